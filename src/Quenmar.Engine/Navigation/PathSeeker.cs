namespace Quenmar.Engine;

/// <summary>Finds paths for its node on the graphs that it may use.</summary>
public sealed class PathSeeker : Component
{
    /// <summary>Raised with the corners of each path found, start first. The list is reused for the next path.</summary>
    public event Action<IReadOnlyList<Vector3>>? PathFound;

    public int GraphMask { get; set; } = NavGrid.AllGraphs;

    /// <summary>Fills <paramref name="corners"/> with the walk from where the node stands.</summary>
    public void Seek(Vector3 target, List<Vector3> corners)
    {
        if (World.Service<NavMap>().Grid.FindPath(Node.Position, target, GraphMask, corners))
            PathFound?.Invoke(corners);
    }
}
