using System.Runtime.CompilerServices;

namespace Pennypaws.Framework.Logging;

public enum LogLevel { Debug, Info, Warning, Error, Critical, Exception, None }

public sealed class LogConfig
{
    /// <summary>Lines below this level are dropped.</summary>
    public LogLevel Level { get; set; } = LogLevel.Info;
}

/// <summary>A named log. The context of a line is the name of the method that wrote it.</summary>
public interface ILogger
{
    void Info(string message, [CallerMemberName] string context = "");

    void Warning(string message, [CallerMemberName] string context = "");

    void Error(string message, [CallerMemberName] string context = "");

    void Exception(Exception exception);
}

/// <summary>Filters and formats lines; a derived class only writes them. A tag, when given, leads every line.</summary>
public abstract class Logger(string name, LogConfig config, string tag = "") : ILogger
{
    // A line begins in the same way for each level; so the beginning is made once, and a line costs one text.
    private readonly string?[] heads = new string?[(int)LogLevel.None + 1];

    public string Name => name;
    public LogConfig Config => config;

    void ILogger.Info(string message, string context)
    {
        if (Config.Level <= LogLevel.Info) Info(Wrap(message, context, LogLevel.Info));
    }

    void ILogger.Warning(string message, string context)
    {
        if (Config.Level <= LogLevel.Warning) Warning(Wrap(message, context, LogLevel.Warning));
    }

    void ILogger.Error(string message, string context)
    {
        if (Config.Level <= LogLevel.Error) Error(Wrap(message, context, LogLevel.Error));
    }

    void ILogger.Exception(Exception exception)
    {
        if (Config.Level <= LogLevel.Exception) Exception(exception);
    }

    protected virtual string Wrap(string message, string context, LogLevel logLevel) =>
        string.Concat(heads[(int)logLevel] ??= $"{tag}{$"[{logLevel}]",-10} [{Name}] [", context, "] ", message);

    protected abstract void Info(string text);

    protected abstract void Warning(string text);

    protected abstract void Error(string text);

    protected abstract void Exception(Exception exception);
}
