/*
 * Models a tent whose floor, height and trimmings follow from the level, and fits it with an
 * obstacle, stove smoke and what FitBeds adds for sleepers. Most parts are placed from the floor
 * and height worked out first in Model, so they rise together; Fit repeats the stove's position
 * and first level by hand.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>A ridge tent, which gains a floor, walls, a stove and a porch.</summary>
internal sealed class TentDesign() : BedDesign<Tent>(2, heights: [5, 5.5, 6.5, 7, 8])
{
    protected override void Model(MeshBuilder b, int level)
    {
        Colour band = level switch { 1 => RoofRed, 2 or 3 => RoofBlue, _ => RoofTeal };
        double floor = level switch { < 3 => 0, < 5 => 0.45, _ => 0.9 };
        if (level == 5)
            b.Walls(0, 0, 0.3, 6.8, floor - 0.2, 6.4, Walling.Stone, PaleRock);
        // Laid 0.35 below the floor level so that the tent stands on the deck and not in it.
        if (level >= 3)
            b.Deck(0, floor - 0.35, 0.1, 6.8, 6.8, PaleTimber);

        double height = 3.9 + level * 0.45;
        b.RidgeTent(0, floor, 0.6, level == 1 ? 5.4 : 5.8, height, level == 1 ? 4.8 : 5.4, band, level < 3 ? 0.5 : level * 0.55);
        b.Rod((-3, floor + 0.4, -2.9), (-1.7, floor + 0.4, -3.1), 0.42, band, 7, ends: Cloth);
        if (level >= 2)
        {
            b.LampPost(3.3, -3, 3.8, yaw: 150);
            b.Barrel(2.3, floor, -2.8, 0.85, filling: Lake);
        }

        if (level >= 3)
            b.Stovepipe(1.6, 2, 2, height - 0.8);
        if (level >= 4)
        {
            b.BothSides(() => b.Walls(2.95, floor, 0.6, 0.4, 1.7, 5.4, Walling.Planks, Timber));
            b.Awning(0, -3, 3.4, 1.8, floor + 3.3, band);
        }

        if (level == 5)
        {
            b.Banner(0, floor + height, 2.9, 2.2, RoofRed, 0.8);
            b.Skull(0, floor + height - 1.1, -2.4, 0.75);
            b.PottedCactus(-3.3, 0, -3.5);
        }
    }

    protected override void Fit(BuildingFrame f, Tent tent)
    {
        f.Solid(0, 0.4, 4.8, 4.2);
        FitBeds(f, 0, -2.4);
        // Starts at level 3 like the stovepipe, whose top is 2 + height - 0.8, or 5.1 + level ×
        // 0.45; the smoke begins 0.1 above that, at 6.55 for level 3.
        foreach ((int level, Node model) in f.EachLevel(from: 3))
            model.AddRunningEffect("Smoke", (1.6, 5.2 + level * 0.45, 2), 0.6, ChimneySmoke);
    }
}
