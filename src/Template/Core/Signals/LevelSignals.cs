namespace Pennypaws.Template.Core.Signals;

/// <summary>The time stamp is the play time of all sessions so far, in seconds.</summary>
public sealed record LevelStartedSignal(int Level, string Mode, float TimeStamp, Dictionary<string, object>? Metadata = null);

/// <summary>A level was passed or lost, so many whole seconds after its start.</summary>
public sealed record LevelEndedSignal(
    int Level, string Mode, bool IsWin, int Time, Dictionary<string, int>? CurrentIdToValue,
    Dictionary<string, object>? Metadata = null);

public sealed record LevelSkippedSignal(int Level, string Mode, int Time, Dictionary<string, object>? Metadata = null);

public sealed record TutorialCompletionSignal(bool Success, string TutorialId);
