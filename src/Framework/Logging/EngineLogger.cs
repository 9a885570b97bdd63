/*
 * Connects the framework's loggers to the engine's Log: the base Logger filters and formats, and
 * EngineLogger passes each finished line to the call for its level.
 */
namespace Pennypaws.Framework.Logging;

/// <summary>Writes to the engine's log, under the framework's tag.</summary>
public sealed class EngineLogger(string name, LogConfig config) : Logger(name, config, tag: $"{ILoggerManager.DefaultName}: ")
{
    protected override void Info(string text) => Log.Info(text);

    protected override void Warning(string text) => Log.Warning(text);

    protected override void Error(string text) => Log.Error(text);

    /// <summary>
    /// Handed over as it is, without the tag and name that lines carry.
    /// </summary>
    protected override void Exception(Exception exception) => Log.Exception(exception);
}

public sealed class EngineLoggerManager(LogLevel level) : LoggerManager(level)
{
    protected override ILogger CreateLogger(string name, LogConfig config) => new EngineLogger(name, config);
}
