namespace Quenmar.Desktop;

/// <summary>A mesh view with the box that it takes up in the world.</summary>
internal readonly record struct PlacedMesh(MeshView View, Bounds Bounds);
