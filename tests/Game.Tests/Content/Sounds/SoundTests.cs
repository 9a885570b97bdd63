/*
 * Checks the synthesised sounds as sample data, and as the mixer plays them. Effects are measured
 * directly for level, offset and silence, while the other tests put audio sources on a headless
 * stage, mix into a buffer and examine the result. Made supplies clips whose samples are finished,
 * which the measurements depend on.
 */
using Pennypaws.Content.Sounds;
using Pennypaws.Engine.Audio;

namespace Pennypaws.Game.Tests.Content.Sounds;

public sealed class SoundTests
{
    private static readonly string[] Loops = ["BGM", "BgMiniGameRunSound"];

    public static TheoryData<string> Effects => [.. SoundBank.Keys.Except(Loops)];
    public static TheoryData<string> Music => [.. Loops];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_audible_leaves_headroom_and_begins_and_ends_in_silence_that_it_does_not_hold(string key)
    {
        var samples = Made(key).Samples.ToArray();
        // Counts the samples after the last one that reaches 0.001. If none does, FindLastIndex
        // gives -1 and the whole clip counts as silence.
        var silence = samples.Length - 1 - Array.FindLastIndex(samples, sample => MathF.Abs(sample) >= 0.001f);

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.001f, 0.001f));
        Assert.InRange(silence * 1000 / AudioMixer.SampleRate, 0, 40);
    }

    [Fact]
    public void The_coins_of_a_payment_over_the_music_are_turned_down_without_being_reshaped()
    {
        using var host = new HeadlessHost();
        string[] crowd = [.. Enumerable.Repeat("CoinDrop", 10), "MergeSound", "MergeSound", "MergeSound", "TouchSfx"];
        var music = Made("BGM");
        Stage.Active.Add(new Node().Add(new AudioSource { Clip = music, Loop = true, Channel = AudioChannel.Music })).Play();
        var source = Stage.Active.Add(new Node().Add(new AudioSource()));
        foreach (var key in crowd) source.PlayOneShot(Made(key));
        var output = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        AudioMixer.Current.Mix(output);

        // Builds the sum that would be heard with no limiter: a second of music with the effects
        // added from its first sample. An effect longer than a second would overrun this array.
        var played = music.Samples[..AudioMixer.SampleRate].ToArray();
        foreach (var key in crowd)
        {
            var samples = Made(key).Samples;
            for (var i = 0; i < samples.Length; i++) played[i] += samples[i];
        }

        // Takes the first of two interleaved channels and drops the mixer's delay, so that sample
        // i here matches played[i].
        var heard = output.Where((_, i) => i % 2 == 0).Skip(AudioMixer.Delay).ToArray();
        var residual = Reshaping.Residual(played, heard);
        // The plain sum must peak at 3 to 4 times full scale, which proves the limiter had work to
        // do.
        Assert.InRange(played.Max(MathF.Abs), 3, 4);
        Assert.InRange(output.Max(MathF.Abs), 0.9f, 0.99f);
        Assert.True(residual <= -30, $"Besides a change of level, the limiter adds sound {-residual:F1} dB down.");
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_plays_half_a_minute_and_comes_round_without_a_seam(string key)
    {
        using var host = new HeadlessHost();
        var clip = Made(key);
        Stage.Active.Add(new Node().Add(new AudioSource { Clip = clip, Loop = true })).Play();
        var output = new float[(clip.Samples.Length + AudioMixer.Delay + 100) * AudioMixer.Channels];
        AudioMixer.Current.Mix(output);

        // The loop point comes out 100 frames, or 200 values, before the end, so this slice holds
        // two frames on either side of it.
        var aroundSeam = output[^204..^196];
        Assert.True(clip.Length >= 30);
        Assert.All(aroundSeam.Zip(aroundSeam.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.01f, 0.01f));
    }

    private static AudioClip Made(string key)
    {
        var clip = SoundBank.Clip(key);
        // SoundBank can hand over a clip before its samples exist.
        clip.Ready.Wait();
        return clip;
    }
}
