namespace Quenmar.Playtest;

/// <summary>
/// Whether a point of the world shows on the screen in the view that the camera gives at launch, and not under the main
/// screen's counters, buttons, task box or clocks. The widgets are taken as they are laid out on the screen now.
/// </summary>
public sealed class ClearView
{
    /// <summary>The camera's spot at launch, which shows the bonfire and the camp round it.</summary>
    public const string UsualSpot = "Camp";

    private readonly List<Rect> _covered = [];

    /// <summary>Takes the rectangles of the main screen's widgets as they are laid out now; none when it isn't open.</summary>
    public void Refresh()
    {
        _covered.Clear();
        if (GameEntry.UI.GetUI<UIMain>() is not { } main)
            return;
        ReadOnlySpan<Widget?> covering =
        [
            main.BtnLevel.Parent as Widget, main.BtnSet, main.items_Resource[0].Node.Parent as Widget,
            main.BtnShop.Parent?.Parent as Widget, main.BtnBuild.Parent?.Parent as Widget, main.BtnTask,
            main.BtnDataStatistics.Parent as Widget, main.BtnNight, main.BtnEnemies, main.BtnEnemiesComingSoon,
            main.BtnEnemiesAttcking,
        ];
        foreach (Widget? widget in covering)
        {
            if (widget is { ActiveInScene: true })
                _covered.Add(widget.ScreenRect);
        }
    }

    /// <summary>Whether the point is on the screen in the usual view and clear of every widget taken by the last refresh.</summary>
    public bool IsClear(Vector3 point)
    {
        if (!RaidWatch.IsInUsualView(point))
            return false;
        Vector2 pixel = ToUsualScreen(point);
        foreach (Rect widget in _covered)
        {
            if (widget.Contains(pixel))
                return false;
        }

        return true;
    }

    /// <summary>Where the point would show, in pixels counted up from the bottom left, were the camera at its usual spot.</summary>
    public static Vector2 ToUsualScreen(Vector3 point)
    {
        CameraManager camera = GameEntry.Camera;
        MovePosition_1 spot = UsualSpotOf(camera);
        Vector3 seen = Vector3.Transform(point - spot.pos, Quaternion.Conjugate(camera.Node.Rotation));
        Vector2 screen = camera.Camera.World.ScreenSize;
        return screen / 2f + new Vector2(seen.X, seen.Y) * (screen.Y / (2f * spot.size));
    }

    private static MovePosition_1 UsualSpotOf(CameraManager camera)
    {
        foreach (MovePosition_1 spot in camera.guidePosition)
        {
            if (spot.posName == UsualSpot)
                return spot;
        }

        throw new InvalidOperationException($"the camera has no spot {UsualSpot}");
    }
}
