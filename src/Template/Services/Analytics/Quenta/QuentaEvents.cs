/*
 * Defines the immutable records that QuentaAnalyticEventFactory returns or lists in its naming
 * tables. That factory sits in the same namespace, so LevelStart and LevelSkipped hide the
 * template's records of those names there.
 */
using Pennypaws.Services.Analytics;

namespace Pennypaws.Template.Services.Analytics.Quenta;

// The publisher's own events. Two share their short name, which is all that a tracker sees, with one of the template's.

public sealed record AdsIntersEligible(string Placement) : IEvent;
public sealed record AdInterShow(string Placement) : IEvent;
public sealed record AdInterClick(string Placement) : IEvent;
/// <summary>
/// The property is Place here and in AdsRewardedDownloaded, but Placement in the other ad events
/// that carry one, so a key for Placement does not match it.
/// </summary>
public sealed record AdInterDownloaded(string Place, long LoadingMilis) : IEvent;
public sealed record AdInterCalled : IEvent;
public sealed record AdInterFail : IEvent;

public sealed record AdsRewardEligible(string Placement) : IEvent;
public sealed record AdsRewardOffer(string Placement) : IEvent;
public sealed record AdsRewardedDownloaded(string Place, long LoadingMilis) : IEvent;
public sealed record AdsRewardedCalled : IEvent;
public sealed record AdsRewardShow(string Placement) : IEvent;
public sealed record AdsRewardClick(string Placement) : IEvent;
public sealed record AdsRewardFail(string Placement, string? Message) : IEvent;

public sealed record LevelStart(int Level, int Gold, int Session) : IEvent;
public sealed record LevelComplete(int Level, int TimeSpent, int Session) : IEvent;
public sealed record LevelAchieved(int Level, int TimeSpent) : IEvent;
/// <summary>
/// TimeCount receives the factory's loseCount: it counts losses and is no duration.
/// </summary>
public sealed record LevelFail(int Level, int TimeCount) : IEvent;
public sealed record LevelSkipped(int Level, int Time) : IEvent;
public sealed record GameTutorialCompletion(bool Success, string TutorialId) : IEvent;
