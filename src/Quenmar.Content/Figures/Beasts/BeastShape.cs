namespace Quenmar.Content;

/// <summary>One kind of animal on the four-legged rig, which faces +z. Its head is modelled at radius 1 and scaled.</summary>
internal sealed class BeastShape(string name, Colour coat, Colour pale)
{
    public string Name => name;

    /// <summary>Half the length of the trunk.</summary>
    public required float Length { get; init; }

    /// <summary>The radius of the trunk.</summary>
    public required float Girth { get; init; }

    /// <summary>The height at which the legs join the trunk.</summary>
    public required float Legs { get; init; }

    public required float HeadSize { get; init; }

    /// <summary>The middle of the head from the root of the neck: up, and forward.</summary>
    public required (float Y, float Z) Neck { get; init; }

    /// <summary>The muzzle's length and radius.</summary>
    public (double Length, double Radius) Muzzle { get; init; } = (0.7, 0.5);

    public Colour Nose { get; init; } = Dye.Ink;
    public Colour Feet { get; init; } = Dye.Coal;
    public float LegRadius { get; init; } = 0.2f;

    /// <summary>Whether it scowls, with eyes that shine in the dark.</summary>
    public bool Fierce { get; init; }

    /// <summary>Ears, horns and tusks.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    public required Action<MeshBuilder> Tail { get; init; }

    /// <summary>Humps, manes and markings, modelled on a trunk of radius 1.</summary>
    public Action<MeshBuilder>? Body { get; init; }

    private Lazy<Mesh> TrunkMesh => field ??= Anatomy.Shape(ShapeTrunk);
    private Lazy<Mesh> HeadMesh => field ??= Anatomy.Shape(ShapeHead);
    private Lazy<Mesh> TailMesh => field ??= Anatomy.Shape(Tail);

    private Lazy<Mesh> LegMesh => field ??= Anatomy.Shape(b => b
        .Lathe(0, 0, 0, [(LegRadius * 0.9, 0.2 - Legs), (LegRadius, -Legs / 2), (LegRadius * 1.7, 0), (0, 0.3)], coat, sides: 6,
            smooth: true)
        .Box(0, -Legs, 0.04, LegRadius * 2.2, 0.26, LegRadius * 2.5, Feet, taper: 0.8));

    /// <summary>The animal's parts under a node of its name, for an animator above to move.</summary>
    public Node Build()
    {
        var beast = new Node(name);
        beast.Add(new BlobShadow(Length * 0.7f + Girth * 0.5f));
        Node barrel = Part(beast, Bone.Barrel, TrunkMesh, new(0, Legs + Girth * 0.45f, 0));
        Part(barrel, Bone.Neck, HeadMesh, new(0, Girth * 0.25f, Length * 0.7f));
        Part(barrel, Bone.Tail, TailMesh, new(0, Girth * 0.4f, -Length * 0.9f));
        Vector3 hip = new(Girth * 0.55f, -Girth * 0.45f, Length * 0.58f);
        Part(barrel, Bone.ForeR, LegMesh, hip);
        Part(barrel, Bone.ForeL, LegMesh, hip * new Vector3(-1, 1, 1));
        Part(barrel, Bone.HindR, LegMesh, hip * new Vector3(1, 1, -1));
        Part(barrel, Bone.HindL, LegMesh, hip * new Vector3(-1, 1, -1));
        return beast;
    }

    private static Node Part(Node parent, string bone, Lazy<Mesh> mesh, Vector3 at) =>
        parent.AddChild(bone, at).Add(new MeshView(mesh)).Node;

    private void ShapeTrunk(MeshBuilder b)
    {
        using (b.Scaled(Girth, Girth, Length))
        {
            using (b.At(0, 0, 0, pitch: 90))
                b.Lathe(0, 0, 0, [(0, -1), (0.65, -0.9), (0.96, -0.55), (0.94, 0), (1, 0.5), (0.7, 0.88), (0, 1)], coat, sides: 8,
                    smooth: true);
            b.Ellipsoid(0, -0.22, 0.62, 0.7, 0.72, 0.42, pale, sides: 6, smooth: true);
            Body?.Invoke(b);
        }
    }

    private void ShapeHead(MeshBuilder b)
    {
        b.Rod((0, -0.15, -0.1), (0, Neck.Y, Neck.Z), Girth * 0.62, coat, sides: 7, endRadius: HeadSize * 0.62);
        using MeshBuilder.Scope head = b.At(0, Neck.Y, Neck.Z, scale: HeadSize);
        double tip = 0.7 + Muzzle.Length;
        b.Ellipsoid(0, 0, 0, 1, 0.92, 1, coat, sides: 10, smooth: true);
        b.Ellipsoid(0, -0.3, 0.7, Muzzle.Radius * 1.1, Muzzle.Radius * 0.9, Muzzle.Length, pale, sides: 8, smooth: true);
        b.Ellipsoid(0, -0.16, tip - 0.1, Muzzle.Radius * 0.45, Muzzle.Radius * 0.32, 0.18, Nose, sides: 6, smooth: true);
        b.BothSides(() =>
        {
            using MeshBuilder.Scope eye = b.At(0.53, 0.27, 0.8, yaw: 34, pitch: -14);
            if (Fierce)
            {
                Anatomy.Oval(b, 0.22, 0.18, MeshBuilder.Glow(Dye.Yellow));
                b.Beam((-0.27, 0.08, 0), (0.2, 0.24, -0.03), 0.1, Dye.Ink);
            }
            using (b.At(0, 0, 0.015))
                Anatomy.Oval(b, Fierce ? 0.09 : 0.16, Fierce ? 0.15 : 0.2, Dye.Ink);
            using (b.At(0.04, 0.07, 0.03))
                Anatomy.Oval(b, 0.05, 0.055, Colour.White);
        });
        Head(b);
    }
}
