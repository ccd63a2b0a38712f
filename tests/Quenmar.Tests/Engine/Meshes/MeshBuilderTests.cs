/*
 * Checks the meshes that MeshBuilder makes: that solids are closed and face outwards, that nested
 * scopes combine and end, and that glow and ground shade reach the vertices. The solids come from
 * a table of models with known volumes, and one theory runs over its names.
 */
namespace Quenmar.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Colour Paint = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Volumes follow from plain geometry. With four sides and radius 1 a round shape has a square
    /// section of area 2, so the cone of height 3 holds 2 and the rod of length 3 holds 6. The beam
    /// is 7 long with a section of 1 by 2, hence 14.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, double Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(1, 2, 3, 2, 3, 4, Paint), 24),
        ["bevelled box"] = (b => b.Box(0, 0, 0, 2, 2, 2, Paint, bevel: 0.5), 17 / 3.0),
        ["tapered box"] = (b => b.Box(0, 0, 0, 2, 3, 2, Paint, taper: 0.5), 7),
        ["slanted beam"] = (b => b.Beam((1, 1, 1), (3, 4, 7), 1, Paint, 2), 14),
        ["downward rod"] = (b => b.Rod((1, 5, 1), (1, 2, 1), 1, Paint, 4), 6),
        ["cone"] = (b => b.Cone(0, 1, 0, 1, 3, Paint, 4), 2),
        ["ring"] = (b => b.Ring(0, 0, 0, 2, 1, 1, Paint, 4), 6),
        ["concave outline"] = (b => b.Extrude([(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)], 2, Paint), 10),
        ["mirrored pair"] = (b => b.BothSides(() => b.Cone(3, 0, 0, 1, 3, Paint, 4)), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a face turned inwards changes the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_lit_from_outside(string name)
    {
        // Moving and turning a solid leaves its volume as it was, so the expected numbers still
        // hold here.
        Mesh mesh = MeshBuilder.Lazy(b =>
        {
            using MeshBuilder.Scope at = b.At(5, 6, 7, yaw: 20, pitch: 30, roll: 40);
            Solids[name].Model(b);
        }).Value;

        double volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed surface wound outwards, the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, facing) / 6;
            // The winding must agree with the stored normal, which also has to be of unit length.
            Assert.Equal(1, Vector3.Dot(Vector3.Normalize(facing), a.Normal), tolerance: 1e-3);
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 1e-2);
    }

    [Fact]
    public void Scopes_nest_and_end()
    {
        var b = new MeshBuilder();
        // The inner box becomes 2 wide and centred on Z 5; the outer turn brings that onto X, so
        // it spans X 14 to 16 and Z -1 to 1.
        using (b.At(10, 0, 0, yaw: 90))
        using (b.At(0, 0, 5, scale: 2))
            b.Box(0, 0, 0, 1, 1, 1, Paint);
        // Built after both scopes have ended, so it sits at the origin and sets the lower X bound
        // of -0.5.
        b.Box(0, 0, 0, 1, 1, 1, Paint);

        Bounds bounds = b.Build().Bounds;
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.5f, 0, -1), bounds.Min), tolerance: 1e-4);
        Assert.Equal(0, Vector3.Distance(new Vector3(16, 2, 1), bounds.Max), tolerance: 1e-4);
    }

    [Fact]
    public void A_glowing_wall_stays_opaque_and_darkens_only_at_its_foot()
    {
        Mesh mesh = MeshBuilder.Lazy(b => b.Box(0, 0, 0, 1, 4, 1, MeshBuilder.Glow(Paint, 0.5)), groundShade: 0.5f).Value;

        Assert.All(mesh.Vertices.ToArray(), vertex =>
        {
            Assert.Equal(0.5f, vertex.Glow);
            // The glow has its own vertex field, so the colour must be the plain paint, halved
            // only at height 0.
            Assert.Equal(Paint.Shade(vertex.Position.Y > 0 ? 1 : 0.5).Pack(), vertex.Colour);
        });
    }
}
