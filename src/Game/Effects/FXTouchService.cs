/*
 * Registers the touch effects and plays them. The service subscribes to touch signals when
 * initialized and lets go when disposed; in between, each touch down starts a particle effect at
 * its position and then a sound.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Input;

namespace Pennypaws.Game.Effects;

public static class TouchUIInstaller
{
    public static void Configure(ScopeBuilder builder)
    {
        builder.Register<FXTouchService>().AsInterfacesAndSelf();
        // The resource name is taken from the class name, so renaming the class also changes which
        // template is asked for.
        builder.RegisterComponentInNewTemplateResource<ScreenParticleController>(nameof(ScreenParticleController));
    }
}

/// <summary>Answers every touch with a sparkle and a sound, whatever the game is doing.</summary>
public sealed class FXTouchService(SignalBus signalBus, ScreenParticleController particles, IAudioService audioService)
    : IInitializable, IDisposable
{
    public void Initialize() => signalBus.Subscribe<UserTouchDownSignal>(OnTouchDown);

    public void Dispose() => signalBus.TryUnsubscribe<UserTouchDownSignal>(OnTouchDown);

    private void OnTouchDown(UserTouchDownSignal signal)
    {
        // Depth is set to 0 and the other coordinates are kept, so the effect is placed at the
        // touched point on that plane.
        particles.Play(ScreenParticleType.TouchFx, signal.TouchPosition.WithZ(0));
        audioService.PlaySound(StaticVariable.TouchSfx);
    }
}
