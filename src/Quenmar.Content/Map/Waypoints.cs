namespace Quenmar.Content;

/// <summary>The walkable ground, and the places on it that the rules know by name.</summary>
internal static class Waypoints
{
    /// <summary>
    /// Where raiders come onto the trail, north and south of its middle: each at the west edge of the camera's first view,
    /// which runs slantwise across the trail, just inside it. Raiders come in one after another, and the avatar, which
    /// rides to the nearest, meets each where it comes on; so that is where the view must show them.
    /// </summary>
    private const float NorthEntry = 16f, SouthEntry = 8f;

    /// <summary>
    /// Where raiders muster before they fall on their building, at every level of the bonfire: at the camp's west edge,
    /// which the camera's first view shows, so that the fight is there to be watched.
    /// </summary>
    private const float Muster = 40f;

    private static readonly Vector2[] BeastExits = [new(-50f, -60f), new(40f, -92f), new(180f, -70f), new(200f, 70f), new(-40f, 80f)];
    private static readonly Vector2[] TestRound = [new(20f, -12f), new(20f, 12f), new(-10f, 12f), new(-10f, -12f)];

    public static Node Build()
    {
        var root = new Node(nameof(PointManager));
        root.Add<PointManager>();
        root.AddChild("Ground").Add(new NavSurface
        {
            Min = Geography.Valley.Min,
            Max = Geography.Valley.Max,
            IsLand = static point => Geography.IsLand(new Vector2(point.X, point.Z)),
        });

        void Add(string name, Vector2 point) => root.AddChild(name, point.OnGround()).Add<PointNode>();
        Add("PlayerBornPos", new Vector2(46f, -8f));
        Add("WarriorsStandPosition", OnTrail(32f, aside: 4f));
        Add("SupplyBoxPos", new Vector2(60f, -8f));
        Add("敌人入侵初始点1", OnTrail(NorthEntry, aside: 5f));
        Add("敌人入侵初始点2", OnTrail(SouthEntry, aside: -5f));
        for (int level = 1; level <= Geography.Sight.Length; level++)
            Add($"Bonfire{level}", OnTrail(Muster));
        foreach ((int index, Vector2 exit) in BeastExits.Index())
            Add($"野兽点_{index}", exit);
        foreach ((int index, Vector2 corner) in TestRound.Index())
            Add($"测试点{index}", corner);
        return root;
    }

    private static Vector2 OnTrail(float x, float aside = 0f) => new(x, Geography.TrailZ(x) + aside);
}
