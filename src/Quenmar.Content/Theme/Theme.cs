/*
 * Holds the look that the rest of the interface draws on: UiKit takes its boxes and measures from
 * here, while TextStyle and Tone build on its colours. The static fields are filled once, from top
 * to bottom, and the boxes read the colours while they are being built. The colours must therefore
 * stay above the boxes, or a box would be built with a default value instead. Nothing here reads
 * Tone or TextStyle, which keeps their own start-up free of a cycle.
 */
namespace Quenmar.Content;

/// <summary>The interface's colours, measures and boxes. Panels get them through <see cref="UiKit"/> and set none of their own.</summary>
public static class Theme
{
    /// <summary>
    /// Being constants, these measures are compiled into the assemblies that use them, so those
    /// must be rebuilt after a change.
    /// </summary>
    public const float SmallGap = 8f;
    public const float Gap = 16f;
    public const float WideGap = 24f;
    public const float SmallIcon = 56f;
    public const float MediumIcon = 88f;
    public const float LargeIcon = 144f;
    /// <summary>
    /// A minimum, so a button with taller content, such as a price under its label, can grow. Tabs
    /// replace it with RoundButtonSize.
    /// </summary>
    public const float ButtonHeight = 104f;
    public const float RoundButtonSize = 96f;

    public static readonly Colour Parchment = Colour.Hex(0xfbf0d9);
    public static readonly Colour InsetParchment = Colour.Hex(0xecd9b0);
    public static readonly Colour Frame = Colour.Hex(0x6b4226);
    /// <summary>
    /// Besides edging boxes and letters, it is mixed at 0.3 into the Edge of each Tone, so changing
    /// it shifts the borders of coloured buttons too.
    /// </summary>
    public static readonly Colour Outline = Colour.Hex(0x3b2414);
    public static readonly Colour Ink = Colour.Hex(0x4a4a4a);
    public static readonly Colour SoftInk = Colour.Hex(0x695336);
    public static readonly Colour Danger = Colour.Hex(0xff634e);
    public static readonly Colour Gold = Colour.Hex(0xffd75e);
    /// <summary>
    /// Opaque here; each box that uses it sets its own alpha.
    /// </summary>
    public static readonly Colour Dark = Colour.Hex(0x2d2118);

    /// <summary>The body of a pop-up or a sheet.</summary>
    public static readonly BoxSprite PanelBox = new(nameof(PanelBox), Parchment)
    {
        Shade = Colour.Hex(0xf6e5c1), Radius = 40, Border = 12, BorderColour = Frame, Lip = 10, LipColour = Colour.Hex(0xdcc08c), Shadow = 36,
    };

    /// <summary>The timber board that carries a title.</summary>
    public static readonly BoxSprite HeaderBox = new(nameof(HeaderBox), Colour.Hex(0x9a6234))
    {
        Shade = Colour.Hex(0x7a4b28), Radius = 28, Border = 6, BorderColour = Outline, Lip = 10, LipColour = Colour.Hex(0x57331b),
        Rim = Colour.White.WithAlpha(0.22f), Shadow = 14,
    };

    /// <summary>A raised row or tile.</summary>
    public static readonly BoxSprite CardBox = new(nameof(CardBox), Colour.Hex(0xfffaee))
    {
        Radius = 28, Border = 3, BorderColour = Colour.Hex(0xd3b681), Lip = 7, LipColour = Colour.Hex(0xe6cfa0),
    };

    /// <summary>A sunken area.</summary>
    public static readonly BoxSprite InsetBox = new(nameof(InsetBox), InsetParchment) { Radius = 28, Rim = Frame.WithAlpha(0.16f) };

    /// <summary>A small parchment card that stands over the world.</summary>
    public static readonly BoxSprite NoteBox = new(nameof(NoteBox), Parchment)
    {
        Radius = 28, Border = 5, BorderColour = Frame, Lip = 7, LipColour = Colour.Hex(0xdcc08c), Shadow = 14,
    };

    /// <summary>The ground for white text.</summary>
    public static readonly BoxSprite DarkBox = new(nameof(DarkBox), Dark.WithAlpha(0.75f)) { Radius = 34 };

    /// <summary>
    /// At 0.94 it hides far more of what is behind it than DarkBox does at 0.75.
    /// </summary>
    public static readonly BoxSprite ToastBox = new(nameof(ToastBox), Dark.WithAlpha(0.94f))
    {
        Radius = 40, Border = 4, BorderColour = Colour.Hex(0xc9a56b), Shadow = 20,
    };

    /// <summary>The round parchment plate under an icon.</summary>
    public static readonly BoxSprite PlateBox = new(nameof(PlateBox), Colour.Hex(0xfff7e3))
    {
        Shade = InsetParchment, Radius = 999, Border = 6, BorderColour = Frame, Lip = 8, LipColour = Colour.Hex(0xc9a56b), Shadow = 12,
    };

    /// <summary>
    /// BarFill passes 5 to Covering, one more than the border here, so change the two together.
    /// </summary>
    public static readonly BoxSprite TrackBox = new(nameof(TrackBox), Colour.Hex(0x5a4029))
    {
        Radius = 999, Border = 4, BorderColour = Outline, Rim = Colour.Black.WithAlpha(0.25f),
    };

    /// <summary>The golden frame around what is chosen.</summary>
    public static readonly BoxSprite SelectionBox = new(nameof(SelectionBox), Colour.Clear)
    {
        Radius = 34, Border = 9, BorderColour = Colour.Hex(0xffb52e),
    };

    public static readonly BoxSprite LineBox = new(nameof(LineBox), Frame.WithAlpha(0.3f)) { Radius = 999 };

    /// <summary>
    /// Serves both the plain 40 by 40 dot and the badge, which is at least 48 wide and pads its
    /// count by 10.
    /// </summary>
    public static readonly BoxSprite DotBox = new(nameof(DotBox), Colour.Hex(0xff6a55))
    {
        Shade = Colour.Hex(0xe23b28), Radius = 999, Border = 4, BorderColour = Colour.White, Shadow = 6,
    };
}
