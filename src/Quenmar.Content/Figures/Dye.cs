/*
 * Holds the shared palette as read-only colours written as 0xRRGGBB. Hats, Tools and Weapons
 * import the names through a static using, so changing one value recolours the shapes that use it:
 * White, for example, is the cloth of the toque and also the string of the bow.
 */
namespace Quenmar.Content;

/// <summary>The colours of skin, hair, cloth and gear, a little bolder than the land so that figures stand out on it.</summary>
internal static class Dye
{
    /// <summary>
    /// Skin tones, ordered from light to dark.
    /// </summary>
    public static readonly Colour Fair = Colour.Hex(0xffd3ae), Tan = Colour.Hex(0xf0b585), Bronze = Colour.Hex(0xcf8f5e),
        Umber = Colour.Hex(0x9c6340);

    public static readonly Colour Raven = Colour.Hex(0x33282b), Chestnut = Colour.Hex(0x6b3f24), Ginger = Colour.Hex(0xd2622a),
        Blond = Colour.Hex(0xf0c45a), Silver = Colour.Hex(0xe4e2e0);

    public static readonly Colour White = Colour.Hex(0xfdfaf2), Cream = Colour.Hex(0xf3e6c8), Straw = Colour.Hex(0xf2cf6b),
        Yellow = Colour.Hex(0xffc531), Orange = Colour.Hex(0xf08a2c), Red = Colour.Hex(0xd2412f), Wine = Colour.Hex(0x8e2c48),
        Pink = Colour.Hex(0xf08f9c), Purple = Colour.Hex(0x7250a8), Navy = Colour.Hex(0x2b4486), Blue = Colour.Hex(0x3a72d0),
        Sky = Colour.Hex(0x8fd0ee), Teal = Colour.Hex(0x2f9d96), Green = Colour.Hex(0x55a545), Forest = Colour.Hex(0x356f43),
        Olive = Colour.Hex(0x87904a), Denim = Colour.Hex(0x4a6a98), Buff = Colour.Hex(0xcfa066), Leather = Colour.Hex(0x96592e),
        Brown = Colour.Hex(0x5e3d24), Slate = Colour.Hex(0x6c7280), Coal = Colour.Hex(0x38363f);

    /// <summary>
    /// Flame is a plain colour here; HotIron makes it shine by passing it through MeshBuilder.Glow,
    /// while Linstock uses it as it is.
    /// </summary>
    public static readonly Colour Steel = Colour.Hex(0xc3ccd6), Iron = Colour.Hex(0x6f7783), Gold = Colour.Hex(0xffc93c),
        Copper = Colour.Hex(0xc9733a), Timber = Colour.Hex(0xa9743f), Sapwood = Colour.Hex(0xeccb8e), Ink = Colour.Hex(0x2a1c18),
        Flame = Colour.Hex(0xff9a2e), Stone = Colour.Hex(0x9a8f86), Frost = Colour.Hex(0xbdeefa);
}
