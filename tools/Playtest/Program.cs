using System.CommandLine;

var root = new RootCommand("Plays, photographs and measures Pennypaws without a window.")
{
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
