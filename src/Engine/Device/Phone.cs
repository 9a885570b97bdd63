using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Device;

/// <summary>The virtual phone: what it says of itself, its network, and its links to other apps. The host sets these.</summary>
public sealed class Phone
{
    private static readonly PerHost<Phone> Shared = new(() => new Phone());

    /// <summary>A link has opened the app while it was running.</summary>
    public event Action<string>? DeepLinkActivated;

    /// <summary>The game wants the system to open an address.</summary>
    public event Action<string>? UrlRequested;

    public static Phone Current => Shared.Value;

    public string AppIdentifier { get; set; } = "com.velmora.pennypaws";
    public string Model { get; set; } = "Virtual Phone";
    public int ApiLevel { get; set; } = 34;

    /// <summary>How the app got onto the phone, such as "Store".</summary>
    public string InstallMode { get; set; } = "Unknown";

    /// <summary>The player's language and country, such as "en-US".</summary>
    public string Locale { get; set; } = "en-US";

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>The link that started the app; empty when the player did.</summary>
    public string LaunchUrl { get; set; } = "";

    public void ActivateDeepLink(string url) => DeepLinkActivated?.Invoke(url);

    public void OpenUrl(string url)
    {
        Log.Info($"Opening {url}");
        UrlRequested?.Invoke(url);
    }
}
