/*
 * Builds hidden marker nodes for the fishery and the dig site. Fishery and DigSite each get an
 * inactive parent with an Animator from Hidden, then call Mark for each outline. Mark adds the
 * flat outline, an arrow and a WhileRefused component that turns the arrow on and off by the map's
 * canSet. Whoever takes the node must activate it before anything shows.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>Outlines on the ground, each under a bobbing arrow, of where a building with fixed places may stand.</summary>
internal static class SiteMarks
{
    private const double Lift = 0.1, Line = 0.7, ArrowHeight = 1.5;
    /// <summary>
    /// The clip finds what it moves by this name, so the node that Mark adds must bear it too.
    /// </summary>
    private const string Arrow = "Arrow";

    private static readonly Footprint FisherySize = new(4, 4);
    private static readonly Colour Allowed = Colour.Hex(0x55d04a);

    private static readonly AnimationClip Beckon = new AnimationClip("Beckon", 1.2f)
        .Move(Arrow, (0, 0, 0, 0), (0.5f, 0, 1.6f, 0), (1, 0, 0, 0));

    /// <summary>
    /// The tip is at the origin, so an arrow's position is the spot it points at, and the shape
    /// rises 4.9 units from there.
    /// </summary>
    private static readonly (double X, double Y)[] ArrowShape =
        [(0, 0), (-2.4, 2.7), (-1.1, 2.7), (-1.1, 4.9), (1.1, 4.9), (1.1, 2.7), (2.4, 2.7)];

    private static readonly Lazy<Mesh> ArrowModel = MeshBuilder.Lazy(b =>
    {
        using MeshBuilder.Scope facingCamera = b.At(0, 0, 0, yaw: 35, pitch: 45);
        b.Extrude(ArrowShape, 0.3, Snow);
        // The smaller green copy lies in front of the white one and leaves it as a border: it
        // spans heights 0.6 to 4.47 of the white arrow's 0 to 4.9.
        using (b.At(0, 0.6, -0.3, scale: 0.79))
            b.Extrude(ArrowShape, 0.3, Allowed);
    });

    /// <summary>The wharf, and one stretch of shore for each row of places that lie side by side.</summary>
    public static Node Fishery()
    {
        // The centre cell of a footprint four cells across is its second.
        IEnumerable<Vector3> starts = MapManager.FisheryPos.Select(centre => centre - new Vector3(1, 0, 1));
        Node marks = Hidden("FisheryMarks");
        // Rows are grouped by exact equality of Z, and each gets one outline from its first start
        // to the end of its last place. Starts at X 3, 5 and 9 give a width of 4 + 6 = 10 cells,
        // with its middle at 8. Positions stay in cells until Mark is called.
        foreach (IGrouping<float, Vector3> row in starts.Append(MapManager.FisheryStart).GroupBy(start => start.Z))
        {
            (float west, float east) = (row.Min(start => start.X), row.Max(start => start.X));
            Footprint stretch = FisherySize with { Width = FisherySize.Width + (int)(east - west) };
            Mark(marks, new Vector3(west + stretch.Width / 2f, 0, row.Key + stretch.Depth / 2f) * Cell.Side, stretch);
        }

        return marks;
    }

    /// <summary>
    /// This mark lies at the node's own origin, so the caller has to move the node to a site; the
    /// fishery's marks already carry map positions.
    /// </summary>
    public static Node DigSite()
    {
        Node marks = Hidden("DigSiteMark");
        Mark(marks, Vector3.Zero, BuildManager.DigSiteSize);
        return marks;
    }

    private static Node Hidden(string name)
    {
        Node marks = new Node(name).Add(new Animator(new AnimatorController(name, Beckon)) { RealTime = true }).Node;
        marks.SetActive(false);
        return marks;
    }

    private static void Mark(Node parent, Vector3 middle, Footprint size)
    {
        Node mark = parent.AddChild("Mark", middle);
        Lazy<Mesh> outline = MeshBuilder.Lazy(b => Outline(b, size.Width * Cell.Side, size.Depth * Cell.Side));
        mark.Add(new MeshView(outline) { Surface = Surface.Decal });
        Node arrow = mark.AddMesh(Arrow, ArrowModel, (0, ArrowHeight, 0));
        arrow.Get<MeshView>()!.Surface = Surface.Unlit;
        // The component sits on the mark and not on the arrow, so that switching the arrow off
        // doesn't switch off the node that must bring it back.
        mark.Add(new WhileRefused(arrow));
    }

    private static void Outline(MeshBuilder b, double width, double depth)
    {
        // The five patches share one height, so they must meet without overlapping. For a width
        // and depth of 8, the green reaches 3.3 from the middle and the white strips run from 3.3
        // to 4.
        Patch(b, 0, 0, width - 2 * Line, depth - 2 * Line, Allowed.WithAlpha(0.38f));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Patch(b, 0, side * (depth - Line) / 2, width, Line, Snow);
            Patch(b, side * (width - Line) / 2, 0, Line, depth - 2 * Line, Snow);
        }
    }

    private static void Patch(MeshBuilder b, double x, double z, double width, double depth, Colour colour)
    {
        (double west, double east, double south, double north) = (x - width / 2, x + width / 2, z - depth / 2, z + depth / 2);
        b.Face(colour, (west, Lift, south), (west, Lift, north), (east, Lift, north), (east, Lift, south));
    }

    /// <summary>Shows a node only while the preview can't stand where it is.</summary>
    private sealed class WhileRefused(Node shown) : Component, IUpdate
    {
        public void Update() => shown.SetActive(!GameEntry.Map.canSet);
    }
}
