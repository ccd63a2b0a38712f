namespace Quenmar.Engine;

/// <summary>
/// Breaks a text into lines of at most a given width by the rules of the game's own text, for the places that show it in
/// lines but can't wrap it themselves, such as the system's message boxes. Thai and Chinese break between their syllables.
/// The marks that only say where a Thai line may break are left out, since another program's text may draw them as spaces.
/// </summary>
public static class PlainLines
{
    private static readonly string BreakMark = LineBreaks.ZeroWidthSpace.ToString();

    /// <param name="emsWide">The widest line, in ems of the shipped fonts.</param>
    public static string[] Of(string text, float emsWide)
    {
        string plain = RichText.Parse(text).Plain;
        ShapedText shaped = FontSet.Shipped.Shape(plain, CjkStyle.SimplifiedChinese);
        List<TextLine> lines = [];
        shaped.Wrap(emsWide, lines);
        return
        [
            .. lines.Select(line => plain[CharacterAt(shaped, line.Start, plain)..CharacterAt(shaped, line.End, plain)]
                    .Replace(BreakMark, "", StringComparison.Ordinal).Trim())
                .Where(line => line.Length > 0),
        ];
    }

    private static int CharacterAt(ShapedText shaped, int glyph, string plain) =>
        glyph < shaped.Glyphs.Length ? shaped.Glyphs[glyph].Character : plain.Length;
}
