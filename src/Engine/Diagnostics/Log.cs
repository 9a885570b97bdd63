using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Diagnostics;

public enum LogSeverity { Info, Warning, Error }

public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Severity}] {Exception?.ToString() ?? Message}";
}

/// <summary>Where the host keeps the log. Entries arrive from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

/// <summary>The engine's log. An error is something that a developer must look at: it fails a test.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogSeverity.Error, exception.Message, exception));

    /// <summary>Runs someone else's code from a loop that must go on: its error is logged instead of thrown.</summary>
    public static void Guard(Action action) => Guard(action, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => EngineHost.Running?.Setup.Log.Write(entry);
}
