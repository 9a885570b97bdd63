/*
 * Attaches the console before its writers are passed on, then returns the command line's result as
 * the exit code.
 */
using Pennypaws.Desktop;
using Pennypaws.Desktop.Running;

ParentConsole.Attach();
return CommandLine.Run(args, DesktopGame.Run, Console.Out, Console.Error);
