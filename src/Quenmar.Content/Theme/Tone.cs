namespace Quenmar.Content;

/// <summary>The colour family of a button, bar or tag, which tells the player what kind of thing it is.</summary>
public sealed class Tone
{
    public static readonly Tone Go = new(nameof(Go), 0x5fae45);
    public static readonly Tone Advert = new(nameof(Advert), 0xf2a93b);
    public static readonly Tone Premium = new(nameof(Premium), 0x4aa3df);
    public static readonly Tone Danger = new(nameof(Danger), 0xec5a45);
    public static readonly Tone Epic = new(nameof(Epic), 0xa26ad8);
    public static readonly Tone Wood = new(nameof(Wood), 0xa9743f);

    /// <summary>For what can't be done now.</summary>
    public static readonly Tone Muted = new(nameof(Muted), 0xaa9e8c);

    private Tone(string name, uint rgb)
    {
        Colour = Colour.Hex(rgb);
        Edge = Colour.Lerp(Colour.Shade(0.42f), Theme.Outline, 0.3f);
        Colour light = Colour.Lerp(Colour, Colour.Hex(0xfffbd0), 0.24f), rim = Colour.White.WithAlpha(0.35f);
        ButtonBox = Raised(28);
        RoundBox = Raised(999);
        BarBox = new BoxSprite(name, light) { Shade = Colour, Radius = 999, Rim = rim };
        TileBox = new BoxSprite(name, light) { Shade = Colour, Radius = 24, Border = 4, BorderColour = Edge, Rim = rim };

        BoxSprite Raised(float radius) => new(name, light)
        {
            Shade = Colour, Radius = radius, Border = 4, BorderColour = Edge, Lip = 10, LipColour = Colour.Shade(0.72f), Rim = rim, Shadow = 8,
        };
    }

    public Colour Colour { get; }

    /// <summary>The dark shade for borders and for the outlines of labels.</summary>
    public Colour Edge { get; }

    public BoxSprite ButtonBox { get; }
    public BoxSprite RoundBox { get; }
    public BoxSprite BarBox { get; }
    public BoxSprite TileBox { get; }
}
