/*
 * Models containers and loose goods by adding simple shapes to a MeshBuilder. Nearly all the
 * methods open a scope with At, so the numbers that follow are local to the prop and are moved,
 * turned and scaled together; the scope ends with the method. Vary and Jitter give each copy
 * slightly different tones and positions. Bigger props reuse smaller ones: a Cask is a Barrel laid
 * down, and a LogPile is made of Logs.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

// Containers, and the goods that lie about in them.
public static partial class Props
{
    /// <summary>A hooped barrel, 1.6 high at size 1; <paramref name="filling"/> shows in place of its lid.</summary>
    public static void Barrel(
        this MeshBuilder b, double x, double y, double z, double size = 1, Colour? wood = null, Colour? filling = null)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, scale: size);
        // Varied once and kept, so that the lid is a lighter shade of the very tone the staves
        // have.
        Colour colour = b.Vary(wood ?? Timber);
        // The pairs are radius and height. The outline starts at the centre of the base, bulges to
        // 0.72, then turns inwards at 1.6 and down to 1.5 to give the rim a thickness.
        b.Lathe(0, 0, 0, [(0, 0), (0.55, 0), (0.72, 0.55), (0.72, 1.05), (0.58, 1.6), (0.48, 1.6), (0.48, 1.5)], colour);
        // Slightly wider than the rim's inner radius of 0.48, so no gap shows round it, and 0.08
        // below the top.
        b.Disc(0, 1.52, 0, 0.5, filling ?? colour.Shade(1.18));
        // The hoops follow the slope of the staves about 0.03 further out. At height 0.26 the
        // staves have a radius of 0.63 and the hoop 0.66.
        b.Lathe(0, 0, 0, [(0.66, 0.26), (0.72, 0.44)], Iron);
        b.Lathe(0, 0, 0, [(0.72, 1.18), (0.675, 1.36)], Iron);
    }

    /// <summary>A barrel on its side, with its tapped end towards the front.</summary>
    public static void Cask(this MeshBuilder b, double x, double y, double z, double size = 1, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y + 0.68 * size, z, yaw, pitch: -90, scale: size);
        // The barrel is 1.6 high, so starting at -0.8 puts its middle on the pivot. The pitch then
        // turns its top to the front.
        b.Barrel(0, -0.8, 0);
        b.Box(0, 0.7, -0.2, 0.14, 0.3, 0.14, Brass);
    }

    /// <summary>An open tub of staves, full of something.</summary>
    public static void Vat(
        this MeshBuilder b, double x, double y, double z, double radius, double height, Colour wood, Colour filling)
    {
        using MeshBuilder.Scope at = b.At(x, y, z);
        (double half, double face) = (radius * Math.Sin(Math.PI / 12), -radius * Math.Cos(Math.PI / 12));
        // Twelve flat staves form a ring whose corners lie on the radius. For a radius of 1, each
        // is 0.52 wide and stands 0.97 from the centre, so neighbours meet edge to edge.
        b.Around(12, i => b.Panel(0, 0, face, half * 2, height, b.Vary(wood.Shade(i % 2 == 0 ? 1.05 : 0.92), 0.03)));
        // The rim runs inwards and then 0.25 down, ending 0.05 below the filling so that its lower
        // edge is hidden.
        b.Lathe(0, 0, 0, [(radius, height), (radius * 0.85, height), (radius * 0.85, height - 0.25)], wood.Shade(1.15), 12);
        b.Disc(0, height - 0.2, 0, radius * 0.86, filling, 12);
        // The hoops stand 0.05 outside the staves and scale with the height: this one covers 18%
        // to 27% of it, the next 72% to 81%.
        b.Lathe(0, height * 0.18, 0, [(radius + 0.05, 0), (radius + 0.05, height * 0.09)], Iron, 12);
        b.Lathe(0, height * 0.72, 0, [(radius + 0.05, 0), (radius + 0.05, height * 0.09)], Iron, 12);
    }

    /// <summary>
    /// Modelled as a cube of edge 1, so size is the length of an edge.
    /// </summary>
    public static void Crate(
        this MeshBuilder b, double x, double y, double z, double size = 1.4, double yaw = 0, Colour? wood = null)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw, scale: size);
        Colour colour = b.Vary(wood ?? PaleTimber);
        (Colour frame, Colour boards) = (colour.Shade(0.78), colour);
        // The whole cube has the darker frame colour. The boards are laid 0.01 outside it, since
        // faces in the same plane would flicker.
        b.Box(0, 0, 0, 1, 1, 1, frame);
        b.Face(boards, (0.36, 1.01, -0.36), (-0.36, 1.01, -0.36), (-0.36, 1.01, 0.36), (0.36, 1.01, 0.36));
        b.Around(4, _ =>
        {
            // Two triangles leave a diagonal strip of the frame bare between them, which reads as
            // a brace without any geometry of its own.
            b.Face(boards, (0.24, 0.14, -0.51), (-0.36, 0.14, -0.51), (-0.36, 0.74, -0.51));
            b.Face(boards, (0.36, 0.26, -0.51), (-0.24, 0.86, -0.51), (0.36, 0.86, -0.51));
        });
    }

    /// <summary>A low open box heaped with round things: fruit, ore, shot.</summary>
    public static void Bin(this MeshBuilder b, double x, double y, double z, Colour goods, double size = 1, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw, scale: size);
        b.Box(0, 0, 0, 1.6, 0.7, 1.2, b.Vary(Timber), taper: 1.12);
        for (int i = 0; i < 5; i++)
        {
            // Five balls run from -0.56 to 0.56 across the box, alternating between 0.25 in front
            // of the middle and 0.25 behind it.
            b.Ball((i - 2) * 0.28, 0.78, (i % 2 - 0.5) * 0.5, 0.36, b.Vary(goods, 0.12), 5);
        }
    }

    /// <summary>A sack, tied at the neck or open on its <paramref name="filling"/>.</summary>
    public static void Sack(this MeshBuilder b, double x, double y, double z, double size = 1, Colour? filling = null)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, b.Jitter(90), scale: size);
        Colour colour = b.Vary(Rope);
        if (filling is { } goods)
        {
            // The outline flares to 0.68 at the top and turns in to 0.5, like a rolled cuff. The
            // goods are a cone that starts just under it and peaks at 1.45.
            b.Lathe(0, 0, 0, [(0.5, 0), (0.68, 0.4), (0.56, 0.95), (0.68, 1.15), (0.5, 1.15)], colour, 6);
            b.Lathe(0, 1.1, 0, [(0.55, 0), (0, 0.35)], goods, 6);
        }
        else
        {
            // The neck narrows to 0.17 at 1.25, and the cloth above it flares again before closing
            // at the centre.
            b.Lathe(0, 0, 0, [(0.5, 0), (0.7, 0.4), (0.55, 0.95), (0.17, 1.25), (0.36, 1.5), (0, 1.45)], colour, 6);
        }
    }

    /// <summary>
    /// Bark and cut ends are varied separately, so logs in a pile differ in both.
    /// </summary>
    public static void Log(this MeshBuilder b, Spot from, Spot to, double radius = 0.45, Colour? bark = null) =>
        b.Rod(from, to, radius, b.Vary(bark ?? Bark, 0.1), ends: b.Vary(CutWood));

    /// <summary>Logs stacked in a triangle with their cut ends to the front.</summary>
    public static void LogPile(
        this MeshBuilder b, double x, double y, double z, int rows, double length = 3, double yaw = 0, double radius = 0.45)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        // Each row has one log fewer than the row below: 3 rows take 3, 2 and 1 logs.
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < rows - row; i++)
            {
                (double across, double up, double slip) = ((i - (rows - row - 1) / 2.0) * radius * 2, radius * (0.87 + row * 1.7), b.Jitter(0.2));
                // Centring each row shifts it half a log against the one below, so its logs lie in
                // the hollows. That is why rows rise by 1.7 radii and not by a full diameter of 2.
                // The slip makes the cut ends uneven.
                b.Log((across, up, slip - length / 2), (across, up, slip + length / 2), radius);
            }
        }
    }

    /// <summary>
    /// Each layer is two boards side by side, laid on a pair of dark bearers 0.25 high.
    /// </summary>
    public static void PlankStack(this MeshBuilder b, double x, double y, double z, int layers, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        b.BothSides(() => b.Box(1, 0, 0, 0.3, 0.25, 1.9, DarkTimber));
        for (int i = 0; i < layers * 2; i++)
        {
            // The whole-number division gives both boards of a layer one height: boards 2 and 3
            // both lie at 0.55. Boards are 0.24 thick in steps of 0.3, which leaves a dark line
            // between layers.
            b.Box(b.Jitter(0.18), 0.25 + i / 2 * 0.3, (i % 2 - 0.5) * 0.82, 3.2, 0.24, 0.74, b.Vary(CutWood.Shade(0.94)));
        }
    }

    /// <summary>Bevelled blocks stacked in a triangle: dressed stone, ice, ingots.</summary>
    public static void Blocks(this MeshBuilder b, double x, double y, double z, int rows, Colour colour, Spot size, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        (float width, float height, float depth) = (size.Value.X, size.Value.Y, size.Value.Z);
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < rows - row; i++)
            {
                using MeshBuilder.Scope block = b.At((i - (rows - row - 1) / 2.0) * (width + 0.1), row * height, b.Jitter(0.1), b.Jitter(7));
                // The bevel follows the height, so flat ingots and tall stones keep the same
                // proportions.
                b.Box(0, 0, 0, width, height, depth, b.Vary(colour, 0.05), bevel: height * 0.13);
            }
        }
    }

    /// <summary>A heap of loose lumps: rubble, ore, coal.</summary>
    public static void Heap(this MeshBuilder b, double x, double y, double z, double radius, Colour colour, int lumps = 5)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, b.Jitter(180), scale: radius);
        // The scope is scaled by the radius, so these sizes are fractions of it. One big lump
        // fills the middle and counts towards lumps; the rest go round it.
        b.Blob(0, 0.35, 0, 0.6, 0.55, 0.6, b.Vary(colour), sides: 5);
        b.Around(lumps - 1, _ => b.Blob(0.66 + b.Jitter(0.12), 0.16, 0, 0.38, 0.32, 0.38, b.Vary(colour, 0.13), sides: 5));
    }

    public static void HayBale(this MeshBuilder b, double x, double y, double z, double yaw = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, yaw);
        b.Box(0, 0, 0, 1.9, 1.1, 1.2, b.Vary(Straw), bevel: 0.2);
        // The straps are 0.02 taller and deeper than the bale, just enough to show on its top,
        // front and back.
        b.BothSides(() => b.Box(0.45, 0, 0, 0.12, 1.12, 1.22, Bark));
    }

    /// <summary>A joint of meat on the bone, about 2 long.</summary>
    public static void Ham(this MeshBuilder b, double x, double y, double z, double roll = 0, double size = 1)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, roll: roll, scale: size);
        b.Lathe(0, 0, 0, [(0.42, -0.7), (0.6, -0.3), (0.5, 0.2), (0.16, 0.7)], Flesh.Shade(0.8), 6);
        // A nearly flat cone closes the thick end in a paler tone, as the cut face.
        b.Lathe(0, 0, 0, [(0, -0.72), (0.42, -0.7)], Flesh.Shade(1.3), 6);
        b.Box(0, 0.6, 0, 0.2, 0.5, 0.2, Snow);
        b.BothSides(() => b.Ball(0.13, 1.15, 0, 0.19, Snow, 5));
    }

    /// <summary>A fish seen from the side, 2 long at size 1, heading towards +x.</summary>
    public static void Fish(this MeshBuilder b, double x, double y, double z, Colour colour, double size = 1, double roll = 0)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, roll: roll, scale: size);
        // The body reaches from -0.6 to 1 and the tail fin back to -1, which makes the length of
        // 2. The fins start inside the body so that no seam opens.
        b.Ellipsoid(0.2, 0, 0, 0.8, 0.42, 0.22, colour, 6);
        b.Extrude([(-0.4, 0), (-1, 0.42), (-0.85, 0), (-1, -0.42)], 0.1, colour.Shade(0.78));
        b.Extrude([(-0.15, 0.25), (0, 0.6), (0.45, 0.3)], 0.06, colour.Shade(0.78));
        // One bar through the head serves as the eye on both sides.
        b.Box(0.66, 0.02, 0, 0.11, 0.11, 0.33, Soot);
    }
}
