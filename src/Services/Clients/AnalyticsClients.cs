namespace Pennypaws.Services.Clients;

public interface IFirebaseAnalyticsClient
{
    void SetUserId(string userId);
    void SetUserProperty(string name, string value);

    /// <summary>Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>The numbers are the network's own.</summary>
public enum MediationNetwork { GoogleAdMob = 1, IronSource = 2, ApplovinMax = 3, Yandex = 9, Custom = 13 }

public interface IAppsFlyerClient
{
    void Initialize(string devKey, string appId, IAttributionListener listener);
    void Start();
    void SetCustomerUserId(string userId);
    void SetAdditionalData(IReadOnlyDictionary<string, string?> data);
    void SendEvent(string name, IReadOnlyDictionary<string, string?> values);

    void LogAdRevenue(
        string? network,
        MediationNetwork mediation,
        string? currency,
        double revenue,
        IReadOnlyDictionary<string,
        string?> values);

    Dictionary<string, object?>? ParseCallback(string text);
    void WriteLog(string tag, string text);
}

/// <summary>Hears where an install or a launch came from.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string conversionData);
    void OnConversionDataFail(string error);
    void OnAppOpenAttribution(string attributionData);
    void OnAppOpenAttributionFailure(string error);
    void DidReceivePurchaseRevenueValidationInfo(string validationInfo);
}

public interface IByteBrewClient
{
    /// <summary>The client does its work in a component, which must be in a scene before it is initialised.</summary>
    Component CreateComponent();

    void Initialize();

    /// <summary>The value is an int, a double, a text or a bool.</summary>
    void SetCustomUserAttribute(string key, object value);

    void NewCustomEvent(string name, IReadOnlyDictionary<string, string?> values);
    void TrackInAppPurchase(string store, string currency, float amount, string itemId, string category);
    void TrackAd(string? placementType, string? provider, string? adUnitName, string? location, double revenue);
}

/// <summary>The account that the client reads from its own settings file.</summary>
public sealed record ByteBrewSettings(
    bool AndroidEnabled, string AndroidGameId, string AndroidSdkKey, bool IosEnabled, string IosGameId, string IosSdkKey);
