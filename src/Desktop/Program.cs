using Pennypaws.Desktop;
using Pennypaws.Desktop.Running;

return CommandLine.Run(args, DesktopGame.Run, Console.Out, Console.Error);
