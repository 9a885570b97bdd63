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
    private string lastLine = "";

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

    protected virtual string Wrap(string message, string context, LogLevel logLevel)
    {
        var head = heads[(int)logLevel] ??= $"{tag}{$"[{logLevel}]",-10} [{Name}] [";

        // A line that repeats the one before it, as a heartbeat's does every second, is given the text that it had. A
        // logger may be called from several threads, so the remembered text is compared with the line, not trusted.
        var last = lastLine;
        if (Reads(last, head, context, message)) return last;
        return lastLine = string.Concat(head, context, "] ", message);
    }

    private static bool Reads(string line, string head, string context, string message) =>
        line.Length == head.Length + context.Length + 2 + message.Length
        && line.StartsWith(head, StringComparison.Ordinal)
        && line.AsSpan(head.Length, context.Length).SequenceEqual(context)
        && line.AsSpan(head.Length + context.Length, 2).SequenceEqual("] ")
        && line.EndsWith(message, StringComparison.Ordinal);

    protected abstract void Info(string text);

    protected abstract void Warning(string text);

    protected abstract void Error(string text);

    protected abstract void Exception(Exception exception);
}
