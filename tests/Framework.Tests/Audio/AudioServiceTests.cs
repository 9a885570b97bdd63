/*
 * Plays one-shots, loops and playlist tracks through AudioService on a headless host and checks
 * what sounds, how loud it is and whether sources are given back. The constructor fills the
 * catalogue before the container is built, then runs a step before reading the static Instance.
 * Tests advance game time with RunFor and look at AudioSource components on the stage. Clips come
 * from Tone and last one second, which the delays in the tests rely on.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.Tests.Audio;

public sealed class AudioServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Container root;
    private readonly AudioService audio;

    public AudioServiceTests()
    {
        Catalogue.AddTemplate(AudioService.AudioSourceKey, () => new Node().Add<AudioSource>());
        foreach (var name in new[] { "Ding", "Rain", "Waltz", "Polka" }) Catalogue.Add(name, () => Tone(name));
        root = TestScopes.Root(builder => builder.RegisterCorvex(Stage.Persistent.Add(new Node())));
        host.Step();
        audio = AudioService.Instance;
    }

    /// <summary>
    /// Counts sources that are found on the stage, playing or not, so a source that has stopped but
    /// was not given back still shows up here.
    /// </summary>
    private static IEnumerable<AudioSource> SourcesInUse => Stage.FindAll<AudioSource>();
    private static string[] Heard =>
        [.. SourcesInUse.Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order()];

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_shots_overlap_hold_the_music_when_asked_outlast_a_scene_and_give_their_sources_back()
    {
        audio.PlayPlayList("Waltz");
        // Both Dings start at 0.2 s. At 0.7 s they still sound, across the scene change, while the
        // music is held. At 1.4 s their one second is over, so the music is back and its source is
        // the one left.
        host.RunFor(0.2);
        // A key that the catalogue lacks is logged as an error and does not throw, so the sounds
        // after it still play.
        audio.PlaySound("Missing");
        audio.PlaySound("Ding");
        audio.PlaySound("Ding", isPausePlaylist: true);
        host.LoadScene("Next");
        host.RunFor(0.5);
        Assert.Equal(["Ding", "Ding"], Heard);

        host.RunFor(0.7);
        Assert.Equal(["Waltz"], Heard);
        Assert.Single(SourcesInUse);
        host.Log.ExpectError("Missing");
    }

    [Fact]
    public void A_loop_plays_once_under_its_name_and_stopping_all_sound_spares_the_music()
    {
        audio.PlayPlayList("Waltz");
        audio.PlaySound("Rain", isLoop: true);
        audio.PlaySound("Rain", isLoop: true);
        // Two seconds is longer than the clip, so Rain is heard at the end only because it loops.
        // It appears once in Heard because the second request was turned down with a log message.
        host.RunFor(2);
        audio.PlaySound(Tone("Ding"));
        Assert.Equal(["Ding", "Rain", "Waltz"], Heard);
        Assert.True(host.Log.Contains("You already played  looping - Rain!!!!, do you want to play it again?"));

        audio.StopAllSound();
        Assert.Equal(["Waltz"], Heard);
        host.RunFor(1.1);
        Assert.Single(SourcesInUse);
    }

    /// <summary>
    /// The threshold is a percentage of the old track's one-second fade: 0 starts the next track at
    /// once, 50 after 0.5 s, and 150 counts as 100 and starts it after 1 s. The tolerance of 0.02 s
    /// leaves room for the length of a step.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0.5)]
    [InlineData(150, 1)]
    public void The_next_track_starts_when_the_last_has_faded_to_the_threshold(float threshold, double delay)
    {
        audio.PlayPlayList("Waltz");
        host.RunFor(2);
        var asked = Time.Scaled;
        audio.PlayPlayList(Tone("Polka"), fadeProgressThreshold: threshold);
        host.RunUntil(() => Heard.Contains("Polka"));
        Assert.Equal(delay, Time.Scaled - asked, 0.02);

        host.RunFor(1.1);
        Assert.Equal("Polka", Assert.Single(SourcesInUse).Clip!.Name);
    }

    [Fact]
    public void A_track_that_is_still_loading_gives_way_to_one_asked_for_later()
    {
        // Waltz is asked for by key and has to load first, while Polka is handed over as a clip.
        // When Waltz arrives it must not replace the later request.
        audio.PlayPlayList("Waltz");
        audio.PlayPlayList(Tone("Polka"));
        host.RunFor(2);
        Assert.Equal(["Polka"], Heard);
    }

    [Fact]
    public void Volumes_follow_the_stored_setting_once_it_is_loaded_and_are_stored_again()
    {
        var (setting, store) = (root.Resolve<SoundSetting>(), root.Resolve<IHandleUserDataServices>());
        var source = Stage.Active.Add(new Node().Add<AudioSource>().With(new ManagedSound()));
        // Before the user data has loaded, the mixer stays at 1, while a source with ManagedSound
        // already follows the setting.
        setting.SoundValue.Value = 0.1f;
        Assert.Equal((1, 0.1f), (AudioMixer.Current.SoundVolume, source.Volume));

        // The stored text has no SoundValue. CopyTo fills the shared setting instance, which
        // others already observe, and the signal then connects it to the mixer. From there a
        // change to 0.5 reaches both mixer and source.
        Preferences.SetString("LD-SoundSetting", """{ "MusicValue": 0.25, "MuteSound": true }""");
        ReflectionExtensions.CopyTo(host.Finish(store.Load<SoundSetting>()), setting);
        root.Resolve<SignalBus>().Fire<UserDataLoadedSignal>();
        setting.SoundValue.Value = 0.5f;
        Assert.Equal((0.25f, 0.5f, 0.5f, true),
            (AudioMixer.Current.MusicVolume, AudioMixer.Current.SoundVolume, source.Volume, source.Mute));

        host.Finish(store.SaveAll());
        Assert.Contains("\"SoundValue\":0.5", Preferences.GetString("LD-SoundSetting"));
    }

    [Fact]
    public void A_sound_component_plays_whenever_it_is_shown_and_one_resume_undoes_every_pause()
    {
        var node = Stage.Active.Add(new Node().With(new PlaySound(Tone("Ding"))));
        // The first playing ends within these two seconds, so the loudness measured below comes
        // from hiding and showing the node again.
        host.RunFor(2);
        node.SetActive(false);
        node.SetActive(true);
        audio.PauseEverything();
        audio.PauseEverything();
        Assert.Equal(0, Loudness());
        audio.ResumeEverything();
        Assert.Equal(0.5f, Loudness(), 1e-3f);
    }

    /// <summary>
    /// A constant level of 0.5 for one second's worth of samples, so that any single mixed sample
    /// tells the loudness.
    /// </summary>
    private static AudioClip Tone(string name) => new(name, [.. Enumerable.Repeat(0.5f, AudioMixer.SampleRate)]);

    private static float Loudness()
    {
        var samples = new float[2048];
        AudioMixer.Current.Mix(samples);
        return samples[^1];
    }
}
