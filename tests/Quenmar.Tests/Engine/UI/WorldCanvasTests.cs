namespace Quenmar.Tests;

public sealed class WorldCanvasTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_tip_that_keeps_in_view_moves_out_from_under_the_counters_by_the_least_and_others_stay()
    {
        _world.MainCamera = _world.Root.AddChild("Camera").Add(new Camera { Size = 20 });
        Widget Tip(bool keepsInView, float x, float y = 0) =>
            _world.Root.AddChild(new WorldCanvas { KeepsInView = keepsInView, LocalPosition = new Vector3(x, y, 0), LocalScale = new Vector3(0.015f) })
                .AddChild(new Widget { Width = 200, Height = 100 });
        Widget kept = Tip(keepsInView: true, x: 0), plain = Tip(keepsInView: false, x: 4), far = Tip(keepsInView: true, x: 0, y: 6);
        Widget counters = _world.UI.Root.AddChild(new Widget { Width = 900, Height = 80, KeepsViewClear = true });
        Assert.True(kept.ScreenRect.Overlaps(counters.ScreenRect) && plain.ScreenRect.Overlaps(counters.ScreenRect));
        Assert.False(far.ScreenRect.Overlaps(counters.ScreenRect));

        _world.UI.Draw(new DrawList());

        var (keptCanvas, plainCanvas, farCanvas) = ((WorldCanvas)kept.Parent!, (WorldCanvas)plain.Parent!, (WorldCanvas)far.Parent!);
        float overlap = counters.ScreenRect.Max.Y - kept.ScreenRect.Min.Y;
        Assert.Equal(0, keptCanvas.Nudge.X);
        Assert.Equal(overlap, keptCanvas.Nudge.Y, 0.01f);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (plainCanvas.Nudge, farCanvas.Nudge));

        counters.SetActive(false);
        _world.UI.Draw(new DrawList());
        Assert.Equal(Vector2.Zero, keptCanvas.Nudge);
    }

    [Fact]
    public void A_tip_at_the_top_of_the_screen_comes_down_into_view_unless_its_owner_is_off_the_screen()
    {
        _world.MainCamera = _world.Root.AddChild("Camera").Add(new Camera { Size = 20 });
        Widget Tip(float y) =>
            _world.Root.AddChild(new WorldCanvas { KeepsInView = true, LocalPosition = new Vector3(0, y, 0), LocalScale = new Vector3(0.015f) })
                .AddChild(new Widget { Width = 200, Height = 100 });
        Widget edge = Tip(-19.5f), beyond = Tip(-21f);
        Assert.True(edge.ScreenRect.Min.Y < 0);

        _world.UI.Draw(new DrawList());

        var (edgeCanvas, beyondCanvas) = ((WorldCanvas)edge.Parent!, (WorldCanvas)beyond.Parent!);
        Assert.Equal(-edge.ScreenRect.Min.Y, edgeCanvas.Nudge.Y, 0.01f);
        Assert.Equal(Vector2.Zero, beyondCanvas.Nudge);
    }
}
