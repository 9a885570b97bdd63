/*
 * Checks timeline tracks by playing them at 50 frames a second, so one frame is 0.02 s. Play puts
 * the tracks on a director in the active stage and starts it; host.RunFor then moves time on, and
 * the tests read what the tracks did to their bound objects. All of it runs in a culture with a
 * decimal comma, so text that is written or parsed by the thread's culture would give other
 * results.
 */
using System.Globalization;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Sequences;

namespace Pennypaws.Framework.Tests.Sequences;

public sealed class SequenceTrackTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FramesPerSecond = 50 });
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch, for Dispose to put back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public SequenceTrackTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Dispose();
    }

    [Fact]
    public void Counters_run_half_a_frame_ahead_of_sliders_round_ties_to_even_and_end_on_their_end_value()
    {
        var (label, slider) = (new RectNode().Add(new Label()), new RectNode().Add<Slider>());
        var sign = new Node().Add(new WorldLabel("", TextStyle.Plain, 1));
        var reported = 0f;
        // An ordinary string, not an interpolated one: the dollar sign is printed and {0} is
        // replaced by the value.
        var count = new UITextCounterBehaviour { endValue = 100, format = "${0}", onUpdate = value => reported = value };
        // The custom curve starts at phase 0.6 with the value 0.5, so before that phase the
        // counter stays at 5 × 0.5 = 2.5.
        var half =
            new TextCounterBehaviour { endValue = 5, curveType = SequenceCurve.Custom, curve = new Curve((0.6f, 0.5f), (1, 1)) };
        Play(
            new UITextCounterTrack { Binding = label, Clips = [new UITextCounterClip { Duration = 2, Template = count }] },
            new TextCounterTrack { Binding = sign, Clips = [new TextCounterClip { Duration = 2, Template = half }] },
            new SliderTrack { Binding = slider, Clips = [new SliderClip { Duration = 2, Template = { endValue = 1 } }] });

        host.RunFor(1);
        // Half a frame ahead means 1.01 s of 2 s, or 50.5 of 100. The other counter holds 2.5,
        // which rounds to the even 2. The slider has no such lead and stands at 0.5.
        Assert.Equal(("$50.5", 50.5f, "2"), (label.Text, reported, sign.Text));
        Assert.Equal(0.5f, slider.Value, 1e-4f);
        host.RunFor(1.1);
        Assert.Equal(("$100", "5", 1), (label.Text, sign.Text, slider.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_time_scale_is_restored_when_its_clip_ends_or_is_destroyed(bool isDestroyed)
    {
        // The marker clip of 9 s makes the timeline outlast the time scale clip, so the clip's own
        // end is tested and not the end of the sequence.
        var director = Play(new TimeScaleTrack { Clips = [new TimeScaleClip { Duration = 1, Template = { timeScale = 0.5f } }] },
            new MarkerTrack { Clips = [new MarkerClip { Duration = 9 }] });
        // At half speed the 1 s clip takes 2 s to play: after 1.9 s it is still active, and 0.2 s
        // more carries it past the end. When the director is destroyed, a single frame must be
        // enough.
        host.RunFor(1.9);
        Assert.Equal(0.5f, Time.Scale);
        if (isDestroyed) director.Node.Destroy();
        host.RunFor(isDestroyed ? 0.02 : 0.2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void An_animation_clip_starts_its_state_once_and_leaves_a_playing_one_alone()
    {
        // The height equals the phase, so the node's Y tells how far the animation has run.
        var rise = AnimationClip.Once(1, pose => pose.Root.Move(y: pose.Phase));
        var player = Stage.Active.Add(new Node().Add(new ClipPlayer(("Rise", rise))));
        player.Enabled = false;
        Play(new CustomAnimationTrack
        {
            Binding = player,
            Clips =
            [
                new CustomAnimationClip
                {
                    Duration = 0.2,
                    Template = { animationName = "Rise", startTime = 0.25f, speed = 2, wrapMode = WrapMode.Loop },
                },
                new CustomAnimationClip { Start = 0.2, Duration = 1, Template = { animationName = "Rise", speed = 9 } },
            ],
        });

        host.RunFor(0.6);
        // Starting at 0.25 with speed 2, the state reaches 0.25 + 0.6 × 2 = 1.45, which loops to
        // 0.45. The second clip names the state already playing, so its speed of 9 must have no
        // effect.
        Assert.Equal(0.45f, player.Node.Position.Y, 1e-3f);
    }

    /// <summary>
    /// A key reads as a component type, a dot and a method. "1.5" gives 15 despite the decimal
    /// comma, "loud" falls back to 0, and "2" is Tuesday because DayOfWeek counts from Sunday as 0.
    /// An unknown method, a parameter type such as TimeOnly and the key NoNe pass in silence; a
    /// missing method name, a missing component and a throwing method each log one error.
    /// </summary>
    [Theory]
    [InlineData("Bell.Ring", null, "rang", null)]
    [InlineData("Chime.Ring", "1.5", "rang 15", null)]
    [InlineData("Bell.Ring", "loud", "rang 0", null)]
    [InlineData("Bell.RingOn", "2", "rang Tuesday", null)]
    [InlineData("Bell.RingAt", "noon", "", null)]
    [InlineData("Bell.Unknown", null, "", null)]
    [InlineData("NoNe", null, "", null)]
    [InlineData("Bell.", null, "", "Unable to parse callback method: Bell.")]
    [InlineData("Gong.Ring", null, "", "Unable to find target behaviour: key Gong.Ring typename Gong")]
    [InlineData("Bell.Crack", null, "", "Exception while executing timeline event Crack cracked")]
    public void An_event_clip_calls_the_method_that_its_key_names(string key, string? argument, string heard, string? error)
    {
        var bell = new Node().Add<Bell>();
        // The flag decides between Ring() and Ring(float), so a null argument in a row means a
        // call without a parameter.
        var call =
            new SequenceEventBehaviour { HandlerKey = key, IsMethodWithParam = argument is not null, ArgValue = argument ?? "" };
        var clip = new SequenceEventClip { Start = 0.1, Duration = 0.5, Template = call };
        Play(new SequenceEventTrack { Binding = bell.Node, Clips = [clip] });
        host.RunFor(1);

        Assert.Equal(heard, bell.Heard);
        if (error is not null) Assert.Equal(1, host.Log.ExpectError(error));
    }

    [Fact]
    public void The_helper_takes_over_the_clock_only_for_another_speed_and_the_sequence_still_stops_once()
    {
        var director = Play(new MarkerTrack { Clips = [new MarkerClip { Duration = 1 }] });
        var helper = director.Node.Add<SequenceDirectorHelper>();
        var (time, stops) = (0.0, 0);
        helper.OnUpdate += now => time = now;
        director.Stopped += _ => stops++;

        // A difference of 0.0005 from normal speed counts as none, so the director stays on its
        // own clock.
        helper.TimeScale = 1.0005f;
        Assert.Equal(DirectorUpdateMode.GameTime, director.UpdateMode);
        helper.TimeScale = 0.5f;
        host.RunFor(1);
        // One second at half speed is half a second of sequence time.
        Assert.Equal(0.5, time, 1e-4);
        host.RunFor(4);
        // The 1 s sequence ends after 2 s of running; the rest of the 5 s shows that Stopped is
        // not raised again.
        Assert.Equal(1, stops);
    }

    private static Director Play(params Track[] tracks)
    {
        var director = Stage.Active.Add(new Node().Add(new Director(new Timeline().With(tracks))));
        director.Play();
        return director;
    }

    /// <summary>
    /// Lets a key name a base type: Chime.Ring has to find the Bell on the bound node.
    /// </summary>
    private abstract class Chime : Component;

    private sealed class Bell : Chime
    {
        /// <summary>
        /// Appended to and never replaced, so a method called twice would read "rangrang".
        /// </summary>
        public string Heard { get; private set; } = "";

        public void Ring() => Heard += "rang";

        public void Ring(float force) => Heard += $"rang {force * 10}";

        public void RingOn(DayOfWeek day) => Heard += $"rang {day}";

        public void RingAt(TimeOnly time) => Heard += $"rang {time}";

        public void Crack() => throw new InvalidOperationException("cracked");
    }
}
