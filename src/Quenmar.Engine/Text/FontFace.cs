using System.Runtime.InteropServices;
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
        using var blob = Read(path);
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

    // HarfBuzz's own way of opening a file fails on Windows when the path has letters from outside the system's code page.
    private static Blob Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        var blob = new Blob(pin.AddrOfPinnedObject(), bytes.Length, MemoryMode.Duplicate);
        pin.Free();
        return blob;
    }
}
