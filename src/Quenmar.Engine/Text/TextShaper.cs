/*
 * Strips the colour tags from a text, then walks what is left grapheme by grapheme and gathers
 * neighbours that take the same font into one run. HarfBuzz shapes each run as a whole, and its
 * glyphs join one list, with lengths in ems and the traits by which ShapedText.Wrap breaks lines.
 * Positions count UTF-16 characters of the tagless text throughout.
 */
using System.Globalization;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quenmar.Engine;

/// <summary>Turns a text into glyphs, giving each grapheme to the first font that has it.</summary>
internal static class TextShaper
{
    public static ShapedText Shape(string markup, FontFace[] fonts)
    {
        (string plain, Colour?[]? colours) = RichText.Parse(markup);
        var glyphs = new List<Glyph>(plain.Length);
        using var buffer = new Buffer();
        FontFace? runFont = null;
        int runStart = 0;
        for (int at = 0; at < plain.Length;)
        {
            ReadOnlySpan<char> grapheme = plain.AsSpan(at, StringInfo.GetNextTextElementLength(plain.AsSpan(at)));
            FontFace font = FontFor(grapheme, fonts);
            if (font != runFont)
            {
                // The finished run must be shaped before runFont and runStart move on, since
                // ShapeRun reads both.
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
            // Passing the whole text with an offset makes clusters index into plain rather than
            // the run, so they can look up characters and colours directly.
            buffer.AddUtf16(plain, runStart, end - runStart);
            buffer.GuessSegmentProperties();
            runFont.Shaper.Shape(buffer);
            ReadOnlySpan<HarfBuzzSharp.GlyphInfo> infos = buffer.GetGlyphInfoSpan();
            ReadOnlySpan<HarfBuzzSharp.GlyphPosition> positions = buffer.GetGlyphPositionSpan();
            float em = 1f / runFont.UnitsPerEm;
            for (int i = 0; i < infos.Length; i++)
            {
                int character = (int)infos[i].Cluster;
                // When one cluster yields several glyphs, only the first may start a line or a
                // grapheme, so Wrap can't cut between them.
                GlyphTraits traits = i > 0 && infos[i - 1].Cluster == character ? GlyphTraits.None : TraitsAt(plain, character);
                if (LineBreaks.IsSpace(plain[character]))
                {
                    traits |= GlyphTraits.Space;
                }

                float advance = plain[character] is '\r' or '\n' or LineBreaks.ZeroWidthSpace ? 0 : positions[i].XAdvance * em;
                Vector2 offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * em;
                glyphs.Add(new Glyph(runFont, (ushort)infos[i].Codepoint, advance, offset, character, colours?[character], traits));
            }
        }
    }

    private static FontFace FontFor(ReadOnlySpan<char> grapheme, FontFace[] fonts)
    {
        foreach (FontFace font in fonts)
        {
            if (font.Covers(grapheme))
            {
                return font;
            }
        }

        // No font has the whole grapheme, so the first shapes it; a character it lacks becomes
        // glyph 0, which ShapedText counts as missing.
        return fonts[0];
    }

    private static GlyphTraits TraitsAt(string plain, int at) =>
        GlyphTraits.GraphemeStart
        | (plain[at] == '\n' ? GlyphTraits.LineFeed : GlyphTraits.None)
        | (at > 0 && LineBreaks.Allowed(plain, at) ? GlyphTraits.BreakBefore : GlyphTraits.None);
}
