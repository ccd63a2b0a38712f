/*
 * Draws a single plant of a named crop at a given stage of growth. Plant sets a random turn and a
 * size, then picks the shape by name, with Leaves, Bush and Stalks as the shared building pieces.
 * Growth is not clamped, so callers should keep it between 0 and 1.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>One plant of each crop. Growth runs from 0 (a shoot) to 1 (ripe), when its fruit shows.</summary>
internal static class Crops
{
    /// <summary>
    /// Plant selects by these names, and a vegetable added here needs a case there or it will be
    /// drawn as wheat.
    /// </summary>
    public const string Tomato = "fanqie_LV", Cabbage = "ganlan_LV", Carrot = "huluobo_LV", Potato = "tudou_LV", Onion = "yancon_LV";
    public const string Wheat = "xiaomai_LV", CoffeeBush = "kafeishu_LV";

    /// <summary>
    /// The farm takes its crop by bed number from this list, so the order decides what grows where
    /// and the length must cover its beds.
    /// </summary>
    public static readonly string[] Vegetables = [Tomato, Cabbage, Carrot, Potato, Onion];

    /// <summary>
    /// Size runs from 0.45 for a shoot to 1 when ripe, give or take a little jitter, and applies to
    /// the whole plant on top of the parts that grow by themselves.
    /// </summary>
    public static void Plant(MeshBuilder b, string crop, double growth)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, b.Jitter(180), scale: 0.45 + 0.55 * growth + b.Jitter(0.06));
        // Fruit needs full growth: at 0.99 the bushes are still bare.
        bool ripe = growth >= 1;
        switch (crop)
        {
            case Tomato:
                b.Box(0, 0, 0, 0.12, 2.2, 0.12, PaleTimber);
                Bush(b, 0.95, 0.55, 0.85, Pine.Shade(1.15), ripe ? Colour.Hex(0xf0402c) : null);
                break;
            case CoffeeBush:
                b.Box(0, 0, 0, 0.2, 0.9, 0.2, Bark);
                Bush(b, 1.4, 0.7, 0.9, Pine, ripe ? Colour.Hex(0xd42a35) : null);
                break;
            case Cabbage:
                Leaves(b, 5, 0.95, 0.5, 0.45, Leaf.Shade(0.85));
                b.Ball(0, 0.42, 0, 0.3 + 0.25 * growth, Colour.Hex(0xb5dc7a), 6);
                break;
            case Carrot:
                Leaves(b, 5, 0.6, 1.6, 0.24, Leaf);
                b.Cylinder(0, 0, 0, 0.2, 0.6 * growth + 0.05, Fire, 5, 0.38);
                break;
            case Potato:
                b.Blob(0, 0.55, 0, 0.6, 0.5, 0.6, Leaf.Shade(0.8), sides: 5);
                // A count of 0 leaves the tubers out until the plant is ripe.
                b.Around(ripe ? 3 : 0, _ => b.Ellipsoid(0, 0.15, 0.6, 0.38, 0.26, 0.28, Rope, 5));
                break;
            case Onion:
                Leaves(b, 4, 0.35, 1.8, 0.12, Sage);
                b.Ball(0, 0.25, 0, 0.15 + 0.32 * growth, Plum.Shade(1.35), 6);
                break;
            // Wheat has no case of its own and is drawn here, as is a name not listed above. Its
            // colour slides from leaf to straw, halfway at growth 0.5.
            default:
                Stalks(b, Colour.Lerp(Leaf, Straw, (float)growth));
                break;
        }
    }

    /// <summary>
    /// A leaf is a four-cornered sheet from the root to a raised tip, widest at 65 percent of its
    /// reach.
    /// </summary>
    public static void Leaves(MeshBuilder b, int count, double reach, double height, double width, Colour colour) =>
        b.Around(count, _ => b.Sheet(b.Vary(colour),
            (0, 0, 0), (-width, height * 0.65, reach * 0.65), (0, height, reach), (width, height * 0.65, reach * 0.65)));

    private static void Bush(MeshBuilder b, double y, double radius, double halfHeight, Colour colour, Colour? fruit)
    {
        b.Blob(0, y, 0, radius, halfHeight, radius, colour, 0.12, 5);
        // Five fruits go round the bush, and i % 2 sets them in turn 0.1 below and 0.4 above its
        // middle.
        if (fruit is { } berries)
            b.Around(5, i => b.Ball(0, y - 0.1 + i % 2 * 0.5, radius * 0.85, 0.25, berries, 4));
    }

    private static void Stalks(MeshBuilder b, Colour colour) => b.Around(4, _ =>
    {
        using MeshBuilder.Scope lean = b.At(0, 0, 0.28, pitch: 9 + b.Jitter(7));
        // The thin stalk swells from 0.05 to 0.27 and closes to a point, which makes the ear;
        // three sides keep it light.
        b.Lathe(0, 0, 0, [(0.1, 0), (0.05, 1.1), (0.27, 1.5), (0, 2.3 + b.Jitter(0.2))], b.Vary(colour), 3);
    });
}
