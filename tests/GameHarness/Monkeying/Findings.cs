namespace Pennypaws.GameHarness.Monkeying;

public enum FaultKind { Error, Violation, Stuck }

/// <summary>Ends a monkey's run: the game has done what it never may.</summary>
public sealed class Fault(FaultKind kind, string message) : Exception(message)
{
    public FaultKind Kind => kind;

    public static Fault Violation(string message) => new(FaultKind.Violation, message);
}

/// <summary>How a run ended.</summary>
/// <param name="Seconds">The game time that was played, without the jumps of the clock.</param>
/// <param name="LateAnswers">What the ad networks still reported for ads that the game had destroyed.</param>
/// <param name="LastActions">What the monkey did last, oldest first.</param>
public sealed record Findings(
    Fault? Fault, double Seconds, int Actions, int Restarts, int Chapters, int LateAnswers, IReadOnlyList<string> LastActions)
{
    public override string ToString() =>
        Fault is null ? "clean" : $"{string.Join('\n', LastActions)}\n{Fault.Kind}: {Fault.Message}";
}
