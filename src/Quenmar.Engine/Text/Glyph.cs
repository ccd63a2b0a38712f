namespace Quenmar.Engine;

/// <summary>One glyph of a shaped text. Its lengths are in ems, so that one shaping serves every font size.</summary>
/// <param name="Character">Where its grapheme starts in the text without tags.</param>
/// <param name="Colour">The colour of the tag around it, if there is one.</param>
internal readonly record struct Glyph(
    FontFace Face, ushort Id, float Advance, Vector2 Offset, int Character, Colour? Colour, GlyphTraits Traits)
{
    public bool Is(GlyphTraits traits) => (Traits & traits) != 0;
}
