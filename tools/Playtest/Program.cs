using System.CommandLine;
using Pennypaws.Desktop.Running;
using Pennypaws.Playtest.Bench;
using Pennypaws.Playtest.Play;
using Pennypaws.Playtest.Trials;

// As the game does in its data folder, so that the bench measures the start that a player has from the second on.
StartupProfile.Begin(AppContext.BaseDirectory);

var root = new RootCommand("Plays, photographs and measures Pennypaws without a window.")
{
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
