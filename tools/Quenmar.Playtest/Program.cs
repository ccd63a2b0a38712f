/*
 * Parses the command line, runs the verb it names, and returns the result as the process's exit
 * code.
 */
using System.CommandLine;
using Quenmar.Playtest;

var tool = new RootCommand("Plays, photographs and measures Quenmar. Prints name: value lines, and fails when a check does.")
{
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    KillVerb.Create(),
    GalleryVerb.Create(),
    BenchVerb.Create(),
};
return tool.Parse(args).Invoke();
