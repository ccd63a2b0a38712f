namespace Quenmar.Engine;

/// <summary>
/// Stacks children from the top down. Those that fill vertically share what the others leave, and so also give way when
/// there is too little.
/// </summary>
public sealed record ColumnLayout(float Gap) : Layout(Gap)
{
    /// <summary>Whether children without a fixed width take the column's, or keep their own and sit at their anchors.</summary>
    public bool Stretch { get; init; } = true;

    /// <summary>Where the children gather in a column that is too tall: 0 at the top, 1 at the bottom.</summary>
    public float Justify { get; init; }

    internal override Vector2 Measure(Widget parent, float maxWidth)
    {
        var children = new FlowChildren(parent);
        var size = new Vector2(0f, Gaps(children.Count()));
        foreach (Widget child in children)
        {
            Vector2 wanted = child.Measure(maxWidth);
            size = new Vector2(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var children = new FlowChildren(parent);
        float spare = room.Height - Measure(parent, room.Width).Y;
        float giving = 0f;
        int fillers = 0;
        foreach (Widget child in children)
        {
            if (!Fills(child))
                continue;
            fillers++;
            giving += child.Measure(room.Width).Y;
        }

        float top = room.Max.Y - (fillers == 0 ? MathF.Max(spare, 0f) * Justify : 0f);
        foreach (Widget child in children)
        {
            float height = child.Measure(room.Width).Y;
            if (Fills(child))
                height = spare >= 0f ? height + spare / fillers : height * MathF.Max(1f + spare / MathF.Max(giving, 1f), 0f);
            child.Place(new Rect(room.X, top - height, room.Width, height), Stretch ? Axes.Horizontal : Axes.None, child.Anchor);
            top -= height + Gap;
        }
    }

    private static bool Fills(Widget child) => child.Height is null && child.Fill.HasFlag(Axes.Vertical);
}
