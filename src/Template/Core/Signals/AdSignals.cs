namespace Pennypaws.Template.Core.Signals;

/// <summary>Asks for a native interstitial in place of a regular one. The callback hears whether it was shown.</summary>
public sealed record ShowNativeInterAdsSignal(Action<bool>? OnComplete);

public sealed class ShowNativeCollapseSignal;

/// <summary>Ads were removed for good.</summary>
public sealed class OnRemoveAdsSucceedSignal;

public sealed class LumaroAdFreeTrialStartedSignal;

public sealed class LumaroAdFreeTrialExpiredSignal;

public sealed record LumaroOnUpdateBannerStateSignal(bool IsActive);

/// <summary>The collapsible rectangle of a placement was shown or hidden.</summary>
public sealed record LumaroOnUpdateCollapMrecStateSignal(bool IsActive, string Placement);
