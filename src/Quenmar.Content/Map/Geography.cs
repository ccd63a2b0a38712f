namespace Quenmar.Content;

/// <summary>Where things are on the frontier. Points and rectangles are world (x, z).</summary>
public static class Geography
{
    public const float WaterLevel = -0.7f;
    public const float RailwayZ = 24.3f;

    /// <summary>The train brings its own track between these two ends.</summary>
    public const float TrainWest = 44f, TrainEast = 76f;

    /// <summary>East of the train the line is lost under the sand as far as this.</summary>
    public const float RailwayResumes = 188f;

    /// <summary>The grid index of cell (0, 0).</summary>
    public static readonly Vector3 CentreCell = new(18f, 0f, 24f);

    /// <summary>The placement grid, which is also all the ground that can be walked.</summary>
    public static readonly Rect Valley = new(-72f, -96f, 304f, 228f);

    public static readonly Vector2 Bonfire = new(60f, 4f);

    /// <summary>How far one sees from the bonfire at each of its levels.</summary>
    public static readonly float[] Sight =
        [.. new[] { 100, 120, 140, 160, 180, 204, 240, 264, 290, 320 }.Select(range => range * 0.465f)];

    public static readonly Rect[] DigSites = [new(64f, -88f, 20f, 20f), new(148f, 0f, 20f, 20f)];

    /// <summary>The planking over the shallows where the fishery is first offered.</summary>
    public static readonly Rect Wharf = new(27f, 106f, 18f, 17f);

    /// <summary>All the ground that the fishery's spots cover, which nothing else may take.</summary>
    public static readonly Rect FisherySpots = new(4f, 96f, 44f, 32f);

    /// <summary>The drift in which the line ends behind the train.</summary>
    public static readonly Rect Drift = new(TrainEast, 20f, 8f, 8f);

    /// <summary>The trailhead from which heroes set out for the fight levels.</summary>
    public static readonly Rect Trailhead = new(100f, 36f, 16f, 8f);

    public static IEnumerable<Cell> Cells =>
        from z in Enumerable.Range((int)(Valley.Y / Cell.Side), (int)(Valley.Height / Cell.Side))
        from x in Enumerable.Range((int)(Valley.X / Cell.Side), (int)(Valley.Width / Cell.Side))
        select new Cell(x, z);

    public static Vector3 OnGround(this Vector2 point, float height = 0f) => new(point.X, height, point.Y);

    /// <summary>How far a point lies outside a rectangle; 0 within it.</summary>
    public static float DistanceTo(this Rect area, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));

    /// <summary>Roughly how far a point is from the lake; negative in the water.</summary>
    public static float ShoreDistance(Vector2 point)
    {
        float open = ToEllipse(point, new Vector2(58f, 151f), new Vector2(84f, 43f));
        float bay = ToEllipse(point, new Vector2(12f, 125f), new Vector2(30f, 19f));
        float blend = MathF.Max(8f - MathF.Abs(open - bay), 0f) / 8f;
        float wobble = (Noise.Hills(point, 15f, 3) - 0.5f) * 9f * Noise.Ramp(0f, 14f, FisherySpots.DistanceTo(point));
        return MathF.Min(open, bay) - blend * blend * 2f + wobble;
    }

    public static bool IsLand(Vector2 point) => point.Y < FisherySpots.Y || ShoreDistance(point) > 0.8f || Wharf.Contains(point);

    /// <summary>How far a point is from the middle of the trail by which raiders come from the west.</summary>
    public static float TrailDistance(Vector2 point) =>
        Vector2.Distance(point, new Vector2(MathF.Min(point.X, Bonfire.X), TrailZ(point.X)));

    public static float TrailZ(float x) =>
        4f + 7f * MathF.Sin((x - 40f) / 26f) * Noise.Ramp(50f, 10f, x) - 12f * Noise.Ramp(0f, -70f, x);

    public static bool IsOnRailway(Vector2 point, float margin = 0f) =>
        MathF.Abs(point.Y - RailwayZ) < 3.5f + margin && (point.X < TrainWest + margin || point.X > RailwayResumes - margin);

    private static float ToEllipse(Vector2 point, Vector2 centre, Vector2 radii) =>
        (((point - centre) / radii).Length() - 1f) * radii.Y;
}
