/*
 * Builds yard props from simple solids added to the MeshBuilder passed in; the methods here keep
 * no state between calls. Height is y, and the ground is the x and z plane. A method that opens a
 * scope with b.At draws in local coordinates until the scope is disposed at its end, so shapes
 * placed before it stay in the caller's frame. Fence, Palisade and Sandbags walk a path through
 * Stations, which takes its yaw from Heading, as Rails does. LampPost hangs a Lantern inside its
 * own scope.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

// Fences, furniture, machine parts and ornaments.
public static partial class Props
{
    /// <summary>A post-and-rail fence along a path of (x, z) points.</summary>
    public static void Fence(this MeshBuilder b, Colour colour, params ReadOnlySpan<(double X, double Z)> path)
    {
        // Stations includes the path's corners, so a post stands at both ends of each rail below.
        // A path of fewer than two points builds nothing.
        foreach ((double x, double z, double _) in Stations(path, 2.6))
        {
            b.Box(x, 0, z, 0.4, 1.7 + b.Jitter(0.1), 0.4, b.Vary(colour.Shade(0.85)));
        }

        for (int i = 1; i < path.Length; i++)
        {
            // Gives two rails: y is 0.6, then 1.25, and 1.9 ends the loop. Each end has its own
            // jitter, so a rail tilts slightly.
            for (double y = 0.6; y < 1.5; y += 0.65)
            {
                b.Beam((path[i - 1].X, y + b.Jitter(0.06), path[i - 1].Z), (path[i].X, y + b.Jitter(0.06), path[i].Z), 0.16,
                    colour, 0.3);
            }
        }
    }

    /// <summary>Sharpened logs side by side along a path.</summary>
    public static void Palisade(this MeshBuilder b, double height, params ReadOnlySpan<(double X, double Z)> path)
    {
        foreach ((double x, double z, double _) in Stations(path, 0.85))
        {
            // Worked out once and used twice, so that the point starts exactly where the trunk
            // ends. The tip is 0.75 higher: a height of 3 gives a log of about 3.75.
            double top = height + b.Jitter(0.25);
            b.Lathe(x, 0, z, [(0.48, 0), (0.48, top)], b.Vary(Bark, 0.13), 5);
            b.Lathe(x, top, z, [(0.48, 0), (0, 0.75)], CutWood, 5);
        }
    }

    public static void Sandbags(this MeshBuilder b, double y, int layers, params ReadOnlySpan<(double X, double Z)> path)
    {
        foreach ((double x, double z, double yaw) in Stations(path, 1.35))
        {
            using MeshBuilder.Scope at = b.At(x, y, z, yaw);
            for (int i = 0; i < layers; i++)
            {
                // Local z runs along the path, and the bags are longest that way. Layers shift by
                // -0.25 and +0.25 in turn across the wall, and rise by 0.5 while a bag is 0.72
                // tall, so each sinks into the one below.
                b.Ellipsoid(0, 0.28 + i * 0.5, (i % 2 - 0.5) * 0.5, 0.55, 0.36, 0.86, b.Vary(Burlap, 0.12), 6);
            }
        }
    }

    /// <summary>A narrow track for tubs.</summary>
    public static void Rails(this MeshBuilder b, (double X, double Z) from, (double X, double Z) to, double gauge = 1.4)
    {
        double length = double.Hypot(to.X - from.X, to.Z - from.Z);
        using MeshBuilder.Scope at = b.At(from.X, 0, from.Z, Heading(from, to));
        // The frame starts at the first point with z towards the second, so a rail centred on
        // length / 2 covers just that stretch.
        b.BothSides(() => b.Box(gauge / 2, 0.15, length / 2, 0.18, 0.2, length, Iron));
        for (double z = 0.4; z < length; z += 1.1)
        {
            b.Box(0, 0, z, gauge + 0.8, 0.18, 0.45, b.Vary(Bark));
        }
    }

    /// <summary>The main line, running along x at z = 0 with a sleeper every two units.</summary>
    public static void Railway(this MeshBuilder b, double fromX, double toX)
    {
        const double Gauge = 4;
        b.Box((fromX + toX) / 2, 0, 0, toX - fromX, 0.1, Gauge + 2.8, PaleRock.Shade(0.92));
        // Around gives the second rail a half-turn, which would also flip its x. Negating the
        // centre first cancels that: from 20 to 100 the centre is 60, side 1 passes -60, and the
        // turn brings it back to 60, with z at -2.
        b.Around(2, side => b.Box((fromX + toX) / 2 * (1 - 2 * side), 0.28, Gauge / 2, toX - fromX, 0.3, 0.32, Slate));
        for (double x = fromX + 1; x < toX; x += 2)
        {
            b.Box(x, 0.05, b.Jitter(0.15), 0.9, 0.25, Gauge + 1.8, b.Vary(Bark, 0.12));
        }
    }

    /// <summary>
    /// (x, y, z) lies directly under the ladder's top; the foot stands out from it by lean, along
    /// local -z.
    /// </summary>
    public static void Ladder(this MeshBuilder b, double x, double y, double z, double height, double lean = 1, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        b.BothSides(() => b.Beam((0.55, 0, -lean), (0.55, height, 0), 0.2, PaleTimber));
        for (double rung = 0.6; rung < height; rung += 0.8)
        {
            // Follows the slant of the side rails, from -lean at the foot to 0 at the top: with
            // height 4 and lean 1, the rung at 0.6 sits at z = -0.85.
            b.Box(0, rung, -lean * (1 - rung / height), 1.1, 0.16, 0.16, Timber);
        }
    }

    /// <summary>A spoked wheel centred on (x, y, z), with its axle along z.</summary>
    public static void Wheel(
        this MeshBuilder b, double x, double y, double z, double radius, Colour colour, Colour? tyre = null, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw, pitch: 90, scale: radius);
        // The pitch turns the builder's upright axis into the axle, and the scale makes the rim 1,
        // so sizes here, thickness included, are fractions of the radius.
        b.Ring(0, -0.11, 0, 1, 0.2, 0.22, tyre ?? colour.Shade(0.75));
        // Three bars right through the hub make six spokes.
        b.Around(3, _ => b.Box(0, -0.06, 0, 1.7, 0.12, 0.15, colour));
        b.Cylinder(0, -0.17, 0, 0.22, 0.34, tyre ?? Iron, 6);
    }

    /// <summary>A cog centred on (x, y, z), with its axle along z.</summary>
    public static void Gear(this MeshBuilder b, double x, double y, double z, double radius, Colour colour, int teeth = 8)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, pitch: 90, scale: radius);
        b.Ring(0, -0.12, 0, 0.82, 0.28, 0.24, colour, teeth);
        // A tooth reaches 0.86 + 0.16 = 1.02, a little beyond the radius, and starts at 0.7,
        // inside the ring's edge at 0.82, so it is never detached.
        b.Around(teeth, _ => b.Box(0, -0.11, -0.86, 0.3, 0.22, 0.32, colour));
        // The half-turn alone would lay the second bar along the first, so width and depth are
        // swapped to make a cross.
        b.Around(2, i => b.Box(i * 0.01, -0.07, 0, i == 0 ? 1.2 : 0.2, 0.14, i == 0 ? 0.2 : 1.2, colour.Shade(0.82)));
        b.Cylinder(0, -0.18, 0, 0.2, 0.36, Iron, 6);
    }

    /// <summary>A pipe through the given points, with a collar at each bend.</summary>
    public static void Pipe(this MeshBuilder b, double radius, Colour colour, params ReadOnlySpan<Spot> path)
    {
        for (int i = 1; i < path.Length; i++)
        {
            b.Rod(path[i - 1], path[i], radius, colour);
            // The ball goes on the point shared with the stretch before, so the two ends get none
            // and a pipe of two points has no collar.
            if (i > 1)
            {
                Vector3 bend = path[i - 1].Value;
                b.Ball(bend.X, bend.Y, bend.Z, radius * 1.4, colour.Shade(0.85), 6);
            }
        }
    }

    /// <summary>An upright boiler with a domed top, two bands and a dial.</summary>
    public static void Tank(
        this MeshBuilder b, double x, double y, double z, double radius, double height, Colour colour, Colour band)
    {
        // The straight wall ends here and the dome takes the rest: radius 2 and height 6 give 4.9
        // of wall and 1.1 of dome. The height must exceed 0.55 of the radius for any wall to
        // remain.
        double shoulder = height - radius * 0.55;
        b.Lathe(x, y, z, [(radius, 0), (radius, shoulder), (radius * 0.72, height - radius * 0.15), (0, height)], colour, 10);
        foreach (double level in (double[])[shoulder * 0.14, shoulder - 0.35])
        {
            // The last profile point steps inside the wall, which closes the band's upper edge.
            b.Lathe(x, y + level, z, [(radius + 0.1, 0), (radius + 0.1, 0.3), (radius - 0.05, 0.32)], band, 10);
        }

        (double dial, double face) = (y + shoulder * 0.58, z - radius * 0.9);
        // The dial starts inside the wall and sticks out 0.3 towards -z, so it clears the full
        // radius only while that is below 3.
        b.Rod((x, dial, face), (x, dial, face - 0.3), radius * 0.3, band, 8, ends: Snow);
        b.Beam((x, dial, face - 0.3), (x + radius * 0.14, dial + radius * 0.17, face - 0.3), 0.09, RoofRed);
    }

    public static void Lantern(this MeshBuilder b, double x, double y, double z)
    {
        b.Box(x, y - 0.2, z, 0.55, 0.85, 0.55, Lamplight, taper: 1.3);
        b.Box(x, y + 0.65, z, 0.62, 0.28, 0.62, Iron, taper: 0.3);
    }

    public static void LampPost(this MeshBuilder b, double x, double z, double height = 4, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, 0, z, yaw);
        b.Box(0, 0, 0, 0.3, height, 0.3, DarkTimber);
        b.Box(0.4, height - 0.35, 0, 1.2, 0.2, 0.2, DarkTimber);
        // Puts the top of the lantern's cap at height - 0.32, just inside the arm, whose underside
        // is at height - 0.35. If Lantern's sizes change, this offset has to follow.
        b.Lantern(0.8, height - 1.25, 0);
    }

    /// <summary>A pole with a swallow-tailed flag.</summary>
    public static void Banner(this MeshBuilder b, double x, double y, double z, double height, Colour colour, double size = 1)
    {
        // The pole and its knob come before the scope, so size enlarges only the flag.
        b.Cylinder(x, y, z, 0.13, height, DarkTimber, 5);
        b.Ball(x, y + height + 0.1, z, 0.24, Brass, 5);
        using MeshBuilder.Scope at = b.At(x, y + height - 0.15, z, yaw: 8, scale: size);
        b.Sheet(colour, (0, 0, 0), (0.9, -0.1, -0.25), (0.9, -1.3, -0.25), (0, -1.3, 0));
        b.Sheet(colour.Shade(0.9), (0.9, -0.1, -0.25), (2.2, -0.1, 0.1), (1.6, -0.7, -0.06), (0.9, -0.7, -0.25));
        b.Sheet(colour.Shade(0.9), (0.9, -0.7, -0.25), (1.6, -0.7, -0.06), (2.2, -1.3, 0.1), (0.9, -1.3, -0.25));
    }

    /// <summary>A sagging string of small flags.</summary>
    public static void Bunting(this MeshBuilder b, Spot from, Spot to)
    {
        ReadOnlySpan<Colour> colours = [RoofRed, Cloth, RoofTeal, Mustard];
        int flags = Count(Vector3.Distance(from, to), 0.95);
        // A float parameter keeps i / flags from being a whole-number division and allows the half
        // steps below. The sine is 0 at both ends and 1 in the middle, where the string hangs 0.6
        // below the straight line.
        Vector3 Along(float i) => Vector3.Lerp(from, to, i / flags) - Vector3.UnitY * MathF.Sin(MathF.PI * i / flags) * 0.6f;
        for (int i = 0; i < flags; i++)
        {
            b.Sheet(colours[i % colours.Length], Along(i), Along(i + 1), Along(i + 0.5f) - Vector3.UnitY * 0.85f);
        }
    }

    /// <summary>A five-pointed badge centred on (x, y, z).</summary>
    public static void Star(this MeshBuilder b, double x, double y, double z, double radius, Colour colour)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, scale: radius);
        // Ten corners 36 degrees apart, reaching 1 and 0.46 in turn. The first, at angle 0, is (0,
        // 1), so one point looks straight up.
        IEnumerable<(double Angle, double Reach)> points = Enumerable.Range(0, 10)
            .Select(i => (Angle: i * Math.PI / 5, Reach: i % 2 == 0 ? 1 : 0.46));
        b.Extrude([.. points.Select(p => (Math.Sin(p.Angle) * p.Reach, Math.Cos(p.Angle) * p.Reach))], 0.25, colour);
    }

    /// <summary>A longhorn's skull centred on (x, y, z).</summary>
    public static void Skull(this MeshBuilder b, double x, double y, double z, double size = 1)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, scale: size);
        b.Extrude([(-0.5, 0.45), (0.5, 0.45), (0.52, -0.1), (0.22, -0.9), (-0.22, -0.9), (-0.52, -0.1)], 0.45, Snow);
        b.BothSides(() =>
        {
            b.Panel(0.25, -0.12, -0.24, 0.22, 0.26, Soot);
            b.Rod((0.4, 0.28, 0), (1.15, 0.4, 0), 0.2, Cloth, 5, 0.15);
            // Starts at x = 1.1, before the first piece ends at 1.15, so the horn has no gap at
            // its bend.
            b.Rod((1.1, 0.36, 0), (1.5, 1.05, 0), 0.16, Cloth, 5, 0.02);
        });
    }

    public static void Table(
        this MeshBuilder b, double x, double y, double z, double width, double depth, double height = 1.4, Colour? top = null)
    {
        // The legs run 0.05 into the top, whose upper face is at y + height. These insets need a
        // width above 0.5 and a depth above 0.4.
        b.Posts(x, y, z, width - 0.5, depth - 0.4, height - 0.2, 0.28, Bark);
        b.Box(x, y + height - 0.25, z, width, 0.25, depth, top ?? CutWood, bevel: 0.07);
    }

    public static void Stump(this MeshBuilder b, double x, double z, double radius = 0.8, double height = 1) =>
        b.Cylinder(x, 0, z, radius * 1.15, height, Bark, 7, radius, CutWood);

    /// <summary>A ring of stones round glowing logs.</summary>
    public static void FirePit(this MeshBuilder b, double x, double y, double z, double radius = 1)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, scale: radius);
        b.Disc(0, 0.12, 0, 0.9, Soot);
        b.Around(7, _ => b.Box(0, 0, -0.95, 0.75, 0.42, 0.5, b.Vary(Rock, 0.13), taper: 0.7));
        // Each log runs past the middle, from z = -0.65 to 0.1, so the three cross above the
        // embers.
        b.Around(3, _ => b.Beam((0, 0.15, -0.65), (0, 0.6, 0.1), 0.24, DarkTimber));
        b.Cone(0, 0.12, 0, 0.42, 0.6, Ember, 5);
    }

    /// <summary>An iron tub on wheels with a load, facing along z.</summary>
    public static void Tub(this MeshBuilder b, double x, double y, double z, Colour load, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        b.Box(0, 0.6, 0, 1.35, 1.1, 1.9, Slate, taper: 1.25);
        b.Box(0, 1.55, 0, 1.85, 0.22, 2.55, Iron);
        b.Heap(0, 1.65, 0, 0.85, load, 4);
        // One drum through the tub serves as a pair of wheels, since it sticks out on both sides.
        // Its lowest point is near y + 0.25, so y is not where the wheels touch.
        b.Rod((-0.85, 0.65, -0.6), (0.85, 0.65, -0.6), 0.4, Iron, 7);
        b.Rod((-0.85, 0.65, 0.6), (0.85, 0.65, 0.6), 0.4, Iron, 7);
    }

    public static void Shrub(this MeshBuilder b, double x, double y, double z, double size = 1, Colour? blossom = null)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, b.Jitter(180), scale: size);
        b.Blob(0, 0.55, 0, 0.8, 0.7, 0.8, b.Vary(Leaf, 0.1), 0.12);
        if (blossom is { } colour)
        {
            // The first flower sits near the crown; the other four stand 0.6 out, at the remaining
            // fifths of the circle.
            b.Around(5, i => b.Ball(i == 0 ? 0.1 : 0.6, i == 0 ? 1.2 : 0.85, 0, 0.2, colour, 4));
        }
    }

    public static void PottedCactus(this MeshBuilder b, double x, double y, double z)
    {
        b.Cylinder(x, y, z, 0.4, 0.7, Clay, 6, 0.55, Soil);
        // Starts at y + 0.5, below the soil at y + 0.7, so the plant looks rooted.
        b.Ellipsoid(x, y + 1.25, z, 0.34, 0.75, 0.34, Pine, 6);
        b.Ellipsoid(x + 0.42, y + 1.35, z, 0.18, 0.34, 0.18, Pine, 5);
        b.Ball(x, y + 2, z, 0.16, Flesh, 4);
    }

    /// <summary>
    /// In degrees, 0 along +z and 90 along +x, which is why x comes first in Atan2.
    /// </summary>
    private static double Heading((double X, double Z) from, (double X, double Z) to) =>
        double.RadiansToDegrees(Math.Atan2(to.X - from.X, to.Z - from.Z));

    /// <summary>Evenly spaced places along a path, each with the path's heading there.</summary>
    private static List<(double X, double Z, double Yaw)> Stations(ReadOnlySpan<(double X, double Z)> path, double spacing)
    {
        List<(double, double, double)> stations = [];
        for (int i = 1; i < path.Length; i++)
        {
            ((double X, double Z) from, (double X, double Z) to) = (path[i - 1], path[i]);
            int steps = Count(double.Hypot(to.X - from.X, to.Z - from.Z), spacing);
            // Later stretches skip step 0, because the stretch before has already added that
            // corner, with its own yaw. Starting at 0 each time would double the prop there.
            for (int step = i == 1 ? 0 : 1; step <= steps; step++)
            {
                double t = (double)step / steps;
                stations.Add((double.Lerp(from.X, to.X, t), double.Lerp(from.Z, to.Z, t), Heading(from, to)));
            }
        }

        return stations;
    }
}
