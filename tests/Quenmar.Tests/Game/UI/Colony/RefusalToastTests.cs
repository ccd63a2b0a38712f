/*
 * Measures the shortage toast against the costs in the construction menu on two portrait screens.
 * The menu is opened and given time to settle, then the toast is raised and the two rectangles are
 * compared frame by frame.
 */
namespace Quenmar.Tests;

/// <summary>Where a refusal's toast shows, against what it refers to.</summary>
public sealed class RefusalToastTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    public void The_shortage_toast_of_the_train_never_covers_the_trains_costs_in_the_build_menu(int width, int height)
    {
        _game.World.ScreenSize = new Vector2(width, height);
        UIConstruction menu = GameEntry.UI.OpenUI<UIConstruction>()!;
        _game.Run(1.5f);
        Widget costs = menu.rtResParent, toast = GameEntry.Tips._transBg;
        Assert.True(costs.ActiveInScene);

        GameEntry.Tips.ShowTips(BuildingTexts.ShortOfMaterials);
        // 45 frames of 1/30 s make 1.5 s. Overlap counts only while alpha is above 0.05, and the
        // toast must have faded below that by the end.
        for (int frame = 0; frame < 45; frame++)
        {
            _game.Run(1f / 30f);
            if (toast.Alpha > 0.05f)
                Assert.False(toast.ScreenRect.Overlaps(costs.ScreenRect), $"{toast.ScreenRect} covers {costs.ScreenRect}");
        }
        Assert.True(toast.Alpha < 0.05f);
    }
}
