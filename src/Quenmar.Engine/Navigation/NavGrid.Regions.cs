/*
 * Splits the open cells into connected regions, separately for each graph mask, and finds the cell
 * of a region nearest to a point. RegionsOf hands out the labels, and has Label and Flood redo
 * them when the grid's Version has moved on. NearestIn reads those labels, so a search can pick a
 * goal in the same region as its start.
 */
namespace Quenmar.Engine;

// Connected regions. Knowing them, a search never floods the map looking for a goal that it can't reach.
public sealed partial class NavGrid
{
    private const int NoRegion = 0;
    private const int AnyRegion = -1;

    private readonly Dictionary<int, RegionMap> _regions = [];
    private readonly Stack<int> _seeds = new(1024);

    private RegionMap RegionsOf(int graphMask)
    {
        if (!_regions.TryGetValue(graphMask, out RegionMap? map))
            _regions[graphMask] = map = new RegionMap(_open.Length);
        // A new map holds version -1, so its first use labels it as well.
        if (map.Version != Version)
        {
            Label(map, graphMask);
        }
        return map;
    }

    private void Label(RegionMap map, int graphMask)
    {
        Array.Clear(map.Labels);
        int region = NoRegion, largestSize = 0;
        for (int cell = 0; cell < _open.Length; cell++)
        {
            if (map.Labels[cell] != NoRegion || !IsOpen(cell, graphMask))
                continue;
            int size = Flood(map.Labels, cell, ++region, graphMask);
            if (size > largestSize)
            {
                largestSize = size;
                map.Mainland = region;
            }
        }
        map.Version = Version;
    }

    /// <summary>Labels the region round a cell, a row's run at a time, and returns its size.</summary>
    private int Flood(int[] labels, int start, int region, int graphMask)
    {
        int size = 0;
        _seeds.Push(start);
        while (_seeds.TryPop(out int cell))
        {
            // Separate runs can seed the same stretch, which may have been labelled since.
            if (labels[cell] != NoRegion)
                continue;
            // The closed ring round the ground ends this walk and keeps the rows beside it within
            // the array.
            while (IsOpen(cell - 1, graphMask))
            {
                cell--;
            }
            // Seeds mark only where an open stretch of a neighbouring row begins: with columns 3,
            // 4 and 6 open there, 3 and 6 are pushed. Diagonal contact doesn't join regions, which
            // agrees with Search, whose diagonal steps need both cells beside them.
            for (bool wasBelow = false, wasAbove = false; IsOpen(cell, graphMask); cell++, size++)
            {
                labels[cell] = region;
                bool below = IsOpen(cell - _width, graphMask), above = IsOpen(cell + _width, graphMask);
                if (below && !wasBelow)
                    _seeds.Push(cell - _width);
                if (above && !wasAbove)
                {
                    _seeds.Push(cell + _width);
                }
                (wasBelow, wasAbove) = (below, above);
            }
        }
        return size;
    }

    /// <summary>The cell of a region nearest to a point, searched in growing square rings.</summary>
    private int NearestIn(int[] labels, int region, Vector3 point, int maxRings)
    {
        (int centreZ, int centreX) = Math.DivRem(CellAt(point), _width);
        // Kept within the centre cell even for a point off the ground, since the ring bound below
        // relies on it.
        var at = Vector2.Clamp(ToGrid(point), Vector2.One, new Vector2(_width - 1, _depth - 1));
        int best = NoCell;
        float bestDistance = float.MaxValue;
        int rings = Math.Min(maxRings, Math.Max(_width, _depth));
        // A ring's cells lie at least ring - 0.5 away, so a best squared distance of 2 ends the
        // loop before ring 2, where 1.5 squared is 2.25.
        for (int ring = 0; ring <= rings && (ring - 0.5f) * (ring - 0.5f) <= bestDistance; ring++)
        {
            for (int z = Math.Max(1, centreZ - ring); z <= Math.Min(_depth - 2, centreZ + ring); z++)
            {
                // The ring's top and bottom rows are walked whole, the others only at their two
                // ends. Ring 0 takes step 1, as a step of 0 would never end.
                int step = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
                for (int x = centreX - ring; x <= centreX + ring; x += step)
                {
                    int label = x < 0 || x >= _width ? NoRegion : labels[(z * _width) + x];
                    if (label == NoRegion || (region != AnyRegion && label != region))
                        continue;
                    float distance = Vector2.DistanceSquared(at, new Vector2(x + 0.5f, z + 0.5f));
                    if (distance < bestDistance)
                        (best, bestDistance) = ((z * _width) + x, distance);
                }
            }
        }
        return best;
    }

    /// <summary>Which cells can be reached from which.</summary>
    private sealed class RegionMap(int cells)
    {
        public int[] Labels { get; } = new int[cells];

        /// <summary>The largest region.</summary>
        public int Mainland { get; set; }

        public int Version { get; set; } = -1;
    }
}
