using Pennypaws.Engine.Injection;

namespace Pennypaws.Framework.Logging;

public static class LoggerManagerInstaller
{
    /// <summary>A manager or a level that was registered earlier is kept.</summary>
    public static void RegisterLoggerManager(this ScopeBuilder builder)
    {
        if (builder.Exists<ILoggerManager>()) return;
        if (!builder.Exists<LogLevel>()) builder.RegisterInstance(LogLevel.Info);
        builder.Register<EngineLoggerManager>().AsImplementedInterfaces();
        builder.Register(container => container.Resolve<ILoggerManager>().GetDefaultLogger());
    }
}
