/*
 * Defines the command that takes screenshots and saves them to a folder. Run picks the shots by
 * name and gives each a Studio of its own, while one offscreen renderer and one list of saved
 * files serve them all. The studios add to that list as they save, and the contact sheet is built
 * from it at the end.
 */
using System.CommandLine;
using Pennypaws.Desktop;
using Pennypaws.Desktop.Rendering;

namespace Pennypaws.Playtest.Capture;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "A part of the names of the shots to take.", HelpName = "TEXT" };
        var size = WindowSize.Option("The pictures' size; 540x960 unless given.");
        var sheet = new Option<bool>("--sheet") { Description = "Also puts all the pictures on one page, sheet.png." };
        var command = new Command("shots", "Renders screenshots with the real renderer.") { folder, only, size, sheet };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(only) ?? "",
            result.GetValue(size) ?? new WindowSize(540, 960), result.GetValue(sheet)));
        return command;
    }

    private static int Run(string folder, string only, WindowSize size, bool makesSheet)
    {
        var shots = Shot.FindAll().Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            // The full list of names is searched for again here, because the filtered one is
            // empty.
            var names = string.Join(", ", Shot.FindAll().Select(shot => shot.Name));
            Console.Error.WriteLine($"No shot has '{only}' in its name. There are: {names}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var renderer = new OffscreenRenderer(size.Width, size.Height);
        var files = new List<string>();
        // The counting is what takes the shots, one after another; a failed one doesn't keep the
        // rest from their turn.
        var failures = shots.Count(shot => !TryTake(shot, new Studio(renderer, folder, shot.Name, files)));
        // Pictures that a shot saved before it failed are in the list too and appear on the sheet.
        if (makesSheet && files.Count > 0) ContactSheet.Save(files, Path.Combine(folder, "sheet.png"));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, Studio studio)
    {
        try
        {
            shot.Take(studio);
            return true;
        }
        catch (Exception exception)
        {
            // Reported with its stack trace, and turned into the exit code 1 once the other shots
            // are done.
            Console.Error.WriteLine($"The shot '{shot.Name}' failed: {exception}");
            return false;
        }
    }
}
