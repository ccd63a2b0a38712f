/*
 * Makes the ground, water and scatter of the map as a grid of square pieces. Pieces pairs each
 * square with Lazy meshes, Build wraps them in views without reading them, and a mesh is made when
 * its value is first asked for. Lattice then calls GroundVertex or WaterVertex for each grid
 * point. Height, Grass and Trodden depend on the point alone, so other code, such as Scatter, can
 * ask the same questions and agree with the mesh.
 */
using static Quenmar.Content.Noise;
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The ground and the lake, in square pieces that are built as they come into view.</summary>
internal static class Terrain
{
    public const float PieceSide = 32f;
    private const float Step = 2f;
    private const float DeepWater = 26f;

    /// <summary>All that the camera can ever see.</summary>
    private static readonly Rect Reach = new(-256f, -256f, 640f, 544f);

    private static readonly Colour PaleSand = Colour.Hex(0xf1d7a2);
    private static readonly Colour WetSand = Colour.Hex(0xb99460);
    private static readonly Colour Gravel = Colour.Hex(0xcdb38c);

    /// <summary>
    /// Static fields are set in the order they are written, so Reach must stay above this one:
    /// while still unset it would give no pieces. The grid is 20 by 17, or 340 pieces. Water is
    /// kept where the centre is under 32 units from the shore, more than the 22.6 from a piece's
    /// centre to its corner, so that edge pieces aren't missed.
    /// </summary>
    private static readonly (Rect Area, Lazy<Mesh> Ground, Lazy<Mesh>? Water, Lazy<Mesh>? Scatter)[] Pieces =
    [
        .. from z in Enumerable.Range(0, (int)(Reach.Height / PieceSide))
           from x in Enumerable.Range(0, (int)(Reach.Width / PieceSide))
           let area = new Rect(Reach.X + x * PieceSide, Reach.Y + z * PieceSide, PieceSide, PieceSide)
           select (area, new Lazy<Mesh>(() => Lattice(area, GroundVertex)),
               Geography.ShoreDistance(area.Centre) < PieceSide ? new Lazy<Mesh>(() => Lattice(area, WaterVertex)) : null,
               Geography.Valley.DistanceTo(area.Centre) < 60f ? MeshBuilder.Lazy(b => Scatter.Strew(b, area)) : null),
    ];

    public static Node Build()
    {
        var terrain = new Node("Terrain");
        foreach ((Rect area, Lazy<Mesh> ground, Lazy<Mesh>? water, Lazy<Mesh>? scatter) in Pieces)
        {
            // The extent is given by hand because measuring the mesh would mean building it. Dunes
            // rise to 9 and the lake bed sinks to -2.5, which 14 and -3 take in; a piece wholly
            // inside the valley has no dunes.
            float top = Geography.Valley.Intersect(area) == area ? 2f : 14f;
            var extent = new Bounds(area.Min.OnGround(-3f) - Vector3.One, area.Max.OnGround(top) + Vector3.One);
            terrain.Add(new MeshView(ground) { Surface = Surface.Ground, Extent = extent });
            if (water is not null)
                terrain.Add(new MeshView(water) { Surface = Surface.Water, Extent = extent });
            if (scatter is not null)
                terrain.Add(new MeshView(scatter) { Extent = extent });
        }

        return terrain;
    }

    /// <summary>The valley floor is level, for the sake of the rules; dunes rise only beyond it, and the lake bed sinks.</summary>
    public static float Height(Vector2 point)
    {
        float shore = Geography.ShoreDistance(point);
        // This is 0 within 4 units of the railway line or the shore, so that dunes never bury the
        // track or stand at the water's edge.
        float open = Ramp(4f, 16f, MathF.Abs(point.Y - Geography.RailwayZ)) * Ramp(4f, 30f, shore);
        float dunes = Dunes(point) * 9f * Ramp(2f, 40f, Geography.Valley.DistanceTo(point)) * open;
        // The ground starts to sink 2 units before the shore, where the distance turns negative:
        // it is -0.7 at the shoreline and reaches -2.5 about 5 units out.
        return dunes + Math.Clamp((shore - 2f) * 0.35f, -2.5f, 0f);
    }

    /// <summary>How thickly grass grows at a place, from 0 to 1.</summary>
    public static float Grass(Vector2 point)
    {
        float shore = Geography.ShoreDistance(point);
        float wooded = Ramp(0.46f, 0.74f, ResourceLayout.Woodland(point)) * 0.9f;
        float wild = Ramp(0.55f, 0.85f, Hills(point, 15f, 31)) * 0.7f;
        float growth = MathF.Max(MathF.Max(wooded, wild), Ramp(20f, 9f, shore) * 0.8f);
        // These factors multiply, so any one of them at 0 leaves the place bare, however wooded it
        // is: the shore strip, a fully worn path or land 45 units outside the valley.
        return growth * Ramp(3f, 8f, shore) * (1f - Trodden(point)) * Ramp(45f, 0f, Geography.Valley.DistanceTo(point));
    }

    /// <summary>How bare feet and hooves have worn a place, from 0 to 1.</summary>
    public static float Trodden(Vector2 point)
    {
        // The noise is added to the distances below, which frays the edges of worn ground. With
        // none, a point 17 units from the bonfire is halfway between bare and untouched; the
        // largest of the four wears wins, so overlaps don't add up.
        float ragged = (Hills(point, 7f, 41) - 0.5f) * 7f;
        float camp = Ramp(21f, 13f, Vector2.Distance(point, Geography.Bonfire) + ragged * 1.4f);
        float trail = Ramp(5f, 2f, Geography.TrailDistance(point) + ragged * 0.4f);
        float digs = Ramp(5f, 0f, MathF.Min(Geography.DigSites[0].DistanceTo(point), Geography.DigSites[1].DistanceTo(point)) + ragged);
        float trailhead = Ramp(5f, 0f, Geography.Trailhead.DistanceTo(point) + ragged * 0.6f);
        return MathF.Max(MathF.Max(camp, trail), MathF.Max(digs, trailhead));
    }

    // Ridges with a long windward back and a short steep lee.
    private static float Dunes(Vector2 point)
    {
        // Ridges repeat about every 38 units along the slanting direction (0.8, 0.6), and the
        // noise bends them. The height climbs over the first 0.24 of each wave, some 9 units, and
        // falls over the remaining 29.
        float phase = (point.X * 0.8f + point.Y * 0.6f) / 38f + Hills(point, 44f, 7) * 2.2f;
        float t = phase - MathF.Floor(phase);
        return MathF.Min(Ramp(0f, 0.24f, t), Ramp(1f, 0.24f, t)) * Ramp(0.25f, 0.7f, Hills(point, 60f, 9));
    }

    private static Vertex GroundVertex(Vector2 point)
    {
        float trodden = Trodden(point), shore = Geography.ShoreDistance(point), dune = Dunes(point);
        Colour colour = Colour.Lerp(Colour.Lerp(DarkSand, Sand, Ramp(0.15f, 0.55f, Hills(point, 34f, 5))), PaleSand, dune * 0.75f);
        colour = Colour.Lerp(colour, Gravel, Ramp(0.55f, 0.85f, ResourceLayout.Stoniness(point)) * 0.7f);
        colour =
            Colour.Lerp(colour, Clay, Ramp(-0.3f, 1f, Geography.Valley.DistanceTo(point) / 40f + Hills(point, 25f, 13) - 0.9f) * 0.4f);
        // Later blends cover earlier ones, so wear hides stone and clay, and the shore's sand
        // hides wear.
        colour = Colour.Lerp(colour, Earth, trodden * 0.62f);
        colour = Colour.Lerp(Colour.Lerp(colour, PaleSand, Ramp(9f, 4f, shore)), WetSand, Ramp(2.4f, 0f, shore));

        // In the valley the dunes are only shaded in.
        float Relief(Vector2 at) => Height(at) + Dunes(at) * 2.6f * (1f - trodden) * Ramp(2f, 12f, shore);
        // The slope is taken over one unit along each axis: a rise of 0.5 toward X gives (-0.5, 1,
        // 0) before scaling. Relief shapes the normal alone, while the vertex keeps Height, so the
        // valley looks rippled but stays level. The alpha carries how bare of grass the place is.
        float here = Relief(point);
        var normal = new Vector3(here - Relief(point + Vector2.UnitX), 1f, here - Relief(point + Vector2.UnitY));
        return new Vertex(point.OnGround(Height(point)), Vector3.Normalize(normal), colour.WithAlpha(1f - Grass(point)).Pack());
    }

    /// <summary>
    /// The red channel holds depth and not a colour: 0.02 at the shore and 0.52 at 13 units out.
    /// </summary>
    private static Vertex WaterVertex(Vector2 point) => new(
        point.OnGround(Geography.WaterLevel), Vector3.UnitY,
            new Colour(0.02f - Geography.ShoreDistance(point) / DeepWater, 0f, 0f).Pack());

    private static Mesh Lattice(Rect area, Func<Vector2, Vertex> vertexAt)
    {
        // Sixteen steps need 17 points a side, so neighbouring pieces both hold their common edge.
        // Both work it out from the same points, which keeps seams from showing.
        const int Row = (int)(PieceSide / Step) + 1;
        var vertices = new Vertex[Row * Row];
        List<int> indices = [];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = vertexAt(area.Min + new Vector2(i % Row, i / Row) * Step);
            // The last row and column start no square. The first square gives triangles 0, 17, 18
            // and 0, 18, 1, which wind the same way.
            if (i % Row < Row - 1 && i / Row < Row - 1)
                indices.AddRange([i, i + Row, i + Row + 1, i, i + Row + 1, i + 1]);
        }

        return new Mesh(vertices, [.. indices]);
    }
}
