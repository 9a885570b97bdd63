namespace Pennypaws.Framework.Logging;

/// <summary>Writes to the engine's log, under the framework's tag.</summary>
public sealed class EngineLogger(string name, LogConfig config) : Logger(name, config)
{
    protected override void Info(string text) => Log.Info(Tagged(text));

    protected override void Warning(string text) => Log.Warning(Tagged(text));

    protected override void Error(string text) => Log.Error(Tagged(text));

    protected override void Exception(Exception exception) => Log.Exception(exception);

    private static string Tagged(string text) => $"{ILoggerManager.DefaultName}: {text}";
}

public sealed class EngineLoggerManager(LogLevel level) : LoggerManager(level)
{
    protected override ILogger CreateLogger(string name, LogConfig config) => new EngineLogger(name, config);
}
