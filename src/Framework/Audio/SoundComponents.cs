/*
 * Two components that tie nodes to the audio settings and the audio service, both resolved from
 * the current container in Awake. ManagedSound pushes volume and mute straight to its node's
 * sources, and binds again whenever user data loads. PlaySound hands its clip to the service as a
 * one-shot.
 */
using Pennypaws.Engine.Audio;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using R3;

namespace Pennypaws.Framework.Audio;

/// <summary>Keeps the audio sources on its node in step with the sound setting.</summary>
public sealed class ManagedSound : Component
{
    private List<AudioSource> sources = [];
    private SoundSetting soundSetting = null!;
    private SignalBus? signalBus;
    private IDisposable? subscription;

    protected override void Awake()
    {
        // Collected once, so a source added to the node later is not kept in step.
        sources = [.. Node.Components.OfType<AudioSource>()];
        var container = this.GetCurrentContainer();
        (soundSetting, signalBus) = (container.Resolve<SoundSetting>(), container.Resolve<SignalBus>());
        Bind();
        signalBus.Subscribe<UserDataLoadedSignal>(Bind);
    }

    protected override void OnDestroy()
    {
        signalBus?.TryUnsubscribe<UserDataLoadedSignal>(Bind);
        subscription?.Dispose();
    }

    private void Bind()
    {
        // The old subscription watches values that loading has replaced. The new one applies the
        // current volume and mute at once.
        subscription?.Dispose();
        subscription = Disposable.Combine(
            soundSetting.SoundValue.Subscribe(volume => sources.ForEach(source => source.Volume = volume)),
            soundSetting.MuteSound.Subscribe(isMuted => sources.ForEach(source => source.Mute = isMuted)));
    }
}

/// <summary>Plays a clip each time that its node is switched on.</summary>
public sealed class PlaySound(AudioClip clip) : Component
{
    private IAudioService audioService = null!;

    protected override void Awake() => audioService = this.GetCurrentContainer().Resolve<IAudioService>();

    protected override void OnEnable() => audioService.PlaySound(clip);
}
