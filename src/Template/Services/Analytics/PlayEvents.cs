/*
 * Describes what happens in play as immutable records, marked IEvent so that the analytics service
 * can take them. A publisher's event factory may answer with a type of its own instead:
 * QuentaAnalyticEventFactory turns a win into LevelComplete, not into the LevelWin declared here.
 */
using Pennypaws.Services.Analytics;

namespace Pennypaws.Template.Services.Analytics;

/// <summary>
/// WorldId and TimeStamp stay 0 unless the caller passes them; no clock is read here.
/// </summary>
public sealed record LevelStart(int Level, int Gold, int WorldId = 0, long TimeStamp = 0) : IEvent;
public sealed record LevelWin(int Level, int TimeSpent) : IEvent;
public sealed record LevelLose(int Level, int TimeSpent) : IEvent;
public sealed record LevelSkipped(int Level, int TimeSpent) : IEvent;
public sealed record FirstWin(int Level, int TimeSpent) : IEvent;

public sealed record CompleteLevel1 : IEvent;
public sealed record CompleteLevel5 : IEvent;
public sealed record CompleteLevel10 : IEvent;
public sealed record WinLevel5 : IEvent;
public sealed record WinLevel10 : IEvent;

public sealed record EarnVirtualCurrency(
    string VirtualCurrencyName, long Value, long CurrencyAmount, string? Placement, int Level) : IEvent;
public sealed record SpendVirtualCurrency(
    string VirtualCurrencyName, long Value, long CurrencyAmount, string? Placement, int Level) : IEvent;

public sealed record TutorialCompletion(bool Success, string TutorialId) : IEvent;
public sealed record ShowPopupUI(string Id, bool IsAuto) : IEvent;
public sealed record ButtonClick(string ScreenName, string Name) : IEvent;
