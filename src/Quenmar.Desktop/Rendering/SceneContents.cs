/*
 * Walks a node tree, parents before children, and sorts its enabled components into lists for the
 * renderers to read. Batch sources answer by calling DrawBatch during the walk, so their meshes
 * pass through Place like single ones. The lists are reused, so they hold only until the next
 * Gather.
 */
namespace Quenmar.Desktop;

/// <summary>Everything that can be drawn in a node tree, gathered afresh for each picture.</summary>
internal sealed class SceneContents : IBatchTarget
{
    /// <summary>
    /// Null if the root has no parent, or one whose matrix can't be inverted; meshes then stay in
    /// world space. Gather sets it before the walk, which depends on it.
    /// </summary>
    private Matrix4x4? _fromWorld;

    public List<PlacedMesh> Meshes { get; } = [];
    public List<BlobShadow> Blobs { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];
    public List<LineView> Lines { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public Atmosphere? Atmosphere { get; private set; }

    /// <summary>Gathers a tree in the space of its parent, leaving out widgets and the models that stand in them.</summary>
    public void Gather(Node root, int layerMask = ~0)
    {
        Meshes.Clear();
        Blobs.Clear();
        Emitters.Clear();
        Lines.Clear();
        Lights.Clear();
        Atmosphere = null;
        _fromWorld = root.Parent is { } parent && Matrix4x4.Invert(parent.WorldMatrix, out Matrix4x4 inverse) ? inverse : null;
        // The root itself is visited even if it is inactive or a widget, as only children are
        // tested for that.
        Visit(root, layerMask);
    }

    public void DrawBatch(MeshView look, ReadOnlySpan<Matrix4x4> worldMatrices)
    {
        foreach (ref readonly Matrix4x4 matrix in worldMatrices)
            Place(look, matrix);
    }

    private void Place(MeshView view, in Matrix4x4 worldMatrix)
    {
        if (view.Tint.A <= 0f)
            return;
        Matrix4x4 matrix = _fromWorld is { } fromWorld ? worldMatrix * fromWorld : worldMatrix;
        // An extent set on the view takes the place of the mesh's own bounds.
        Meshes.Add(new PlacedMesh(view, matrix, (view.Extent ?? view.Mesh.Bounds).Transform(matrix)));
    }

    private void Visit(Node node, int layerMask)
    {
        // A mask of 5 takes layers 0 and 2. A node that is masked out still has its children
        // visited, whereas an inactive child is skipped with all below it.
        if ((layerMask >> node.Layer & 1) != 0)
        {
            IReadOnlyList<Component> components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].Enabled)
                    Take(components[i]);
            }
        }

        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true } and not Widget)
                Visit(children[i], layerMask);
        }
    }

    private void Take(Component component)
    {
        // The first matching case wins, so a mesh view that was also a preparer wouldn't be
        // prepared. Of several atmospheres the last one visited is kept.
        switch (component)
        {
            case MeshView view: Place(view, view.Node.WorldMatrix); break;
            case IBatchSource source: source.SubmitBatches(this); break;
            case BlobShadow blob: Blobs.Add(blob); break;
            case ParticleEmitter { IsPlaying: true } emitter when _fromWorld is null: Emitters.Add(emitter); break;
            case LineView line: Lines.Add(line); break;
            case PointLight light: Lights.Add(light); break;
            case Atmosphere atmosphere: Atmosphere = atmosphere; break;
            case IDrawPreparer preparer: preparer.PrepareToDraw(); break;
        }
    }
}
