/*
 * Builds round solids about the y axis, mostly by way of Lathe: Cylinder closes a lathed wall with
 * two discs, Cone and Rod are cylinders, Ring is a profile that returns to its start and Ellipsoid
 * a stretched half circle. Blob instead joins a grid of jittered points. Spoke gives them all
 * their directions, so discs and walls with the same number of sides meet edge to edge. Scopes
 * from At, Scaled and Along place the lathed solids and restore the transform when they end.
 */
namespace Quenmar.Engine;

// The solids that are turned about an axis.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A profile turned about the vertical through (x, y, z). It runs from the bottom up the outside; an end with radius 0 is closed.
    /// </summary>
    public MeshBuilder Lathe(
        double x, double y, double z, ReadOnlySpan<(double Radius, double Y)> profile, Colour colour, int sides = 8,
        bool smooth = false)
    {
        using Scope scope = At(x, y, z);
        for (int ring = 1; ring < profile.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                (Vector3 near, Vector3 far) = (Spoke(side, sides), Spoke(side + 1, sides));
                int first = vertices.Count;
                // The middle of a flat side is nearer the axis than its edges, by cos(pi / sides),
                // so the upward lean of its normal shrinks as much: with 4 sides, to about 0.71 of
                // it.
                Vector3 flat = ProfileNormal(profile, ring - 1, ring, Vector3.Normalize(near + far), MathF.Cos(MathF.PI / sides));
                ReadOnlySpan<(int Ring, Vector3 Spoke)> corners = [(ring - 1, near), (ring - 1, far), (ring, far), (ring, near)];
                foreach ((int at, Vector3 spoke) in corners)
                {
                    (double radius, double height) = profile[at];
                    // On the axis near and far fall on one point. Only near is kept there, so the
                    // fan gets a triangle instead of a quad.
                    if (radius > 0 || spoke == near)
                    {
                        Vector3 normal = smooth ? ProfileNormal(profile, at - 1, at + 1, spoke, 1) : flat;
                        AddVertex(spoke * (float)radius + Vector3.UnitY * (float)height, normal, colour);
                    }
                }

                AddFan(first, vertices.Count - first);
            }
        }

        return this;
    }

    /// <summary>A closed cylinder standing on (x, y, z), which may narrow or widen to <paramref name="topRadius"/>.</summary>
    public MeshBuilder Cylinder(
        double x, double y, double z, double radius, double height, Colour colour, int sides = 8, double? topRadius = null,
        Colour? ends = null)
    {
        double top = topRadius ?? radius;
        Lathe(x, y, z, [(radius, 0), (top, height)], colour, sides);
        // With a top radius of 0, as for a cone, Face drops this disc because it has no area.
        Disc(x, y + height, z, top, ends ?? colour, sides);
        // The mirrored y turns the disc to face down, and AddTriangle swaps the corners to match.
        using (At(x, y, z))
        using (Scaled(1, -1, 1))
        {
            return Disc(0, 0, 0, radius, ends ?? colour, sides);
        }
    }

    public MeshBuilder Cone(double x, double y, double z, double radius, double height, Colour colour, int sides = 8) =>
        Cylinder(x, y, z, radius, height, colour, sides, topRadius: 0);

    /// <summary>A level disc that faces up.</summary>
    public MeshBuilder Disc(double x, double y, double z, double radius, Colour colour, int sides = 8)
    {
        Span<Spot> corners = stackalloc Spot[sides];
        for (int i = 0; i < sides; i++)
        {
            // Spokes in rising order give a normal that points up; the other order would turn the
            // disc over.
            corners[i] = new Vector3((float)x, (float)y, (float)z) + Spoke(i, sides) * (float)radius;
        }

        return Face(colour, corners);
    }

    /// <summary>A round pole, pipe, log or limb between two points.</summary>
    public MeshBuilder Rod(
        Spot from, Spot to, double radius, Colour colour, int sides = 6, double? endRadius = null, Colour? ends = null)
    {
        // In this scope y runs from one point to the other, so a standing cylinder of that length
        // joins them. The points must differ, since Along divides by the length.
        using (Along(from, to, out float length))
        {
            return Cylinder(0, 0, 0, radius, length, colour, sides, endRadius, ends);
        }
    }

    /// <summary>A hoop with a square section, standing on (x, y, z).</summary>
    public MeshBuilder Ring(
        double x, double y, double z, double radius, double thickness, double height, Colour colour, int sides = 10)
    {
        double inner = radius - thickness;
        // Out along the bottom, up the outside, in along the top and down the inside: this order
        // makes all four normals face out of the solid.
        return Lathe(x, y, z, [(inner, 0), (radius, 0), (radius, height), (inner, height), (inner, 0)], colour, sides);
    }

    public MeshBuilder Ball(double x, double y, double z, double radius, Colour colour, int sides = 8, bool smooth = false) =>
        Ellipsoid(x, y, z, radius, radius, radius, colour, sides, smooth);

    public MeshBuilder Ellipsoid(
        double x, double y, double z, double radiusX, double radiusY, double radiusZ, Colour colour, int sides = 8,
        bool smooth = false)
    {
        int rings = Math.Max(2, (sides + 1) * 3 / 5);
        Span<(double, double)> profile = stackalloc (double, double)[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            // The ends are set to exactly 0 because Math.Sin(Math.PI) comes out slightly above it,
            // and Lathe and ProfileNormal only treat an exact 0 as closed.
            profile[i] = (i % rings == 0 ? 0 : Math.Sin(Math.PI * i / rings), -Math.Cos(Math.PI * i / rings));
        }

        // The scope opened last acts first, so the unit ball is stretched about its own centre and
        // then moved.
        using (At(x, y, z))
        using (Scaled(radiusX, radiusY, radiusZ))
        {
            return Lathe(0, 0, 0, profile, colour, sides, smooth);
        }
    }

    /// <summary>A faceted lump, different each time: a rock, a bush, a heap.</summary>
    public MeshBuilder Blob(
        double x, double y, double z, double radiusX, double radiusY, double radiusZ, Colour colour, double roughness = 0.18,
        int sides = 6)
    {
        int rings = Math.Max(3, sides / 2 + 1);
        var centre = new Vector3((float)x, (float)y, (float)z);
        var radii = new Vector3((float)radiusX, (float)radiusY, (float)radiusZ);
        var points = new Spot[rings + 1, sides];
        for (int ring = 0; ring <= rings; ring++)
        {
            (float across, float up) = MathF.SinCos(MathF.PI * ring / rings);
            for (int side = 0; side < sides; side++)
            {
                bool isPole = ring % rings == 0;
                Vector3 direction = Spoke(side + ring * 0.5f, sides) * across - Vector3.UnitY * up * (isPole ? 0.9f : 1);
                // All sides share one point at a pole. A jitter for each would tear the surface
                // open there.
                points[ring, side] = isPole && side > 0
                    ? points[ring, 0] : centre + direction * radii * (float)(1 + Jitter(roughness));
            }
        }

        for (int ring = 0; ring < rings; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                // Each ring is turned half a step from the one below, so its point lies between
                // two lower ones. At the poles one triangle of each pair has no area and Face
                // drops it, though Vary still moves the noise on.
                Face(Vary(colour, 0.03), points[ring, side], points[ring, next], points[ring + 1, side]);
                Face(Vary(colour, 0.03), points[ring, next], points[ring + 1, next], points[ring + 1, side]);
            }
        }

        return this;
    }

    /// <summary>Half a step round, so that a flat side and not an edge faces the front.</summary>
    private static Vector3 Spoke(float index, int sides)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / sides);
        // With 4 sides, indices 0 and 3 give about (-0.71, 0, -0.71) and (0.71, 0, -0.71), so the
        // side between them faces -z.
        return new Vector3(-sin, 0, -cos);
    }

    private static Vector3 ProfileNormal(
        ReadOnlySpan<(double Radius, double Y)> profile, int from, int to, Vector3 outward, float flatness)
    {
        // Smooth normals ask for a neighbour beyond each end. A closed end points straight down or
        // up, so that its spokes agree; an open one uses the slope of its last stretch.
        if (from < 0 && profile[0].Radius == 0 || to >= profile.Length && profile[^1].Radius == 0)
        {
            return from < 0 ? -Vector3.UnitY : Vector3.UnitY;
        }

        ((double Radius, double Y) low, (double Radius, double Y) high) = (profile[Math.Max(from, 0)], profile[Math.Min(to, profile.Length - 1)]);
        // This is the slope turned a quarter round: from (1, 0) to (0, 2) it goes 2 outward and 1
        // up, before flatness. AddVertex brings it to length 1.
        return outward * (float)(high.Y - low.Y) + Vector3.UnitY * (float)(low.Radius - high.Radius) * flatness;
    }
}
