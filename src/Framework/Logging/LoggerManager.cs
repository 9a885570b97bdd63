namespace Pennypaws.Framework.Logging;

public interface ILoggerManager
{
    const string DefaultName = "Ormel";

    ILogger GetLogger(string name);

    sealed ILogger GetLogger(Type ownerType) => GetLogger(ownerType.Name);

    sealed ILogger GetLogger(object owner) => GetLogger(owner.GetType());

    sealed ILogger GetDefaultLogger() => GetLogger(DefaultName);
}

/// <summary>Keeps one logger for each name. Each starts at the manager's level and may then be given its own.</summary>
public abstract class LoggerManager(LogLevel level) : ILoggerManager
{
    private readonly Dictionary<string, ILogger> loggers = [];

    public ILogger GetLogger(string name) =>
        loggers.TryGetValue(name, out var logger) ? logger : loggers[name] = CreateLogger(name, new LogConfig { Level = level });

    protected abstract ILogger CreateLogger(string name, LogConfig config);
}
