using Pennypaws.Engine.Audio;

namespace Pennypaws.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Hum = new("Hum", [.. Enumerable.Repeat(0.5f, AudioMixer.SampleRate / 10)]);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_loop_follows_its_channel_volume_and_stops_without_a_click()
    {
        AudioMixer.Current.MusicVolume = 0.5f;
        var music = Source(new AudioSource { Clip = Hum, Loop = true, Channel = AudioChannel.Music });
        music.Play();
        Assert.All(Listen(seconds: 0.3f), sample => Assert.Equal(0.25f, sample));

        music.Stop();
        var tail = Listen(seconds: 0.05f);
        Assert.Equal(0, tail[^1]);
        Assert.All(tail.Prepend(0.25f).Zip(tail), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        var source = Source(new AudioSource());
        for (var i = 0; i < 8; i++) source.PlayOneShot(Hum);

        Assert.InRange(Listen(seconds: 0.05f).Max(), 0.9f, 0.995f);
    }

    [Fact]
    public void Without_an_output_sounds_and_fades_still_end()
    {
        var (once, loop) = (Source(new AudioSource { Clip = Hum }), Source(new AudioSource { Clip = Hum, Loop = true }));
        once.Play();
        loop.Play();
        loop.FadeOut(seconds: 1);
        host.RunFor(0.5);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        host.RunFor(0.6);
        Assert.False(loop.IsPlaying);
    }

    private static AudioSource Source(AudioSource source) => Stage.Active.Add(new Node().Add(source));

    private static float[] Listen(float seconds)
    {
        var buffer = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        AudioMixer.Current.Mix(buffer);
        return buffer;
    }
}
