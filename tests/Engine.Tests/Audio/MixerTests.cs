/*
 * Checks the mixer by pulling buffers from it, as a sound device would, and looking at single
 * samples. Source puts an audio source on the active stage, and Listen mixes the next stretch of
 * sound. Samples are interleaved for two channels, and everything comes out AudioMixer.Delay
 * frames late, so the tests skip that many before they compare. Fades move on with the host's
 * frames, playing with the mixing, and some tests need both.
 */
using Pennypaws.Engine.Audio;

namespace Pennypaws.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A tenth of a second at a constant 0.5, so any change of level or gap shows directly in the
    /// samples.
    /// </summary>
    private static readonly AudioClip Hum = new("Hum", [.. Enumerable.Repeat(0.5f, AudioMixer.SampleRate / 10)]);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_loop_follows_its_channel_volume_and_stops_without_a_click()
    {
        AudioMixer.Current.MusicVolume = 0.5f;
        var music = Source(new AudioSource { Clip = Hum, Loop = true, Channel = AudioChannel.Music });
        music.Play();
        var heard = Listen(seconds: 0.3f);
        Assert.All(heard[..(AudioMixer.Delay * 2)], sample => Assert.Equal(0, sample));
        // The clip's 0.5 times the music volume of 0.5 is 0.25. The stretch covers several rounds
        // of the loop, so a seam would show.
        Assert.All(heard[(AudioMixer.Delay * 2)..], sample => Assert.Equal(0.25f, sample));

        music.Stop();
        var tail = Listen(seconds: 0.05f);
        Assert.Equal(0, tail[^1]);
        // Each sample is paired with the one before it, beginning with the 0.25 last heard. The
        // level may only fall, by 0.01 at most at a time.
        Assert.All(tail.Prepend(0.25f).Zip(tail), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        var source = Source(new AudioSource());
        for (var i = 0; i < 8; i++) source.PlayOneShot(Hum);

        // Eight hums add up to 4, far above full scale, yet the peak must stay just below 1.
        Assert.InRange(Listen(seconds: 0.05f).Max(), 0.9f, 0.995f);
    }

    [Fact]
    public void A_crowd_of_sounds_is_turned_down_whole_and_alike_in_any_size_of_buffer()
    {
        var coin = Tone(1319, peak: 0.3f, seconds: 0.4f, halfLife: 0.06f);
        var bell = Tone(523, peak: 0.45f, seconds: 0.6f, halfLife: 0.12f);
        var tune = Tone(98, peak: 0.5f, seconds: 1, halfLife: 100);
        // The peaks add up to 10 * 0.3 + 3 * 0.45 + 0.5 = 4.85, so the limiter has much to do.
        float[][] crowd = [.. Enumerable.Repeat(coin, 10), bell, bell, bell, tune];

        float[] Heard(int framesPerBuffer)
        {
            // Each run has a host of its own, so that both begin alike and can be compared sample
            // by sample.
            using var ownHost = new HeadlessHost();
            var source = Source(new AudioSource());
            foreach (var samples in crowd) source.PlayOneShot(new AudioClip("Crowd", samples));
            var heard = new float[AudioMixer.SampleRate * AudioMixer.Channels];
            for (var at = 0; at < heard.Length; at += framesPerBuffer * AudioMixer.Channels)
                AudioMixer.Current.Mix(heard.AsSpan(at, Math.Min(framesPerBuffer * AudioMixer.Channels, heard.Length - at)));
            return heard;
        }

        var (played, heard) = (new float[AudioMixer.SampleRate], Heard(framesPerBuffer: 1000));
        // The plain sum, without a limiter, is what the mixer's output is measured against.
        foreach (var samples in crowd) for (var i = 0; i < samples.Length; i++) played[i] += samples[i];
        // Takes the left channel and drops the delay, so that the same index means the same moment
        // in both arrays.
        var left = heard.Where((_, i) => i % 2 == 0).Skip(AudioMixer.Delay).ToArray();

        Assert.InRange(played.Max(), 3, 5);
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.99f);
        var residual = Reshaping.Residual(played, left);
        Assert.True(residual <= -30, $"Besides a change of level, the limiter adds sound {-residual:F1} dB down.");
        // After 0.8 seconds the coins (0.4) and bells (0.6) are over and only the tune is left, at
        // 0.5 or less. The level must be fully back by then, so the output equals the input.
        var afterwards = AudioMixer.SampleRate * 4 / 5;
        Assert.All(left[afterwards..].Zip(played[afterwards..]), pair => Assert.Equal(pair.Second, pair.First, 1e-3f));
        // The equality is exact: the limiter may not depend on where one buffer ends and the next
        // begins.
        Assert.Equal(heard, Heard(framesPerBuffer: 64));
    }

    [Fact]
    public void The_level_falls_evenly_over_three_milliseconds_ahead_of_a_peak_and_is_down_when_it_comes()
    {
        // A step from half scale to twice full scale, which the level must halve for.
        const int stepAt = AudioMixer.SampleRate / 10;
        float[] played = [.. Enumerable.Repeat(0.5f, stepAt), .. Enumerable.Repeat(1.96f, stepAt)];
        Source(new AudioSource()).PlayOneShot(new AudioClip("Step", played));
        var heard = Listen(seconds: 0.2f).Where((_, i) => i % 2 == 0).Skip(AudioMixer.Delay).ToArray();

        // The input is nowhere zero, so output divided by input is the level in each frame.
        var level = heard.Zip(played, (output, input) => output / input).ToArray();
        // Only frames before the step count, so the fall must happen ahead of the peak. The bounds
        // leave out frames at rest on 1 or already down at 0.5.
        var falling = level[..stepAt].Count(gain => gain is < 0.999f and > 0.501f);
        var steepest = level.Zip(level.Skip(1), (before, after) => before - after).Max();
        Assert.True(falling >= AudioMixer.SampleRate * 0.0025f, $"The level fell in {falling} frames.");
        // The whole fall is 0.5, and no frame may take more than a hundredth of it. A sudden drop
        // would fail here.
        Assert.InRange(steepest, 0, 0.5f / 100);
        // The level is down in time if no sample after the step exceeds 1.96 * 0.5 = 0.98.
        Assert.Equal(0.98f, heard[stepAt..].Max(), 1e-4f);
    }

    [Fact]
    public void Without_an_output_sounds_and_fades_still_end()
    {
        var (once, loop) = (Source(new AudioSource { Clip = Hum }), Source(new AudioSource { Clip = Hum, Loop = true }));
        once.Play();
        loop.Play();
        loop.FadeOut(seconds: 1);
        // Nothing calls Mix in this test, so the host's frames alone must carry the sounds on.
        // After 0.5 seconds the hum of 0.1 is over and the fade of 1 is halfway.
        host.RunFor(0.5);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        host.RunFor(0.6);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void A_sound_whose_samples_are_not_made_yet_lets_frames_go_on_and_starts_when_they_come()
    {
        var making = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("Late hum", making.Task);
        var source = Source(new AudioSource());
        source.PlayOneShot(clip);
        host.RunFor(0.1);
        // While the samples are missing the source is silent, but counts as playing.
        Assert.All(Listen(seconds: 0.1f), sample => Assert.Equal(0, sample));
        Assert.True(source.IsPlaying);

        making.SetResult(Hum.Samples.ToArray());
        var heard = Listen(seconds: 0.15f)[(AudioMixer.Delay * AudioMixer.Channels)..];
        // The sound starts at its first sample, with nothing skipped for the time spent waiting: a
        // full tenth of a second, then silence.
        Assert.All(heard[..(Hum.Samples.Length * AudioMixer.Channels)], sample => Assert.Equal(0.5f, sample));
        Assert.All(heard[(Hum.Samples.Length * AudioMixer.Channels)..], sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_whose_samples_come_too_late_is_let_go_but_a_loop_still_begins()
    {
        var making = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("Late hum", making.Task);
        var (once, loop) = (Source(new AudioSource()), Source(new AudioSource { Clip = clip, Loop = true }));
        var stopped = Source(new AudioSource());
        once.PlayOneShot(clip);
        loop.Play();
        stopped.PlayOneShot(clip);
        stopped.Stop();
        // This second of mixing is what makes the samples too late for the one-shot.
        Listen(seconds: 1);

        making.SetResult(Hum.Samples.ToArray());
        // Exactly 0.5 means that the loop sounds alone. The late one-shot or the stopped source
        // would add to it.
        Assert.All(Listen(seconds: 0.2f)[(AudioMixer.Delay * AudioMixer.Channels)..], sample => Assert.Equal(0.5f, sample));
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
    }

    [Fact]
    public void A_loop_whose_samples_come_late_fades_in_from_when_it_begins()
    {
        var making = new TaskCompletionSource<float[]>();
        var music = Source(new AudioSource { Clip = new AudioClip("Late hum", making.Task), Loop = true });
        music.Play(fadeInSeconds: 1);
        // The wait is longer than the fade, so a fade counted from Play would already be over and
        // the music would start at full level.
        host.RunFor(1.5);

        making.SetResult(Hum.Samples.ToArray());
        List<float> heard = [];
        for (var frame = 0; frame < 90; frame++)
        {
            // Mixing and stepping take turns, one frame's length each, so that the sound and the
            // fade advance together.
            heard.AddRange(Listen(host.FrameSeconds).Where((_, i) => i % 2 == 0));
            host.Step();
        }

        var begun = heard.FindIndex(sample => sample != 0);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.002f));
        // Half a second into the fade the level is near half of 0.5, so about 0.25.
        Assert.InRange(heard[begun + AudioMixer.SampleRate / 2], 0.2f, 0.3f);
        Assert.Equal(0.5f, heard[^1]);
    }

    private static AudioSource Source(AudioSource source) => Stage.Active.Add(new Node().Add(source));

    /// <summary>
    /// A sine that halves in strength every halfLife seconds, so that 100 makes it all but steady.
    /// The last 0.03 seconds are eased to zero, or the end would be a click of its own.
    /// </summary>
    private static float[] Tone(float pitch, float peak, float seconds, float halfLife) =>
        [.. Enumerable.Range(0, (int)(seconds * AudioMixer.SampleRate)).Select(i => (float)i / AudioMixer.SampleRate)
            .Select(t => peak * float.SinPi(2 * pitch * t) * float.Exp2(-t / halfLife) * MathX.SmoothStep(0, 0.03f, seconds - t))];

    /// <summary>
    /// Each call continues where the last one stopped, so the mixer's time moves on by the given
    /// seconds.
    /// </summary>
    private static float[] Listen(float seconds)
    {
        var buffer = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        AudioMixer.Current.Mix(buffer);
        return buffer;
    }
}
