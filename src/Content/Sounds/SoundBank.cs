using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Audio;
using Pennypaws.Framework.Audio;
using static Pennypaws.Content.Sounds.Instruments;
using static Pennypaws.Content.Sounds.Wave;

namespace Pennypaws.Content.Sounds;

/// <summary>
/// Every sound by its catalogue key. Each is synthesised once, on a worker, when it is first loaded or asked for; the
/// thread that asks never waits for it.
/// </summary>
public static class SoundBank
{
    private static readonly Dictionary<string, Synthesis> Samples = new Dictionary<string, Func<float[]>>
    {
        ["BGM"] = Music.Street,
        ["BgMiniGameRunSound"] = Music.Run,

        // Heard several times a second, so these are the shortest and quietest.
        ["TouchSfx"] = () => new Mixdown(0.12f).Tune(Bubble, "G4", 0.1f).Master(0.16f),
        ["click_button"] = Click,
        ["button_click"] = Click,
        ["CoinDrop"] = () => new Mixdown(0.5f).Tune(Coin, "E6", 0.1f).Tune(Coin, "G6 . G6", 0.035f, at: 0.07f, gain: 0.5f)
            .Master(0.3f),
        ["MergeSound"] = () => new Mixdown(0.8f).Tune(Bubble, "C5 G5", 0.05f).Tune(Bell, "C6 E6 G6", 0.05f, at: 0.06f, gain: 0.5f)
            .Room(0.2f).Master(0.45f),
        ["FillMission"] = () => new Mixdown(0.6f).Tune(Coin, "C6 E6 G6 C7", 0.045f, gain: 0.6f).Tune(Marimba, "C5", 0.1f)
            .Master(0.42f),
        ["FillFullMission"] = () => Flourish("C5 E5 G5 C6 . G5 C6", 0.08f),
        ["No"] = () => new Mixdown(0.45f).Tune(Horn, "E4 C4 -", 0.12f).Master(0.32f),
        ["CompleteLevel"] = Fanfare,
        ["victory"] = Fanfare,
        ["lose"] = Sigh,
        ["RewardClaim"] = () => Flourish("G5 C6 E6 G6", 0.07f),
        ["sfx_leaderboard"] = () => new Mixdown(2.2f).Tune(Marimba, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.1f)
            .Master(0.4f),

        ["CatSound"] = () => new Mixdown(0.9f).Add(CatVoice.Mew).Room(0.08f).Master(0.42f),
        ["CatFun"] = () => new Mixdown(0.8f).Add(CatVoice.Chirp).Add(CatVoice.Yip, at: 0.32f).Room(0.08f).Master(0.42f),
        ["CatSad"] = () => new Mixdown(1.1f).Add(CatVoice.Whimper).Room(0.12f).Master(0.36f),
        ["CatPurr"] = () => new Mixdown(2.4f).Add(CatVoice.Purr).Add(CatVoice.Purr, at: 1.1f, gain: 0.7f).Master(0.45f),
        ["CatAngry"] = () => new Mixdown(1.3f).Add(CatVoice.Growl)
            .Add(Hiss(0.5f, t => 4200 - 900 * t, attack: 0.06f), 0.72f, 0.35f).Master(0.42f),
        ["CatKarate_1"] = () => new Mixdown(0.6f).Add(Swish, gain: 0.5f).Add(CatVoice.Yip, at: 0.1f).Add(Kick, 0.3f)
            .Add(Clap, 0.3f, 0.6f).Master(0.48f),
        ["CatWalk"] = () => new Mixdown(1.1f).Beat(Glide(0.07f, t => 260 - 110 * t, halfLife: 0.016f), "xoxoxo", 0.18f)
            .Master(0.28f),
        ["CatEat"] = () => new Mixdown(1.2f)
            .Beat(Hiss(0.1f, t => 2300 - 1300 * t, sharpness: 2, halfLife: 0.03f), "xoxox", 0.2f)
            .Tune(Bubble, "E4 C4 E4 C4 G4", 0.2f, at: 0.05f, gain: 0.5f).Master(0.36f),
        ["CatFart"] = () => new Mixdown(0.5f).Add(Glide(0.4f, t => 105 - 45 * t + 28 * Sine(9 * t), 0.25f, brightness: 1.6f))
            .Master(0.34f),
        ["TakeWater"] = () => new Mixdown(1.1f)
            .Tune(Bubble, "C5 G5 E5 . A5 D5 C6 . G5 E6", 0.085f).Add(Hiss(0.95f, t => 1500 + 900 * t, attack: 0.15f), gain: 0.12f)
            .Master(0.34f),

        // The scenery's own noises, for the chapters' sequences.
        ["Pop"] = () => new Mixdown(0.3f).Tune(Bubble, "C5 C6", 0.035f).Room(0.15f).Master(0.4f),
        ["Whoosh"] = () => new Mixdown(0.35f).Add(Swish).Master(0.26f),
        ["Thud"] = () => new Mixdown(0.3f).Add(Kick).Add(Hiss(0.1f, _ => 500, halfLife: 0.02f), gain: 0.8f).Master(0.45f),
        ["Sparkle"] = () => new Mixdown(1.2f).Tune(Bell, "G6 E6 A6 G6 C7 E7", 0.06f).Room(0.3f).Master(0.26f),

        ["WinSound"] = Fanfare,
        ["LoseSound"] = Sigh,
        ["CollectEnergySound"] = () => new Mixdown(0.4f).Tune(Coin, "G5 C6", 0.055f).Master(0.3f),
        ["CollectSpeedUpSound"] = () => new Mixdown(0.8f)
            .Add(Glide(0.4f, t => 262 * float.Exp2(2 * t), brightness: 0.4f), gain: 0.5f).Add(Swish, 0.1f)
            .Tune(Bell, "C6 G6", 0.07f, at: 0.3f).Master(0.42f),
        ["CollectSpeedDownSound"] = () => new Mixdown(0.65f)
            .Add(Glide(0.5f, t => 392 * float.Exp2(-1.6f * t) * (1 + 0.06f * Sine(5 * t)), 0.3f, 0.5f))
            .Tune(Bubble, "E4 . C4 G3", 0.1f).Master(0.4f),
        ["CountDownPlayGameSound"] = () => new Mixdown(3.9f).Tune(Marimba, "G5 G5 G5", 1)
            .Tune(Bell, "C6 E6 G6", 0.02f, at: 3, gain: 0.6f).Master(0.42f),
    }.ToDictionary(sound => sound.Key, sound => new Synthesis(sound.Key, sound.Value));

    public static IEnumerable<string> Keys => Samples.Keys;

    /// <summary>Raised on the thread that is about to synthesise a sound, with its key.</summary>
    internal static event Action<string>? Synthesising;

    private static float[] Swish => Hiss(0.3f, t => 500 + 2200 * float.SinPi(t), sharpness: 2, attack: 0.12f);

    /// <summary>The sound at once, though its samples may come later: a source that plays it begins when they do.</summary>
    public static AudioClip Clip(string key) => new(key, Samples[key].Started);

    public static void Register()
    {
        Catalogue.AddTemplate(AudioService.AudioSourceKey, () => new Node().Add<AudioSource>());
        foreach (var (key, samples) in Samples) Catalogue.Add(key, () => Loaded(key)).PreparedBy(samples.MakeHere);
    }

    /// <summary>A clip for a load, which fails as its synthesis did.</summary>
    private static AudioClip Loaded(string key)
    {
        var clip = Clip(key);
        if (clip.Ready.IsFaulted) clip.Ready.GetAwaiter().GetResult();
        return clip;
    }

    private static float[] Click() => new Mixdown(0.16f).Tune(Bubble, "E5", 0.1f).Add(WoodBlock, gain: 0.25f).Master(0.3f);

    private static float[] Flourish(string notes, float step) =>
        new Mixdown(1.5f).Tune(Bell, notes, step).Tune(Marimba, notes, step, gain: 0.6f).Room(0.25f).Master(0.48f);

    private static float[] Fanfare() => new Mixdown(2.6f)
        .Tune(Horn, "G4 C5 E5 G5 - E5 G5 - C6 - - - - -", 0.11f)
        .Tune(Horn, "E4 G4 C5 E5 - C5 D5 - E5 - - - - -", 0.11f, gain: 0.55f)
        .Tune(Bass, "C3 - - C3 - - G2 - C3 - - - - -", 0.11f, gain: 0.7f)
        .Tune(Bell, "C6 E6 G6 C7", 0.07f, at: 0.9f, gain: 0.5f)
        .Room(0.22f).Master(0.52f);

    private static float[] Sigh() => new Mixdown(1.8f)
        .Add(Kick)
        .Tune(Horn, "G4 F4 E4", 0.24f, at: 0.1f, gain: 0.6f)
        .Add(Glide(0.7f, t => 294 - 32 * MathX.SmoothStep(0, 0.5f, t) + 5 * Sine(4 * t), 0.3f, brightness: 0.7f),
            at: 0.82f, gain: 0.5f)
        .Room(0.15f).Master(0.44f);

    /// <summary>Lets every sound be synthesised anew, as in a process that has made none.</summary>
    internal static void Forget()
    {
        foreach (var samples in Samples.Values) samples.Forget();
    }

    /// <summary>One sound's samples, made once by whichever comes first: a worker that prepares it, or the thread pool.</summary>
    private sealed class Synthesis(string key, Func<float[]> make)
    {
        private Task<float[]>? making;

        /// <summary>Begun on the thread pool if nobody has begun it; it never runs on the caller's thread.</summary>
        public Task<float[]> Started => Volatile.Read(ref making) ?? Begin(runsHere: false);

        /// <summary>For a worker: makes the samples on its own thread, or waits for whoever is making them.</summary>
        public void MakeHere() => (Volatile.Read(ref making) ?? Begin(runsHere: true)).Wait();

        public void Forget() => making = null;

        private Task<float[]> Begin(bool runsHere)
        {
            var task = new Task<float[]>(() =>
            {
                Synthesising?.Invoke(key);
                return make();
            }, TaskCreationOptions.PreferFairness);
            if (Interlocked.CompareExchange(ref making, task, null) is { } first) return first;
            if (runsHere) task.RunSynchronously(TaskScheduler.Default);
            else task.Start(TaskScheduler.Default);
            return task;
        }
    }
}
