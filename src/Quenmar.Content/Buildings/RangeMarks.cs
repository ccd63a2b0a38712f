using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>Marks on the ground that show how far a building reaches. The rules scale them by its range.</summary>
internal static class RangeMarks
{
    private const int Segments = 96;
    private const double Lift = 0.002;

    private static readonly Colour Reach = Colour.Hex(0xfff4d0);

    private static readonly Lazy<Mesh> Circle = MeshBuilder.Lazy(b => Area(b, 0.5, 0, 360));
    private static readonly Lazy<Mesh> Wedge = MeshBuilder.Lazy(b => Area(b, 1, -120, -60));

    private static readonly Lazy<Mesh> Dashes = MeshBuilder.Lazy(b =>
        b.Around(Segments, _ => Band(b, 0.497, 0.5, 0, 180.0 / Segments, Fire.WithAlpha(0.4f))));

    /// <summary>For a range that is a diameter.</summary>
    public static (Node, Node) Rings(Node building) => Pair(building, Circle);

    /// <summary>For the cannon, whose range is the radius of a wedge to the west.</summary>
    public static (Node, Node) Sector(Node building) => Pair(building, Wedge);

    /// <summary>The edge of the bonfire's warmth, at which raiders slow down.</summary>
    public static Node WarmthEdge(Node bonfire)
    {
        Node edge = Mark(bonfire, "BonfireRange", Dashes);
        edge.Tag = Layers.IgnoreClickTag;
        edge.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        return edge;
    }

    private static (Node, Node) Pair(Node building, Lazy<Mesh> mesh) =>
        (Mark(building, "circle_1", mesh), Mark(building, "circle_2", mesh));

    private static Node Mark(Node building, string name, Lazy<Mesh> mesh)
    {
        Node mark = building.AddChild(name);
        mark.Add(new MeshView(mesh) { Surface = Surface.Decal });
        return mark;
    }

    private static void Area(MeshBuilder b, double radius, double from, double to)
    {
        double step = (to - from) / Segments, rim = radius - 0.008;
        for (int i = 0; i < Segments; i++)
        {
            Band(b, 0, rim, from + step * i, from + step * (i + 1), Reach.WithAlpha(0.16f));
            Band(b, rim, radius, from + step * i, from + step * (i + 1), Reach.WithAlpha(0.85f));
        }
    }

    private static void Band(MeshBuilder b, double inner, double outer, double from, double to, Colour colour)
    {
        (double Sin, double Cos) a = Math.SinCos(double.DegreesToRadians(from));
        (double Sin, double Cos) c = Math.SinCos(double.DegreesToRadians(to));
        b.Face(colour, (a.Sin * inner, Lift, a.Cos * inner), (a.Sin * outer, Lift, a.Cos * outer),
            (c.Sin * outer, Lift, c.Cos * outer), (c.Sin * inner, Lift, c.Cos * inner));
    }
}
