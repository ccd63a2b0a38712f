using Quenmar.Desktop;

Rehearsal.Start();
return CommandLine.Run(args, GameHost.Run, Console.Error);
