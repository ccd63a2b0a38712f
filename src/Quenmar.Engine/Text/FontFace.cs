using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Quenmar.Engine;

/// <summary>One font file, shaped by HarfBuzz and opened in Skia only when a glyph of it is first drawn.</summary>
internal sealed class FontFace
{
    private readonly Lazy<SKTypeface> _typeface;

    public FontFace(string path)
    {
        using var blob = Blob.FromFile(path);
        var face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _typeface = new Lazy<SKTypeface>(() => SKTypeface.FromFile(path));
    }

    public Font Shaper { get; }

    public int UnitsPerEm { get; }

    public SKTypeface Typeface => _typeface.Value;

    public bool Covers(ReadOnlySpan<char> grapheme)
    {
        foreach (Rune rune in grapheme.EnumerateRunes())
        {
            if (!Shaper.TryGetNominalGlyph(rune.Value, out _))
            {
                return false;
            }
        }

        return true;
    }
}
