/*
 * Checks the text of log lines and the level filter, from a logger resolved out of a root scope to
 * the entries that the host records. A line holds a prefix, the level, the owner, the calling
 * method and the message. The bracketed level is padded to 11 characters, so "[Info]" takes five
 * spaces and "[Warning]" two.
 */
using Pennypaws.Framework.Logging;

namespace Pennypaws.Framework.Tests.Logging;

public sealed class LoggerTests
{
    [Fact]
    public void A_line_names_its_level_its_owner_and_the_calling_method()
    {
        using var host = new HeadlessHost();
        var manager = TestScopes.Root(builder => builder.RegisterLoggerManager()).Resolve<ILoggerManager>();

        // Logs from another method, because the line must name the method that calls Info, here
        // Greet, and not the test.
        Greet(manager.GetLogger(this));

        Assert.Equal("Ormel: [Info]     [LoggerTests] [Greet] hello", Assert.Single(host.Log.Entries).Message);
        Assert.Same(manager.GetLogger("LoggerTests"), manager.GetLogger(typeof(LoggerTests)));
    }

    [Fact]
    public void A_line_that_repeats_the_one_before_reads_the_same_and_one_that_differs_a_little_reads_as_its_own()
    {
        using var host = new HeadlessHost();
        var logger = TestScopes.Root(builder => builder.RegisterLoggerManager()).Resolve<ILoggerManager>().GetLogger(this);

        // The second argument stands in for the calling method's name. The calls go from an exact
        // repeat to a new method, a new level, a longer message, and then a new message and method
        // together, so reusing any stale part of the previous line would show.
        logger.Info("beat", "Tick");
        logger.Info("beat", "Tick");
        logger.Info("beat", "Tock");
        logger.Warning("beat", "Tock");
        logger.Warning("beats", "Tock");
        logger.Warning("eats", "Tocks");

        Assert.Equal(
        [
            "Ormel: [Info]     [LoggerTests] [Tick] beat",
            "Ormel: [Info]     [LoggerTests] [Tick] beat",
            "Ormel: [Info]     [LoggerTests] [Tock] beat",
            "Ormel: [Warning]  [LoggerTests] [Tock] beat",
            "Ormel: [Warning]  [LoggerTests] [Tock] beats",
            "Ormel: [Warning]  [LoggerTests] [Tocks] eats",
        ], host.Log.Entries.Select(entry => entry.Message));
    }

    /// <summary>
    /// One line is written at each of four levels, and each step up drops one more. Exception
    /// counts as Critical, which is why one line is left there and none at None.
    /// </summary>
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
