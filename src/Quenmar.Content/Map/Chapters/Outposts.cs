/*
 * Four sprites are set up once, when the class is first used, and Picture hands out one of them by
 * the state of a stop. A sprite gets a function that makes its node, and the mesh in that node
 * stays in a Lazy until it is asked for. The side's colour passed to Post or Fort paints roofs and
 * banner and also decides the emblem above the door.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>What stands on the stops of a chapter's trail: the law's posts and forts in blue, and in red once the gang has them.</summary>
internal static class Outposts
{
    private static readonly ModelSprite[] Pictures =
    [
        Photograph("Img_gk_post", 170, b => Post(b, RoofBlue)),
        Photograph("Img_gk_post_won", 170, b => Post(b, RoofRed)),
        Photograph("Img_gk_fort", 210, b => Fort(b, RoofBlue)),
        Photograph("Img_gk_fort_won", 210, b => Fort(b, RoofRed)),
    ];

    /// <summary>
    /// The sum relies on the order of Pictures, where forts come two places after posts and red one
    /// place after blue: a passed boss stop gives 2 + 1 = 3, Img_gk_fort_won.
    /// </summary>
    public static ModelSprite Picture(bool boss, bool passed) => Pictures[(boss ? 2 : 0) + (passed ? 1 : 0)];

    private static ModelSprite Photograph(string name, float size, Action<MeshBuilder> model)
    {
        Lazy<Mesh> mesh = MeshBuilder.Lazy(model, groundShade: 0.25f);
        return new ModelSprite(name, new Vector2(size), () => new Node().Add(new MeshView(mesh) { Outline = Theme.Outline }).Node)
        {
            Yaw = 28,
            Pitch = 32,
        };
    }

    private static void Post(MeshBuilder b, Colour side)
    {
        b.Cabin(0, 0, 5, 3.6, 4.4, Walling.Planks, PaleTimber, side, gableFront: true);
        b.Door(0, 0, -2.25, DarkTimber, height: 2.6);
        b.Window(-2.55, 1.4, 0, yaw: 90);
        Emblem(b, side, 3.9, -2.6);
        b.Banner(3.2, 0, -1.4, 8, side, 1.2);
        b.Barrel(-2.6, 0, -3, 0.9);
    }

    private static void Fort(MeshBuilder b, Colour side)
    {
        // The keep is 6.4 high and its spire starts at y 6.4, so the two must change together.
        b.Walls(0, 0, 0.6, 4.4, 6.4, 4, Walling.Stone, PaleRock);
        b.Spire(0, 6.4, 0.6, 3.6, 2.6, side);
        b.Banner(0, 8.6, 0.6, 3, side, 1.2);
        b.Walls(0, 0, 0, 8, 3, 6.4, Walling.Logs, Timber);
        b.Door(0, 0, -3.4, DarkTimber, width: 2.4, height: 2.7);
        Emblem(b, side, 4.9, -1.7);
        b.BothSides(() =>
        {
            b.Walls(3.6, 0, -2.8, 2.2, 4.4, 2.2, Walling.Stone, PaleRock);
            b.Spire(3.6, 4.4, -2.8, 1.9, 1.7, side);
        });
    }

    private static void Emblem(MeshBuilder b, Colour side, double y, double z)
    {
        // Equality with RoofBlue decides, so any other colour gets the skull.
        if (side == RoofBlue)
            b.Star(0, y, z, 1, Brass);
        else
            b.Skull(0, y, z, 1.1);
    }
}
