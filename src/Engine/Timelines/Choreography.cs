using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Timelines;

/// <summary>
/// Words for writing a timeline as one expression. Times are seconds from its start, poses are local, angles are
/// degrees. A change starts from what the node shows by then, unless it names a <c>from</c>; the first change of a
/// property shows its <c>from</c> as soon as the timeline starts, so what pops in late is not seen early.
/// </summary>
public static class Choreography
{
    private const Ease Gentle = Ease.InOutSine;

    public static Timeline Move(
        this Timeline timeline, SceneObject item, float at, float seconds, Vector3 to, Ease ease = Gentle,
        Vector3? from = null) =>
        timeline.Change(new(item.Node, nameof(Move), () => item.Node.LocalPosition, value => item.Node.LocalPosition = value),
            at, seconds, to, ease, from);

    /// <summary>Moves in arcs that rise so high above the straight way.</summary>
    public static Timeline Jump(
        this Timeline timeline, SceneObject item, float at, float seconds, Vector3 to, float height, int jumps = 1) =>
        timeline.Add(at, seconds, Ease.Linear, (item.Node, nameof(Move)), () =>
        {
            var from = item.Node.LocalPosition;
            return t =>
                item.Node.LocalPosition = Vector3.Lerp(from, to, t) + Vector3.UnitY * height * NodeTweens.Arc(t * jumps % 1);
        });

    /// <summary>Each angle runs straight to its new value, so 360 is a whole turn.</summary>
    public static Timeline Turn(
        this Timeline timeline, SceneObject item, float at, float seconds, Vector3 to, Ease ease = Gentle,
        Vector3? from = null) =>
        timeline.Change(new(item.Node, nameof(Turn), () => item.Node.LocalAngles, value => item.Node.LocalAngles = value),
            at, seconds, to, ease, from);

    public static Timeline Scale(
        this Timeline timeline, SceneObject item, float at, float seconds, Vector3 to, Ease ease = Gentle,
        Vector3? from = null) =>
        timeline.Change(new(item.Node, nameof(Scale), () => item.Node.LocalScale, value => item.Node.LocalScale = value),
            at, seconds, to, ease, from);

    public static Timeline Scale(
        this Timeline timeline, SceneObject item, float at, float seconds, float to, Ease ease = Gentle, float? from = null) =>
        timeline.Scale(item, at, seconds, new Vector3(to), ease, from * Vector3.One);

    /// <summary>
    /// Fades a graphic or a sprite in the world; given anything else, all that is on and under its node on a canvas.
    /// </summary>
    public static Timeline Fade(
        this Timeline timeline, SceneObject item, float at, float seconds, float to, Ease ease = Gentle, float? from = null) =>
        timeline.Change(AlphaOf(item), at, seconds, new Vector3(to), ease, from * Vector3.One);

    /// <summary>Hands a function the progress from 0 to 1.</summary>
    public static Timeline Animate(
        this Timeline timeline, float at, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        timeline.Add(at, seconds, ease, null, () => apply);

    /// <summary>Calls a function once when the time is reached.</summary>
    public static Timeline Cue(this Timeline timeline, float at, Action action) => timeline.Animate(at, 0, _ => action());

    public static Timeline Show(this Timeline timeline, SceneObject item, float at) =>
        timeline.Cue(at, () => item.Node.SetActive(true));

    public static Timeline Hide(this Timeline timeline, SceneObject item, float at) =>
        timeline.Cue(at, () => item.Node.SetActive(false));

    public static Timeline Play(this Timeline timeline, Animator animator, float at, string state, float fadeSeconds = 0.15f) =>
        timeline.Cue(at, () => animator.Play(state, fadeSeconds));

    public static Timeline Burst(this Timeline timeline, IParticleEffect effect, float at) => timeline.Cue(at, effect.Play);

    public static Timeline Sound(this Timeline timeline, AudioSource source, float at, AudioClip clip, float volume = 1) =>
        timeline.Cue(at, () => source.PlayOneShot(clip, volume));

    private static Property AlphaOf(SceneObject item) => item switch
    {
        Graphic graphic =>
            new(item, nameof(Fade), () => new(graphic.Color.A), alpha => graphic.Color = graphic.Color.WithAlpha(alpha.X)),
        SpriteRenderer sprite =>
            new(item, nameof(Fade), () => new(sprite.Color.A), alpha => sprite.Color = sprite.Color.WithAlpha(alpha.X)),
        CanvasGroup group => new(item, nameof(Fade), () => new(group.Alpha), alpha => group.Alpha = alpha.X),
        _ => AlphaOf(item.Node.GetOrAdd<CanvasGroup>()),
    };

    private static Timeline Change(
        this Timeline timeline, Property property, float at, float seconds, Vector3 to, Ease ease, Vector3? from)
    {
        return timeline.Add(at, seconds, ease, (property.Owner, property.Name), Begin, hasOwnStart: from is not null);

        Action<float> Begin()
        {
            var start = from ?? property.Read();
            return t => property.Write(Vector3.Lerp(start, to, t));
        }
    }

    private static Timeline Add(
        this Timeline timeline, float at, float seconds, Ease ease, object? subject, Func<Action<float>> begin,
        bool hasOwnStart = false)
    {
        var track = subject is null ? null : timeline.Tracks.Find(track => subject.Equals(track.Binding));
        if (track is null) timeline.Tracks.Add(track = new Track { Binding = subject });
        track.Clips.Add(new MotionClip(track, ease, begin, hasOwnStart) { Start = at, Duration = seconds });
        return timeline;
    }

    private sealed record Property(object Owner, string Name, Func<Vector3> Read, Action<Vector3> Write);

    private sealed class MotionClip(Track track, Ease ease, Func<Action<float>> begin, bool hasOwnStart) : Clip
    {
        public override ClipBehaviour CreateBehaviour() =>
            new MotionBehaviour(ease, begin, showsStartEarly: hasOwnStart && track.Clips.MinBy(clip => clip.Start) == this);
    }

    private sealed class MotionBehaviour(Ease ease, Func<Action<float>> begin, bool showsStartEarly) : ClipBehaviour
    {
        private Action<float>? apply;

        public override void OnTimelineStart()
        {
            if (showsStartEarly) begin()(0);
        }

        public override void OnPlay(in TimelineFrame frame) => apply = begin();

        public override void ProcessFrame(in TimelineFrame frame) => apply?.Invoke(ease.At(frame.Progress));
    }
}
