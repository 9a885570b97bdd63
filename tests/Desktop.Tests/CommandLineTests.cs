using Pennypaws.StandIns;

namespace Pennypaws.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();
    private readonly TempFolder folder = new();
    /// <summary>
    /// Stays null until Play is called, which is how a test sees that no game was started.
    /// </summary>
    private PlayOptions? played;

    public CommandLineTests()
    {
        folder.Write("settings.json", """{ "IsDailyRewardEnable": true }""");
        folder.Write("list.json", "[1, 2]");
        folder.Write("empty.json", "");
        // The object ends at the tenth character, the position that the complaint names for this
        // file and for the next, where a second object follows on a new line.
        folder.Write("trailed.json", """{ "a": 1 } x""");
        folder.Write("twice.json", "{ \"a\": 1 }\n{}");
        // The filling alone is 1,048,576 characters, exactly 1024 KB, so the 11 characters of JSON
        // around it take the file over the limit.
        folder.Write("huge.json", $$"""{ "a": "{{new string('x', 1 << 20)}}" }""");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_option_reaches_the_game_and_its_exit_code_comes_back()
    {
        // The 7 can only come from Play, and -5 must be read as the value of --seed and not as
        // another option.
        Assert.Equal(7, Run("--data-dir here --size 360x640 --seed -5 --offline --remote-config settings.json"));
        var launch = new LaunchOptions { IsOffline = true, RemoteConfigFile = folder["settings.json"] };
        Assert.Equal(new PlayOptions("here", new WindowSize(360, 640), -5, launch), played);
    }

    /// <summary>
    /// Each complaint is a part of the expected line. The seed 99999999999 consists only of digits
    /// but is beyond a 32-bit integer, and the row with two unknown options still expects a single
    /// line.
    /// </summary>
    [Theory]
    [InlineData("--size 540", "'540' is not a size such as 540x960")]
    [InlineData("--size 0x960", "'0x960' is not a size")]
    [InlineData("--size 540x99999", "'540x99999' is not a size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "'many' is not a seed such as 42")]
    [InlineData("--seed 1.5", "'1.5' is not a seed")]
    [InlineData("--seed 99999999999", "'99999999999' is not a seed")]
    [InlineData("--remote-config missing.json", "missing.json' cannot be used: there is no such file")]
    [InlineData("--remote-config .", "/.' cannot be used: it is a folder")]
    [InlineData("--remote-config list.json", "list.json' cannot be used: it is not a JSON object (line 1, position 1)")]
    [InlineData("--remote-config empty.json", "empty.json' cannot be used: it is empty, or not a plain file")]
    [InlineData("--remote-config trailed.json", "trailed.json' cannot be used: it holds a JSON object, but something follows it after line 1, position 10")]
    [InlineData("--remote-config twice.json", "twice.json' cannot be used: it holds a JSON object, but something follows it after line 1, position 10")]
    [InlineData("--remote-config huge.json", "huge.json' cannot be used: it is larger than 1024 KB")]
    [InlineData("--data-dir ''", "--data-dir needs a folder, and '' names none")]
    [InlineData("--loud --proud", "--loud")]
    public void A_bad_option_is_one_line_that_names_what_is_wrong_and_no_game(string line, string complaint)
    {
        Assert.Equal(2, Run(line));
        // Single fails if there is more than one line, so a stack trace or a second complaint
        // would not pass.
        Assert.Contains(complaint, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.Empty(output.ToString());
        Assert.Null(played);
    }

    [Theory]
    [InlineData("/dev/zero", "it is empty, or not a plain file")]
    [InlineData("nowhere.json", "it is a link that leads to no file")]
    [InlineData("round.json", "it is a link that leads round in a circle")]
    public void What_is_not_a_plain_file_is_refused_unread(string name, string complaint)
    {
        // Reading /dev/zero never comes to an end, so the refusal has to come before any reading.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The links and the device are Unix's.");
        File.CreateSymbolicLink(folder["nowhere.json"], folder["missing.json"]);
        // The link names itself as its target, which is the shortest possible circle.
        File.CreateSymbolicLink(folder["round.json"], folder["round.json"]);
        Assert.Equal(2, Run($"--remote-config {name}"));
        Assert.EndsWith($"{name}' cannot be used: {complaint}. See --help.", errors.ToString().TrimEnd());
    }

    // Files are named as they would be from the folder that holds them, and '' is an empty word, as in a shell.
    private int Run(string line) => CommandLine.Run(
        [.. line.Split(' ').Select(word => word.EndsWith(".json") || word == "." ? folder[word] : word == "''" ? "" : word)],
        Play, output, errors);

    private int Play(PlayOptions options)
    {
        played = options;
        return 7;
    }
}
