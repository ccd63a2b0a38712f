/*
 * Measure and Arrange both cut the flowing children into rows with NextRow, so the height asked
 * for matches the rows placed, given the same width.
 */
namespace Quenmar.Engine;

/// <summary>Sets children in equal columns, row by row from the top left. Each row is as high as its highest child.</summary>
public sealed record GridLayout(int Columns, float Gap) : Layout(Gap)
{
    /// <summary>Whether a row that isn't full is centred.</summary>
    public bool CentreShortRow { get; init; }

    internal override Vector2 Measure(Widget parent, float maxWidth)
    {
        var children = new FlowChildren(parent);
        float cell = CellWidth(maxWidth), widest = 0f, height = 0f;
        foreach (Widget child in children)
            widest = MathF.Max(widest, child.Measure(cell).X);
        int rows = 0;
        for (; NextRow(ref children, cell, out float rowHeight) > 0; rows++)
            height += rowHeight;
        // Without a width limit the widest child sets the columns: 50 wide, three columns and a
        // gap of 10 make 170.
        return new Vector2(float.IsFinite(maxWidth) ? maxWidth : widest * Columns + Gaps(Columns), height + Gaps(rows));
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        // Two independent cursors: one reads a row's height and count before the other places that
        // row.
        FlowChildren ahead = new(parent), children = new(parent);
        float cell = CellWidth(room.Width), top = room.Max.Y;
        while (NextRow(ref ahead, cell, out float height) is > 0 and var count)
        {
            // One child in three columns of 50 with a gap of 10 moves right by 2 * 60 / 2 = 60.
            float left = room.X + (CentreShortRow ? (Columns - count) * (cell + Gap) / 2f : 0f);
            for (int i = 0; i < count && children.MoveNext(); i++)
                children.Current.Place(new Rect(left + i * (cell + Gap), top - height, cell, height), Axes.Both, children.Current.Anchor);
            top -= height + Gap;
        }
    }

    private float CellWidth(float width) => MathF.Max(width - Gaps(Columns), 0f) / Columns;

    private int NextRow(ref FlowChildren children, float cell, out float height)
    {
        height = 0f;
        int count = 0;
        // The count is tested first, as MoveNext would otherwise swallow the next row's first
        // child.
        for (; count < Columns && children.MoveNext(); count++)
            height = MathF.Max(height, children.Current.Measure(cell).Y);
        return count;
    }
}
