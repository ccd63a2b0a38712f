/*
 * Models the land of each chapter and offers it as a picture, along with the places of its stops.
 * The constructor picks a trail and hands Build to the ModelSprite. Build works out which tiles
 * the road takes, lays the tiles through AddTile and puts the path on top. Stops projects the same
 * trail onto the picture, so both sides depend on Place, Scale and Pitch: a change to only one
 * side moves the stops off the drawn road.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.Vignettes;

namespace Quenmar.Content;

/// <summary>The land of one chapter: an island of six-sided tiles, with a trail of ten stops winding up through its scenery.</summary>
internal sealed class ChapterLand
{
    /// <summary>In canvas units.</summary>
    public const float TileWidth = TileSpan * Scale;

    private const float Scale = 21f;
    private const float Pitch = 50f;
    private const float TileRadius = 5.6f;
    /// <summary>
    /// The width between two flat sides of a tile, √3 times its radius: about 9.7.
    /// </summary>
    private const float TileSpan = TileRadius * 1.732f;
    private const int Rows = 9;

    private static readonly Vector2 Size = new(1060, 1540);
    private static readonly Colour Prairie = Colour.Hex(0xa9bd62), Meadow = Colour.Hex(0x86b05e), RedEarth = Colour.Hex(0xdc9560);
    private static readonly Colour Ash = Colour.Hex(0xb8aa98), SaltCrust = Colour.Hex(0xece4d4);

    /// <summary>The trails, as the column (0 is the middle one) and row of each stop. A tile of road lies between two stops.</summary>
    private static readonly Vector2[][] Trails =
    [
        [new(-1, 0), new(1, 0), new(2, 2), new(0, 2), new(-2, 2), new(-1, 4), new(1, 4), new(2, 6), new(0, 6), new(-1, 8)],
        [new(-2, 0), new(0, 0), new(1, 2), new(-1, 2), new(-2, 4), new(0, 4), new(2, 4), new(1, 6), new(-1, 6), new(0, 8)],
        [new(0, 0), new(2, 0), new(1, 2), new(-1, 2), new(-2, 4), new(-1, 6), new(0, 4), new(2, 4), new(1, 6), new(0, 8)],
    ];

    private readonly Colour _ground;
    private readonly Action<MeshBuilder>[] _scenery;
    private readonly Vector2[] _trail;

    private ChapterLand(int number, Colour ground, params Action<MeshBuilder>[] scenery)
    {
        (Number, _ground, _scenery) = (number, ground, scenery);
        // Three trails, mirrored for even numbers, give six layouts before they repeat: chapter 4
        // has the first trail flipped, and chapter 7 has it as it stands.
        _trail = [.. Trails[(number - 1) % Trails.Length].Select(stop => stop with { X = number % 2 == 0 ? -stop.X : stop.X })];
        // Turns the picture's size into world units, so that the view matches the Scale by which
        // Stops multiplies.
        var half = new Vector3(Size / Scale / 2f, 0f);
        Picture = new ModelSprite($"Img_gk_land{number}", Size, Build) { Yaw = 0, Pitch = Pitch, Focus = new Bounds(-half, half) };
    }

    /// <summary>
    /// Must stay below Trails, Size and the colours: static initialisers run in textual order, and
    /// the constructor reads them.
    /// </summary>
    public static IReadOnlyList<ChapterLand> All { get; } =
    [
        new(1, Sand, Cacti, Mesa, Bones, Cacti, Boulders, Wreck, Hoodoos),
        new(2, Prairie, Cottonwoods, Boulders, Bones, Pond, Cottonwoods, Camp),
        new(3, RedEarth, Mesa, Hoodoos, Mesa, Cacti, Wreck),
        new(4, Sand, Store, WaterTower, Cacti, Saloon, Ranch, Cacti, Hotel, Wreck),
        new(5, Meadow, Pond, Cottonwoods, Pond, Boulders, Aspens),
        new(6, Ash, Boulders, Bones, Hoodoos, Peak, Bones, Pines),
        new(7, DarkSand, Cacti, Cacti, Siding, Cacti, Dunes, WaterTower),
        new(8, Prairie, Camp, Aspens, Pond, Bones, Ranch),
        new(9, RedEarth, Mine, Mesa, Boulders, Siding, Hoodoos),
        new(10, Sand, Camp, WaterTower, Store, Camp, Ranch, Cacti),
        new(11, SaltCrust, Salt, Bones, Salt, Pond, Wreck),
        new(12, Meadow, Pines, Pines, Peak, Pines, Pond, Camp),
        new(13, DarkSand, Siding, Mesa, Wreck, Siding, WaterTower, Boulders),
        new(14, Ash, Saloon, Graves, Wreck, Hotel, Graves, Bones, WaterTower),
        new(15, RedEarth, Mesa, Mesa, Pines, Mesa, Hoodoos),
        new(16, Sand, Mine, Siding, Boulders, Mine, Camp),
        new(17, Sand, Dunes, Bones, Dunes, Cacti, Dunes, Hoodoos, Pond),
        new(18, Meadow, Ranch, Cottonwoods, Store, Ranch, WaterTower, Pond),
        new(19, Prairie, Peak, Aspens, Peak, Pines, Boulders),
        new(20, RedEarth, Siding, Store, Graves, WaterTower, Mesa, Siding, Camp),
    ];

    public int Number { get; }
    public ModelSprite Picture { get; }

    /// <summary>Where the stops lie in the picture, from its middle.</summary>
    public IEnumerable<Vector2> Stops =>
        _trail.Select(stop => Place(stop) * new Vector2(1f, MathF.Sin(float.DegreesToRadians(Pitch))) * Scale);

    /// <summary>
    /// Rows / 2 is a whole-number division, 4, so the middle row lies at z = 0. Rows are 1.5 radii
    /// apart, which puts row 8 at 4 × 8.4 = 33.6.
    /// </summary>
    private static Vector2 Place(Vector2 tile) => new(tile.X * TileSpan, (tile.Y - Rows / 2) * TileRadius * 1.5f);

    private Node Build()
    {
        var b = new MeshBuilder();
        // Takes the stops and the midpoints between neighbours: (1, 0) and (2, 2) give (1.5, 1).
        // Tiles are looked up by exact equality, which works because columns are whole numbers or
        // halves. A new trail needs both its stops and its midpoints to fall on tiles.
        HashSet<Vector2> road = [.. _trail, .. _trail.Zip(_trail.Skip(1), (from, to) => (from + to) / 2f)];
        int scene = 0;
        for (int row = 0; row < Rows; row++)
        {
            // Even rows have five tiles, from -2 to 2, and odd rows four, from -1.5 to 1.5.
            for (float column = row % 2 * 0.5f - 2f; column <= 2f; column++)
            {
                var tile = new Vector2(column, row);
                // The counter moves on only for tiles off the road, so the road uses up no
                // scenery: of 41 tiles, 19 are road and 22 take scenes in turn.
                AddTile(b, Place(tile), road.Contains(tile) ? null : _scenery[scene++ % _scenery.Length]);
            }
        }

        // Road tiles stay at height 0, so the path can be laid at fixed heights.
        foreach ((Vector2 from, Vector2 to) in _trail.Select(Place).Zip(_trail.Skip(1).Select(Place)))
            b.Beam((from.X, 0, from.Y), (to.X, 0, to.Y), 2.6, Cloth, 0.12);
        foreach (Vector2 stop in _trail.Select(Place))
            b.Disc(stop.X, 0.1, stop.Y, 3.7, Cloth, 14);
        return new Node().Add(new MeshView(b.Build()) { CastsShadow = true }).Node;
    }

    /// <summary>
    /// Null scenery marks a road tile, which is kept level; the others are raised by about 0.5.
    /// </summary>
    private void AddTile(MeshBuilder b, Vector2 at, Action<MeshBuilder>? scenery)
    {
        using MeshBuilder.Scope tile = b.At(at.X, scenery is null ? 0 : 0.5 + b.Jitter(0.4), at.Y);
        Colour top = b.Vary(scenery is null ? Colour.Lerp(_ground, Sand, 0.35f) : _ground, 0.05);
        using (b.At(0, 0, 0, yaw: 30))
        {
            // The three profiles meet at the same radius and height, at -3.4 and at -1.2, so the
            // tile's side has no gaps.
            b.Lathe(0, 0, 0, [(0, -13 + b.Jitter(2)), (TileRadius * 0.8, -6), (TileRadius * 0.97, -3.4)], b.Vary(Ore), 6);
            b.Lathe(0, 0, 0, [(TileRadius * 0.97, -3.4), (TileRadius, -1.2)], b.Vary(Clay), 6);
            b.Lathe(0, 0, 0, [(TileRadius, -1.2), (TileRadius, -0.35), (TileRadius - 0.3, 0)], top.Shade(0.9), 6);
            b.Disc(0, 0, 0, TileRadius - 0.3, top, 6);
        }

        b.Around(4, _ =>
        {
            using (b.At(b.Jitter(1), 0, 4))
                Speck(b, Sage);
        }, startYaw: b.Jitter(45));
        // The 30-degree scope has closed by now, so the scene stands on the raised tile without
        // turning with it.
        scenery?.Invoke(b);
    }
}
