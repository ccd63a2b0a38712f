/*
 * Builds one person's tree of nodes: hips carry legs and trunk, the trunk carries head and
 * shoulders, and each shoulder carries arm, hand and held thing. The joints bear the Bone names
 * that the clips turn. The constructor builds the tree once and ends with Dress, which may be
 * called again for another look; Equip hangs further props on it.
 */
namespace Quenmar.Content;

/// <summary>The jointed nodes of one person. Dressing it only swaps shared meshes, so one skeleton serves any number of looks.</summary>
internal sealed class Skeleton
{
    /// <summary>
    /// Kept apart from the arms so that Dress can set their breadth while clips turn the arms below
    /// them.
    /// </summary>
    private readonly Node _shoulderL, _shoulderR;
    private readonly MeshView _legL, _legR, _body, _head, _armL, _armR, _handL, _handR, _heldL, _heldR;

    public Skeleton(Outfit outfit, string? name = null, bool withProps = true)
    {
        Root = new Node(name ?? outfit.Name);
        Node hips = Root.AddChild(Bone.Hips, new Vector3(0, Anatomy.HipHeight, 0));
        _legL = Part(hips, Bone.LegL, new Vector3(-0.29f, 0, 0));
        _legR = Part(hips, Bone.LegR, new Vector3(0.29f, 0, 0));
        _body = Part(hips, Bone.Body);
        _head = Part(_body.Node, Bone.Head, new Vector3(0, Anatomy.NeckHeight, 0));
        (_shoulderL, _shoulderR) = (_body.Node.AddChild("ShoulderL"), _body.Node.AddChild("ShoulderR"));
        (_armL, _armR) = (Part(_shoulderL, Bone.ArmL), Part(_shoulderR, Bone.ArmR));
        _handL = Part(_armL.Node, Bone.HandL, new Vector3(0, -Anatomy.ArmLength, 0));
        _handR = Part(_armR.Node, Bone.HandR, new Vector3(0, -Anatomy.ArmLength, 0));
        (_heldL, _heldR) = (Part(_handL.Node, "HeldL"), Part(_handR.Node, "HeldR"));
        // Part gives every joint the sleeve mesh; arms keep it, but hands need their own.
        _handL.Source = _handR.Source = Anatomy.Fist;
        // Must exist before Dress, which switches it.
        RightTools = _handR.Node.AddChild("Tools");
        Dress(outfit, withProps);
    }

    public Node Root { get; }

    private Node RightTools { get; }

    /// <summary>
    /// Sets every part that varies by look, so nothing of the last outfit shows through.
    /// </summary>
    public void Dress(Outfit outfit, bool withProps)
    {
        Root.LocalScale = new Vector3(outfit.Size);
        (_head.Source, _body.Source) = (outfit.HeadMesh, outfit.BodyMesh);
        _legL.Source = _legR.Source = Anatomy.Leg(outfit.Trousers);
        _armL.Tint = _armR.Tint = outfit.Sleeves;
        _handL.Tint = _handR.Tint = outfit.Hands;
        // A stout trunk pushes the shoulders out: a Girth of 1.2 adds 0.55 * 0.2 = 0.11.
        _shoulderR.LocalPosition = new Vector3(Anatomy.ShoulderWidth + 0.55f * (outfit.Girth - 1), Anatomy.ShoulderHeight, 0);
        _shoulderL.LocalPosition = _shoulderR.LocalPosition * new Vector3(-1, 1, 1);
        Hold(_heldL, withProps ? outfit.Left : null);
        Hold(_heldR, withProps ? outfit.Right : null);
        // Switches all right-hand tools at once; props in the left hand, arms or on the back are
        // unaffected.
        RightTools.SetActive(!outfit.KeepsProps);
    }

    /// <summary>Gives the figure a prop, hidden until the rules show it.</summary>
    public Node Equip(Prop prop)
    {
        Node node = prop.Mount switch
        {
            Mount.RightHand => RightTools.AddChild(prop.Name),
            Mount.LeftHand => _handL.Node.AddChild(prop.Name),
            Mount.Arms => _body.Node.AddChild(prop.Name, new Vector3(0, 0.55f, 0.98f)),
            _ => _body.Node.AddChild(prop.Name, new Vector3(0, 0.45f, -0.95f)),
        };
        node.SetActive(false);
        node.Add(new MeshView(prop.Mesh));
        return node;
    }

    private static MeshView Part(Node parent, string name, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new MeshView(Anatomy.Sleeve));

    /// <summary>
    /// With no prop the old mesh stays in place but its node is hidden.
    /// </summary>
    private static void Hold(MeshView hand, Prop? prop)
    {
        hand.Node.SetActive(prop is not null);
        if (prop is not null)
            hand.Source = prop.Mesh;
    }
}
