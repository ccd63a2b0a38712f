/*
 * Describes each beast as data: a BeastShape with its measures, its colours and the steps that
 * draw head, tail and body. BeastShape turns these into meshes and a node tree; the steps come
 * from BeastParts or from the private methods here. Three scales are in play: head steps are drawn
 * on a head of radius 1 and multiplied by HeadSize, body steps on a trunk stretched by Girth
 * across and Length along, and tail steps at true size. Resizing a beast therefore carries its
 * horns and markings along, but not its tail.
 */
using static Quenmar.Content.BeastParts;
using static Quenmar.Content.Dye;

namespace Quenmar.Content;

/// <summary>The thirteen wild beasts, in the order of their table, and the avatar's horse.</summary>
internal static class Bestiary
{
    /// <summary>
    /// These must stay above Wild and Horse. Static fields are set in the order of the text, and
    /// the constructors are handed the colours at once, so a colour moved below them would still
    /// hold its default value.
    /// </summary>
    private static readonly Colour Dun = Colour.Hex(0xb08a68), Russet = Colour.Hex(0xe8762e), Fawn = Colour.Hex(0xbd7a40),
        Bristle = Colour.Hex(0x6e5048), Grizzle = Colour.Hex(0xa08c70), Ash = Colour.Hex(0x78808f), Tawny = Colour.Hex(0xd9964a),
        Oxblood = Colour.Hex(0xa8502e), Pelt = Colour.Hex(0x7a4c2c), Bay = Colour.Hex(0x9c5428);

    /// <summary>
    /// Joined steps run from left to right on the same builder, and the Action on the left gives
    /// the lambda or method name after the + its type. Antlers take several HornPairs, and a tine
    /// has to start on the beam: the deer's first begins at (0.9, 1.45), on the line from (0.4,
    /// 0.7) to (1, 1.6).
    /// </summary>
    public static readonly BeastShape[] Wild =
    [
        new("Hare", Dun, White)
        {
            // Traced through Build, the barrel sits at 0.45 + 0.6 * 0.45 = 0.72 and the hips 0.27
            // below it, which is Legs again, so the feet come to the ground at 0. The ears are 2 *
            // 1.1 long on the unit head, about 1.28 once scaled by 0.58.
            Length = 0.8f, Girth = 0.6f, Legs = 0.45f, HeadSize = 0.58f, Neck = (0.5f, 0.3f), Muzzle = (0.4, 0.45), Nose = Pink,
            Feet = White,
            LegRadius = 0.17f, Head = LeafEars(Dun, 1.1, 12), Tail = Scut(White, 0.3),
        },
        new("Fox", Russet, White)
        {
            Length = 1.05f, Girth = 0.52f, Legs = 0.7f, HeadSize = 0.6f, Neck = (0.5f, 0.4f), Muzzle = (0.8, 0.38),
            LegRadius = 0.14f,
            Head = PointedEars(Coal, 1) + Ruff(White), Tail = Brush(Russet, White, 1.25, 25),
        },
        new("Deer", Fawn, Cream)
        {
            Length = 1.25f, Girth = 0.64f, Legs = 1.4f, HeadSize = 0.58f, Neck = (1.2f, 0.45f), Muzzle = (0.8, 0.45),
            LegRadius = 0.14f,
            Head = LeafEars(Fawn, 0.55, 65) + HornPair(Cream, 0.17, (0.4, 0.7, 0), (1, 1.6, -0.2), (1.3, 2.4, -0.2), (1, 3.1, 0.1))
                + HornPair(Cream, 0.13, (0.9, 1.45, -0.15), (0.5, 2.2, 0.4))
                + HornPair(Cream, 0.12, (1.2, 2.1, -0.2), (2, 2.7, -0.3)),
            Tail = Brush(Fawn, White, 0.5, 50), Body = Dapples,
        },
        new("Goat", White, Cream)
        {
            Length = 1.05f, Girth = 0.66f, Legs = 0.95f, HeadSize = 0.6f, Neck = (0.8f, 0.4f), Nose = Pink, LegRadius = 0.16f,
            Head = LeafEars(White, 0.5, 100) + Chin(Silver)
                + HornPair(Slate, 0.24, (0.35, 0.7, 0.1), (0.42, 1.5, -0.2), (0.5, 1.8, -1)),
            Tail = Brush(White, White, 0.45, 60),
        },
        new("Boar", Bristle, Dun)
        {
            Length = 1.3f, Girth = 0.9f, Legs = 0.65f, HeadSize = 0.8f, Neck = (0, 0.5f), Muzzle = (0.7, 0.55), Nose = Pink,
            Head = PointedEars(Bristle, 0.55) + HornPair(White, 0.17, (0.45, -0.45, 0.95), (0.8, -0.25, 1.25), (0.78, 0.35, 1.3))
                + (b => b.Rod((0, -0.25, 1.2), (0, -0.25, 1.5), 0.38, Pink, sides: 7)
                    .BothSides(() => b.Ball(0.15, -0.25, 1.47, 0.09, Ink, 4))),
            Tail = Brush(Bristle, Coal, 0.4, 30), Body = Spines(Coal),
        },
        new("Coyote", Grizzle, Cream)
        {
            Length = 1.15f, Girth = 0.54f, Legs = 1, HeadSize = 0.6f, Neck = (0.55f, 0.5f), Muzzle = (0.95, 0.38), Feet = Cream,
            Fierce = true,
            LegRadius = 0.15f, Head = PointedEars(Fawn, 1.25), Tail = Brush(Grizzle, Coal, 1, -30), Body = Saddleback(Bristle),
        },
        new("Ram", Pelt, Cream)
        {
            Length = 1.15f, Girth = 0.8f, Legs = 0.9f, HeadSize = 0.62f, Neck = (0.6f, 0.55f), LegRadius = 0.17f,
            Head = HornPair(Straw, 0.46, (0.45, 0.65, 0.1), (0.95, 1.05, -0.5), (1.3, 0.4, -1), (1.4, -0.4, -0.6),
                (1.5, -0.45, 0.2), (1.6, 0.1, 0.6)),
            Tail = Scut(Cream, 0.28), Body = Fleece,
        },
        new("Wolf", Ash, Silver)
        {
            Length = 1.4f, Girth = 0.7f, Legs = 1.1f, HeadSize = 0.76f, Neck = (0.5f, 0.55f), Muzzle = (0.9, 0.44), Feet = Silver,
            Fierce = true,
            Head = PointedEars(Coal, 0.9) + Ruff(Silver) + Fangs(1.25), Tail = Brush(Ash, Coal, 1.2, 0),
            Body = Saddleback(Coal) + (b => b.Blob(0, 0.15, 0.55, 1.2, 1.2, 0.5, Ash)),
        },
        new("Pronghorn", Tawny, White)
        {
            Length = 1.15f, Girth = 0.62f, Legs = 1.3f, HeadSize = 0.56f, Neck = (1.05f, 0.4f), Muzzle = (0.8, 0.45),
            LegRadius = 0.13f,
            Head = LeafEars(Tawny, 0.5, 55) + HornPair(Coal, 0.24, (0.35, 0.7, 0.1), (0.5, 1.9, 0.1), (0.25, 2.35, -0.3))
                + HornPair(Coal, 0.17, (0.44, 1.4, 0.1), (0.5, 1.8, 0.75)),
            Tail = Scut(White, 0.25), Body = b => b.Ellipsoid(0, -0.3, 0, 1, 0.68, 0.62, White, smooth: true)
                .Ellipsoid(0, 0.1, -0.74, 0.76, 0.72, 0.32, White, 6, true),
        },
        new("Longhorn", Oxblood, Cream)
        {
            Length = 1.7f, Girth = 1.02f, Legs = 1.15f, HeadSize = 0.78f, Neck = (0.35f, 0.7f), Muzzle = (0.6, 0.68), Nose = Pink,
            LegRadius = 0.25f,
            Head = LeafEars(Oxblood, 0.4, 105)
                + HornPair(Cream, 0.26, (0.6, 0.6, 0), (1.7, 0.6, 0.1), (2.5, 0.9, 0.3), (2.8, 1.6, 0.4)),
            Tail = Whisk(Oxblood, Cream),
            Body = b => b.Ellipsoid(0.42, 0.38, -0.35, 0.58, 0.58, 0.36, White, 7, true)
                .Ellipsoid(-0.46, 0.3, 0.15, 0.58, 0.62, 0.3, White, 7, true),
        },
        new("Cougar", Tawny, Cream)
        {
            Length = 1.55f, Girth = 0.62f, Legs = 0.95f, HeadSize = 0.7f, Neck = (0.35f, 0.6f), Muzzle = (0.42, 0.52), Nose = Wine,
            Feet = Cream,
            Fierce = true, LegRadius = 0.23f, Head = RoundEars(Pelt) + Fangs(0.92),
            Tail = b => b.Rod((0, 0, 0), (0, -0.5, -0.8), 0.15, Tawny).Rod((0, -0.5, -0.75), (0, -0.2, -1.5), 0.15, Tawny)
                .Rod((0, -0.25, -1.45), (0, 0.3, -1.7), 0.17, Coal),
        },
        new("Bison", Pelt, Bristle)
        {
            Length = 1.85f, Girth = 1.15f, Legs = 1.05f, HeadSize = 0.92f, Neck = (-0.15f, 0.85f), Muzzle = (0.5, 0.6),
            LegRadius = 0.29f,
            Head = Chin(Brown) + HornPair(Cream, 0.22, (0.8, 0.4, 0), (1.3, 0.55, 0.1), (1.25, 1.25, 0.2))
                + (b => b.Blob(0, 0.68, 0, 0.85, 0.5, 0.8, Brown)),
            Tail = Whisk(Pelt, Brown), Body = b => b.Blob(0, 0.3, 0.42, 1.22, 1.42, 0.66, Brown, roughness: 0.1, sides: 8),
        },
        new("Bear", Pelt, Buff)
        {
            Length = 1.75f, Girth = 1.25f, Legs = 1.05f, HeadSize = 0.98f, Neck = (0.3f, 0.75f), Muzzle = (0.55, 0.5),
            Feet = Brown, Fierce = true,
            LegRadius = 0.42f, Head = RoundEars(Pelt) + Fangs(1), Tail = Scut(Pelt, 0.32),
            Body = b => b.Ellipsoid(0, 0.5, 0.35, 0.75, 0.7, 0.42, Pelt, smooth: true),
        },
    ];

    /// <summary>
    /// Kept out of Wild, so code that walks that array does not meet it.
    /// </summary>
    public static readonly BeastShape Horse = new("Horse", Bay, Cream)
    {
        Length = 1.7f, Girth = 0.8f, Legs = 1.4f, HeadSize = 0.66f, Neck = (1.2f, 0.85f), Muzzle = (1, 0.62), Nose = Dun,
        Feet = Cream,
        LegRadius = 0.21f, Head = PointedEars(Bay, 0.7) + Mane, Tail = Brush(Raven, Raven, 1.15, -48), Body = Saddle,
    };

    private static void Mane(MeshBuilder b)
    {
        // Drawn in head units, the tufts follow the neck down and back at (y, z) (0.85, 0.1),
        // (0.3, -0.77), (-0.25, -1.39) and (-0.8, -2.01). The extra 0.25 after the first sets the
        // others behind the skull.
        for (int i = 0; i < 4; i++)
            b.Ellipsoid(0, 0.85 - i * 0.55, 0.1 - i * 0.62 - (i > 0 ? 0.25 : 0), 0.3, 0.5, 0.55, Raven, sides: 5);
        // A noseband, whose axis the pitch turns along the muzzle. Where its two ends lie, the
        // muzzle reaches about 0.67 and 0.64 to each side, just inside the ring's 0.68 and 0.65,
        // so a thicker Muzzle would swallow it.
        using (b.At(0, -0.3, 0.95, pitch: 90))
            b.Lathe(0, 0, 0, [(0.68, -0.08), (0.65, 0.1)], Red);
    }

    private static void Saddle(MeshBuilder b)
    {
        using (b.At(0, 0.06, -0.12, pitch: 90))
        {
            // The profile dips to 0.9 at both ends, under the coat's radius of about 0.95, so the
            // blanket has closed edges. The gold bands stand at 1.05 to clear its 1.03.
            b.Lathe(0, 0, 0, [(0.9, -0.36), (1.03, -0.36), (1.03, 0.36), (0.9, 0.36)], Red);
            b.Lathe(0, 0, 0, [(1.05, -0.3), (1.05, -0.24)], Gold).Lathe(0, 0, 0, [(1.05, 0.24), (1.05, 0.3)], Gold);
        }
        b.Box(0, 0.85, -0.12, 1.2, 0.3, 0.52, Brown, bevel: 0.06)
            .Rod((-0.95, 1.15, -0.58), (0.95, 1.15, -0.58), 0.2, Teal, ends: Cream);
    }

    private static void Dapples(MeshBuilder b) => b.BothSides(() =>
    {
        // i % 2 switches between two rows, at (0.4, 0.8) and (0.68, 0.6), while z steps from -0.55
        // to 0.17. Both rows lie about 0.9 from the trunk's axis, so the outer part of a spot
        // breaks through the coat.
        for (int i = 0; i < 4; i++)
            b.Ellipsoid(0.4 + i % 2 * 0.28, 0.8 - i % 2 * 0.2, -0.55 + i * 0.24, 0.13, 0.1, 0.07, Cream, sides: 4);
    });

    private static void Fleece(MeshBuilder b)
    {
        // The blobs stand 0.5 apart and reach about 0.52 each way, so they overlap and leave no
        // bare band.
        for (int i = 0; i < 3; i++)
            b.Blob(0, 0.12, -0.52 + i * 0.5, 1.15, 1.1, 0.52, Cream, roughness: 0.1, sides: 8);
    }

    /// <summary>
    /// Centred at 0.42 and reaching 0.62 up, it tops out at 1.04, so the fur shows along the back
    /// and sinks into the coat lower down.
    /// </summary>
    private static Action<MeshBuilder> Saddleback(Colour fur) => b =>
        b.Ellipsoid(0, 0.42, -0.15, 0.74, 0.62, 0.68, fur, smooth: true);

    private static Action<MeshBuilder> Spines(Colour bristle) => b =>
    {
        // From shoulder to rump the tips sink from 1.5 to 1.22, and each leans 0.15 back from its
        // root. The roots, at 0.8, are buried in the trunk.
        for (int i = 0; i < 5; i++)
            b.Rod((0, 0.8, 0.65 - i * 0.28), (0, 1.5 - i * 0.07, 0.5 - i * 0.28), 0.24, bristle, sides: 4, endRadius: 0);
    };
}
