using Pennypaws.Engine.Storage;
using static System.Globalization.CultureInfo;

namespace Pennypaws.Services.Analytics;

/// <summary>The installation's identity, and what analytics may know of the device. What is left null is never sent.</summary>
public sealed class DeviceInfo
{
    public const string Store = "unknown";

    private const string InstallIdKey = "sdk.install_id";
    private const string InstallDateKey = "sdk.install_date";
    private const string PreviouslyLaunchedKey = "sdk.game_previously_lanched";

    public string? BundleId { get; set; }
    public string? GameVersion { get; set; }
    public string? GameBuildNumber { get; set; }
    public string? Language { get; set; }
    public string? Country { get; set; }
    public string? OSVersion { get; set; }
    public string? Family { get; set; }
    public string? Make { get; set; }
    public string? Platform { get; set; }
    public string? Gaid { get; set; }
    public string? AndroidId { get; set; }
    public bool IsTestflightBuild { get; set; }

    // For builds on other kinds of device.
    public string? Idfa { get; set; }
    public string? Idfv { get; set; }
    public string? ASHWID { get; set; }
    public string? UWPAdvertisingId { get; set; }
    public string? UWPDeviceManufacturer { get; set; }
    public string? UWPLanguage { get; set; }
    public string? UWPCountry { get; set; }
    public string? UWPOSVersion { get; set; }
    public string? UWPFamily { get; set; }

    /// <summary>Made, and stored with the date, when it is first read.</summary>
    public string InstallId
    {
        get
        {
            if (Preferences.Has(InstallIdKey)) return Preferences.GetString(InstallIdKey);
            var id = Chance.NewGuid().ToString();
            Preferences.SetString(InstallIdKey, id);
            Preferences.SetString(InstallDateKey, Calendar.UtcNow.ToString(InvariantCulture));
            return id;
        }
    }

    /// <summary>In UTC.</summary>
    public DateTime? InstallDate =>
        DateTime.TryParse(Preferences.GetString(InstallDateKey), InvariantCulture, out var date) ? date : null;

    /// <summary>True for the very first read in an installation's life only.</summary>
    public bool IsFirstLaunch
    {
        get
        {
            if (Preferences.Has(PreviouslyLaunchedKey)) return false;
            Preferences.SetInt(PreviouslyLaunchedKey, 1);
            return true;
        }
    }

    public void ScrapeDeviceData() => Platform = "Android";
}
