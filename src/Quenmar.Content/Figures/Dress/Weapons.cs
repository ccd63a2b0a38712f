/*
 * Defines arms and shields as shared props in the same space as the tools: grip at the origin,
 * length along +z, y up. Handle and Blade come from Tools, so changing either alters weapons as
 * well. The bow, the stove door and the shields ask for the left hand, and the rest take Prop's
 * default mount. RoundShield makes both round shields from one shape and two colours.
 */
using static Quenmar.Content.Dye;
using static Quenmar.Content.Tools;

namespace Quenmar.Content;

/// <summary>Arms and shields.</summary>
internal static class Weapons
{
    public static readonly Prop Bow = new("Bow", b =>
    {
        Blade(b, [(-0.4, 1.25), (0.02, 0.7), (0.14, 0), (0.02, -0.7), (-0.4, -1.25), (-0.12, -0.62), (-0.04, 0), (-0.12, 0.62)],
            0.13, Leather);
        // The string runs at z -0.38 between y -1.2 and 1.2, just inside the limb tips at (-0.4,
        // ±1.25); reshape the two together.
        b.Rod((0, -1.2, -0.38), (0, 1.2, -0.38), 0.025, White, sides: 3);
    }, Mount.LeftHand);

    public static readonly Prop Arrow = new("Arrow", b => b
        .Rod((0, 0, -0.1), (0, 0, 1.3), 0.04, Sapwood, sides: 4)
        .Rod((0, 0, 1.3), (0, 0, 1.6), 0.12, Steel, sides: 4, endRadius: 0)
        .Rod((0, 0, -0.15), (0, 0, 0.3), 0.14, Red, sides: 3, endRadius: 0.03));

    public static readonly Prop Crossbow = new("Crossbow", b => b
        .Box(0, 0.06, 0.45, 0.2, 0.22, 1.6, Timber)
        .BothSides(() => b.Beam((0, 0.2, 1.15), (0.85, 0.2, 0.8), 0.11, Iron)
        .Rod((0.85, 0.2, 0.8), (0, 0.3, 0.3), 0.025, White, sides: 3))
        .Rod((0, 0.32, 0.3), (0, 0.32, 1.5), 0.06, Steel, sides: 4, endRadius: 0.02));

    public static readonly Prop Spear = new("Spear", b =>
    {
        b.Rod((0, 0, -1.2), (0, 0, 1.9), 0.075, Timber, sides: 5).Ball(0, 0, 1.8, 0.17, Red, sides: 4);
        Blade(b, [(1.9, 0), (2.15, 0.22), (2.8, 0), (2.15, -0.22)], 0.09, Steel);
    });

    public static readonly Prop Sword = new("Sword", b =>
    {
        // The guard covers z 0.265 to 0.415, hiding both the end of the grip at 0.3 and the start
        // of the blade at 0.4.
        Handle(b, 0.3, Wine).Box(0, -0.42, 0.34, 0.18, 0.84, 0.15, Gold);
        Blade(b, [(0.4, 0.18), (1.9, 0.22), (2.3, 0), (1.9, -0.22), (0.4, -0.18)], 0.09, Steel);
    });

    public static readonly Prop Sabre = new("Sabre", b =>
    {
        Handle(b, 0.3, Coal).Box(0, -0.3, 0.3, 0.2, 0.5, 0.1, Gold);
        Blade(b, [(0.35, 0.08), (1.3, 0.14), (2.05, 0.45), (1.5, -0.1), (0.35, -0.14)], 0.07, Steel);
    });

    public static readonly Prop Truncheon = new("Truncheon", b => b.Rod((0, 0, -0.3), (0, 0, 1.5), 0.09, Coal, endRadius: 0.17));

    public static readonly Prop Club = new("Club", b =>
    {
        b.Rod((0, 0, -0.3), (0, 0, 1.7), 0.09, Timber, endRadius: 0.33, ends: Sapwood);
        // Around spreads its copies about the y axis, so this turn lays that axis along the club.
        // The five studs start inside the wood at 0.2 and come out to 0.55, with odd ones shifted
        // 0.2 along the shaft.
        using (b.At(0, 0, 1.35, pitch: 90))
            b.Around(5, i => b.Rod((0, i % 2 * 0.2, 0.2), (0, i % 2 * 0.2, 0.55), 0.09, Steel, sides: 4, endRadius: 0));
    });

    public static readonly Prop Pistol = new("Pistol", b => b
        .Box(0, -0.2, -0.05, 0.16, 0.45, 0.22, Cream)
        .Rod((0, 0.28, 0), (0, 0.28, 0.42), 0.17, Iron)
        .Rod((0, 0.32, 0.4), (0, 0.32, 1.1), 0.085, Steel, ends: Ink));

    public static readonly Prop Rifle = new("Rifle", b =>
    {
        Blade(b, [(-0.7, -0.25), (-0.7, 0.2), (1.2, 0.24), (1.2, 0.08), (0, 0)], 0.18, Leather);
        b.Rod((0, 0.28, 0.1), (0, 0.28, 2.1), 0.08, Iron, ends: Ink).Box(0, 0.05, 0.25, 0.22, 0.32, 0.4, Gold);
    });

    public static readonly Prop Blunderbuss = new("Blunderbuss", b =>
    {
        Blade(b, [(-0.6, -0.3), (-0.6, 0.2), (0.8, 0.24), (0.8, 0.02), (0, -0.04)], 0.22, Brown);
        // The second rod takes over at z 1.3 with the same 0.14 radius, then flares to 0.38 for
        // the muzzle.
        b.Rod((0, 0.28, 0), (0, 0.28, 1.3), 0.14, Copper).Rod((0, 0.28, 1.3), (0, 0.28, 1.75), 0.14, Gold, 8, 0.38, ends: Ink);
    });

    public static readonly Prop Linstock = new("Linstock", b => Handle(b, 1.2).Ball(0, 0, 1.3, 0.17, Flame, sides: 5));

    public static readonly Prop LawShield = new("LawShield", b =>
    {
        using MeshBuilder.Scope scope = b.At(0, 0, 0.3);
        b.Extrude([(-0.68, 0.85), (0.68, 0.85), (0.68, -0.4), (0, -1), (-0.68, -0.4)], 0.14, Navy, rim: Steel);
        // The shield's own scope lasts to the end of the action, so this offset adds to it and the
        // star sits at z 0.39.
        using (b.At(0, 0.05, 0.09))
            Clothes.StarShape(b, 0.48);
    }, Mount.LeftHand);

    public static readonly Prop StoveDoor = new("StoveDoor", b =>
    {
        b.Box(0, -0.85, 0.3, 1.25, 1.7, 0.16, Iron, bevel: 0.07);
        for (int i = -1; i <= 1; i++)
            b.Box(0, i * 0.5 - 0.07, 0.39, 1, 0.14, 0.05, i == 0 ? Ink : Copper);
    }, Mount.LeftHand);

    public static readonly Prop SunShield = RoundShield("SunShield", Red, Gold);

    public static readonly Prop Buckler = RoundShield("Buckler", Teal, Steel);

    private static Prop RoundShield(string name, Colour field, Colour metal) => new(name, b =>
    {
        // The turn points the y axis forwards, so heights become layers towards the front. The
        // cone's 0.64 radius on the 0.8 disc leaves a metal rim 0.16 wide, and the ball forms the
        // boss.
        using (b.At(0, 0, 0.24, pitch: 90))
            b.Cylinder(0, 0, 0, 0.8, 0.1, metal, sides: 10).Cone(0, 0.1, 0, 0.64, 0.1, field, sides: 10)
                .Ball(0, 0.16, 0, 0.22, metal, sides: 6);
    }, Mount.LeftHand);
}
