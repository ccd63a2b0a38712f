namespace Quenmar.Content;

/// <summary>A thing that a figure holds or carries. A handle runs along +z through the fist, with its working edge down.</summary>
internal sealed class Prop(string name, Action<MeshBuilder> shape, Mount mount = Mount.RightHand)
{
    public string Name => name;
    public Mount Mount => mount;
    public Lazy<Mesh> Mesh { get; } = Anatomy.Shape(shape);
}
