/*
 * Passes deep links on as OnDeepLinkActiveSignal, whether they started the app or arrived while it
 * ran; both go through OnDeepLinkActivated. Registering the service also declares the signal that
 * it fires.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Services.Device;

public sealed record OnDeepLinkActiveSignal(string Url);

/// <summary>Announces the link that started the app, and each that brings it to the front later.</summary>
public sealed class DeepLinkService(SignalBus signalBus) : IInitializable
{
    public void Initialize()
    {
        Phone.Current.DeepLinkActivated += OnDeepLinkActivated;
        // The launch link is read as a value, not received as an event; null or empty fires
        // nothing.
        if (Phone.Current.LaunchUrl is { Length: > 0 } url) OnDeepLinkActivated(url);
    }

    private void OnDeepLinkActivated(string url)
    {
        signalBus.Fire(new OnDeepLinkActiveSignal(url));
        Log.Info(url);
    }
}

public static class DeepLinkServiceInstaller
{
    public static void RegisterDeepLinkService(this ScopeBuilder builder)
    {
        builder.Register<DeepLinkService>().AsImplementedInterfaces();
        builder.DeclareSignal<OnDeepLinkActiveSignal>();
    }
}
