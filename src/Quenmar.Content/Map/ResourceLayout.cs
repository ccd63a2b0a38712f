namespace Quenmar.Content;

/// <summary>
/// Chooses the cells of the trees, rocks and landmarks. They gather in groves and outcrops, and each level of the bonfire
/// brings a set number into sight. Saves refer to trees and rocks by their place in these lists, so keep the order.
/// </summary>
public static class ResourceLayout
{
    /// <summary>Nothing grows this close to the bonfire, where the first camp stands.</summary>
    private const float CampRadius = 34f;

    private const float LandmarkChance = 0.03f;

    /// <summary>How many are within sight of the bonfire at each of its levels.</summary>
    private static readonly int[] TreesInSight = [36, 76, 126, 186, 256, 346, 440, 490, 530, 560];
    private static readonly int[] RocksInSight = [14, 30, 52, 80, 112, 170, 260, 340, 400, 440];

    /// <summary>Ground that stays open: where the avatar wanders, the guide's tent, and the train's way ahead.</summary>
    private static readonly Rect[] Clearings = [new(-34f, -34f, 68f, 68f), new(80f, -12f, 16f, 16f), new(40f, 20f, 56f, 12f)];

    static ResourceLayout()
    {
        List<Cell> free = [.. Geography.Cells.Where(IsFree)];
        Trees = Take(free, TreesInSight, cell => Woodland(cell.Centre) + cell.Luck(1) * 0.36f);
        Rocks = Take(free, RocksInSight, cell => Stoniness(cell.Centre) + cell.Luck(2) * 0.4f);
        Landmarks = [.. free.Where(cell => cell.Luck(3) < LandmarkChance && Vector2.Distance(cell.Centre, Geography.Bonfire) > 44f)];
    }

    public static IReadOnlyList<Cell> Trees { get; }

    public static IReadOnlyList<Cell> Rocks { get; }

    /// <summary>Cacti, bones and wrecks, which take up a cell for good.</summary>
    public static IReadOnlyList<Cell> Landmarks { get; }

    /// <summary>How well trees like a place, from about 0 to 1. The first grove is just south-east of the camp.</summary>
    public static float Woodland(Vector2 point) =>
        Noise.Hills(point, 19f, 11) + 0.4f * Near(point, new Vector2(80f, -30f), 18f) + 0.4f * Near(point, new Vector2(72f, 46f), 18f)
        + 0.15f * Noise.Ramp(30f, 5f, Geography.ShoreDistance(point));

    /// <summary>How stony a place is, from about 0 to 1. Rocks crowd round the dig sites.</summary>
    public static float Stoniness(Vector2 point) =>
        Noise.Hills(point, 14f, 23) - 0.6f * MathF.Max(Woodland(point) - 0.5f, 0f) + 0.5f * Near(point, new Vector2(103f, 8f), 18f)
        + 0.3f * Near(point, Geography.DigSites[0].Centre, 30f) + 0.3f * Near(point, Geography.DigSites[1].Centre, 30f);

    private static float Near(Vector2 point, Vector2 centre, float reach) =>
        Noise.Ramp(reach, reach * 0.3f, Vector2.Distance(point, centre));

    private static bool IsFree(Cell cell)
    {
        Vector2 point = cell.Centre;
        return Vector2.Distance(point, Geography.Bonfire) > CampRadius
            && Geography.ShoreDistance(point) > 6f && Geography.TrailDistance(point) > 8f && !Geography.IsOnRailway(point, margin: 3f)
            && Geography.FisherySpots.DistanceTo(point) > 6f && Geography.Trailhead.DistanceTo(point) > 7f
            && Geography.DigSites.All(site => site.DistanceTo(point) > 3f) && !Clearings.Any(clearing => clearing.Contains(point));
    }

    private static Cell[] Take(List<Cell> free, int[] inSight, Func<Cell, float> liking)
    {
        List<Cell> taken = [];
        for (int level = 0; level < inSight.Length; level++)
        {
            float inner = level == 0 ? 0f : Geography.Sight[level - 1], outer = Geography.Sight[level];
            taken.AddRange(free
                .Where(cell => Vector2.Distance(cell.Centre, Geography.Bonfire) is var distance
                    && distance > inner && distance <= outer)
                .OrderByDescending(liking).Take(inSight[level] - taken.Count));
        }

        free.RemoveAll(taken.ToHashSet().Contains);
        return [.. taken];
    }
}
