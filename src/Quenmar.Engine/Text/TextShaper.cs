using System.Globalization;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quenmar.Engine;

/// <summary>Turns a text into glyphs, giving each grapheme to the first font that has it.</summary>
internal static class TextShaper
{
    public static ShapedText Shape(string markup, FontFace[] fonts)
    {
        var (plain, colours) = RichText.Parse(markup);
        var glyphs = new List<Glyph>(plain.Length);
        using var buffer = new Buffer();
        FontFace? runFont = null;
        var runStart = 0;
        for (var at = 0; at < plain.Length;)
        {
            var grapheme = plain.AsSpan(at, StringInfo.GetNextTextElementLength(plain.AsSpan(at)));
            var font = FontFor(grapheme, fonts);
            if (font != runFont)
            {
                ShapeRun(at);
                (runFont, runStart) = (font, at);
            }

            at += grapheme.Length;
        }

        ShapeRun(plain.Length);
        return new ShapedText([.. glyphs], plain.Length);

        void ShapeRun(int end)
        {
            if (runFont is null)
            {
                return;
            }

            buffer.ClearContents();
            buffer.AddUtf16(plain, runStart, end - runStart);
            buffer.GuessSegmentProperties();
            runFont.Shaper.Shape(buffer);
            var infos = buffer.GetGlyphInfoSpan();
            var positions = buffer.GetGlyphPositionSpan();
            var em = 1f / runFont.UnitsPerEm;
            for (var i = 0; i < infos.Length; i++)
            {
                var character = (int)infos[i].Cluster;
                var traits = i > 0 && infos[i - 1].Cluster == character ? GlyphTraits.None : TraitsAt(plain, character);
                if (LineBreaks.IsSpace(plain[character]))
                {
                    traits |= GlyphTraits.Space;
                }

                var advance = plain[character] is '\r' or '\n' or LineBreaks.ZeroWidthSpace ? 0 : positions[i].XAdvance * em;
                var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * em;
                glyphs.Add(new Glyph(runFont, (ushort)infos[i].Codepoint, advance, offset, character, colours?[character], traits));
            }
        }
    }

    private static FontFace FontFor(ReadOnlySpan<char> grapheme, FontFace[] fonts)
    {
        foreach (var font in fonts)
        {
            if (font.Covers(grapheme))
            {
                return font;
            }
        }

        return fonts[0];
    }

    private static GlyphTraits TraitsAt(string plain, int at) =>
        GlyphTraits.GraphemeStart
        | (plain[at] == '\n' ? GlyphTraits.LineFeed : GlyphTraits.None)
        | (at > 0 && LineBreaks.Allowed(plain, at) ? GlyphTraits.BreakBefore : GlyphTraits.None);
}
