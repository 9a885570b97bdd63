namespace Pennypaws.Services.Ads;

public abstract record BaseAdsSignal(string Placement, AdInfo? AdInfo = null);

/// <summary>The preloader has asked a network for an ad.</summary>
public sealed record AdRequestSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);

public sealed record AppStateChangeSignal;

/// <summary>The phone's own tracking prompt has come up.</summary>
public sealed record AttDisplayedSignal;

public sealed record AttClosedSignal;
