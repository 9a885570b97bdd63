using Pennypaws.StandIns;

namespace Pennypaws.Desktop.Tests;

public sealed class CommandLineTests
{
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();
    private PlayOptions? played;

    [Fact]
    public void Every_option_reaches_the_game_and_its_exit_code_comes_back()
    {
        Assert.Equal(7, Run("--data-dir here --size 360x640 --seed -5 --offline --remote-config a.json"));
        var launch = new LaunchOptions { IsOffline = true, RemoteConfigFile = "a.json" };
        Assert.Equal(new PlayOptions("here", new WindowSize(360, 640), -5, launch), played);
    }

    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x99999")]
    [InlineData("--size")]
    [InlineData("--seed many")]
    [InlineData("--loud --proud")]
    public void A_bad_option_is_one_line_and_no_game(string line)
    {
        Assert.Equal(2, Run(line));
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Empty(output.ToString());
        Assert.Null(played);
    }

    private int Run(string line) => CommandLine.Run(line.Split(' '), Play, output, errors);

    private int Play(PlayOptions options)
    {
        played = options;
        return 7;
    }
}
