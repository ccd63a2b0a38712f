namespace Quenmar.Engine;

/// <summary>
/// Sets children side by side. Those that fill horizontally share what the others leave; when there is too little,
/// the widest give way first, so a long text wraps or shrinks before a short one does.
/// </summary>
public sealed record RowLayout(float Gap) : Layout(Gap)
{
    private const int CapSearchSteps = 20;

    /// <summary>Where the children gather in a row that is too wide: 0 on the left, 1 on the right.</summary>
    public float Justify { get; init; }

    /// <summary>
    /// Whether, when there is too little room, every child gives way in proportion to its width rather than the widest
    /// first: a row of like items, such as costs, then keeps one size of text.
    /// </summary>
    public bool Even { get; init; }

    internal override Vector2 Measure(Widget parent, float maxWidth)
    {
        var children = new FlowChildren(parent);
        Span<float> widths = stackalloc float[children.Count()];
        float width = ShareOut(children, maxWidth, widths);
        float height = 0f;
        int i = 0;
        foreach (Widget child in children)
            height = MathF.Max(height, child.Measure(widths[i++]).Y);
        return new Vector2(width, height);
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var children = new FlowChildren(parent);
        Span<float> widths = stackalloc float[children.Count()];
        float spare = room.Width - ShareOut(children, room.Width, widths);
        float left = room.X + (Grow(children, spare, widths) ? 0f : spare * Justify);
        int i = 0;
        foreach (Widget child in children)
        {
            child.Place(new Rect(left, room.Y, widths[i], room.Height), Axes.Horizontal, child.Anchor);
            left += widths[i++] + Gap;
        }
    }

    private static bool Fills(Widget child) => child.Width is null && child.Fill.HasFlag(Axes.Horizontal);

    private static float Capped(Widget child, float width, float cap) => child.Width ?? MathF.Max(MathF.Min(width, cap), child.MinWidth);

    private static float Total(FlowChildren children, ReadOnlySpan<float> widths, float cap)
    {
        float total = 0f;
        int i = 0;
        foreach (Widget child in children)
            total += Capped(child, widths[i++], cap);
        return total;
    }

    // Fillers come out equally wide if each then has what it wants; otherwise each gets the same extra.
    private static bool Grow(FlowChildren children, float spare, Span<float> widths)
    {
        float taken = 0f, widest = 0f;
        int fillers = 0, i = 0;
        foreach (Widget child in children)
        {
            if (Fills(child))
                (fillers, taken, widest) = (fillers + 1, taken + widths[i], MathF.Max(widest, widths[i]));
            i++;
        }
        if (fillers == 0 || spare < 0f)
            return false;
        float equal = (taken + spare) / fillers;
        i = 0;
        foreach (Widget child in children)
        {
            if (Fills(child))
                widths[i] = equal >= widest ? equal : widths[i] + spare / fillers;
            i++;
        }
        return true;
    }

    /// <summary>Gives each child the width that it wants, cut to one common cap if they don't fit, and returns the row's width.</summary>
    private float ShareOut(FlowChildren children, float maxWidth, Span<float> widths)
    {
        float room = MathF.Max(maxWidth - Gaps(widths.Length), 0f);
        int i = 0;
        foreach (Widget child in children)
            widths[i++] = child.Measure(maxWidth).X;
        float cap = float.PositiveInfinity;
        if (Even && Total(children, widths, cap) is var wanted && wanted > room + 0.01f)
        {
            float fixedWidth = 0f;
            foreach (Widget child in children)
                fixedWidth += child.Width ?? 0f;
            float ratio = MathF.Max(room - fixedWidth, 0f) / MathF.Max(wanted - fixedWidth, 0.01f);
            i = 0;
            foreach (Widget child in children)
            {
                widths[i] = child.Width ?? MathF.Max(widths[i] * ratio, child.MinWidth);
                i++;
            }
        }
        else if (Total(children, widths, cap) > room + 0.01f)
        {
            cap = 0f;
            for (float step = room / 2f, tries = 0; tries < CapSearchSteps; step /= 2f, tries++)
                cap += Total(children, widths, cap + step) <= room ? step : 0f;
            i = 0;
            foreach (Widget child in children)
                widths[i] = Capped(child, widths[i++], cap);
        }
        return Total(children, widths, cap) + Gaps(widths.Length);
    }
}
