/*
 * On start, gathers the mesh views under the roots, groups their nodes by mesh and material, and
 * disables the views so that they don't also draw themselves. SubmitBatches then draws from those
 * groups, reading activity and world matrices anew on each call, so moved or hidden nodes need no
 * regrouping. Views added below the roots later stay outside the groups.
 */
namespace Quenmar;

/// <summary>Takes over the meshes below some roots, and draws those that look alike in batches.</summary>
public sealed class InstancingExample : Component, IBatchSource
{
    private const int BatchSize = 1023;

    /// <summary>
    /// Lazy compares by reference, so views share a group only when they hold the same Lazy
    /// instance.
    /// </summary>
    private readonly OrderedDictionary<(Lazy<Mesh> Mesh, Material Material), InstanceGroup> groups = [];
    private readonly Matrix4x4[] _batch = new Matrix4x4[BatchSize];

    public List<Node?> instancingRoots { get; set; } = [];

    public void SubmitBatches(IBatchTarget target)
    {
        foreach ((_, (MeshView look, List<Node> transforms)) in groups)
        {
            // The windows count listed nodes, not active ones: 2500 nodes give windows from 0,
            // 1023 and 2046, and inactive nodes only shrink their batch.
            for (int first = 0; first < transforms.Count; first += BatchSize)
            {
                int count = 0;
                for (int i = first; i < Math.Min(first + BatchSize, transforms.Count); i++)
                {
                    if (transforms[i].ActiveInScene)
                        _batch[count++] = transforms[i].WorldMatrix;
                }
                // The span covers the shared buffer, which the next window overwrites.
                if (count > 0)
                    target.DrawBatch(look, _batch.AsSpan(0, count));
            }
        }
    }

    protected override void OnStart()
    {
        groups.Clear();
        foreach (MeshView view in instancingRoots.SelectMany(root => root?.GetAllInChildren<MeshView>(includeInactive: false) ?? []))
        {
            var material = new Material(view.Tint, view.Brightness, view.Surface);
            if (!groups.TryGetValue((view.Source, material), out InstanceGroup? group))
                groups[(view.Source, material)] = group = new InstanceGroup(material.On(view.Source), []);
            group.transforms.Add(view.Node);
            view.Enabled = false;
        }
    }

    /// <summary>The look that all the copies share.</summary>
    private readonly record struct Material(Colour Tint, float Brightness, Surface Surface)
    {
        public MeshView On(Lazy<Mesh> mesh) => new(mesh) { Tint = Tint, Brightness = Brightness, Surface = Surface, CastsShadow = true };
    }

    /// <summary>The nodes that show one mesh in one material.</summary>
    private sealed record InstanceGroup(MeshView look, List<Node> transforms);
}
