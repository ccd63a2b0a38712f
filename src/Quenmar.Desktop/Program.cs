using Quenmar.Desktop;

return CommandLine.Run(args, GameHost.Run, Console.Error);
