/*
 * Holds the analytics accounts as settings, with computed properties that pick the key and app id
 * for the trackers, and a pair of methods that copy the ByteBrew values in and out.
 */
using Newtonsoft.Json;
using Pennypaws.Engine.Device;
using Pennypaws.Framework.Config;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Analytics;

/// <summary>
/// The analytics accounts. The trackers read only the key and the app id; the rest is for setting up a phone build.
/// </summary>
public sealed class AnalyticConfig : IGameConfig
{
    public const string AdjustSymbol = "ADJUST";
    public const string AppsflyerSymbol = "APPSFLYER";
    public const string ByteBrewSymbol = "BYTEBREW";
    /// <summary>
    /// This constant and the next hold version numbers, not addresses.
    /// </summary>
    public const string AppsflyerPackageGitURL = "6.15.2";
    public const string ByteBrewPackageGitURL = "0.1.9";

    public bool IsAdjustEnabled { get; set; }

    public bool IsAppsflyerEnabled { get; set; }
    public string AppsflyerDevKeyIos { get; set; } = "";
    public string AppsflyerDevKeyAndroid { get; set; } = "";
    public string AppsflyerAppIdIos { get; set; } = "";

    public bool IsByteBrewEnabled { get; set; } = true;
    public bool AndroidEnabled { get; set; }
    public string ByteBrewAppIdAndroid { get; set; } = "";
    public string ByteBrewSdkKeyAndroid { get; set; } = "";
    public bool IosEnabled { get; set; }
    public string ByteBrewAppIdIos { get; set; } = "";
    public string ByteBrewSdkKeyIos { get; set; } = "";

    /// <summary>
    /// Computed from the Android key on each read and left out of the JSON, so the stored value has
    /// a single source.
    /// </summary>
    [JsonIgnore] public string AppsflyerDevKey => AppsflyerDevKeyAndroid;
    /// <summary>
    /// Comes from the running app, not from the settings.
    /// </summary>
    [JsonIgnore] public string AppsflyerAppId => Phone.Current.AppIdentifier;

    /// <summary>
    /// Null and empty pass, as an id not filled in. The prefix is case-sensitive: "id123" passes,
    /// "123" and "ID123" do not.
    /// </summary>
    public static bool ValidateAppIdIos(string? value) =>
        string.IsNullOrEmpty(value) || value.StartsWith("id", StringComparison.Ordinal);

    /// <summary>
    /// Values are matched by position, so the order must agree with ByteBrewSettings and the method
    /// below; two swapped strings would still compile. IsByteBrewEnabled is not part of the
    /// exchange.
    /// </summary>
    public void LoadByteBrewSetting(ByteBrewSettings settings) =>
        (AndroidEnabled, ByteBrewAppIdAndroid, ByteBrewSdkKeyAndroid, IosEnabled, ByteBrewAppIdIos, ByteBrewSdkKeyIos) = settings;

    public ByteBrewSettings SaveByteBrewSetting() =>
        new(AndroidEnabled, ByteBrewAppIdAndroid, ByteBrewSdkKeyAndroid, IosEnabled, ByteBrewAppIdIos, ByteBrewSdkKeyIos);
}
