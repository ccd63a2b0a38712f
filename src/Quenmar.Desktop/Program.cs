/*
 * Sets the heap's thresholds before the rehearsal's threads allocate, then runs the command line.
 */
using Quenmar.Desktop;

MemoryTrimmer.MapLargeBlocksApart();
Rehearsal.Start();
return CommandLine.Run(args, GameHost.Run, Console.Error);
