using System.CommandLine;
using Pennypaws.Playtest.Bench;
using Pennypaws.Playtest.Play;
using Pennypaws.Playtest.Trials;

var root = new RootCommand("Plays, photographs and measures Pennypaws without a window.")
{
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
