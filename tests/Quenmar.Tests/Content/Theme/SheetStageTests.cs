/*
 * Checks how the construction sheet is placed on screens of several shapes, from tall phones to
 * wide windows.
 */
namespace Quenmar.Tests;

public sealed class SheetStageTests
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1080, 2340, false)]
    [InlineData(1280, 720, true)]
    [InlineData(768, 1024, true)]
    public void A_sheet_runs_on_under_the_bottom_edge_only_where_it_spans_the_screen_also_after_a_resize(int width, int height, bool whole)
    {
        using var game = new TestGame();
        // The menu opens at one fixed size and only then gets the tested one, so its layout has to
        // follow a resize.
        game.World.ScreenSize = new Vector2(540, 960);
        GameEntry.UI.OpenUI<UIConstruction>(UILevel.PopUI);
        UIConstruction menu = game.Panel<UIConstruction>();
        game.World.ScreenSize = new Vector2(width, height);
        game.Run(0.1f);

        Rect card = ((Widget)menu.Bg.Children[0]).ScreenRect;
        var screen = new Rect(0, 0, width, height);
        Assert.Equal(whole, screen.Contains(card.Min) && screen.Contains(card.Max));
        // Whether or not the card runs on under the edge, its sides stay on screen and it stays
        // lower than the screen.
        Assert.True(card.Min.X >= 0 && card.Max.X <= width && card.Height < height, $"{card} on {width}x{height}");
    }
}
