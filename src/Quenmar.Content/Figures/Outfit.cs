namespace Quenmar.Content;

/// <summary>One person's look on the common rig. Pieces of dress are joined with <c>+</c>.</summary>
/// <param name="name">The name by which the tables ask for the look.</param>
internal sealed class Outfit(string name, Colour skin, Colour shirt, Colour trousers)
{
    public string Name => name;
    public Colour Skin { get; } = skin;
    public Colour Shirt { get; } = shirt;
    public Colour Trousers => trousers;
    public Colour Sleeves { get; init; } = shirt;
    public Colour Hands { get; init; } = skin;

    /// <summary>Face, hair and hat.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>What is worn over the shirt.</summary>
    public Action<MeshBuilder>? Body { get; init; }

    /// <summary>The breadth of the trunk, as a factor.</summary>
    public float Girth { get; init; } = 1;

    public float Size { get; init; } = 1;

    /// <summary>What the right hand holds when the figure poses or fights.</summary>
    public Prop? Right { get; init; }

    public Prop? Left { get; init; }

    /// <summary>Whether the figure holds its own things in the colony too, and so never takes up a tool.</summary>
    public bool KeepsProps { get; init; }

    /// <summary>The state in which the figure strikes in a fight.</summary>
    public string Strike { get; init; } = "WarriorHeroAttack";

    /// <summary>The state in which the figure sits for its picture.</summary>
    public string Stance { get; init; } = "Proud";

    public Lazy<Mesh> HeadMesh => field ??= Anatomy.Shape(b => Anatomy.Head(b, Skin), Head);

    public Lazy<Mesh> BodyMesh => field ??= Anatomy.Shape(b =>
    {
        using (b.Scaled(Girth, 1, Girth))
        {
            Anatomy.Trunk(b, Shirt, trousers);
            Body?.Invoke(b);
        }
    });
}
