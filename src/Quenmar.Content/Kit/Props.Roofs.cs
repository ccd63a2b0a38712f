/*
 * Builds roofs, awnings and tents from shapes added to a MeshBuilder. LeanTo makes a single slope
 * in one of the Roofing kinds; Roof sets two of them back to back under a ridge beam, and Shelter
 * and Cabin put a Roof on posts or walls. Awning uses one striped slope, while Spire, RidgeTent
 * and Tepee shape their own surfaces. Scopes nest, so each step works in the frame of the one
 * around it, and slopes are laid flat in a tilted frame.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Engine.MeshBuilder;

namespace Quenmar.Content;

// Roofs, awnings and tents.
public static partial class Props
{
    /// <summary>
    /// How far a pitched roof reaches past the walls on all four sides.
    /// </summary>
    private const double Eaves = 0.6;

    /// <summary>Brighter than any paint, so that canvas still reads as cream on its shaded side.</summary>
    private static readonly Colour Sunbleached = Colour.Hex(0xfff8de);

    /// <summary>
    /// A pitched roof over walls of the given size. Its ridge runs along x, or along z when <paramref name="gableFront"/>.
    /// </summary>
    public static void Roof(
        this MeshBuilder b, double x, double y, double z, double width, double depth, double rise, Colour colour,
        Colour? gable = null, bool gableFront = false, Roofing kind = Roofing.Shingles)
    {
        using Scope at = b.At(x, y, z, gableFront ? 90 : 0);
        (double length, double span) = gableFront ? (depth, width / 2) : (width, depth / 2);
        // The slope goes on past the wall at the same pitch, so its edge ends lower than the wall
        // top. With a span of 3 and a rise of 2, the overhang of 0.6 drops 0.4, and the roof still
        // meets the wall at y.
        double drop = rise * Eaves / span;
        // Draws the front slope, then the same again turned half round. The back edge of each lies
        // on the ridge, at z 0.
        b.Around(2, _ => b.LeanTo(0, -drop, -(span + Eaves) / 2, length + 2 * Eaves, span + Eaves, rise + drop, colour, kind));
        // Covers the joint between the slopes and sticks out 0.15 beyond them at each end.
        b.Beam((-length / 2 - Eaves - 0.15, rise + 0.2, 0), (length / 2 + Eaves + 0.15, rise + 0.2, 0), 0.55,
            kind == Roofing.Stripes ? Timber : colour.Shade(0.72));
        if (gable is { } wall)
        {
            using Scope turned = b.At(0, 0, 0, yaw: 90);
            // The quarter turn makes the triangle span the walls while its depth runs along the
            // ridge, so one solid fills both gables.
            b.Extrude([(-span, 0), (0, rise), (span, 0)], length - 0.1, wall);
            // A darker band hides the seam between wall and gable, standing 0.1 outside the wall
            // at each end.
            b.Box(0, -0.2, 0, span * 2 - 0.4, 0.36, length + 0.2, wall.Shade(0.66));
        }
    }

    /// <summary>One slope, whose front edge is at height y and whose back edge is <paramref name="rise"/> higher.</summary>
    public static void LeanTo(
        this MeshBuilder b, double x, double y, double z, double width, double depth, double rise, Colour colour,
        Roofing kind = Roofing.Boards)
    {
        using Scope at = b.At(x, y, z - depth / 2, pitch: -double.RadiansToDegrees(Math.Atan2(rise, depth)));
        // Measured along the slope: after the pitch, z runs up the roof and y stands out from it.
        double length = double.Hypot(depth, rise);
        // Setting the lowest bit makes the count odd, so both outer strips get the same tone. A
        // width of 4.2 in boards gives 4, which becomes 5.
        int strips = Count(width, kind == Roofing.Shingles ? 1.7 : 1.05) | 1;
        double strip = width / strips;
        if (kind != Roofing.Stripes)
        {
            // A dark bed under shingles and boards closes the gaps between them. Striped cloth is
            // left thin and goes without.
            b.Box(0, -0.25, length / 2 + 0.05, width + 0.16, 0.32, length - 0.1, DarkTimber);
        }

        for (int i = 0; i < strips; i++)
        {
            double middle = strip * (i + 0.5) - width / 2;
            if (kind == Roofing.Shingles)
            {
                int rows = Count(length, 1.35);
                for (int row = 0; row < rows; row++)
                {
                    Colour tone = b.Vary(colour.Shade((i + row) % 2 == 0 ? 1.06 : 0.96), 0.05);
                    // Each shingle starts 0.1 before its row and ends 0.1 after it, so the thick
                    // lower edge of the next row covers its thin end.
                    b.Shingle(middle, length * row / rows - 0.1 + b.Jitter(0.1), strip, length / rows + 0.2, tone);
                }
            }
            else if (kind == Roofing.Boards)
            {
                Colour tone = b.Vary(colour.Shade(i % 2 == 0 ? 1.04 : 0.93), 0.03);
                // Every other board is thicker, which gives the roof raised battens, and the
                // jitter leaves the edge ragged.
                b.Box(middle, 0.05, length / 2 - 0.1 + b.Jitter(0.08), strip, i % 2 == 0 ? 0.26 : 0.14, length + 0.1, tone);
            }
            else
            {
                (Colour tone, double half) = (i % 2 == 0 ? colour : Cloth, strip / 2);
                b.Box(middle, 0, length / 2, strip, 0.12, length, tone);
                using Scope hem = b.At(middle, 0.12, 0, pitch: double.RadiansToDegrees(Math.Atan2(rise, depth)));
                // The scope above cancels the pitch of the slope, so the hem hangs straight down.
                // Its cut corners make the scallop.
                b.Sheet(tone, (-half, 0, 0), (half, 0, 0), (half, -0.4, 0), (half / 2, -0.7, 0), (-half / 2, -0.7, 0),
                    (-half, -0.4, 0));
            }
        }
    }

    /// <summary>A striped cloth with a scalloped hem, held up by two poles at its front.</summary>
    public static void Awning(
        this MeshBuilder b, double x, double z, double width, double depth, double height, Colour colour, double yaw = 0)
    {
        using Scope at = b.At(x, 0, z, yaw);
        b.LeanTo(0, height, 0, width, depth, depth * 0.3, colour, Roofing.Stripes);
        // The poles stand 0.25 in from the cloth's front corners. The cloth has risen 0.075 by
        // there, so the extra 0.1 takes their tops into it.
        b.BothSides(() => b.Box(width / 2 - 0.25, 0, 0.25 - depth / 2, 0.3, height + 0.1, 0.3, Bark));
    }

    /// <summary>A roof on four posts.</summary>
    public static void Shelter(
        this MeshBuilder b, double x, double z, double width, double depth, double height, Colour colour,
        Roofing kind = Roofing.Boards)
    {
        b.Posts(x, 0, z, width, depth, height, 0.45, Bark);
        // No gable colour is passed, so the ends stay open.
        b.Roof(x, height, z, width, depth, depth * 0.3, colour, kind: kind);
    }

    /// <summary>A pointed roof in overlapping tiers; four sides make it square.</summary>
    public static void Spire(
        this MeshBuilder b, double x, double y, double z, double radius, double rise, Colour colour, int sides = 4)
    {
        const int Tiers = 3;
        b.Cylinder(x, y - 0.25, z, radius - 0.1, 0.25, DarkTimber, sides);
        for (int i = 0; i < Tiers; i++)
        {
            (double low, double high) = (radius * (Tiers - i) / Tiers + 0.1, Math.Max(0, radius * (Tiers - i - 1) / Tiers - 0.15));
            // Each tier's foot is wider than the top of the tier below, which makes an eave. With
            // a radius of 3, the first goes from 3.1 to 1.85 and the next starts at 2.1. The last
            // top would be -0.15, so it is held at 0, a point.
            b.Cylinder(x, y + rise * i / Tiers, z, low, rise / Tiers, colour.Shade(0.94 + 0.06 * i), sides, high);
        }

        b.Ball(x, y + rise, z, 0.3, Brass, 6);
    }

    /// <summary>Walls and their pitched roof.</summary>
    public static void Cabin(
        this MeshBuilder b, double x, double z, double width, double height, double depth, Walling walls, Colour wall, Colour roof,
        bool gableFront = false, Roofing roofing = Roofing.Shingles)
    {
        b.Walls(x, 0, z, width, height, depth, walls, wall);
        // The rise is taken from the side that the slopes span, so cabins of any size have the
        // same pitch.
        b.Roof(x, height, z, width, depth, (gableFront ? width : depth) * 0.4, roof, wall, gableFront, roofing);
    }

    /// <summary>A ridge tent with a coloured band and its flaps tied open at the front.</summary>
    public static void RidgeTent(
        this MeshBuilder b, double x, double y, double z, double width, double height, double depth, Colour band, double wall = 0.5)
    {
        using Scope at = b.At(x, y, z);
        (double half, double front) = (width / 2, -depth / 2);
        // Fractions of the depth, in rising order from 0 to 1. The strips between them alternate,
        // cream first, so the second and fourth carry the band.
        ReadOnlySpan<double> seams = [0, 0.14, 0.27, 0.73, 0.86, 1];
        for (int i = 1; i < seams.Length; i++)
        {
            using Scope strip = b.At(0, 0, front + depth * (seams[i] + seams[i - 1]) / 2);
            (double knee, double sag) = (half * 0.5, (height + wall) / 2 - 0.2);
            // The knee is halfway between wall and ridge but 0.2 below the straight line, so the
            // canvas seems to sag.
            b.Extrude([(-half, 0), (-half, wall), (-knee, sag), (0, height), (knee, sag), (half, wall), (half, 0)],
                depth * (seams[i] - seams[i - 1]), Sunbleached, i % 2 == 0 ? band : Sunbleached);
        }

        (double gap, double top) = (Math.Min(half * 0.42, 1.2), height * 0.76);
        // The opening is a glowing triangle laid 0.03 in front of the canvas; no hole is cut.
        b.Face(Glow(Colour.Hex(0x8a5426), 0.8), (gap, 0, front - 0.03), (-gap, 0, front - 0.03), (0, top, front - 0.03));
        b.Rod((0, height, front - 0.5), (0, height, 0.5 - front), 0.17, Bark);
        b.BothSides(() =>
        {
            b.Sheet(band, (0, top, front - 0.05), (gap, 0, front - 0.05), (gap + 0.75, 0.7, front - 0.4));
            // Mirrored by BothSides, the leaning pole becomes a pair that crosses near the ridge.
            b.Beam((0.6, height - 0.9, front - 0.15), (-0.4, height + 0.7, front - 0.15), 0.22, Timber);
            foreach (double end in (double[])[front + 0.3, -front - 0.3])
            {
                // The rope starts a fifth of the way up the roof. Its far end and the peg subtract
                // y, so they stay at ground level when the tent itself is raised.
                b.Beam((half * 0.8, double.Lerp(wall, height, 0.2), end), (half + 0.6, 0.2 - y, end), 0.08, Rope);
                b.Box(half + 0.6, -y, end, 0.22, 0.5, 0.22, Bark);
            }
        });
    }

    /// <summary>A round tent of hide with a painted band and its poles crossing at the top.</summary>
    public static void Tepee(this MeshBuilder b, double x, double z, double radius, double height, Colour skin, Colour band)
    {
        using Scope at = b.At(x, 0, z);
        // Fractions of the height. Stopping at 0.88 leaves the top open for the poles.
        ReadOnlySpan<double> seams = [0, 0.1, 0.2, 0.56, 0.64, 0.88];
        for (int i = 1; i < seams.Length; i++)
        {
            (double low, double high) = (seams[i - 1], seams[i]);
            // Radius shrinks at the same rate as height grows, so the pieces join into one
            // straight cone.
            b.Lathe(0, 0, 0, [(radius * (1 - low), height * low), (radius * (1 - high), height * high)], i % 2 == 0 ? band : skin);
        }

        // Each pole starts inside the skin and passes over the centre line to the other side, so
        // the five cross above the opening.
        b.Around(5, _ => b.Beam((radius * 0.2, height * 0.75, 0), (-radius * 0.22, height * 1.18, 0), 0.2, Bark));
        double face = -radius * 0.924 - 0.05;
        // The tip is halfway up, where the cone is half as wide, so it is drawn in to about half
        // the distance and the door leans with the skin.
        b.Face(Glow(Colour.Hex(0x6b3f1e), 0.8), (radius * 0.33, 0, face), (-radius * 0.33, 0, face),
            (0, height * 0.5, face * 0.51));
    }

    /// <summary>A wedge, thick at its lower edge; only the faces that can be seen are made.</summary>
    private static void Shingle(this MeshBuilder b, double x, double z, double width, double length, Colour colour)
    {
        (double left, double right, double back) = (x - width / 2, x + width / 2, z + length);
        (double shadow, double dip) = (back - 0.42, 0.1 + 0.26 * 0.42 / length);
        // The top falls from 0.36 at the front to 0.1 at the back. Its last 0.42 is a separate,
        // darker face, like shade from the row above, so length has to be more than 0.42.
        b.Face(colour, (right, 0.36, z), (left, 0.36, z), (left, dip, shadow), (right, dip, shadow));
        b.Face(colour.Shade(0.8), (right, dip, shadow), (left, dip, shadow), (left, 0.1, back), (right, 0.1, back));
        b.Face(colour.Shade(0.7), (right, 0, z), (left, 0, z), (left, 0.36, z), (right, 0.36, z));
        // The two sides list their corners in opposite order so that both face outwards. Underside
        // and back get no faces.
        b.Face(colour.Shade(0.8), (left, 0, z), (left, 0.1, back), (left, 0.36, z));
        b.Face(colour.Shade(0.8), (right, 0, z), (right, 0.36, z), (right, 0.1, back));
    }
}
