/*
 * Puts widgets under the UI root of a fresh World and compares the sizes and positions read back
 * with figures worked out by hand. Show attaches a widget to the root, and Box makes one of a
 * fixed size. The tests run no frame, so a Size or Position has to be current when it is read,
 * even just after a child is hidden or the screen changes. Positions count from the middle of the
 * screen, with Y upwards.
 */
namespace Quenmar.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The expected units follow from a canvas of at least 1080 by 1920, scaled by the larger of
    /// 1080/width and 1920/height. For 1280 by 720 that is 1920/720 = 2.667, which makes the width
    /// 3413.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1280, 720, 3413, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void An_anchored_widget_keeps_its_distance_from_the_corner_when_the_screen_changes(int width, int height, int units, int unitsHigh)
    {
        Widget corner = Show(new Widget { Width = 100, Height = 100, Anchor = Anchors.TopRight });
        corner.LocalPosition -= new Vector3(20, 30, 0);

        _world.ScreenSize = new Vector2(width, height);

        // Half of the widget's width plus the offset, 50 + 20, puts its centre 70 inside the right
        // edge; 50 + 30 gives the 80 below the top.
        Assert.Equal(units / 2f - 70, corner.Position.X, 1f);
        Assert.Equal(unitsHigh / 2f - 80, corner.Position.Y, 1f);
    }

    [Fact]
    public void A_column_fits_its_active_children_and_closes_the_gap_of_a_hidden_one()
    {
        Widget first = Box(50, 100), second = Box(80, 40), floating = Box(500, 500);
        floating.Floating = true;
        Widget column = Show(new Widget { Layout = new ColumnLayout(10), Padding = 5 }.AddChildren(first, second, floating));
        // The height is 100 + 10 + 40 plus twice the padding of 5, and the floating box adds
        // nothing. From the column's top at 80, the second centre lies 5 + 100 + 10 + 20 lower, at
        // -55.
        Assert.Equal(new Vector2(90, 160), column.Size);
        Assert.Equal(-55, second.Position.Y);

        first.SetActive(false);

        Assert.Equal(0, second.Position.Y);
        Assert.Equal(new Vector2(90, 50), column.Size);
    }

    [Fact]
    public void In_a_crowded_row_the_long_text_wraps_and_the_short_one_keeps_its_width()
    {
        Label story = new() { Text = "A very long description that cannot possibly fit on one line of this row" }, price = new() { Text = "Buy now" };
        // Measured before the label joins the row, while nothing squeezes it.
        float wanted = price.Size.X;
        Widget row = Show(new Widget { Layout = new RowLayout(10), Width = 600 }.AddChildren(Box(100, 20), story, price));

        Assert.Equal(wanted, price.Size.X, 0.01f);
        Assert.True(story.LineCount > 2);
        Assert.False(story.IsClipped);
        Assert.Equal(story.Size.Y, row.Size.Y);
        Assert.InRange(price.ScreenRect.Max.X, 0, row.ScreenRect.Max.X + 0.1f);
    }

    [Fact]
    public void In_a_crowded_even_row_like_labels_shrink_to_one_size_and_still_fit()
    {
        Label wide = new() { Text = "2000/8000", MaxLines = 1, MinFontSize = 10 }, narrow = new() { Text = "0/550", MaxLines = 1, MinFontSize = 10 };
        // Leaves 80% of the two natural widths plus the gap of 10, so the labels fit only by
        // shrinking.
        float room = (wide.Size.X + narrow.Size.X) * 0.8f + 10;
        Widget row = Show(new Widget { Layout = new RowLayout(10) { Even = true }, Width = room }.AddChildren(wide, narrow));

        Assert.False(wide.IsClipped || narrow.IsClipped);
        Assert.True(wide.FittedSize < wide.FontSize);
        Assert.Equal(wide.FittedSize, narrow.FittedSize, 2f);
        Assert.InRange(narrow.ScreenRect.Max.X, 0, row.ScreenRect.Max.X + 0.1f);
    }

    [Fact]
    public void A_list_gives_way_when_its_panel_is_too_tall_and_can_be_scrolled_to_any_row()
    {
        Widget content = new Widget { Layout = new GridLayout(2, 0) }.AddChildren([.. Enumerable.Range(0, 60).Select(_ => Box(100, 100))]);
        var list = new ScrollView(content) { Fill = Axes.Vertical };
        Show(new Widget { Layout = new ColumnLayout(0), Width = 400 }.AddChildren(Box(400, 420), list));
        // Sixty boxes in two columns are 3000 high, but the canvas has 1920 and the fixed box
        // keeps 420 of it.
        Assert.Equal(1500, list.Size.Y, 0.01f);

        var row = (Widget)content.Children[31];
        list.CentreOn(row);
        Assert.Equal(list.Position.Y, row.Position.Y, 0.01f);

        // The last row cannot reach the middle, so scrolling stops at the end of the list, where
        // VerticalPosition is 0.
        list.CentreOn((Widget)content.Children[^1]);
        Assert.Equal(0, list.VerticalPosition);
    }

    private static Widget Box(float width, float height) => new() { Width = width, Height = height };

    private Widget Show(Widget widget) => _world.UI.Root.AddChild(widget);
}
