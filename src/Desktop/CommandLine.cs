/*
 * Turns the command line into PlayOptions, plays with them and returns an exit code. Run lets
 * Describe set up the options along with an action that calls play, and parses the arguments. The
 * options check their own values while they are parsed, so a bad one ends the run before play is
 * called. A CannotPlayException from the game itself is caught later and gets a different code.
 */
using System.CommandLine;
using System.Globalization;
using Pennypaws.Desktop.Running;
using Pennypaws.StandIns;
using Pennypaws.StandIns.RemoteConfig;

namespace Pennypaws.Desktop;

/// <param name="Size">The window's; without it, one that fits the display.</param>
public sealed record PlayOptions(string DataFolder, WindowSize? Size, int Seed, LaunchOptions Launch);

public static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <summary>Plays with the options given, or says in one line why not. Returns the exit code.</summary>
    public static int Run(string[] args, Func<PlayOptions, int> play, TextWriter output, TextWriter errors)
    {
        var parsed = Describe(play).Parse(args);
        // Only the first error is reported, which keeps the answer to one line however many there
        // are.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"Pennypaws: {error.Message} See --help.");
            return Misused;
        }

        try
        {
            // The library's own handler is turned off so that CannotPlayException gets to the
            // catch below. Other exceptions pass through to the caller.
            return parsed.Invoke(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (CannotPlayException exception)
        {
            // A message with line breaks is joined by spaces, so it still prints as one line.
            errors.WriteLine($"Pennypaws: {exception.Message.ReplaceLineEndings(" ")}");
            return Failed;
        }
    }

    private static RootCommand Describe(Func<PlayOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = $"Where the save and the log are kept, in place of {DataFolder.Default}.",
            HelpName = "DIR",
            CustomParser = result =>
            {
                var path = result.Tokens[0].Value;
                // The path is returned even so, but the added error makes Run stop before anything
                // uses it.
                if (path.Length == 0) result.AddError("--data-dir needs a folder, and '' names none.");
                return path;
            },
        };
        var size = WindowSize.Option("The window's size, in place of one that fits the display.");
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeat itself.",
            HelpName = "N",
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                // Only digits with an optional sign in front are taken: 42 and -7 pass, while 4.2,
                // 1,000 and 3000000000, which is too large for an int, are refused. The invariant
                // culture makes that the same on every machine.
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                    return number;
                result.AddError($"'{text}' is not a seed such as 42, a whole number from {int.MinValue} to {int.MaxValue}.");
                return null;
            },
        };
        var offline = new Option<bool>("--offline") { Description = "Plays as a phone with no network would." };
        var remoteConfig = new Option<string>("--remote-config")
        {
            Description = "Fetches the remote configuration from this file, in place of assets/RemoteConfig.json.",
            HelpName = "FILE",
            CustomParser = result =>
            {
                // A fetch that fails plays on the defaults, but a file that was named and cannot be read is a mistake to report.
                var path = result.Tokens[0].Value;
                // A null from ProblemWith means that the file can be used; otherwise its text
                // becomes the reason in the message.
                if (StandInRemoteConfig.ProblemWith(path) is { } problem)
                    result.AddError($"The remote configuration '{path}' cannot be used: {problem}.");
                return path;
            },
        };

        var command = new RootCommand("Pennypaws: beg, merge coins and build a cat a better life.")
        {
            dataFolder, size, seed, offline, remoteConfig,
        };
        // This runs on Invoke, not while the command is described. The seed is nullable so that
        // leaving it out differs from giving 0: --seed 0 stays 0, and only a missing seed is drawn
        // at random.
        command.SetAction(result => play(new PlayOptions(
            result.GetValue(dataFolder) ?? DataFolder.Default,
            result.GetValue(size),
            result.GetValue(seed) ?? Random.Shared.Next(),
            new LaunchOptions { IsOffline = result.GetValue(offline), RemoteConfigFile = result.GetValue(remoteConfig) })));
        return command;
    }
}
