namespace Quenmar.Desktop;

/// <summary>What the mesh shader knows of one copy of a mesh.</summary>
internal readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Colour Tint, Colour Flash)
{
    public MeshInstance(in Matrix4x4 m, Colour tint, Colour flash)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint, flash) { }

    public bool IsMirrored => Vector3.Dot(RowX.AsVector3(), Vector3.Cross(RowY.AsVector3(), RowZ.AsVector3())) < 0f;
}
