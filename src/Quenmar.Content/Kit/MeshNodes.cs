/*
 * Hangs a mesh on a new named child of a node and returns that child.
 */
namespace Quenmar.Content;

/// <summary>Hangs meshes on a template.</summary>
public static class MeshNodes
{
    public static Node AddMesh(this Node parent, string name, Lazy<Mesh> mesh, Spot at = default, bool castsShadow = false) =>
        parent.AddChild(name, at).Add(new MeshView(mesh) { CastsShadow = castsShadow }).Node;
}
