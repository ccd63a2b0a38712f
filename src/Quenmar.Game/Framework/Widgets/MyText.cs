namespace Quenmar;

/// <summary>The game's label, which picks the largest font size at which all of its text shows.</summary>
public class MyText : Label
{
    /// <summary>The lines that the text takes as it is laid out now.</summary>
    public int VisibleLines => LineCount;
}
