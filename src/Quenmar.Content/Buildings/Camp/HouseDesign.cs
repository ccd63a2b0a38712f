/*
 * Models a house from a main block, a porch and a wing, and fits it with obstacles, chimney smoke
 * and what FitBeds adds for sleepers. Model works out the wall colour, roof colour and eaves for
 * the level and hands the colours on to Wing, so that the parts match. Fit repeats the positions
 * of the door and chimney, which therefore have to change in both methods.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>A homestead that grows from one room to two storeys with a balcony and a turret.</summary>
internal sealed class HouseDesign() : BedDesign<House>(3, heights: [7.5, 7.5, 8, 11, 12])
{
    /// <summary>
    /// The middle of the main block and its front wall. Front follows from Z and the block's depth
    /// of 6.4: 1.2 - 3.2 = -2.
    /// </summary>
    private const double X = -1.4, Z = 1.2, Front = -2;

    protected override void Model(MeshBuilder b, int level)
    {
        Colour wall = level < 3 ? Timber : level < 5 ? PaleTimber : Cloth, roof = level == 1 ? Bark : RoofRed;
        // The second storey starts on the ground floor's 4.4 and is 3.4 high, hence 7.8.
        double eaves = level < 4 ? 4.4 : 7.8;
        b.Walls(X, 0, Z, 6.2, 4.4, 6.4, level < 4 ? Walling.Planks : Walling.Stone, level < 4 ? wall : PaleRock);
        if (level >= 4)
        {
            b.Walls(X, 4.4, Z, 6.5, 3.4, 6.7, Walling.Planks, wall);
            b.Window(X - 1.4, 5.7, Front - 0.1, shutters: RoofTeal);
            b.Window(X + 1.4, 5.7, Front - 0.1, shutters: RoofTeal);
            b.Window(X - 3.2, 5.5, Z, 90, shutters: RoofTeal);
        }

        b.Roof(X, eaves, Z, 6.3, 6.5, 2.9, roof, wall, gableFront: true, level == 1 ? Roofing.Boards : Roofing.Shingles);
        b.Window(X, eaves + 0.6, Front - 0.05, width: 0.9, height: 0.9);
        b.Door(X + 1.2, 0.2, Front, RoofTeal);
        b.Window(X - 1.5, 1.6, Front);
        b.Window(X - 3.1, 1.7, Z, 90, shutters: level > 1 ? RoofTeal : null);
        b.Deck(X, 0, Front - 1.1, 6.4, 2.2, PaleTimber);
        b.Chimney(X + 2, 3, Z + 1.8, eaves + 0.4, level < 3 ? Rock : Brick);
        Porch(b, level);
        Wing(b, level, wall, roof);
    }

    protected override void Fit(BuildingFrame f, House house)
    {
        f.Solid(0, 1.2, 9, 6.4);
        f.Solid(3.8, -3.4, 2, 2.4);
        FitBeds(f, X + 1.2, Front - 1.4);
        // The smoke starts 0.2 above the chimney, which begins at 3 and is eaves + 0.4 high: it
        // ends at 7.8 below level 4 and at 11.2 from there on.
        foreach ((int level, Node model) in f.EachLevel())
            model.AddRunningEffect("Smoke", (X + 2, level < 4 ? 8 : 11.4, Z + 1.8), 0.8, ChimneySmoke);
    }

    private static void Porch(MeshBuilder b, int level)
    {
        b.Barrel(-5, 0, -2.6, filling: Lake);
        if (level < 2)
            return;
        b.PottedCactus(X - 2.4, 0.35, Front - 1.6);
        b.Fence(level < 4 ? Timber : Snow, (2.4, -5.2), (5.4, -5.2), (5.4, -1.6));
        if (level < 5)
        {
            b.Awning(X, Front - 0.9, 6.4, 1.8, 3.8, RoofTeal);
            return;
        }

        b.Posts(X, 0, Front - 1, 6, 1.6, 4.2, 0.35, Snow);
        b.Deck(X, 4.1, Front - 1, 6.6, 2, PaleTimber);
        // The squash is nested inside the lift, so it lowers the railing but not the balcony
        // height of 4.2. The fence leaves the side towards the wall open.
        using (b.At(0, 4.2, 0))
        using (b.Scaled(1, 0.8, 1))
            b.Fence(Snow, (X - 3.1, Front - 0.2), (X - 3.1, Front - 1.8), (X + 3.1, Front - 1.8), (X + 3.1, Front - 0.2));
    }

    private static void Wing(MeshBuilder b, int level, Colour wall, Colour roof)
    {
        if (level < 3)
        {
            b.LogPile(3.4, 0, 1, 1 + level);
            b.Stump(3.8, -2.6, 0.7);
            return;
        }

        b.Shrub(3.2, 0, -3.6, 1, Flesh);
        b.Shrub(4.4, 0, -2.6, 0.8, Mustard);
        if (level < 5)
        {
            b.Cabin(3.2, 1.8, 3.6, 3.4, 4.6, Walling.Planks, wall, roof);
        }
        else
        {
            b.Walls(3.5, 0, 1.4, 3.6, 9.4, 3.8, Walling.Stone, PaleRock);
            b.Spire(3.5, 9.5, 1.4, 3.3, 3.4, RoofTeal);
            b.Window(3.6, 6.8, -0.5, height: 1.6);
        }

        // Cabin and turret differ in depth, but both have their front at z -0.5, so one window
        // serves either. The early return keeps it away from levels that have no wing.
        b.Window(3.5, 1.4, -0.5);
    }
}
