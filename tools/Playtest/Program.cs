using System.CommandLine;
using Pennypaws.Playtest.Bench;
using Pennypaws.Playtest.Play;

var root = new RootCommand("Plays, photographs and measures Pennypaws without a window.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
