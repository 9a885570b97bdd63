namespace Pennypaws.Services.Analytics;

/// <summary>An analytics event. Its parameters are its public fields, then its public properties, own before inherited.</summary>
public interface IEvent;

/// <summary>Sent under its own name, with its parameters as they are.</summary>
public sealed class CustomEvent : IEvent
{
    public string? EventName { get; set; }
    public Dictionary<string, object?>? EventProperties { get; set; }
}

public class GameLaunched : IEvent
{
    public string? InstallId { get; init; }
    public bool FirstLaunch { get; init; }
}

public sealed class SessionStarted : GameLaunched;

public sealed class FocusIn : IEvent;

public sealed class FocusOut : IEvent;

public sealed class Heartbeat : IEvent;

public sealed class GameStarted : IEvent;

public sealed class BannerShown : IEvent;

/// <summary>One paid impression.</summary>
public sealed class AdsRevenueEvent : IEvent
{
    /// <summary>The network or mediation that reported it.</summary>
    public string? AdsRevenueSourceId { get; init; }

    public string? AdNetwork { get; init; }
    public string? AdUnit { get; init; }
    public string? AdFormat { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? Placement { get; init; }
    public string? Currency { get; init; }
    public double Revenue { get; init; }
}

// Purchases keep their data in fields, so that the revenue, which is worked out, comes last among the parameters.
public abstract class IapEvent : IEvent
{
    public string? OfferSku;
}

public sealed class IapTransactionDidFail : IapEvent
{
    public string? ErrorMessage;
}

public sealed class IapTransactionDidSucceed : IapEvent
{
    private const float ShareAfterFeesAndTax = 0.63f;

    public string? Receipt;
    public string? CurrencyCode;
    public double Price;

    public double Revenue => Price * ShareAfterFeesAndTax;
}
