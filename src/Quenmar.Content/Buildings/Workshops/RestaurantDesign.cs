/*
 * Draws the restaurant and sets out its places for cooks and guests. Model chooses between a wagon
 * and a saloon by level, but puts the kitchen and the two tables at the same spots for both, which
 * lets Fit lay down one set of obstacles and places for all levels. The fires, the roast and the
 * pot are split between the two methods: Model draws what is still, and Fit adds the flames, the
 * steam and the turning meat at matching coordinates. Move one and the other must move with it.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The restaurant: a chuck wagon that becomes a saloon, with a roast on the spit and long tables.</summary>
internal sealed class RestaurantDesign() : BuildingDesign<Cateen>(4, 3, heights: [7, 7.5, 9, 10.5, 11.5])
{
    private const double PotX = -3.2, KitchenZ = -2.6, TableX = 4.4;

    protected override void Model(MeshBuilder b, int level)
    {
        if (level < 3)
            Wagon(b, level);
        else
            Saloon(b, level);

        b.Table(-0.3, 0, KitchenZ, 2.4, 1.5, 1.3);
        b.Ham(-0.4, 1.75, KitchenZ, roll: 75, size: 0.75);
        b.FirePit(PotX, 0, KitchenZ - 0.2, 1.1);
        // The last step turns inwards to 0.8, a lip that covers the edge of the stew, whose disc
        // is 0.85 in radius and lies 0.1 below the rim.
        b.Lathe(PotX, 0.55, KitchenZ - 0.2, [(0.5, 0), (1, 0.45), (0.9, 1.05), (1.05, 1.2), (0.8, 1.2)], Iron);
        b.Disc(PotX, 1.65, KitchenZ - 0.2, 0.85, Mustard);
        if (level >= 4)
            b.Vat(-6.2, 0, KitchenZ, 1.05, 1.2, PaleTimber, Ice);
        b.FirePit(-5.4, 0, -4.8, 0.8);
        // The posts are 1.4 to either side and 2 high. The spit that Fit adds reaches 1.7 each way
        // at a height of 1.9, so its ends rest across them.
        b.BothSidesOf(-5.4, () => b.Box(1.4, 0, -4.8, 0.22, 2, 0.22, Iron));
        DiningTable(b, -3.7, level);
        DiningTable(b, 1.7, level);
    }

    protected override void Fit(BuildingFrame f, Cateen restaurant)
    {
        f.Solid(-3, 2.8, 7.6, 3.4);
        f.Furniture(-1.6, KitchenZ, 3.6);
        f.Furniture(-5.4, -4.8, 1.2);
        // Places at the table, the pot and the ice vat. The third is set at all levels, though the
        // vat is drawn from level 4.
        foreach (double x in (ReadOnlySpan<double>)[-0.3, PotX, -6.2])
            f.Work(x, KitchenZ + 1.8, BuildingFrame.South);
        // These are the z values that Model passes to DiningTable. Each table gets four places,
        // two on a side and 1.7 from its middle, facing it: south from the far side, north from
        // the near one.
        foreach (double z in (ReadOnlySpan<double>)[-3.7, 1.7])
        {
            f.Furniture(TableX, z, 3.4);
            f.Stand(TableX - 1.1, z + 1.7, BuildingFrame.South);
            f.Stand(TableX + 1.2, z + 1.7, BuildingFrame.South);
            f.Stand(TableX - 1.1, z - 1.7, BuildingFrame.North);
            f.Stand(TableX + 1.2, z - 1.7, BuildingFrame.North);
        }

        // Hung on the building's model and not on a level's, so one roast serves all levels.
        restaurant.Meat = f.Decoration(f.Part(f.Model, Machinery.Spit, (-5.4, 1.9, -4.8), b =>
        {
            b.Rod((-1.7, 0, 0), (1.7, 0, 0), 0.08, Steel, 4);
            b.Ham(-0.2, 0, 0, roll: -90, size: 1.05);
        }));
        foreach ((int level, Node model) in f.EachLevel())
        {
            model.AddEffect($"TX_Pr_Cateen{level}", (-5.4, 0.4, -4.8), 0.65, Campfire).WithLight(10);
            f.WorkEffect(model, "Steam", (PotX, 1.8, KitchenZ - 0.2), 0.8, Steam);
        }
    }

    private static void DiningTable(MeshBuilder b, double z, int level)
    {
        b.Table(TableX, 0, z, 4.8, 1.7, 1.3, level < 2 ? CutWood : Snow);
        // A runner is 1.76 deep on a table of 1.7 and ends 0.02 above its top, so it shows on top
        // and at both edges instead of sinking into the wood.
        for (int i = -1; i <= 1; i++)
        {
            if (level >= 2)
                b.Box(TableX + i * 1.6, 1, z, 0.7, 0.32, 1.76, RoofRed);
            b.Cylinder(TableX + i * 1.6, 1.3, z, 0.3, 0.25, Steel, 6, 0.48, i == 0 ? Leaf : Mustard);
        }

        // The test on z picks the farther table, at 1.7, so there is one parasol.
        if (level >= 4 && z > 0)
        {
            b.Cylinder(TableX + 0.8, 0, z, 0.12, 5.4, Bark, 5);
            // Eight panels take 45 degrees each. Half of one is 22.5 degrees, and at a depth of
            // 2.53 that is 1.05 to either side, so neighbours meet at the rim. Another number of
            // panels needs another width.
            using (b.At(TableX + 0.8, 4.8, z))
                b.Around(8, i => b.Sheet(i % 2 == 0 ? RoofRed : Cloth, (0, 1.1, 0), (1.05, 0, -2.53), (-1.05, 0, -2.53)));
        }
    }

    private static void Wagon(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(-3.2, 0, 3);
        b.Walls(0, 1.3, 0, 7, 1.7, 3.6, Walling.Planks, RoofTeal);
        b.BothSides(() => b.Wheel(2.2, 1.3, -2, 1.3, RoofRed, Iron));
        b.BothSides(() => b.Wheel(2.2, 1.3, 2, 1.3, RoofRed, Iron));
        using (b.At(0, 3, 0, yaw: 90))
        {
            // Seven hoops, 0.95 long and 0.95 apart, cover 6.65 of the bed's 7. The alternating
            // scale gives the canvas its ribs; a negative odd i leaves -1 and not 0, so it too
            // takes the larger size.
            for (int i = -3; i <= 3; i++)
            {
                using MeshBuilder.Scope hoop = b.At(0, 0, i * 0.95, scale: i % 2 == 0 ? 0.96 : 1.02);
                b.Extrude([(-1.8, 0), (-2.1, 1.4), (-1.3, 2.7), (0, 3.1), (1.3, 2.7), (2.1, 1.4), (1.8, 0)], 0.95, Rope, Cloth);
            }

            b.Arch(0, 0, -3.05, 1.6, 1.9, Lamplight.Shade(0.6), Cloth);
        }

        b.Stovepipe(2.4, 5, 0.4, 2.2);
        b.Barrel(4.6, 0, 1.6);
        if (level == 2)
        {
            b.Awning(0, -2.6, 6.6, 1.6, 4.6, RoofRed);
            b.Bin(6.4, 0, 2, Leaf);
        }
    }

    private static void Saloon(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(-3, 0, 3.4);
        // Level 3 has one storey. The taller wall of levels 4 and 5 makes room for the upper
        // windows at 5.4.
        double height = level == 3 ? 5 : 7.2;
        Colour wall = level == 3 ? PaleTimber : level == 4 ? Mustard : Brick;
        b.Walls(0, 0, 0, 8.4, height, 4.2, level == 5 ? Walling.Stone : Walling.Planks, wall);
        b.Roof(0, height, 0.4, 7.6, 3.2, 1.5, RoofRed, wall, gableFront: true);
        b.FalseFront(0, height, -2, 8.6, wall, Cloth);
        b.Rod((0, height + 1.2, -2.2), (0, height + 1.2, -2.45), 1.25, Snow, 12);
        b.Ham(-0.15, height + 1.1, -2.6, roll: -55, size: 0.85);
        b.LeanTo(0, 4.3, -2.8, 8.6, 1.5, 0.6, RoofRed, Roofing.Stripes);
        b.Door(0, 0, -2.1, RoofRed, width: 2);
        b.BothSides(() => b.Window(2.7, 1.6, -2.1, width: 1.6));
        b.Window(-4.2, 1.8, 0, 90, shutters: RoofTeal);
        b.Chimney(3, height - 1, 1.2, 3.4, Rock, 1.2);
        if (level >= 4)
            b.BothSides(() => b.Window(2.6, 5.4, -2.1, shutters: RoofTeal));
        if (level == 5)
        {
            b.LampPost(10.4, 1.8, 6.4, yaw: 180);
            // Runs from the corner of the front wall to just below the top of the lamp post, so it
            // depends on the post's place and height.
            b.Bunting((4.3, 7, -2), (10.4, 6.2, 1.8));
            b.Banner(-4.1, height + 1, -2, 2.4, RoofTeal);
        }
    }
}
