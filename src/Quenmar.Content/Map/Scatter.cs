/*
 * Plants small growth and stones on one square piece of ground, all into the single mesh that
 * Terrain asks for. Strew walks the cells of the piece, picks a shifted point, turn and size for
 * each, and hands Place two more draws of Cell.Luck. Place judges the ground at that point and
 * draws at most one thing, modelled round the origin because Strew has already moved the builder
 * there.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The small things on the ground, low enough to be walked and built over: tufts, flowers, pebbles and reeds.</summary>
internal static class Scatter
{
    private static readonly Colour DryGrass = Colour.Hex(0xc9b25e);
    private static readonly Colour[] Blossoms = [Colour.Hex(0xffd54a), Colour.Hex(0xf07a5a), Snow, Colour.Hex(0xb98ae0)];

    public static void Strew(MeshBuilder b, Rect area)
    {
        const int Across = (int)(Terrain.PieceSide / Cell.Side);
        for (int i = 0; i < Across * Across; i++)
        {
            // One index covers the square row by row: the remainder steps along X, the quotient
            // along Y. The casts cut toward zero, so the area's corner must lie on a cell border.
            var cell = new Cell((int)(area.X / Cell.Side) + i % Across, (int)(area.Y / Cell.Side) + i / Across);
            Vector2 point = cell.Centre + new Vector2(cell.Luck(10) - 0.5f, cell.Luck(11) - 0.5f) * Cell.Side * 0.9f;
            if (Geography.IsOnRailway(point) || Geography.Wharf.DistanceTo(point) < 1f)
                continue;
            using (b.At(point.X, Terrain.Height(point), point.Y, yaw: cell.Luck(12) * 360, scale: 0.75 + cell.Luck(13) * 0.55))
                Place(b, point, cell.Luck(14), cell.Luck(15));
        }
    }

    private static void Place(MeshBuilder b, Vector2 point, float luck, float variety)
    {
        // The order of the tests ranks the ground: shore over wear, wear over grass. A branch that
        // draws nothing still ends the choice, so reeds that fail their test give way to no other
        // plant.
        float shore = Geography.ShoreDistance(point);
        if (shore < 2.5f)
        {
            if (shore > -1.5f && luck < 0.5f && !Geography.FisherySpots.Contains(point))
                Reeds(b);
        }
        else if (Terrain.Trodden(point) > 0.5f)
        {
            if (luck < 0.16f)
                Pebbles(b, Earth, 2);
        }
        else if (Terrain.Grass(point) > 0.45f)
        {
            // The variety must stay below 1, since 1 would index past the last blossom.
            if (luck < 0.17f)
                Flowers(b, Blossoms[(int)(variety * Blossoms.Length)]);
            else if (luck < 0.72f)
                Tuft(b, Colour.Lerp(Sage, Leaf, variety * 0.6f));
        }
        else if (luck < 0.17f)
        {
            Tuft(b, Colour.Lerp(DryGrass, Sage, variety * 0.6f));
        }
        else if (luck < 0.27f + MathF.Max(ResourceLayout.Stoniness(point) - 0.55f, 0f) * 1.5f)
        {
            // Stoniness widens this band of luck: it ends at 0.27 for a stoniness up to 0.55, at
            // 0.57 for 0.75 and at 0.945 for 1.
            Pebbles(b, variety < 0.4f ? Clay.Shade(1.1f) : PaleRock, 3);
        }
        else if (luck > 0.975f)
        {
            b.Blob(0, 0.25, 0, 0.5, 0.45, 0.5, Pine.Shade(1.2f), 0.05).Cone(0, 0.6, 0, 0.2, 0.22, Blossoms[1], 4);
        }
    }

    private static void Tuft(MeshBuilder b, Colour colour) =>
        b.Around(4,
            _ => b.Rod((0, 0, 0.12), (b.Jitter(0.15), 0.85 + b.Jitter(0.25), 0.55), 0.17, b.Vary(colour, 0.1), 3, endRadius: 0));

    private static void Flowers(MeshBuilder b, Colour blossom)
    {
        Tuft(b, Sage);
        b.Around(3, _ => b.Disc(b.Jitter(0.2), 0.7 + b.Jitter(0.15), 0.6, 0.24, blossom, 5), startYaw: 40);
    }

    /// <summary>
    /// Each pebble lies further out and is smaller than the last, with radii 0.42, 0.32 and 0.22. A
    /// sixth would have a negative radius, so the count must stay low.
    /// </summary>
    private static void Pebbles(MeshBuilder b, Colour colour, int count) => b.Around(count, i =>
        b.Cylinder(b.Jitter(0.3), 0, 0.3 + i * 0.3, 0.42 - i * 0.1, 0.28 - i * 0.06, b.Vary(colour), 5, topRadius: 0.24 - i * 0.06));

    private static void Reeds(MeshBuilder b) => b.Around(5, i =>
    {
        Spot tip = (b.Jitter(0.3), 2.6 + b.Jitter(0.5), 0.9);
        b.Rod((0, 0, 0.4), tip, 0.16, b.Vary(Leaf, 0.12), 3, endRadius: 0.03);
        if (i % 2 == 0)
            b.Rod(tip.Value - new Vector3(0f, 0.6f, 0.1f), tip, 0.15, Bark, 4);
    });
}
