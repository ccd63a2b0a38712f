/*
 * Models an armoured steam train at levels 1 to 10, and the station that grows beside it. Model
 * draws RollingStock, which builds the engine, tender and carriage in turn, and then adds the
 * wayside clutter and Station. The cars share one space in which x runs along the track and the
 * engine's nose points to negative x, so their offsets must be changed together. Fit works apart
 * from the mesh and places the smoke with FunnelX and FunnelTop, the same values Engine builds the
 * funnel from.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The stranded train: a rusty hulk in a sand drift, restored car by car and given a station.</summary>
internal sealed class TrainDesign() : BuildingDesign<Icebreaker>(8, 3, heights: [9, 9, 9, 9.5, 9.5, 10, 10, 10.5, 11, 11])
{
    /// <summary>
    /// Axle centres sit at this height plus the wheel's radius, so wheels of different sizes touch
    /// the same rail: 1.43 for radius 0.85, 2.08 for radius 1.5.
    /// </summary>
    private const double RailTop = 0.58;
    /// <summary>
    /// Top of the chassis bed and base of the bodies on it. Chassis starts its bed 0.5 lower and
    /// makes it 0.5 thick, so the two meet here.
    /// </summary>
    private const double Floor = 2.3;
    private const double FunnelX = -11.4;

    protected override void Ground(MeshBuilder b) => b.Railway(-16, 16);

    /// <summary>The engine and its cars, without what stands beside the track.</summary>
    public static void RollingStock(MeshBuilder b, int level)
    {
        // The arms are tried from the top, so paint changes at levels 2, 4 and 9 while trim
        // changes at 2, 4 and 7. At level 8 the train is still teal but already has brass trim.
        Colour paint = level switch { 1 => Clay, < 4 => RoofBlue, < 9 => RoofTeal, _ => Pine.Shade(0.85) };
        Colour trim = level switch { 1 => Ore, < 4 => Steel, < 7 => Copper, _ => Brass };
        Engine(b, level, paint, trim);
        Tender(b, level, paint, trim);
        Carriage(b, level, trim);
    }

    protected override void Model(MeshBuilder b, int level)
    {
        RollingStock(b, level);
        if (level == 1)
        {
            // The profile pairs are radius and height: this drift is 3.6 wide at the ground and
            // closes to a point at 1.7. It is centred just ahead of the boiler front, so it buries
            // the nose.
            b.Lathe(-13.6, 0, -0.4, [(3.6, 0), (2.2, 1), (0.8, 1.6), (0, 1.7)], Sand, 10, smooth: true);
            b.Lathe(1.4, 0, -1.6, [(2.8, 0), (1.6, 0.8), (0, 1.3)], Sand, 10, smooth: true);
            // Engine leaves out its second large axle at level 1, and this tilted wheel of nearly
            // the same size lies beside the track.
            using (b.At(-2.6, 1.3, -3.2, pitch: 25))
                b.Wheel(0, 0, 0, 1.4, Ore, Iron);
        }
        else
        {
            b.Crate(3.2, 0, -3.4, 1.3, 12);
            b.Barrel(1.6, 0, -3.5);
        }

        Station(b, level);
    }

    protected override void Fit(BuildingFrame f, Icebreaker train)
    {
        f.Solid(0, 0.4, 28, 4.6);
        f.Stand(-4, -4, BuildingFrame.North);
        // The level is part of the effect's name and also sets its height, so the smoke leaves the
        // mouth of that level's own funnel.
        foreach ((int level, Node model) in f.EachLevel())
            model.AddEffect($"TX_Pr_Icebreaker{level}", (FunnelX, FunnelTop(level), 0), 1 + level * 0.07,
                level == 1 ? BlackSmoke : ChimneySmoke);
    }

    /// <summary>
    /// Rises from 8.56 at level 1 to 10 at level 10. Engine's funnel narrows at 2 below this value
    /// and starts at 5.8, so the result has to stay above 7.8 or the profile would fold back on
    /// itself.
    /// </summary>
    private static double FunnelTop(int level) => 8.4 + level * 0.16;

    private static void Axle(MeshBuilder b, double x, double radius, Colour colour)
    {
        // The spoked wheel stands on the negative z side only; the far side gets a plain iron disc
        // of the same radius.
        b.Wheel(x, RailTop + radius, -2.05, radius, colour, Iron);
        b.Rod((x, RailTop + radius, 1.9), (x, RailTop + radius, 2.2), radius, Iron, 10);
    }

    /// <summary>
    /// The axles are offsets from x, not positions on the track: the engine passes -4.2 with x at
    /// -7.8, which puts its leading axle at -12.
    /// </summary>
    private static void Chassis(MeshBuilder b, double x, double length, Colour wheels, params ReadOnlySpan<double> axles)
    {
        b.Box(x, 1.3, 0, length + 1, 0.5, 1, Soot);
        b.Box(x, Floor - 0.5, 0, length, 0.5, 3.7, Iron);
        foreach (double axle in axles)
            Axle(b, x + axle, 0.85, wheels);
    }

    private static void Engine(MeshBuilder b, int level, Colour paint, Colour trim)
    {
        Colour red = level < 4 ? Ore.Shade(0.85) : RoofRed;
        Chassis(b, -7.8, 10.6, red, -4.2);
        // The large driving wheels are added apart from Chassis, which gives its own axles a
        // radius of 0.85.
        Axle(b, -8.6, 1.5, red);
        if (level > 1)
        {
            Axle(b, -5.2, 1.5, red);
            // The rod ends on the second driving axle, so it shares that axle's level check. Its z
            // of -2.4 keeps it outside the wheels at -2.05.
            b.Beam((-11, 1.9, -2.4), (-5.2, 1.5, -2.4), 0.16, Steel, 0.32);
        }

        b.Rod((-12.2, 2.5, -1.9), (-10.4, 2.5, -1.9), 0.6, trim, 8, ends: Iron);
        b.Rod((-10.4, 4.2, 0), (-6, 4.2, 0), 1.85, paint, 12);
        b.Rod((-12.8, 4.2, 0), (-10.4, 4.2, 0), 1.95, Iron, 12);
        b.Rod((-12.8, 4.2, 0), (-13.3, 4.2, 0), 1.5, Slate, 12, 0.8, trim);
        // Gives three bands, at -10.4, -8.6 and -6.8. Their radius of 1.98 lets them stand out
        // from the boiler's 1.85.
        for (double x = -10.4; x < -6.5; x += 1.8)
            b.Rod((x, 4.2, 0), (x + 0.3, 4.2, 0), 1.98, trim, 12);

        double top = FunnelTop(level);
        b.Lathe(FunnelX, 0, 0, [(0.75, 5.8), (0.6, top - 2), (1.5, top - 0.6)], Iron, 10);
        // The cap starts 0.6 below the top and is 0.6 high, so it ends exactly at FunnelTop; the
        // soot disc lies 0.02 higher to stay visible.
        b.Cylinder(FunnelX, top - 0.6, 0, 1.55, 0.6, level < 4 ? Slate : trim, 10, 1.15)
            .Disc(FunnelX, top + 0.02, 0, 0.85, Soot, 10);
        b.Lathe(-7.6, 5.8, 0, [(0.85, 0), (0.75, 1), (0.45, 1.45), (0, 1.55)], trim);

        b.Box(-4.3, Floor, 0, 3.6, 4.3, 4, level < 4 ? Brick : RoofRed, bevel: 0.12);
        b.Box(-4.3, Floor + 1.7, 0, 3.7, 0.22, 4.1, trim);
        b.Window(-4.3, 4.7, -1.95, width: 1.8);
        // The wreck gets a slanting lean-to and a nailed board in place of the cab roof. Returning
        // here also skips the plough, so parts meant for level 1 must come before this point.
        if (level == 1)
        {
            b.LeanTo(-4.3, 6.5, 0, 4.2, 4.8, 0.7, RoofTeal, Roofing.Stripes);
            b.Beam((-5.6, 4.6, -2.25), (-3, 5.9, -2.25), 0.12, PaleTimber, 0.5);
            return;
        }

        CarRoof(b, -4.3, 6.6, 4.6, Iron);
        using (b.At(-13, RailTop + 0.1, 0))
        {
            // Seven beams fan out into a plough. The middle foot reaches 2.6 forward and the outer
            // ones 3 * 0.42 - 2.6 = -1.34, which makes the wedge.
            for (int i = -3; i <= 3; i++)
                b.Beam((0, 1.6, i * 0.5), (Math.Abs(i) * 0.42 - 2.6, 0, i * 0.66), 0.3, red);
        }

        if (level >= 4)
        {
            b.Box(-12.9, 6, 0, 1.2, 1.3, 1.3, RoofRed, bevel: 0.12);
            b.Rod((-13.4, 6.65, 0), (-13.7, 6.65, 0), 0.55, trim, 8, ends: Lamplight);
        }

        if (level >= 7)
            b.Lathe(-9.3, 6.1, 0, [(0, 0), (0.6, 0), (0.4, 0.3), (0.32, 0.8), (0, 1)], Brass);
        if (level >= 9)
        {
            using (b.At(-13.5, 4.4, 0, yaw: 90))
                b.Skull(0, 0, 0, 1.35);
        }
    }

    private static void CarRoof(MeshBuilder b, double x, double y, double length, Colour colour)
    {
        using MeshBuilder.Scope at = b.At(x, y, 0, yaw: 90);
        // The section is drawn across the roof and extruded along its length, so the quarter turn
        // above is what lays that length along the track.
        b.Extrude([(-2.5, 0), (-2.5, 0.2), (-1.2, 0.75), (1.2, 0.75), (2.5, 0.2), (2.5, 0)], length, colour.Shade(0.8), colour);
    }

    private static void Tender(MeshBuilder b, int level, Colour paint, Colour trim)
    {
        Chassis(b, 0.6, 4.8, level < 4 ? Ore : RoofRed, -1.3, 1.3);
        b.Box(0.6, Floor, 0, 4.6, 2, 3.8, paint, bevel: 0.1);
        b.Box(0.6, Floor + 1.9, 0, 4.9, 0.3, 4.1, trim);
        // This load tops out 0.02 above the trim and is narrower, so the trim shows round it as a
        // rim.
        b.Box(0.6, Floor + 2, 0, 4.3, 0.22, 3.5, level == 1 ? DarkSand : Soot);
        if (level >= 2)
            b.LogPile(0.6, Floor + 2.1, 0, level < 5 ? 3 : 4, 3.2);
        if (level >= 7)
            b.Star(0.6, Floor + 0.95, -1.95, 0.8, Brass);
    }

    private static void Carriage(MeshBuilder b, int level, Colour trim)
    {
        const double X = 9.6, Length = 11;
        // The offsets form two pairs of wheels, near x 5.4 and 7.3 and near 11.9 and 13.8.
        Chassis(b, X, Length, level < 4 ? Ore : RoofRed, -4.2, -2.3, 2.3, 4.2);
        b.Deck(X, Floor - 0.1, 0, Length, 4.2, Timber);
        // Levels 1 and 2 are an open wagon with freight and a tent. The return keeps the closed
        // body of the later levels from being built over them.
        if (level < 3)
        {
            b.Crate(6, Floor + 0.25, 0.3, 2, 10);
            b.Barrel(8.2, Floor + 0.25, -0.8, 1.2);
            b.Sack(8.4, Floor + 0.25, 0.9, 1.2);
            if (level == 2)
                b.Walls(12.3, Floor, 0, 4.6, 2.6, 3.8, Walling.Planks, Timber);
            // At level 2 the tent stands on the plank walls, 2.6 above the floor; at level 1 there
            // are no walls and it rests on the deck.
            using (b.At(12.3, Floor + (level == 2 ? 2.6 : 0.25), 0, yaw: 90))
                b.RidgeTent(0, 0, 0, 3.8, 2.4, 4.4, RoofRed, 0.3);
            return;
        }

        Colour body = level < 5 ? Brick : level < 9 ? Mustard : RoofRed;
        b.Walls(X, Floor, 0, Length - 0.8, 4.2, 3.9, Walling.Planks, body);
        CarRoof(b, X, Floor + 4.2, Length + 0.4, level < 5 ? Slate : level < 9 ? RoofRed : Cloth);
        // Levels 3 and 4 are a goods van with one wide door, which would overlap the windows that
        // follow.
        if (level < 5)
        {
            b.Door(X, Floor + 0.3, -1.95, Timber, width: 3, height: 3.2);
            return;
        }

        // Subtracting 1.5 centres the four windows on the car, at -3.45, -1.15, 1.15 and 3.45 from
        // its middle.
        for (int i = 0; i < 4; i++)
            b.Window(X + (i - 1.5) * 2.3, Floor + 2, -1.9, width: 1.4, height: 1.5);
        b.Box(X, Floor + 1.2, 0, Length - 0.6, 0.25, 4.1, trim);
        // The lit strip starts 0.05 below the ridge of the main roof, which is at 4.95 above the
        // floor, so no gap shows beneath it.
        b.Box(X, Floor + 4.9, 0, Length - 3, 0.6, 1.7, Lamplight);
        b.Box(X, Floor + 5.4, 0, Length - 2.4, 0.3, 2.3, level < 9 ? RoofRed.Shade(0.85) : Pine, bevel: 0.1);
    }

    /// <summary>
    /// The checks add up rather than exclude one another, so later stages may lean on earlier ones:
    /// the walls of level 8 start at 1.6, the height given to the platform of level 7.
    /// </summary>
    private static void Station(MeshBuilder b, int level)
    {
        if (level >= 6)
        {
            b.Trestle(-7, 0, 5.2, 3.8, 3, 7, Timber);
            b.Vat(-7, 7, 5.2, 2.2, 3, PaleTimber, Lake);
            b.Spire(-7, 10.1, 5.2, 2.5, 1.5, RoofRed, 8);
        }

        if (level >= 7)
        {
            b.Deck(6, 0, 5.2, 17, 4, PaleTimber, 1.6);
            b.LampPost(-1.8, 4, 7.5);
            b.LampPost(14.6, -3.4, 5, yaw: 180);
        }

        if (level >= 8)
        {
            b.Walls(7, 1.6, 5.6, 9, 7, 3, Walling.Plaster, Adobe);
            b.Roof(7, 8.6, 5.4, 9, 3.6, 1.7, RoofTeal, Adobe);
            b.Walls(7, 8, 5, 2.6, 4, 2.6, Walling.Plaster, Adobe);
            b.Spire(7, 12, 5, 2.4, 2, RoofTeal);
            // The clock face stands 0.2 proud of the turret's front at z 3.7, and the hand lies
            // just before the face.
            b.Rod((7, 10.8, 3.8), (7, 10.8, 3.5), 0.95, Brass, 10, ends: Lamplight);
            b.Beam((7, 10.8, 3.45), (7.4, 11.3, 3.45), 0.14, Soot);
        }

        if (level >= 10)
        {
            b.Banner(-3, 7.2, 1.4, 4, RoofRed, 1.2);
            b.Banner(14.4, 7, 1.4, 4, RoofRed, 1.2);
            // The first two strings run from the banners to either side of the clock turret, so
            // they depend on the level 8 building; the third hangs along the carriage.
            b.Bunting((-3, 10, 1.4), (5.6, 11.4, 3.6));
            b.Bunting((8.4, 11.4, 3.6), (14.4, 9.8, 1.4));
            b.Bunting((4.4, 6.4, -2.6), (14.8, 6.4, -2.6));
        }
    }
}
