namespace Quenmar;

/// <summary>Knows the map's named places and its walkable ground, and tells the moving units when they have arrived.</summary>
public sealed class PointManager : Manager<PointManager>, IPhysicsStep
{
    private const float LaneSpacing = 5.5f;
    private const float LaneSlide = 5f;
    private const int LaneTries = 100;
    private const int DiscTries = 30;
    private const int CircleTries = 15;

    private readonly Dictionary<string, PointNode> _cache = [];
    private readonly List<AIComponent> _AIs = [];
    private List<PointNode> _nodes = [];

    /// <summary>Half the width, in lanes, of the grid round the origin on which the avatar and the sage wander.</summary>
    public int wanderLength = 6;

    public IReadOnlyList<PointNode> Nodes =>
        _nodes.Count > 0 ? _nodes : _nodes = Node.GetAllInChildren<PointNode>(includeInactive: false);

    private NavGrid gridGraph => World.Service<NavMap>().Grid;

    public void PhysicsStep()
    {
        // An arrival may add and remove units.
        for (int i = 0; i < _AIs.Count; i++)
            _AIs[i].OnMoveUpdate();
    }

    public void AddAI(AIComponent ai)
    {
        if (_AIs.Contains(ai))
            Log.Error("PointManager=>AddAI 重复添加");
        else
            _AIs.Add(ai);
    }

    public void RemoveAI(AIComponent ai)
    {
        if (!_AIs.Remove(ai))
            Log.Error("PointManager=>RemoveAI 删除不存在的的AI");
    }

    public PointNode? FindNode(string name)
    {
        if (_cache.TryGetValue(name, out PointNode? cached))
            return cached;
        foreach (PointNode node in Nodes)
        {
            if (node.Node.Name == name)
                return _cache[name] = node;
        }
        Log.Error($"找不到名为:<color=red>{name}</color>的路径节点");
        Log.Missing("Node", name);
        return null;
    }

    /// <summary>The position of a named place, or the origin after reporting that there is none.</summary>
    public Vector3 PositionOf(string name) => FindNode(name)?.Position ?? Vector3.Zero;

    /// <summary>A walkable point on the lanes round the origin; the nearest ground, when all of them are built over.</summary>
    public Vector3 GetWanderPos()
    {
        bool alongZ = World.Random.Value > 0.5f;
        Vector3 candidate = default;
        for (int i = 0; i < LaneTries; i++)
        {
            float x = World.Random.Range(-wanderLength, wanderLength) * LaneSpacing;
            float z = World.Random.Range(-wanderLength, wanderLength) * LaneSpacing;
            float slide = World.Random.Range(0f, LaneSlide);
            candidate = alongZ ? new Vector3(x, 0f, z + slide) : new Vector3(x + slide, 0f, z);
            if (gridGraph.IsWalkable(candidate))
                return Snap(candidate);
        }
        return GetCanMovedPos(candidate);
    }

    /// <summary>A walkable point in a ring round a centre, or the centre when none turns up.</summary>
    public Vector3 GetWanderPos(Vector3 center, float radius, float minRadius = 0f)
    {
        float inner = minRadius < 0f ? 0f : MathF.Min(minRadius, radius);
        for (int i = 0; i < DiscTries; i++)
        {
            Vector3 candidate = Around(center, float.Lerp(inner, radius, MathF.Sqrt(World.Random.Value)));
            if (gridGraph.IsWalkable(candidate))
                return Snap(candidate);
        }
        return Snap(center);
    }

    /// <summary>Looks for a walkable point on a circle.</summary>
    public bool GetWanderPos(float radius, Vector3 pos, out Vector3 wanderPos)
    {
        wanderPos = default;
        for (int i = 0; i < CircleTries; i++)
        {
            wanderPos = Around(pos, radius);
            if (!gridGraph.IsWalkable(wanderPos))
                continue;
            wanderPos = Snap(wanderPos);
            return true;
        }
        return false;
    }

    /// <summary>The walkable point nearest to a position, at that position's height.</summary>
    public Vector3 GetCanMovedPos(Vector3 pos) =>
        gridGraph.TryGetNearestWalkable(pos, out Vector3 nearest) ? nearest with { Y = pos.Y } : pos;

    private Vector3 Snap(Vector3 point) => gridGraph.Snap(point) with { Y = point.Y };

    private Vector3 Around(Vector3 centre, float distance)
    {
        Vector2 offset = World.Random.Direction() * distance;
        return centre + new Vector3(offset.X, 0f, offset.Y);
    }
}
