using System.Globalization;

namespace Quenmar.Playtest;

/// <summary>Prints a verb's findings as <c>name: value</c> lines, and remembers whether any check failed.</summary>
public sealed class Report
{
    private const int ProblemsListed = 40;

    public int ExitCode { get; private set; }

    public void Print(string name, object value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value}"));

    public void Check(string name, object value, bool passed)
    {
        Print(name, value);
        if (!passed)
            ExitCode = 1;
    }

    /// <summary>Prints how many problems of a kind there are, and the first of them; any at all fails the run.</summary>
    public void CheckNone(string name, IReadOnlyCollection<string> problems) => CheckAtMost(name, problems, 0);

    public void CheckAtMost(string name, IReadOnlyCollection<string> problems, int allowed)
    {
        Check(name, problems.Count, problems.Count <= allowed);
        foreach (string problem in problems.Take(ProblemsListed))
            Console.WriteLine("  " + problem);
    }
}
