/*
 * Names the base colours that models are painted with. Props takes them by bare name through a
 * static using, then derives lighter and darker tones with Shade and small differences with Vary.
 * One entry therefore sets a whole family of tones, and changing it reaches each part that names
 * it.
 */
namespace Quenmar.Content;

/// <summary>The colours from which everything in the world is painted.</summary>
public static class Palette
{
    public static readonly Colour Sand = Colour.Hex(0xe8c78a);
    public static readonly Colour DarkSand = Colour.Hex(0xd4a865);
    public static readonly Colour Earth = Colour.Hex(0xc2965c);
    public static readonly Colour Soil = Colour.Hex(0x7d5433);
    public static readonly Colour Clay = Colour.Hex(0xc4764a);
    public static readonly Colour Adobe = Colour.Hex(0xecc9a0);
    public static readonly Colour Brick = Colour.Hex(0xb25a40);
    public static readonly Colour Rock = Colour.Hex(0x9a8f86);
    public static readonly Colour PaleRock = Colour.Hex(0xc2b8ab);
    public static readonly Colour DarkRock = Colour.Hex(0x6e655f);

    public static readonly Colour Sage = Colour.Hex(0x93a860);
    public static readonly Colour Pine = Colour.Hex(0x4f8250);
    public static readonly Colour Leaf = Colour.Hex(0x6fb04a);
    /// <summary>
    /// Hay bales are painted in this, with straps of Bark.
    /// </summary>
    public static readonly Colour Straw = Colour.Hex(0xeec453);

    /// <summary>
    /// Timber, PaleTimber and Bark double as defaults: a Barrel given no wood is Timber, a Crate
    /// PaleTimber and a Log Bark.
    /// </summary>
    public static readonly Colour Timber = Colour.Hex(0xa9743f);
    public static readonly Colour DarkTimber = Colour.Hex(0x5e3d24);
    public static readonly Colour PaleTimber = Colour.Hex(0xd0a062);
    public static readonly Colour Bark = Colour.Hex(0x80532e);
    /// <summary>
    /// Paints the sawn ends of logs, and the boards of a plank stack at a shade of 0.94.
    /// </summary>
    public static readonly Colour CutWood = Colour.Hex(0xf0cf94);
    public static readonly Colour Rope = Colour.Hex(0xd9bd85);
    public static readonly Colour Burlap = Colour.Hex(0xa39a6c);
    public static readonly Colour Hide = Colour.Hex(0xcf9455);

    /// <summary>
    /// Striped roofs alternate this with the colour they are given, so a roof in Cloth itself would
    /// show no stripes.
    /// </summary>
    public static readonly Colour Cloth = Colour.Hex(0xf3e6c8);
    public static readonly Colour RoofRed = Colour.Hex(0xc0493a);
    public static readonly Colour RoofTeal = Colour.Hex(0x3f8f8c);
    public static readonly Colour RoofBlue = Colour.Hex(0x4a78b0);
    public static readonly Colour Slate = Colour.Hex(0x5d6878);
    public static readonly Colour Mustard = Colour.Hex(0xe5a63a);
    public static readonly Colour Plum = Colour.Hex(0x84406e);
    public static readonly Colour Snow = Colour.Hex(0xfbf7ee);

    public static readonly Colour Iron = Colour.Hex(0x4b505a);
    public static readonly Colour Steel = Colour.Hex(0xb9c3cb);
    public static readonly Colour Brass = Colour.Hex(0xe8b647);
    public static readonly Colour Copper = Colour.Hex(0xd27a42);
    public static readonly Colour Ore = Colour.Hex(0xa5523a);
    /// <summary>
    /// Closes the tops of chimneys and stovepipes, where a dark lid passes for a hole.
    /// </summary>
    public static readonly Colour Soot = Colour.Hex(0x2b2420);

    public static readonly Colour Lake = Colour.Hex(0x45b3c7);
    public static readonly Colour Ice = Colour.Hex(0xb5e9f7);
    public static readonly Colour Fire = Colour.Hex(0xff9a2e);
    public static readonly Colour Night = Colour.Hex(0x27315e);
    /// <summary>
    /// A ham uses it at 0.8 for the skin and 1.3 for the cut face.
    /// </summary>
    public static readonly Colour Flesh = Colour.Hex(0xd9584e);
    public static readonly Colour Coffee = Colour.Hex(0x5a3220);

    /// <summary>Window panes and lamps, which shine at night.</summary>
    public static readonly Colour Lamplight = MeshBuilder.Glow(Colour.Hex(0xffd676));

    /// <summary>Coals and molten metal, which shine at night.</summary>
    public static readonly Colour Ember = MeshBuilder.Glow(Colour.Hex(0xff7a22));
}
