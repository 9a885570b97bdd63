/*
 * Plays one-shots, loops and a single music track on sources borrowed from a pool. Public calls
 * return at once, because each starts a private task that awaits the clip, takes a source, plays
 * it and later gives it back through Release. Since those tasks overlap, state is checked again
 * after an await: loops by name, music by request number and by the current source. Volumes reach
 * the mixer once user data has loaded, so Initialize must run before that signal.
 */
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using R3;

namespace Pennypaws.Framework.Audio;

/// <summary>Plays on pooled sources, whose pool outlives scenes so that a change of scene cuts no sound short.</summary>
public sealed class AudioService : IAudioService, IInitializable, IDisposable
{
    public const string AudioSourceKey = "AudioSource";

    private static readonly PerHost<AudioService> Latest = new();

    private readonly SignalBus signalBus;
    private readonly SoundSetting soundSetting;
    private readonly IGameAssets gameAssets;
    private readonly ObjectPoolManager pools;
    private readonly ILogger logger;
    /// <summary>
    /// Looping sources by the name they were asked for under. Only StopAllSound removes entries, so
    /// a source may have been destroyed since; PlayLoop counts such an entry as free.
    /// </summary>
    private readonly Dictionary<string, AudioSource> loopingSoundNameToSources = [];
    /// <summary>
    /// One-shots from the moment they start until their clip's length has passed, which is also
    /// what isAverage counts.
    /// </summary>
    private readonly List<AudioSource> oneShots = [];
    private readonly CompositeDisposable subscriptions = [];
    private Node? poolRoot;
    /// <summary>
    /// Number of the newest music request. Playing and stopping both raise it, so a load that ends
    /// late can tell it was overtaken.
    /// </summary>
    private int musicRequest;

    public AudioService(
        SignalBus signalBus, SoundSetting soundSetting, IGameAssets gameAssets, ObjectPoolManager pools,
        ILoggerManager loggerManager)
    {
        (this.signalBus, this.soundSetting, this.gameAssets, this.pools) = (signalBus, soundSetting, gameAssets, pools);
        logger = loggerManager.GetLogger(this);
        Latest.Value = this;
    }

    /// <summary>For code that is not injected.</summary>
    public static AudioService Instance => Latest.Value;

    /// <summary>
    /// Reads as null once the source is destroyed, so pausing, resuming and fading then do nothing.
    /// </summary>
    public AudioSource? MusicAudioSource { get => field.IsAlive() ? field : null; private set; }

    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(FollowSetting);

    public void Dispose() => subscriptions.Dispose();

    public void PlaySound(
        string name, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 1, bool isAverage = false,
        bool isPausePlaylist = false)
    {
        if (isLoop) PlayLoop(Load(name), name, volumeScale, fadeSeconds).Forget();
        else PlayOnce(Load(name), volumeScale, isAverage, isPausePlaylist).Forget();
    }

    public void PlaySound(
        AudioClip audioClip, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 1, bool isAverage = false,
        bool isPausePlaylist = false)
    {
        // A finished task lets a clip in hand take the same path as one that is loaded by key.
        if (isLoop) PlayLoop(Task.FromResult(audioClip), audioClip.Name, volumeScale, fadeSeconds).Forget();
        else PlayOnce(Task.FromResult(audioClip), volumeScale, isAverage, isPausePlaylist).Forget();
    }

    public void PlayPlayList(
        string musicName, bool random = false, float volumeScale = 1, float fadeSeconds = 1, float fadeProgressThreshold = 0,
        bool persist = false) => PlayMusic(Load(musicName), volumeScale, fadeSeconds, fadeProgressThreshold).Forget();

    public void PlayPlayList(
        AudioClip audioClip, bool random = false, float volumeScale = 1, float fadeSeconds = 1, float fadeProgressThreshold = 0,
        bool persist = false) => PlayMusic(Task.FromResult(audioClip), volumeScale, fadeSeconds, fadeProgressThreshold).Forget();

    public void StopPlayList(float fadeSeconds = 1)
    {
        // Makes a track that is still loading give its source back on arrival instead of starting
        // after the stop.
        musicRequest++;
        FadeOutMusic(fadeSeconds);
    }

    public void PausePlayList() => MusicAudioSource?.IsPaused = true;

    public void ResumePlayList() => MusicAudioSource?.IsPaused = false;

    /// <summary>Stops everything but the music.</summary>
    public void StopAllSound()
    {
        // Only stopped here, as the waiting PlayOnce still removes and releases each one. Loops
        // have no such task, so they are released directly.
        foreach (var source in oneShots) source.Stop();
        foreach (var source in loopingSoundNameToSources.Values) Release(source);
        loopingSoundNameToSources.Clear();
    }

    public void PauseEverything() => AudioMixer.Current.IsPaused = true;

    public void ResumeEverything() => AudioMixer.Current.IsPaused = false;

    public void SetSoundValue(float value) => AudioMixer.Current.SoundVolume = value;

    public void SetMusicValue(float value) => AudioMixer.Current.MusicVolume = value;

    private void FollowSetting()
    {
        // Loading replaces the reactive values, so the old bindings are dropped first. Clear
        // leaves the composite usable, and each new subscription passes on the current value at
        // once.
        subscriptions.Clear();
        subscriptions.Add(soundSetting.MusicValue.Subscribe(SetMusicValue));
        subscriptions.Add(soundSetting.SoundValue.Subscribe(SetSoundValue));
    }

    private async Task PlayOnce(Task<AudioClip> loading, float volumeScale, bool isAverage, bool isPausePlaylist)
    {
        var clip = await loading;
        var source = await Take(clip, AudioChannel.Sound, loops: false);
        if (isPausePlaylist) PausePlayList();
        oneShots.Add(source);
        // The source is already in the list, so the count is at least 1. With two copies running,
        // a third at scale 1 plays at 1/3; the earlier ones keep their volume.
        source.Play(isAverage ? volumeScale / oneShots.Count(other => other.Clip == clip) : volumeScale);

        // The clip has its length once its samples are in, and begins to play then.
        await Wait.Until(() => clip.Ready.IsCompleted);
        await Wait.Seconds(clip.Length);
        oneShots.Remove(source);
        Release(source);
        if (isPausePlaylist) ResumePlayList();
    }

    private async Task PlayLoop(Task<AudioClip> loading, string name, float volumeScale, float fadeSeconds)
    {
        var source = await Take(await loading, AudioChannel.Sound, loops: true);
        // Checked after the awaits because two calls for one name can load side by side. No await
        // lies between this check and the entry below, so the later one finds the first.
        if (loopingSoundNameToSources.GetValueOrDefault(name).IsAlive())
        {
            logger.Warning($"You already played  looping - {name}!!!!, do you want to play it again?");
            Release(source);
            return;
        }

        loopingSoundNameToSources[name] = source;
        source.Play(volumeScale, fadeSeconds);
    }

    private async Task PlayMusic(Task<AudioClip> loading, float volumeScale, float fadeSeconds, float fadeProgressThreshold)
    {
        // Loads end in any order; the track that was asked for last is the one to play.
        var request = ++musicRequest;
        var source = await Take(await loading, AudioChannel.Music, loops: true);
        if (request != musicRequest)
        {
            Release(source);
            return;
        }

        // Must come before the new source is stored, or the new track would be the one faded out.
        FadeOutMusic(fadeSeconds);
        MusicAudioSource = source;
        // For a fade of 2 seconds, a threshold of 50 starts the new track after 1 second. 0 starts
        // it at once, and anything above 100 counts as 100.
        var delay = fadeSeconds * MathX.Clamp01(fadeProgressThreshold / 100);
        if (delay > 0) await Wait.Seconds(delay);
        // A stop or a newer track may have come during the delay. FadeOutMusic then has this
        // source already and releases it.
        if (MusicAudioSource == source) source.Play(volumeScale, fadeSeconds);
    }

    private void FadeOutMusic(float seconds)
    {
        if (MusicAudioSource is not { } source) return;
        // Cleared before the fade ends, so that a second stop or a pause no longer reaches the
        // outgoing track; the tween alone holds it until its release.
        MusicAudioSource = null;
        Tween.Of(source, () => source.Volume, volume => source.Volume = volume, 0, seconds).OnComplete(() => Release(source));
    }

    private async Task<AudioClip> Load(string key) => await gameAssets.LoadAssetAsync<AudioClip>(key);

    /// <summary>
    /// Resets all that an earlier use left on the source. The volume matters most, since a music
    /// source comes back from its fade at 0.
    /// </summary>
    private async Task<AudioSource> Take(AudioClip clip, AudioChannel channel, bool loops)
    {
        poolRoot ??= Stage.Persistent.Add(new Node(nameof(AudioService)));
        await pools.CreatePool(AudioSourceKey, initialPoolSize: 1, poolRoot);
        var source = await pools.Spawn<AudioSource>(AudioSourceKey);
        (source.Clip, source.Channel, source.Loop, source.Volume) = (clip, channel, loops, 1);
        return source;
    }

    private void Release(AudioSource source)
    {
        // Keeps an idle source in the pool from holding on to its clip.
        source.Clip = null;
        pools.Recycle(source);
    }
}
