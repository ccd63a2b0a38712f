/*
 * Sets a windmill, a haystack and sacks behind the shared wheat beds. Farmyard draws the still
 * part of the mill and Fit hangs the turning sails on it as a separate part. The two meet only
 * because both use HubHeight, MillX and MillZ.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The wheat field: golden strips under a windmill.</summary>
internal sealed class WheatFieldDesign() : FieldDesign<WheatField>(3, heights: [8, 9, 10, 11, 12])
{
    private const double MillX = 2.4, MillZ = 3.9;

    protected override string[] CropsOf(int bed) => [Crops.Wheat];

    protected override void Farmyard(MeshBuilder b, int level)
    {
        double hub = HubHeight(level);
        if (level < 3)
        {
            // At level 1 the hub is at 5.4, so the trestle rises to 4 and the mill house starts at
            // 3.8, sunk 0.2 over its top.
            b.Trestle(MillX, 0, MillZ, 3, 1.6, hub - 1.4, Timber);
            b.Walls(MillX, hub - 1.6, MillZ, 2.4, 2.4, 2.4, Walling.Planks, PaleTimber);
            b.Spire(MillX, hub + 0.9, MillZ, 2.1, 1.4, level == 1 ? Straw : RoofRed);
        }
        else
        {
            b.Cylinder(MillX, 0, MillZ, 2, hub + 0.6, level == 3 ? PaleTimber : Cloth, 8, 1.4);
            b.RoundWall(MillX, 0, MillZ, 2.05, level - 1.5, Rock, 2.15 - level * 0.08);
            b.Spire(MillX, hub + 0.7, MillZ, 1.9, 2, level < 5 ? RoofRed : RoofTeal, 8);
            b.Door(MillX - 2, 0, MillZ, RoofRed, 90, 1.2, 2.4);
        }

        b.Rod((MillX, hub, MillZ), (MillX, hub, MillZ - 2.4), 0.25, Iron);
        b.Lathe(-3.8, 0, 3.8, [(1.5, 0), (1.7, 0.9), (1.2, 2), (0.25, 2.9), (0, 3.4)], Straw);
        // Shows one sack fewer than the level. Three lie in a zigzag row, and the fourth, at level
        // 5, starts a second layer 1.1 up.
        for (int i = 0; i < level - 1; i++)
            b.Sack(-1.4 + i % 2 * 0.5, i / 3 * 1.1, 2.6 + i % 3 * 1.1, 1, i == 0 ? Straw : null);
        if (level >= 4)
            b.Fence(Timber, (-5.7, 1.8), (-5.7, 5.7), (0, 5.7));
    }

    protected override void Fit(BuildingFrame f, WheatField field)
    {
        base.Fit(f, field);
        f.Solid(MillX, MillZ - 0.6, 3.4, 2.4);
        // The sails sit 0.1 behind the tip of the axle, which ends at MillZ - 2.4. Their reach
        // grows from 2.9 to 4.1 but stays below the hub height, so they clear the ground.
        foreach ((int level, Node model) in f.EachLevel())
            f.Part(model, Machinery.Sails, (MillX, HubHeight(level), MillZ - 2.3), b => Sweeps(b, 2.6 + level * 0.3), level);
    }

    private static double HubHeight(int level) => 4.6 + level * 0.8;

    /// <summary>
    /// The sails are modelled flat around the y axis, and the pitch stands them up so that their
    /// axle lies along z, the axis about which Machinery.Sails spins.
    /// </summary>
    private static void Sweeps(MeshBuilder b, double reach)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, pitch: 90);
        b.Cylinder(0, -0.3, 0, 0.4, 0.5, RoofRed, 6);
        b.Around(4, _ =>
        {
            b.Box(0, -0.1, reach / 2, 0.22, 0.22, reach, Bark);
            b.Box(0.6, 0.02, reach * 0.62, 1.1, 0.06, reach * 0.72, Snow);
            // Gives four battens, at 0.3, 0.52, 0.74 and 0.96 of the reach, within the length of
            // the cloth.
            for (double along = 0.3; along < 1; along += 0.22)
                b.Box(0.6, -0.06, reach * along, 1.25, 0.1, 0.1, Timber);
        }, startYaw: 35);
    }
}
