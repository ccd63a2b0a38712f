namespace Quenmar.Engine;

/// <summary>Takes the batches of an <see cref="IBatchSource"/> for the picture that is being drawn.</summary>
public interface IBatchTarget
{
    /// <summary>Draws a view's mesh, in its colours, once at each matrix.</summary>
    void DrawBatch(MeshView look, ReadOnlySpan<Matrix4x4> worldMatrices);
}
