/*
 * Checks how canvases standing in the world are nudged on screen so that their tips stay readable.
 * Drawing the UI works out each canvas's Nudge from the screen edges and from the widgets marked
 * KeepsViewClear, so a test places its tips, draws once and then reads Nudge. A widget's
 * ScreenRect leaves the nudge out, and Moved adds it to give the place where the tip appears. Tip,
 * Counters and the camera set up in the constructor give the tests a common scene.
 */
namespace Quenmar.Tests;

public sealed class WorldCanvasTests : IDisposable
{
    private readonly World _world = new();

    public WorldCanvasTests() => _world.MainCamera = _world.Root.AddChild("Camera").Add(new Camera { Size = 20 });

    public void Dispose() => _world.Dispose();

    private Rect Screen => new(0, 0, _world.ScreenSize.X, _world.ScreenSize.Y);

    [Fact]
    public void A_tip_that_keeps_in_view_moves_down_from_under_the_counters_by_the_least_and_others_stay()
    {
        Widget kept = Tip(keepsInView: true, x: 0, y: 18), plain = Tip(keepsInView: false, x: 4, y: 18), far = Tip(keepsInView: true, x: 0);
        Widget counters = Counters();
        // Guards the scene itself: both tips must start under the counters, or the zero nudge of
        // the plain one would prove nothing.
        Assert.True(kept.ScreenRect.Overlaps(counters.ScreenRect) && plain.ScreenRect.Overlaps(counters.ScreenRect));
        Assert.False(far.ScreenRect.Overlaps(counters.ScreenRect));

        _world.UI.Draw(new DrawList());

        // The least move brings the tip's top edge exactly to the counters' bottom edge, straight
        // down with no sideways part.
        Assert.Equal(Vector2.Zero with { Y = counters.ScreenRect.Min.Y - kept.ScreenRect.Max.Y }, CanvasOf(kept).Nudge);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (CanvasOf(plain).Nudge, CanvasOf(far).Nudge));

        // With the counters gone, the next draw must bring the nudge back to zero, so it is worked
        // out afresh and not added to the last one.
        counters.SetActive(false);
        _world.UI.Draw(new DrawList());
        Assert.Equal(Vector2.Zero, CanvasOf(kept).Nudge);
    }

    [Theory]
    [InlineData(0f, 19.5f)]
    [InlineData(0f, -19.5f)]
    [InlineData(-11.6f, 0f)]
    [InlineData(11.6f, 0f)]
    [InlineData(-11.6f, 19.5f)]
    public void A_tip_cut_by_an_edge_of_the_screen_comes_wholly_into_view_and_one_wholly_beyond_it_stays(float x, float y)
    {
        // A tip is 3 by 1.5 world units and the camera shows 20 units up and down. At y = 19.5 its
        // top is at 20.25 and is cut; at 19.5 * 1.2 = 23.4 its bottom is at 22.65, wholly outside.
        Widget edge = Tip(keepsInView: true, x, y), beyond = Tip(keepsInView: true, x * 1.2f, y * 1.2f);
        Assert.True(edge.ScreenRect.Overlaps(Screen) && !Screen.Contains(edge.ScreenRect.Min) || !Screen.Contains(edge.ScreenRect.Max));
        Assert.False(beyond.ScreenRect.Overlaps(Screen));

        _world.UI.Draw(new DrawList());

        Rect moved = Moved(edge);
        // The 0.01 allows for rounding when the tip ends flush with the right or top edge.
        Assert.True(Screen.Contains(moved.Min) && moved.Max.X <= Screen.Max.X + 0.01f && moved.Max.Y <= Screen.Max.Y + 0.01f, $"{moved}");
        Assert.Equal(Vector2.Zero, CanvasOf(beyond).Nudge);
    }

    [Fact]
    public void A_tip_in_the_corner_between_the_counters_and_the_edge_comes_out_below_the_counters_whole()
    {
        // The column covers x from -540 to -390 and y from 200 to 800, while the counters end at
        // 820. A tip pushed only down and in from the left edge would land on the column, so it
        // also has to clear that sideways.
        Widget counters = Counters(), column = _world.UI.Root.AddChild(new Widget
        {
            Width = 150, Height = 600, LocalPosition = new Vector3(-465, 500, 0), KeepsViewClear = true,
        });
        Widget tip = Tip(keepsInView: true, x: -10f, y: 17.5f);
        Assert.True(tip.ScreenRect.Overlaps(counters.ScreenRect) && tip.ScreenRect.Min.X < 0);

        _world.UI.Draw(new DrawList());

        Rect moved = Moved(tip);
        Assert.True(moved.Min.X >= -0.01f && moved.Max.Y <= counters.ScreenRect.Min.Y + 0.01f, $"{moved}");
        Assert.False(moved.Overlaps(column.ScreenRect) || moved.Overlaps(counters.ScreenRect));
    }

    [Fact]
    public void Tips_stacked_over_one_owner_move_as_one_and_keep_apart()
    {
        Node owner = _world.Root.AddChild("Owner");
        owner.LocalPosition = new Vector3(0, 14, 0);
        Widget low = Tip(keepsInView: true, x: 0, y: 0, owner), high = Tip(keepsInView: true, x: 0, y: 2.5f, owner);
        Widget counters = Counters();
        // Only the upper tip is covered, so any nudge of the lower one comes from sharing an owner
        // with it.
        Assert.True(high.ScreenRect.Overlaps(counters.ScreenRect) && !low.ScreenRect.Overlaps(counters.ScreenRect));

        _world.UI.Draw(new DrawList());

        Assert.Equal(CanvasOf(high).Nudge, CanvasOf(low).Nudge);
        Assert.True(CanvasOf(high).Nudge.Y < 0);
        Assert.False(Moved(high).Overlaps(Moved(low)) || Moved(high).Overlaps(counters.ScreenRect));
    }

    /// <summary>
    /// With an owner the canvas is Stacked and its position counts from the owner; without one it
    /// hangs from the world's root.
    /// </summary>
    private Widget Tip(bool keepsInView, float x, float y = 0, Node? owner = null) =>
        (owner ?? _world.Root).AddChild(new WorldCanvas
        {
            KeepsInView = keepsInView, Stacked = owner is not null, LocalPosition = new Vector3(x, y, 0), LocalScale = new Vector3(0.015f),
        }).AddChild(new Widget { Width = 200, Height = 100 });

    /// <summary>A bar of counters along the top of the screen.</summary>
    private Widget Counters() =>
        _world.UI.Root.AddChild(new Widget { Width = 900, Height = 120, LocalPosition = new Vector3(0, 880, 0), KeepsViewClear = true });

    /// <summary>
    /// Works only for a widget that sits directly in its canvas, as those from Tip do.
    /// </summary>
    private static WorldCanvas CanvasOf(Widget tip) => (WorldCanvas)tip.Parent!;

    private static Rect Moved(Widget tip) =>
        tip.ScreenRect with { X = tip.ScreenRect.X + CanvasOf(tip).Nudge.X, Y = tip.ScreenRect.Y + CanvasOf(tip).Nudge.Y };
}
