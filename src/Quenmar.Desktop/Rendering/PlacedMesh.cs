namespace Quenmar.Desktop;

/// <summary>A mesh view with its place in the picture's scene, and the box that it takes up there.</summary>
internal readonly record struct PlacedMesh(MeshView View, Matrix4x4 Matrix, Bounds Bounds);
