using System.CommandLine;
using Pennypaws.Playtest.Bench;

var root = new RootCommand("Plays, photographs and measures Pennypaws without a window.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
