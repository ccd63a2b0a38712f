/*
 * Builds a fenced camp with a lodge, banner, target and spear rack, and sets where people stand
 * and work. Model adds to the same layout as the level rises and stops early below level 4, before
 * the gate.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The guard camp: a stockade with a gate, a rack of spears and a target.</summary>
internal sealed class GuardCampDesign() : BuildingDesign<GuardCamp>(3, 3, heights: [7, 7.5, 8, 9.5, 11])
{
    protected override void Model(MeshBuilder b, int level)
    {
        // The fence grows from 1.7 to 2.9 high. Its path has four points and is not closed, which
        // leaves the front open.
        b.Palisade(1.4 + level * 0.3, (-5.3, -1.6), (-5.3, 5.3), (5.3, 5.3), (5.3, -1.6));
        using (b.At(-1.2, 0, 2, scale: 0.92))
            b.Lodge(level, 0, 0, RoofRed);
        b.Banner(3.8, 0, 3.6, 6.4 + level * 0.8, RoofRed, 1.3);
        b.Target(-4, -3.8, 30);
        SpearRack(b);
        if (level >= 3)
            b.Barrel(3.4, 0, 1.2);
        // The gate posts, beam, shield and lanterns belong together, so lower levels leave before
        // the first of them.
        if (level < 4)
            return;
        b.BothSides(() => b.Box(2.2, 0, -5, 0.7, 5.4, 0.7, Bark));
        b.Box(0, 4.7, -5, 6, 0.6, 0.6, Timber);
        b.Shield(0, 5.1, -5.4, level == 5 ? Brass : Steel);
        b.BothSides(() => b.Lantern(2.2, 5.4, -5));
    }

    protected override void Fit(BuildingFrame f, GuardCamp camp)
    {
        f.Solid(0, 2, 9, 5);
        f.Stand(0, -3, BuildingFrame.South);
        f.WorkAlongFront();
    }

    private static void SpearRack(MeshBuilder b)
    {
        using MeshBuilder.Scope at = b.At(4, 0, -2.8, yaw: -10);
        b.BothSides(() => b.Box(1.3, 0, 0, 0.3, 2.4, 0.3, Bark));
        b.Box(0, 2, 0, 3, 0.25, 0.25, Timber);
        for (int i = -1; i <= 1; i++)
        {
            b.Rod((i * 0.75, 0, -0.7), (i * 0.75, 3.4, 0.2), 0.1, PaleTimber, 4);
            // The head starts just below the shaft's end and keeps its slope, about 0.27 forward
            // for 1 up, while narrowing to a point.
            b.Rod((i * 0.75, 3.3, 0.17), (i * 0.75, 4.3, 0.44), 0.27, Steel, 4, 0);
        }

        b.Shield(-0.2, 0.95, -0.9, Steel);
    }
}
