namespace Quenmar.Engine;

// A* over the cells, and the smoothing that turns its staircase into a few straight legs.
public sealed partial class NavGrid
{
    /// <summary>How far a walk's last step may lead into a blocked area, to stand at a door or a workbench.</summary>
    public const float LastStepReach = 1.5f;

    private const float Diagonal = 1.41421f;

    // Overrating the distance left visits far fewer cells, and smoothing wins back most of the detour.
    private const float Greed = 1.4f;
    private const int WayOutRings = 24;

    private readonly float[] _cost;
    private readonly int[] _cameFrom;

    // Twice the number of the search that last met each cell, plus 1 once that search has finished with it.
    private readonly int[] _visit;
    private readonly PriorityQueue<int, float> _frontier = new(4096);
    private readonly List<Vector3> _trail = new(512);
    private int _search;

    /// <summary>
    /// Fills <paramref name="corners"/> with a walk from one point to another, start first. A start on blocked ground
    /// is left by the shortest way, and a goal that can't be reached gives way to the nearest point that can.
    /// </summary>
    /// <returns>False when the graphs have no walkable ground at all; the path is then its start alone.</returns>
    public bool FindPath(Vector3 from, Vector3 to, int graphMask, List<Vector3> corners)
    {
        from.Y = to.Y = 0;
        corners.Clear();
        corners.Add(from);
        if (Vector3.Distance(from, to) <= LastStepReach || IsClear(from, to, graphMask))
        {
            corners.Add(to);
            return true;
        }
        RegionMap regions = RegionsOf(graphMask);
        int start = CellAt(from);
        if (!IsWalkable(from, graphMask))
        {
            start = WayOut(regions, from);
            if (start == NoCell)
                return false;
            corners.Add(CentreOf(start));
        }
        int goal = NearestIn(regions.Labels, regions.Labels[start], to, int.MaxValue);
        Search(start, goal, graphMask);
        _trail.Clear();
        bool standsOnGoal = goal == CellAt(to) && IsWalkable(to, graphMask);
        if (standsOnGoal)
            _trail.Add(to);
        for (int cell = goal; cell != NoCell; cell = _cameFrom[cell])
        {
            _trail.Add(CentreOf(cell));
        }
        Smooth(corners, graphMask);
        if (!standsOnGoal && Vector3.Distance(corners[^1], to) <= LastStepReach)
            corners.Add(to);
        return true;
    }

    /// <summary>Prefers the open land to a nearer pocket between obstacles, in which the walker would be trapped.</summary>
    private int WayOut(RegionMap regions, Vector3 from)
    {
        int cell = NearestIn(regions.Labels, regions.Mainland, from, WayOutRings);
        return cell != NoCell ? cell : NearestIn(regions.Labels, AnyRegion, from, int.MaxValue);
    }

    /// <summary>Links the goal back to the start through <see cref="_cameFrom"/>; both lie in one region.</summary>
    private void Search(int start, int goal, int graphMask)
    {
        int met = 2 * ++_search;
        (int goalZ, int goalX) = Math.DivRem(goal, _width);
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        (_cost[start], _cameFrom[start], _visit[start]) = (0, NoCell, met);
        while (_frontier.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (_visit[cell] > met)
                continue;
            _visit[cell] = met + 1;
            (int z, int x) = Math.DivRem(cell, _width);
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    // A diagonal step needs both cells beside it, or it would cut the corner of a wall.
                    int next = cell + (dz * _width) + dx;
                    if (_visit[next] > met || !IsOpen(next, graphMask)
                        || !IsOpen(cell + dx, graphMask) || !IsOpen(next - dx, graphMask))
                    {
                        continue;
                    }
                    float cost = _cost[cell] + (dx != 0 && dz != 0 ? Diagonal : 1);
                    if (_visit[next] < met || cost < _cost[next])
                    {
                        (_cost[next], _cameFrom[next], _visit[next]) = (cost, cell, met);
                        float left = new Vector2(goalX - x - dx, goalZ - z - dz).Length();
                        _frontier.Enqueue(next, cost + (Greed * left));
                    }
                }
            }
        }
    }

    /// <summary>Appends the corners of the trail, which runs from the goal back to the start, that can't be skipped.</summary>
    private void Smooth(List<Vector3> corners, int graphMask)
    {
        int first = corners.Count;
        for (int i = _trail.Count - 1; i > 0; i--)
        {
            if (!IsClear(corners[^1], _trail[i - 1], graphMask))
                corners.Add(_trail[i]);
        }
        corners.Add(_trail[0]);
        for (int i = first; i < corners.Count - 1; i++)
        {
            if (IsClear(corners[i - 1], corners[i + 1], graphMask))
                corners.RemoveAt(i--);
        }
    }
}
