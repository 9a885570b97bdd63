using Pennypaws.Framework.Logging;

namespace Pennypaws.Framework.Tests.Logging;

public sealed class LoggerTests
{
    [Fact]
    public void A_line_names_its_level_its_owner_and_the_calling_method()
    {
        using var host = new HeadlessHost();
        var manager = TestScopes.Root(builder => builder.RegisterLoggerManager()).Resolve<ILoggerManager>();

        Greet(manager.GetLogger(this));

        Assert.Equal("Ormel: [Info]     [LoggerTests] [Greet] hello", Assert.Single(host.Log.Entries).Message);
        Assert.Same(manager.GetLogger("LoggerTests"), manager.GetLogger(typeof(LoggerTests)));
    }

    [Theory]
    [InlineData(LogLevel.Info, 4)]
    [InlineData(LogLevel.Warning, 3)]
    [InlineData(LogLevel.Error, 2)]
    [InlineData(LogLevel.Critical, 1)]
    [InlineData(LogLevel.None, 0)]
    public void A_registered_level_drops_the_lines_below_it(LogLevel level, int lines)
    {
        using var host = new HeadlessHost();
        var logger = TestScopes.Root(builder =>
        {
            builder.RegisterInstance(level);
            builder.RegisterLoggerManager();
        }).Resolve<ILogger>();

        logger.Info("test");
        logger.Warning("test");
        logger.Error("test");
        logger.Exception(new FormatException("test"));

        Assert.Equal(lines, host.Log.Entries.Count);
        if (lines > 0) host.Log.ExpectError("test");
    }

    private static void Greet(ILogger logger) => logger.Info("hello");
}
