/*
 * Builds the map's chests in code, as meshes, clips and the nodes that carry them. Look makes a
 * pair of lazy meshes, and Chest hangs the lid on the body as a child node; Build, Picture and
 * StageChest all go through Chest. The map node holds one chest for each entry of Looks, a picture
 * holds the one that its BoxType picks, and the task sheet has a look of its own. The clips find
 * body and lid by node name, so names and clips must change together.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The four chests that turn up on the map, which hop to catch the eye.</summary>
internal static class Chests
{
    private const string Body = "Chest", Lid = "Lid";
    private const double Width = 3.2, Depth = 2.2, Height = 1.5;

    /// <summary>Body and lid, in the order of <see cref="BoxType"/>.</summary>
    private static readonly (Lazy<Mesh> Body, Lazy<Mesh> Lid)[] Looks =
        [Look(Timber, Iron), Look(RoofTeal, Steel), Look(RoofBlue, Brass), Look(RoofRed, Brass)];

    /// <summary>What spills out of a chest in its picture.</summary>
    private static readonly Lazy<Mesh> Hoard = MeshBuilder.Lazy(b =>
    {
        using MeshBuilder.Scope at = b.At(0, Height - 0.1, -0.15, yaw: 10);
        // The scope sits at 1.4, just under the rim at 1.5, and its yaw of 10 matches the turn
        // that Chest gives the body.
        b.Sack(0.75, -0.3, 0.1, 0.75);
        b.Blocks(-0.55, 0.1, -0.1, 3, Brass, (0.55, 0.3, 0.9));
    });

    /// <summary>
    /// A key opens with its time as a share of the clip, so the peak at 0.5 comes about 0.32 s into
    /// the 0.633 s. Each track ends at rest, so a finished hop leaves the chest as it was.
    /// </summary>
    private static readonly AnimatorController Hop = new("SupplyBox", new AnimationClip("Empty", 1),
        new AnimationClip("An_baoxiang", 0.633f, loop: false)
            .Move(Body, (0.15f, 0, 0, 0), (0.5f, 0, 1.3f, 0), (0.85f, 0, 0, 0))
            .Scale(Body, (0, 1, 1, 1), (0.15f, 1.15f, 0.8f, 1.15f), (0.4f, 0.92f, 1.12f, 0.92f), (0.87f, 1.1f, 0.88f, 1.1f),
                (1, 1, 1, 1))
            .Turn(Lid, (0.25f, 0, 0, 0), (0.6f, 38, 0, 0), (0.87f, 0, 0, 0)));

    private static readonly (Lazy<Mesh> Body, Lazy<Mesh> Lid) StageLook = Look(Colour.Hex(0x8d5bc4), Brass);

    /// <summary>
    /// The eager chest lands at 0.36, shakes until 0.6 and then stands still for the last 0.44 s of
    /// its 1.1 s. The opening one swings its lid to 85 degrees and settles at 68, so it ends open.
    /// </summary>
    private static readonly AnimatorController StageMoves = new("StageChest",
        new AnimationClip(UITask.ChestShut, 0.4f, loop: false).Scale(Body, (0, 1, 1, 1), (0.4f, 1.06f, 0.92f, 1.06f), (1, 1, 1, 1)),
        new AnimationClip(UITask.ChestEager, 1.1f)
            .Move(Body, (0, 0, 0, 0), (0.18f, 0, 0.5f, 0), (0.36f, 0, 0, 0))
            .Turn(Body, (0.36f, 0, 0, 0), (0.44f, 0, 0, 6), (0.52f, 0, 0, -6), (0.6f, 0, 0, 0))
            .Turn(Lid, (0, 0, 0, 0), (0.22f, 22, 0, 0), (0.38f, 0, 0, 0)),
        new AnimationClip(UITask.ChestOpening, 0.5f, loop: false)
            .Scale(Body, (0, 1, 1, 1), (0.2f, 1.12f, 0.82f, 1.12f), (0.5f, 0.95f, 1.08f, 0.95f), (1, 1, 1, 1))
            .Turn(Lid, (0.2f, 0, 0, 0), (0.6f, 85, 0, 0), (1, 68, 0, 0)));

    public static Node Build()
    {
        var root = new Node { Layer = Layers.Chest };
        // Centred at half its height, the box stands on the ground; it is wider than the chest's
        // 3.2 by 2.2.
        root.Add(new BoxCollider { Centre = new Vector3(0, 1.8f, 0), Size = new Vector3(5, 3.6f, 5) });
        root.Add(new BlobShadow(2.4f));
        // All four chests stand on the same spot, and their order in the array is that of Looks.
        root.Add(new SupplyBox
        {
            box = [.. Looks.Select(look => Chest(root, look.Body, look.Lid))],
            animator = root.Add(new Animator(Hop)),
            Tx = root.AddRunningEffect("Shine", (0, 2.4, 0), 1.3, Twinkles).GetInChildren<ParticleEmitter>(),
        });
        return root;
    }

    /// <summary>A chest with its lid ajar, for the panel that hands out what is in it.</summary>
    public static ModelSprite Picture(string name, BoxType type) => new(name, new Vector2(400), () =>
    {
        var root = new Node();
        Chest(root, Looks[(int)type].Body, Looks[(int)type].Lid).Child(Lid)!.LocalEulerAngles = new Vector3(50, 0, 0);
        root.AddMesh("Hoard", Hoard);
        // This runs after the hoard is added, so that the hoard is outlined too.
        foreach (MeshView view in root.GetAllInChildren<MeshView>())
            view.Outline = Theme.Outline;
        return root;
    })
    { Pitch = 22 };

    /// <summary>The live chest of the task sheet, framed with room to hop and open.</summary>
    public static Figure StageChest()
    {
        var root = new Node();
        Chest(root, StageLook.Body, StageLook.Lid);
        root.Add(new Animator(StageMoves));
        var figure = new Figure { Yaw = 35, Pitch = 20, Focus = new(new Vector3(-2.6f, -0.8f, -2), new Vector3(2.6f, 4.8f, 2)) };
        figure.Show(root);
        return figure;
    }

    private static Node Chest(Node root, Lazy<Mesh> body, Lazy<Mesh> lid)
    {
        Node chest = root.AddMesh(Body, body);
        chest.LocalEulerAngles = new Vector3(0, 10, 0);
        // The lid's origin is the body's upper back edge, at a depth of 1.1, and its mesh is drawn
        // 1.1 forward of that. It therefore lies centred over the body, yet turns about the edge
        // like a hinge.
        chest.AddMesh(Lid, lid, (0, Height, Depth / 2));
        return chest;
    }

    private static (Lazy<Mesh>, Lazy<Mesh>) Look(Colour wood, Colour metal) => (
        MeshBuilder.Lazy(b =>
        {
            b.Box(0, 0, 0, Width - 0.2, Height, Depth - 0.2, wood, bevel: 0.08, taper: 1.07);
            b.Box(0, Height - 0.22, 0, Width + 0.1, 0.2, Depth + 0.1, metal);
            // Place and width match the straps of the lid, 1.05 and 0.4, so that the metal runs on
            // from one to the other.
            b.BothSides(() => b.Box(1.05, 0, 0, 0.4, Height - 0.1, Depth + 0.06, metal));
            b.Blob(0, Height, 0, 1.3, 0.4, 0.8, MeshBuilder.Glow(Brass));
        }, groundShade: 0.25f),
        MeshBuilder.Lazy(b =>
        {
            using MeshBuilder.Scope hinge = b.At(0, 0, -Depth / 2);
            Vault(b, 0, Width, 1, wood.Shade(1.1));
            b.BothSides(() => Vault(b, 1.05, 0.4, 1.07, metal));
            b.Box(0, -0.5, -Depth / 2, 0.7, 0.9, 0.3, MeshBuilder.Glow(Brass, 0.5), bevel: 0.1);
        }));

    private static void Vault(MeshBuilder b, double x, double width, double scale, Colour colour)
    {
        using MeshBuilder.Scope at = b.At(x, (1 - scale) * 0.4, 0, yaw: 90, scale: scale);
        // The profile spans 1.1 to either side, which is half of Depth written out, so it must
        // follow that constant. The scope's shift keeps the height of 0.4 in place while scaling:
        // at 1.07 the top rises to 1.042 and the foot drops to -0.028, so a strap stands out from
        // the wood.
        b.Extrude([(-1.1, 0), (-0.95, 0.6), (-0.4, 1), (0.4, 1), (0.95, 0.6), (1.1, 0)], width, colour);
    }
}
