namespace Quenmar.Engine;

/// <summary>An immutable run of glyphs that can be broken into lines of any width.</summary>
internal sealed class ShapedText(Glyph[] glyphs, int characters)
{
    // Absorbs the rounding of a width that was measured from this same text.
    private const float Slack = 0.01f;

    public Glyph[] Glyphs { get; } = glyphs;

    /// <summary>The length of the text without its tags.</summary>
    public int Characters { get; } = characters;

    public int MissingGlyphs { get; } = glyphs.Count(glyph => glyph.Id == 0 && !glyph.Is(GlyphTraits.Space));

    /// <summary>Fills <paramref name="lines"/> and says whether that was possible without cutting a word.</summary>
    public bool Wrap(float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        for (int start = 0; start < Glyphs.Length;)
        {
            (int end, int next) = FindLineEnd(start, maxWidth + Slack, ref wordsWhole);
            while (end > start && Glyphs[end - 1].Is(GlyphTraits.Space))
            {
                end--;
            }

            float width = 0f;
            for (int i = start; i < end; i++)
            {
                width += Glyphs[i].Advance;
            }

            lines.Add(new TextLine(start, end, width));
            start = next;
        }

        return wordsWhole;
    }

    private (int End, int Next) FindLineEnd(int start, float maxWidth, ref bool wordsWhole)
    {
        int lastBreak = start, lastGrapheme = start;
        float width = 0f;
        for (int i = start; i < Glyphs.Length; i++)
        {
            ref readonly Glyph glyph = ref Glyphs[i];
            if (glyph.Is(GlyphTraits.LineFeed))
            {
                return (i, i + 1);
            }

            lastBreak = glyph.Is(GlyphTraits.BreakBefore) ? i : lastBreak;
            lastGrapheme = glyph.Is(GlyphTraits.GraphemeStart) ? i : lastGrapheme;
            width += glyph.Advance;
            if (width > maxWidth && !glyph.Is(GlyphTraits.Space) && lastGrapheme > start)
            {
                wordsWhole &= lastBreak > start;
                int end = lastBreak > start ? lastBreak : lastGrapheme;
                return (end, end);
            }
        }

        return (Glyphs.Length, Glyphs.Length);
    }
}
