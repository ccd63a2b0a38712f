/*
 * Models a fishery whose pier reaches out over the water behind a lodge. Model lays the decks,
 * piles and lodge and adds a rack, lamp, net and lighthouse as the level rises. Fit places the
 * people on those decks and adds the boat as its own part, since it rocks while the rest stands
 * still. PierTop ties the two together: the workers stand at the height to which the decks are
 * laid.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The fishery: a pier on piles with a boat, nets, and a big fish over the boathouse.</summary>
internal sealed class FisheryDesign() : BuildingDesign<Fishery>(4, 4, heights: [7, 8, 9, 10, 12])
{
    private const double PierTop = 0.7;

    /// <summary>Planking, which suits the beach as well as the wharf.</summary>
    protected override void Ground(MeshBuilder b) => b.Deck(0, -0.16, -3.7, Width - 1, Depth / 2 - 0.6, Timber.Shade(1.1));

    protected override void Model(MeshBuilder b, int level)
    {
        b.Deck(2.6, PierTop - 0.35, 1.4, 3.6, 8, PaleTimber);
        // The two decks overlap between z 4.6 and 5.4, and the 0.01 between them keeps their
        // planks out of one plane, where they would flicker.
        b.Deck(0.6, PierTop - 0.34, 6.2, 13, 3.2, PaleTimber);
        b.Deck(2.6, 0.1, -3.2, 3.6, 1.4, PaleTimber);
        // Gives four pairs of piles, at x -5.8, -1.54, 2.72 and 6.98. They start below ground
        // level and end above the deck, so they show on both sides of it.
        for (double x = -5.8; x < 7.2; x += 4.26)
        {
            b.Cylinder(x, -1.2, 7.7, 0.32, 2.7, Bark, 6, ends: CutWood);
            b.Cylinder(x, -1.2, 4.6, 0.32, 2.4, Bark, 6, ends: CutWood);
        }

        b.Lodge(level, -3.8, -3, RoofBlue);
        // The post starts 0.6 below the ridge and ends 1 above it, so the fish follows the lodge
        // as it grows: at level 1 the ridge is 4.4 and the fish hangs at 5.8.
        double sign = Props.LodgeHeight(level);
        b.Box(-3.8, sign - 0.6, -4, 0.25, 1.6, 0.25, Iron);
        b.Fish(-3.8, sign + 1.4, -4, level < 5 ? Fire : Brass, 1.7 + level * 0.12, roll: 12);
        b.Barrel(5.4, 0, -3.6, filling: Lake);
        b.Fish(5.4, 1.7, -3.6, Steel, 0.7, roll: -70);
        if (level >= 2)
            DryingRack(b);
        if (level >= 3)
        {
            b.Bin(1.6, PierTop, 2.6, Steel);
            b.LampPost(6.8, 5, 4.8, yaw: 180);
        }

        if (level >= 4)
            DipNet(b);
        if (level == 5)
            Beacon(b);
    }

    protected override void Fit(BuildingFrame f, Fishery fishery)
    {
        f.Solid(-3.6, -3, 5.4, 4.8);
        f.Stand(1, -6.4, BuildingFrame.North);
        fishery.EnterPos = f.Point("EnterPos", 2.6, -3);
        foreach (double x in (ReadOnlySpan<double>)[2.8, -0.8, -4.2])
            f.Work(x, 6.6, BuildingFrame.North, PierTop);
        // The lake is a nearly flat ellipsoid made for pictures, which gives the boat and piles
        // some water to stand in.
        f.InPictures(_ => f.Part(f.Model, "Lake", (-0.6, 0.02, 4.4), b => b.Ellipsoid(0, 0, 0, 10, 0.01, 6, Lake, 12)));
        foreach ((int level, Node model) in f.EachLevel())
        {
            // The last argument takes two values because there are two boat shapes, with and
            // without a sail.
            Node boat = f.Part(model, Machinery.Bob, (-7.6, Geography.WaterLevel, 6.4), b => Boat(b, sail: level >= 3), level >= 3 ? 1 : 0);
            // The picture lake lies at about zero rather than at Geography.WaterLevel, so the
            // boat's position is flattened to match.
            f.InPictures(_ => boat.LocalPosition = boat.LocalPosition.Flat());
        }
    }

    private static void Boat(MeshBuilder b, bool sail)
    {
        using MeshBuilder.Scope moored = b.At(0, 0, 0, yaw: 80);
        // Stretches a round bowl into a hull about 4.8 long and 2.2 wide. The scope ends before
        // the benches and mast, which would be distorted too.
        using (b.Scaled(2.4, 1, 1.1))
        {
            b.Lathe(0, 0, 0, [(0.6, -0.2), (1, 0.9), (0.86, 0.9)], RoofRed);
            // The lining starts at the hull's inner rim, (0.86, 0.9), so the two surfaces join
            // without a gap.
            b.Lathe(0, 0, 0, [(0.86, 0.9), (0.65, 0.3), (0, 0.3)], PaleTimber);
        }

        b.BothSides(() => b.Box(0.8, 0.6, 0, 0.5, 0.14, 1.7, Timber));
        if (!sail)
            return;
        b.Cylinder(0.5, 0.3, 0, 0.12, 4.4, Bark, 5);
        b.Sheet(Cloth, (0.4, 4.6, 0), (-1.9, 1.5, -0.3), (0.4, 1.4, 0));
    }

    private static void DryingRack(MeshBuilder b)
    {
        using MeshBuilder.Scope at = b.At(5.4, 0, -6);
        b.BothSides(() => b.Rod((1.8, 0, 0), (1.8, 3.2, 0), 0.15, Bark));
        b.Rod((-2.1, 3, 0), (2.1, 3, 0), 0.12, Timber);
        for (int i = -1; i <= 1; i++)
            b.Fish(i * 1.05, 2.1, 0, i == 0 ? Copper : Steel, 0.85, roll: -90);
    }

    private static void DipNet(MeshBuilder b)
    {
        b.Beam((6, 0, 6), (6, 5, 6), 0.45, Timber);
        b.Beam((6, 3.4, 5), (6.6, 7, 9), 0.35, Timber);
        using MeshBuilder.Scope at = b.At(6.6, 3, 9);
        // The ropes start 4 above the scope's origin, at (6.6, 7, 9), which is the tip of the
        // boom. Moving one means moving the other.
        b.Around(4, _ => b.Beam((0, 4, 0), (1.3, 1, 0), 0.08, Rope));
        b.Lathe(0, 0, 0, [(0, -0.4), (0.9, 0.1), (1.35, 1), (0.85, 0.25), (0, -0.2)], Rope);
        b.Fish(0, 0.7, 0, Steel, 0.7, roll: 25);
    }

    private static void Beacon(MeshBuilder b)
    {
        // Each tier's top radius is the bottom radius of the next, 1.37 after the first, so the
        // tower tapers smoothly. Four tiers of 1.8 reach 7.2, where the gallery begins.
        for (int i = 0; i < 4; i++)
            b.Cylinder(6.2, i * 1.8, -0.6, 1.5 - i * 0.13, 1.8, i % 2 == 0 ? Snow : RoofRed, 10, 1.37 - i * 0.13);
        b.Cylinder(6.2, 7.2, -0.6, 1.45, 0.3, Iron, 10);
        b.Cylinder(6.2, 7.5, -0.6, 0.8, 1.3, Lamplight);
        b.Spire(6.2, 8.9, -0.6, 1.2, 1.2, RoofRed, 8);
    }
}
