namespace Pennypaws.Services.Analytics;

/// <summary>An event, and the user properties that changed since the one before it, if any did.</summary>
public sealed record EventTrackedSignal(IEvent TrackedEvent, IReadOnlyDictionary<string, object?>? ChangedProps);

public sealed record SetUserIdSignal(string UserId);

public sealed record AdRevenueSignal(AdsRevenueEvent AdsRevenueEvent);

/// <summary>What is known of where the install came from.</summary>
public sealed record AttributionChangedSignal(Dictionary<string, object?> EventProperties);
