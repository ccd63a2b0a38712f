namespace Quenmar.Content;

/// <summary>The colours from which everything in the world is painted.</summary>
public static class Palette
{
    public static readonly Colour Sand = Rgb(0xe8c78a);
    public static readonly Colour DarkSand = Rgb(0xd4a865);
    public static readonly Colour Earth = Rgb(0xc2965c);
    public static readonly Colour Soil = Rgb(0x7d5433);
    public static readonly Colour Clay = Rgb(0xc4764a);
    public static readonly Colour Adobe = Rgb(0xecc9a0);
    public static readonly Colour Brick = Rgb(0xb25a40);
    public static readonly Colour Rock = Rgb(0x9a8f86);
    public static readonly Colour PaleRock = Rgb(0xc2b8ab);
    public static readonly Colour DarkRock = Rgb(0x6e655f);

    public static readonly Colour Sage = Rgb(0x93a860);
    public static readonly Colour Pine = Rgb(0x4f8250);
    public static readonly Colour Leaf = Rgb(0x6fb04a);
    public static readonly Colour Straw = Rgb(0xeec453);

    public static readonly Colour Timber = Rgb(0xa9743f);
    public static readonly Colour DarkTimber = Rgb(0x5e3d24);
    public static readonly Colour PaleTimber = Rgb(0xd0a062);
    public static readonly Colour Bark = Rgb(0x80532e);
    public static readonly Colour CutWood = Rgb(0xf0cf94);
    public static readonly Colour Rope = Rgb(0xd9bd85);
    public static readonly Colour Hide = Rgb(0xcf9455);

    public static readonly Colour Cloth = Rgb(0xf3e6c8);
    public static readonly Colour RoofRed = Rgb(0xc0493a);
    public static readonly Colour RoofTeal = Rgb(0x3f8f8c);
    public static readonly Colour RoofBlue = Rgb(0x4a78b0);
    public static readonly Colour Slate = Rgb(0x5d6878);
    public static readonly Colour Mustard = Rgb(0xe5a63a);
    public static readonly Colour Plum = Rgb(0x84406e);
    public static readonly Colour Snow = Rgb(0xfbf7ee);

    public static readonly Colour Iron = Rgb(0x4b505a);
    public static readonly Colour Steel = Rgb(0xb9c3cb);
    public static readonly Colour Brass = Rgb(0xe8b647);
    public static readonly Colour Copper = Rgb(0xd27a42);
    public static readonly Colour Ore = Rgb(0xa5523a);
    public static readonly Colour Soot = Rgb(0x2b2420);

    public static readonly Colour Lake = Rgb(0x45b3c7);
    public static readonly Colour Ice = Rgb(0xb5e9f7);
    public static readonly Colour Fire = Rgb(0xff9a2e);
    public static readonly Colour Night = Rgb(0x27315e);
    public static readonly Colour Flesh = Rgb(0xd9584e);
    public static readonly Colour Coffee = Rgb(0x5a3220);

    /// <summary>Window panes and lamps, which shine at night.</summary>
    public static readonly Colour Lamplight = MeshBuilder.Glow(Rgb(0xffd676));

    /// <summary>Coals and molten metal, which shine at night.</summary>
    public static readonly Colour Ember = MeshBuilder.Glow(Rgb(0xff7a22));

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Colour Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, 1);
}
