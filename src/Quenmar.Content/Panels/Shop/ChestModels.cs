/*
 * Models and animates the shop's chests in code. Register goes through Makes and, for each grade,
 * prepares a body mesh, a lid mesh and a set of clips, then adds a template that assembles them
 * into a node with an animator. ShapeBody and ShapeLid take colours and extras from the grade's
 * Make, while the dimensions are common to the three. The lid's mesh, its place on the chest and
 * the clips that turn it all rely on the hinge being at the back top edge.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The shop's three chests: a pine strongbox, a steel-bound blue one and a jewelled golden one. They face south.</summary>
internal static class ChestModels
{
    /// <summary>
    /// These names label the mesh parts and also the tracks in the clips, so a part and its track
    /// must keep using the same constant.
    /// </summary>
    private const string Body = nameof(Body), Lid = nameof(Lid);
    private const double Width = 4.2, Depth = 2.8, Height = 1.9, LidRise = 1.25;
    /// <summary>
    /// The lid's angle when open. The opening clip ends on it, and the dealing and standing clips
    /// start and end on it, so the lid does not jump when one follows another.
    /// </summary>
    private const float Agape = 100f;

    /// <summary>What a picture must frame to hold a chest that stays shut, and one that opens and leaps.</summary>
    public static readonly Bounds Shut = new(new Vector3(-2.6f, -0.75f, -1f), new Vector3(2.6f, 4.2f, 1f));
    /// <summary>
    /// Taller than Shut because Leap lifts the body by 0.5 while the open lid stands up from the
    /// body's top, well above the closed height of 1.9 + 1.25 = 3.15.
    /// </summary>
    public static readonly Bounds Opening = new(new Vector3(-3f, -0.9f, -1f), new Vector3(3f, 6.2f, 1f));

    /// <summary>
    /// The colours run wood, metal, trim, jewel. A null jewel leaves out the gem and also the metal
    /// band over the middle of the lid.
    /// </summary>
    private static readonly Make[] Makes =
    [
        new(UIOpenChestData.NormalLevel, Colour.Hex(0xc4823f), Colour.Hex(0x6a707c), Brass, null),
        new(UIOpenChestData.RareLevel, Colour.Hex(0x3f82d6), Colour.Hex(0xd5dee6), Colour.Hex(0xf4f8fb), Colour.Hex(0xb46cf0)),
        new(UIOpenChestData.GoldenLevel, Colour.Hex(0xc93a35), Colour.Hex(0xffc533), Colour.Hex(0xffe27a), Colour.Hex(0x4fd4f7)),
    ];

    public static void Register(AssetLibrary assets)
    {
        foreach (Make make in Makes)
        {
            var clips = new ChestClips(make.Level);
            // The meshes and motions are made outside the template's factory, so chests of one
            // grade share them, and the lazy meshes are shaped on first use.
            Lazy<Mesh> body = MeshBuilder.Lazy(b => ShapeBody(b, make)), lid = MeshBuilder.Lazy(b => ShapeLid(b, make));
            AnimatorController motions = Motions(clips);
            assets.AddTemplate(clips.Template, () =>
            {
                var chest = new Node(clips.Template);
                // Puts the lid's origin on the back top edge of the body. The chest faces south,
                // towards negative z, so the back is at +Depth / 2.
                chest.AddMesh(Body, body).AddMesh(Lid, lid, (0, Height, Depth / 2));
                chest.GetAllInChildren<MeshView>().ForEach(view => view.Outline = Theme.Outline);
                chest.Add(new Animator(motions) { RealTime = true });
                return chest;
            });
        }
    }

    /// <summary>
    /// Key times are fractions of the clip's length: .55 in the 1.8 second idle clip falls at 0.99
    /// seconds. Looping clips end in the pose they began with, so the repeat has no jerk. Opening
    /// swings the lid to 118 and settles at 100; dealing dips it to 30 before it flies back.
    /// </summary>
    private static AnimatorController Motions(ChestClips clips) => new(clips.Template,
        new AnimationClip(ChestClips.Spent, 1f),
        new AnimationClip(ChestClips.Hop, 1f, loop: false)
            .Move(Body, (0, 0, 0, 0), (.2f, 0, 0, 0), (.42f, 0, .55f, 0), (.64f, 0, 0, 0), (1, 0, 0, 0))
            .Scale(Body, (0, 1, 1, 1), (.18f, 1.08f, .86f, 1.08f), (.36f, .96f, 1.06f, .96f), (.68f, 1.07f, .9f, 1.07f), (1, 1, 1, 1))
            .Turn(Lid, (0, 0, 0, 0), (.35f, 0, 0, 0), (.55f, 12, 0, 0), (.7f, 0, 0, 0), (1, 0, 0, 0)),
        new AnimationClip(clips.Idle, 1.8f)
            .Scale(Body, (0, 1, 1, 1), (.3f, 1.02f, .97f, 1.02f), (.6f, .99f, 1.03f, .99f), (1, 1, 1, 1))
            .Turn(Body, (0, 0, 0, 0), (.55f, 0, 0, 0), (.64f, 0, 0, 3), (.73f, 0, 0, -3), (.82f, 0, 0, 2), (.91f, 0, 0, 0), (1, 0, 0, 0))
            .Turn(Lid, (0, 0, 0, 0), (.55f, 0, 0, 0), (.66f, 7, 0, 0), (.75f, 0, 0, 0), (.83f, 4, 0, 0), (.91f, 0, 0, 0), (1, 0, 0, 0)),
        Leap(clips.Open, ChestClips.OpenSeconds).Turn(Lid, (0, 0, 0, 0), (.25f, 0, 0, 0), (.55f, Agape + 18, 0, 0), (1, Agape, 0, 0)),
        Leap(clips.Deal, ChestClips.DealSeconds).Turn(Lid, (0, Agape, 0, 0), (.18f, 30, 0, 0), (.42f, Agape + 16, 0, 0), (1, Agape, 0, 0)),
        new AnimationClip(clips.Stand, 2f).Turn(Lid, (0, Agape, 0, 0), (.5f, Agape - 5, 0, 0), (1, Agape, 0, 0)));

    /// <summary>
    /// The body motion shared by opening and dealing: it squashes to 0.78 of its height, jumps,
    /// lands at .74 and gives a little once more. Width grows as height shrinks, which keeps the
    /// bulk about the same. Callers add the lid's track.
    /// </summary>
    private static AnimationClip Leap(string name, float seconds) => new AnimationClip(name, seconds, loop: false)
        .Move(Body, (0, 0, 0, 0), (.22f, 0, 0, 0), (.48f, 0, .5f, 0), (.74f, 0, 0, 0), (1, 0, 0, 0))
        .Scale(Body, (0, 1, 1, 1), (.2f, 1.14f, .78f, 1.14f), (.42f, .93f, 1.1f, .93f), (.78f, 1.05f, .94f, 1.05f), (1, 1, 1, 1));

    private static void ShapeBody(MeshBuilder b, Make make)
    {
        const int Planks = 3;
        const double Rim = 0.3, Front = -Depth / 2;
        // A box's y is its underside. Three planks of 0.52 from 0.15 reach 1.71, so their top edge
        // is tucked behind the rim, which spans 1.6 to 1.9.
        for (int i = 0; i < Planks; i++)
            b.Box(0, 0.15 + i * 0.52, 0, Width - 0.1, 0.52, Depth - 0.1, b.Vary(make.Wood), bevel: 0.05);
        b.Box(0, 0.1, 0, Width + 0.1, Rim, Depth + 0.1, make.Metal, bevel: 0.06);
        foreach (double z in (double[])[Front + 0.1, -Front - 0.1])
        {
            b.Box(0, Height - Rim, z, Width, Rim, Rim, make.Metal, bevel: 0.05);
            b.BothSides(() => b.Box(Width / 2 - 0.15, 0, z, 0.5, Height, 0.42, make.Metal, bevel: 0.07));
        }
        // Coordinates inside BothSides are written for the positive x side, and the call repeats
        // them for the other.
        b.BothSides(() =>
        {
            b.Box(Width / 2 - 0.1, Height - Rim, 0, Rim, Rim, Depth, make.Metal, bevel: 0.05);
            foreach (double y in (double[])[0.4, 0.95, 1.5])
                b.Ball(Width / 2 - 0.15, y, Front - 0.11, 0.09, make.Trim);
            // A carrying handle: a plate, two staples and a grip, which reads as a handle from any side.
            const double Side = Width / 2, Grip = 1.2, Reach = 0.34, Span = 0.42;
            b.Box(Side, Grip - 0.05, 0, 0.1, 0.42, 1.25, make.Metal, bevel: 0.04);
            foreach (double z in (double[])[-Span, Span])
                b.Rod((Side, Grip, z), (Side + Reach, Grip, z), 0.07, make.Trim);
            b.Rod((Side + Reach, Grip, -Span - 0.07), (Side + Reach, Grip, Span + 0.07), 0.1, make.Trim);
        });
        b.Box(0, 0.75, Front - 0.05, 1, 1.1, 0.25, make.Trim, bevel: 0.1);
        b.Ball(0, 1.28, Front - 0.12, 0.15, Soot).Box(0, 0.95, Front - 0.16, 0.13, 0.3, 0.08, Soot);
        Hoard(b);
    }

    /// <summary>
    /// The treasure is narrower than the body and rises less than the lid, so a closed chest covers
    /// it.
    /// </summary>
    private static void Hoard(MeshBuilder b)
    {
        b.Ellipsoid(0, Height - 0.2, 0, 1.85, 0.5, 1.15, Straw, sides: 10);
        for (int i = 0; i < 22; i++)
        {
            // The scope gives one coin its own place and tilt and ends with the loop's pass, so
            // the next coin does not inherit them.
            using (b.At(b.Jitter(1.45), Height + 0.16 + b.Jitter(0.1), b.Jitter(0.75), pitch: b.Jitter(30), roll: b.Jitter(30)))
                b.Cylinder(0, 0, 0, 0.27, 0.08, b.Vary(Colour.Hex(0xffd84a), 0.12));
        }
        b.Ball(-0.9, Height + 0.35, -0.4, 0.3, Lake, sides: 5).Ball(0.8, Height + 0.38, -0.1, 0.3, Flesh, sides: 5);
    }

    /// <summary>The lid turns about its back edge, which is its origin.</summary>
    private static void ShapeLid(MeshBuilder b, Make make)
    {
        using MeshBuilder.Scope middle = b.At(0, 0, -Depth / 2);
        // From here the coordinates count from the lid's middle, half a depth in front of the
        // hinge: the front edge is at -Depth / 2 and the hinge at +Depth / 2.
        Vault(b, 0, Width - 0.1, 0, make.Wood, lift: 0.02);
        b.BothSides(() => Vault(b, Width / 2 - 0.15, 0.5, 0.12, make.Metal));
        if (make.Jewel is not null)
            Vault(b, 0, 0.6, 0.08, make.Metal, lift: 0.04);
        // Seams 1 to 5 use the same 30 degree steps as the corners in Vault, so the rods follow
        // the arch's edges. Seam 3 is the crown, at height 1.25 and z 0.
        for (int seam = 1; seam < 6; seam++)
        {
            (double sin, double cos) = Math.SinCos(seam * Math.PI / 6);
            b.Rod((-Width / 2, sin * LidRise, cos * Depth / 2), (Width / 2, sin * LidRise, cos * Depth / 2), 0.035, make.Wood.Shade(0.6f));
            b.BothSides(() => b.Ball(Width / 2 - 0.15, sin * (LidRise + 0.12), cos * (Depth / 2 + 0.12), 0.1, make.Trim));
        }
        foreach (double z in (double[])[-Depth / 2 + 0.08, Depth / 2 - 0.08])
            b.Box(0, 0, z, Width, 0.28, 0.32, make.Metal, bevel: 0.05);
        // Lines the underside of the lid, with a star that comes into view when the lid turns
        // back.
        b.Box(0, -0.02, 0, Width - 1.3, 0.04, Depth - 1, make.Wood.Shade(0.7f));
        using (b.At(0, -0.04, 0, pitch: -90))
            b.Star(0, 0, 0, 0.7, make.Trim);
        // The hasp hangs 0.25 below the lid, down to 1.65 on the body, and so overlaps the lock
        // plate, whose top is at 1.85.
        b.Box(0, -0.25, -Depth / 2 - 0.12, 0.6, 0.75, 0.22, make.Trim, bevel: 0.08);
        if (make.Jewel is { } jewel)
            b.Ellipsoid(0, 0.3, -Depth / 2 - 0.22, 0.4, 0.46, 0.24, jewel, sides: 6);
        // What follows is for the golden chest alone, so parts meant for the other grades must be
        // added above this point.
        if (make.Level != UIOpenChestData.GoldenLevel)
            return;
        using (b.At(0, 0.82, -Depth / 2 + 0.22, pitch: 42))
            b.BothSides(() => b.Star(1.05, 0, 0, 0.44, make.Trim));
    }

    /// <summary>A length of the lid's arch, standing proud of the wood by so much.</summary>
    private static void Vault(MeshBuilder b, double x, double length, double proud, Colour colour, double lift = 0)
    {
        (double, double)[] arch = [.. Enumerable.Range(0, 7).Select(i => Math.SinCos(i * Math.PI / 6))
            .Select(at => (at.Cos * (Depth / 2 + proud), at.Sin * (LidRise + proud)))];
        // Seven points make six flat faces from edge to edge. With proud at 0.12 the half depth
        // grows from 1.4 to 1.52 and the rise from 1.25 to 1.37. The yaw turns the extrusion to
        // run along the chest's width.
        using (b.At(x, lift, 0, yaw: 90))
            b.Extrude(arch, length, colour);
    }

    /// <summary>The materials of one grade of chest.</summary>
    private sealed record Make(int Level, Colour Wood, Colour Metal, Colour Trim, Colour? Jewel);
}
