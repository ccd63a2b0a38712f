/*
 * Builds walls, floors, frames and openings out of boxes, logs and flat faces. Walls picks a
 * building style and leans on Posts, Courses and the Log from the goods; Chimney reuses its stone
 * style. Count turns a length into a whole number of pieces, so boards, blocks and storeys stretch
 * a little to fill the space exactly. Surfaces are layered, with a dark core behind and lighter
 * pieces just in front, and the gaps between the pieces read as joints.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The kit of parts that models are assembled from. A part stands on (x, y, z) and has its front towards -z.</summary>
public static partial class Props
{
    /// <summary>Four walls as one block.</summary>
    public static void Walls(
        this MeshBuilder b, double x, double y, double z, double width, double height, double depth, Walling kind, Colour colour)
    {
        using MeshBuilder.Scope at = b.At(x, y, z);
        switch (kind)
        {
            case Walling.Planks:
                // The height is shared out evenly: 4 high gives 5 boards of 0.8, and 4.2 gives 5
                // of 0.84.
                int boards = Count(height, 0.8);
                for (int i = 0; i < boards; i++)
                {
                    Colour tone = b.Vary(colour.Shade(i % 2 == 0 ? 1.04 : 0.92), 0.03);
                    // Each board narrows slightly towards its top, so the foot of the next one
                    // overhangs it and draws a line.
                    b.Box(0, height * i / boards, 0, width, height / boards, depth, tone, taper: 0.98);
                }

                // Post centres lie 0.1 inside the corners, but posts are 0.55 thick, so they stand
                // 0.175 outside the walls and cover the board ends.
                b.Posts(0, 0, 0, width - 0.2, depth - 0.2, height, 0.55, colour.Shade(0.66));
                break;
            case Walling.Logs:
                int logs = Count(height, 0.9);
                for (int i = 0; i < logs; i++)
                {
                    (double level, double radius) = (height * (i + 0.5) / logs, height / logs * 0.6);
                    (double side, double end) = (width / 2 - 0.35, depth / 2 - 0.35);
                    // The radius is 0.6 of the spacing, so neighbouring logs overlap and leave no
                    // chinks. The ends run past the side walls to make the crossed corners.
                    b.Log((-side - 0.9, level, -end), (side + 0.9, level, -end), radius, colour);
                    // Side logs lie 0.2 lower than the front ones, so the two sets interlock at
                    // the corners.
                    b.BothSides(() => b.Log((side, level - 0.2, -end - 0.9), (side, level - 0.2, end + 0.5), radius, colour));
                }

                // Fills the inside behind the logs. Only the front and sides have logs, so at the
                // back this block is the wall.
                b.Box(0, 0, 0.2, width - 0.8, height, depth - 0.8, colour.Shade(0.7));
                break;
            case Walling.Stone:
                // The core is 0.05 inside the stones on each side and shows between them as
                // mortar.
                b.Box(0, 0, 0, width - 0.1, height, depth - 0.1, colour.Shade(0.74));
                // Odd sides are a quarter turn round, so width and depth swap. For walls 6 by 4,
                // sides 0 and 2 are 6 wide at distance 2, and sides 1 and 3 are 4 wide at distance
                // 3.
                b.Around(4, side => b.Courses(side % 2 == 0 ? width : depth, height, (side % 2 == 0 ? depth : width) / 2, colour));
                break;
            default:
                b.Box(0, 0, 0, width, height, depth, colour);
                // A darker footing, at most 0.7 high and no more than a quarter of a low wall.
                b.Box(0, 0, 0, width + 0.2, Math.Min(0.7, height / 4), depth + 0.2, colour.Shade(0.76));
                b.Posts(0, 0, 0, width - 0.2, depth - 0.2, height, 0.5, Bark);
                break;
        }
    }

    /// <summary>A round wall of stone blocks, which may narrow towards its top.</summary>
    public static void RoundWall(
        this MeshBuilder b, double x, double y, double z, double radius, double height, Colour colour, double? topRadius = null)
    {
        using MeshBuilder.Scope at = b.At(x, y, z);
        (double top, int rows, int blocks) = (topRadius ?? radius, Count(height, 0.95), Math.Clamp(Count(radius, 0.27), 7, 14));
        b.Cylinder(0, 0, 0, radius - 0.15, height, colour.Shade(0.72), 12, top - 0.15, colour.Shade(0.9));
        (double sin, double cos) = Math.SinCos(Math.PI / blocks * 0.94);
        // Blocks fill 0.94 of their width and 0.92 of their row, which leaves the joints. The
        // radius is worked out at each block's foot and head, so its face leans with a narrowing
        // wall.
        for (int row = 0; row < rows; row++)
        {
            (double low, double high) = (height * row / rows, height * (row + 0.92) / rows);
            (double r0, double r1) = (double.Lerp(radius, top, low / height) + 0.1, double.Lerp(radius, top, high / height) + 0.1);
            // Each row is turned half a block against the last, so upright joints do not line up.
            // With 10 blocks of 36 degrees, the step is 18.
            b.Around(blocks, _ => b.Face(b.Vary(colour, 0.1),
                (r0 * sin, low, -r0 * cos), (-r0 * sin, low, -r0 * cos), (-r1 * sin, high, -r1 * cos), (r1 * sin, high, -r1 * cos)),
                startYaw: row * 180.0 / blocks);
        }
    }

    /// <summary>An upright at each corner of a rectangle.</summary>
    public static void Posts(
        this MeshBuilder b, double x, double y, double z, double width, double depth, double height, double thickness,
        Colour colour)
    {
        // The remainder picks left or right and the whole-number division front or back. Posts are
        // centred on the corners, so they reach half their thickness outside the rectangle.
        for (int i = 0; i < 4; i++)
        {
            b.Box(x + (i % 2 - 0.5) * width, y, z + (i / 2 - 0.5) * depth, thickness, height, thickness, colour);
        }
    }

    /// <summary>Four leaning legs with cross braces, as under a water tank or a watch tower.</summary>
    public static void Trestle(
        this MeshBuilder b, double x, double y, double z, double foot, double top, double height, Colour colour)
    {
        using MeshBuilder.Scope at = b.At(x, y, z);
        (double low, double high, int storeys) = (foot / 2, top / 2, Count(height, Math.Max(foot, 3.6)));
        // Thicker under a wide foot, up to 0.6; the braces and rungs are fractions of it.
        double leg = Math.Min(0.6, foot * 0.15);
        b.Around(4, _ =>
        {
            b.Beam((-low, 0, -low), (-high, height, -high), leg, colour.Shade(0.8));
            for (int i = 0; i < storeys; i++)
            {
                (double t0, double t1) = ((i + 0.1) / storeys, (i + 0.92) / storeys);
                (double r0, double r1) = (double.Lerp(low, high, t0), double.Lerp(low, high, t1));
                // The radii at both heights are read off the leaning leg, so the brace ends meet
                // it. Mirroring turns one brace into a cross.
                b.BothSides(() => b.Beam((-r0, height * t0, -r0), (r1, height * t1, -r1), leg * 0.5, b.Vary(colour)));
                b.Beam((-r1, height * t1, -r1), (r1, height * t1, -r1), leg * 0.6, colour);
            }
        });
    }

    /// <summary>A floor of boards on a dark frame.</summary>
    public static void Deck(
        this MeshBuilder b, double x, double y, double z, double width, double depth, Colour colour, double height = 0.35)
    {
        // Its top is 0.05 below the walking surface, so it shows only between the boards and along
        // the edges.
        b.Box(x, y, z, width - 0.1, height - 0.05, depth - 0.1, colour.Shade(0.6));
        int boards = Count(width, 0.95);
        for (int i = 0; i < boards; i++)
        {
            // The centre of each board: a width of 4 gives 4 boards, at -1.5, -0.5, 0.5 and 1.5
            // from x.
            double middle = x + width * ((i + 0.5) / boards - 0.5);
            b.Box(middle, y + height - 0.16, z + b.Jitter(0.07), width / boards - 0.08, 0.16, depth, b.Vary(colour));
        }
    }

    /// <summary>Boards cut to a circle, lying at height y.</summary>
    public static void RoundFloor(this MeshBuilder b, double y, double radius, Colour colour)
    {
        int boards = Count(radius * 2, 0.8);
        for (int i = 0; i < boards; i++)
        {
            (double left, double right) = (radius * (2.0 * i / boards - 1) + 0.04, radius * (2.0 * (i + 1) / boards - 1) - 0.04);
            (double l, double r) = (Math.Sqrt(radius * radius - left * left), Math.Sqrt(radius * radius - right * right));
            // The corners lie on the circle, at half-chords worked out for each edge. With a
            // radius of 2, the first of 5 boards runs from -1.96 to -1.24, with half-lengths of
            // 0.4 and 1.57. The inset of 0.04 leaves gaps and keeps the outer edges off the rim,
            // where the root would reach zero.
            b.Face(b.Vary(colour), (right, y, -r), (left, y, -l), (left, y, l), (right, y, r));
        }
    }

    /// <summary>A framed window set on a wall; it is lit at night.</summary>
    public static void Window(
        this MeshBuilder b, double x, double y, double z, double yaw = 0, double width = 1.2, double height = 1.3,
        Colour? shutters = null)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        // The frame starts 0.16 below y, so y is the foot of the pane. Its front is at -0.2, with
        // the pane at -0.22 and the bars at -0.25, each clear of the one behind.
        b.Box(0, -0.16, 0, width + 0.32, height + 0.32, 0.4, DarkTimber);
        b.Panel(0, 0, -0.22, width, height, Lamplight);
        b.Panel(0, 0, -0.25, 0.14, height, DarkTimber);
        b.Panel(0, height / 2 - 0.07, -0.25, width, 0.14, DarkTimber);
        if (shutters is { } colour)
        {
            b.BothSides(() => b.Box(width / 2 + 0.42, -0.1, 0, 0.5, height + 0.2, 0.36, colour));
        }
    }

    /// <summary>
    /// The origin is the middle of the threshold, so half of the frame's depth sinks into a wall
    /// whose face is at z.
    /// </summary>
    public static void Door(
        this MeshBuilder b, double x, double y, double z, Colour colour, double yaw = 0, double width = 1.7, double height = 3)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        b.Box(0, 0, 0, width + 0.5, height + 0.25, 0.5, DarkTimber);
        for (int i = -1; i <= 1; i++)
        {
            // Three planks with gaps of 0.05: at a width of 1.7 they are 0.52 wide and 0.57 apart
            // from centre to centre.
            b.Panel(i * width / 3, 0, -0.27, width / 3 - 0.05, height, b.Vary(colour));
        }

        b.Box(width * 0.3, height * 0.42, -0.32, 0.24, 0.24, 0.2, Brass);
    }

    /// <summary>A round-topped opening, such as a furnace mouth or a cellar door.</summary>
    public static void Arch(
        this MeshBuilder b, double x, double y, double z, double width, double height, Colour inside, Colour frame)
    {
        using MeshBuilder.Scope at = b.At(x, y, z);
        // The inside is drawn as a second solid, smaller but 0.08 deeper, so it stands 0.04 in
        // front of the frame and looks like an opening. The corners are cut 0.8 of the half-width
        // down, so the height has to be more than that.
        Shape(width / 2 + 0.35, height + 0.35, 0.7, frame);
        Shape(width / 2, height, 0.78, inside);

        void Shape(double r, double h, double depth, Colour colour) =>
            b.Extrude([(-r, 0), (-r, h - r * 0.8), (-r * 0.5, h), (r * 0.5, h), (r, h - r * 0.8), (r, 0)], depth, colour);
    }

    /// <summary>A flat upright rectangle that faces the front, for paint and panes.</summary>
    public static void Panel(
        this MeshBuilder b, double x, double y, double z, double width, double height, Colour colour) => b.Face(
        colour, (x + width / 2, y, z), (x - width / 2, y, z), (x - width / 2, y + height, z), (x + width / 2, y + height, z));

    /// <summary>
    /// The width serves for both sides, so the stack is square.
    /// </summary>
    public static void Chimney(this MeshBuilder b, double x, double y, double z, double height, Colour colour, double width = 1.4)
    {
        b.Walls(x, y, z, width, height, width, Walling.Stone, colour);
        b.Box(x, y + height - 0.4, z, width + 0.4, 0.45, width + 0.4, colour.Shade(0.85), bevel: 0.1);
        // Rises 0.03 above the cap, so that the dark square shows as the flue.
        b.Box(x, y + height, z, width - 0.4, 0.08, width - 0.4, Soot);
    }

    /// <summary>An iron flue with a flared top.</summary>
    public static void Stovepipe(
        this MeshBuilder b, double x, double y, double z, double height, double radius = 0.35, Colour? band = null)
    {
        b.Cylinder(x, y, z, radius, height - radius, Iron);
        // The flare starts 0.6 of a radius below the pipe's end, so the joint is hidden inside it.
        b.Cylinder(x, y + height - radius * 1.6, z, radius, radius * 1.6, band ?? Iron, topRadius: radius * 1.6);
        b.Disc(x, y + height + 0.02, z, radius * 1.15, Soot);
    }

    /// <summary>How many pieces of about the given size fill a length.</summary>
    private static int Count(double length, double piece) => Math.Max(1, (int)Math.Round(length / piece));

    /// <summary>
    /// Lays one wall face of stones towards -z at the given distance, centred on x. Walls turns it
    /// to each side in turn.
    /// </summary>
    private static void Courses(this MeshBuilder b, double width, double height, double distance, Colour colour)
    {
        (int rows, int blocks) = (Count(height, 0.85), Count(width, 1.6));
        for (int row = 0; row < rows; row++)
        {
            // Odd rows start half a block early, and the limits clip what sticks out. Row 1 of a
            // wall 4 blocks wide gets a half, three whole blocks and a half, so joints do not line
            // up with the row below.
            for (double start = row % 2 * -0.5; start < blocks; start++)
            {
                (double from, double to) = (Math.Max(0, start) * width / blocks, Math.Min(blocks, start + 1) * width / blocks);
                // Taking 0.1 off the width and height leaves joints in which the dark core shows.
                b.Panel((from + to - width) / 2, height * row / rows, -distance, to - from - 0.1, height / rows - 0.1,
                    b.Vary(colour, 0.1));
            }
        }
    }
}
