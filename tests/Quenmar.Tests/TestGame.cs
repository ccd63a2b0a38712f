using Quenmar.Content;

namespace Quenmar.Tests;

/// <summary>The whole game with its shipped content, past its guides and without a window, ready to be arranged and played.</summary>
internal sealed class TestGame : IDisposable
{
    /// <summary>More seconds than any test plays.</summary>
    public const int Ages = 100_000;

    private const float Frame = 1f / 30f;

    private readonly PreferenceStore _store = new();
    private readonly VirtualCalendar _calendar = new();
    private readonly long _seed;

    public TestGame(long seed = 1)
    {
        _seed = seed;
        SkipGuides(_store);
        World = Launch();
    }

    public World World { get; private set; }

    /// <summary>A new game whose first day never ends, so that only the test starts anything.</summary>
    public static TestGame Peaceful(long seed = 1)
    {
        var game = new TestGame(seed);
        GameEntry.Time.CurTime = Ages;
        return game;
    }

    /// <summary>Collects the payloads of an event from now on.</summary>
    public static List<object[]> Listen(EventID id)
    {
        List<object[]> heard = [];
        GameEntry.Event.Register(id, (_, payload) => heard.Add(payload));
        return heard;
    }

    /// <summary>Closes the game and starts it again on the same save, at once or after a time away.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        World.Dispose();
        _calendar.Advance(away);
        World = Launch();
    }

    public void Run(float seconds) => World.Run(seconds, Frame);

    /// <summary>Plays until the condition holds, and fails if it doesn't in time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 60) => RunUntil(World, condition, seconds);

    /// <summary>Builds something and waits until a survivor has reported for work there.</summary>
    public BuildBase Manned(BuildingID kind, int level = 1)
    {
        BuildBase building = Put(kind, level);
        Hire(building);
        Run(25);
        return building;
    }

    /// <summary>Brings a point of the map into view, and says where on the screen it is.</summary>
    public Vector2 PixelOf(Vector3 point)
    {
        Camera camera = World.MainCamera!;
        camera.Node.Position = point.Flat();
        return camera.WorldToScreen(point).XY();
    }

    /// <summary>Taps a widget as a player would, once it can be reached.</summary>
    public void Tap(Widget widget)
    {
        Vector2 last = default;
        RunUntil(() => World.UI.CanTap(widget) && Vector2.Distance(last, last = widget.ScreenPosition) < 8f, seconds: 5);
        Tap(widget.ScreenPosition);
    }

    /// <summary>Taps a widget, and the same spot again at once.</summary>
    public void DoubleTap(Widget widget)
    {
        Tap(widget);
        Tap(World.Input.PointerPosition);
    }

    public void Tap(Vector2 pixel)
    {
        World.Input.Tap(pixel);
        Run(3 * Frame);
    }

    /// <summary>Waits for a panel to be open and at rest.</summary>
    public T Panel<T>() where T : UIBase
    {
        RunUntil(() => GameEntry.UI.GetUI<T>() is not null, seconds: 5);
        Run(1);
        return GameEntry.UI.GetUI<T>()!;
    }

    public void AssertNoErrors() => Assert.Empty(World.Journal.Errors.Select(error => error.ToString()));

    public void Dispose() => World.Dispose();

    internal static void RunUntil(World world, Func<bool> condition, float seconds)
    {
        for (float left = seconds; !condition(); left -= Frame)
        {
            Assert.True(left > 0, $"Still waiting after {seconds} s. First error: {world.Journal.Errors.FirstOrDefault()}");
            world.Step(Frame);
        }
    }

    private World Launch()
    {
        var world = new World(new WorldOptions { Seed = _seed, Assets = GameContent.Assets, Store = _store, Calendar = _calendar });
        GameContent.Launch(world);
        RunUntil(world, () => GameEntry.UI.GetUI<UIMain>() is not null, seconds: 15);
        world.Run(0.5f, Frame);
        if (GameEntry.UI.GetUI<UIOfflineTime>() is null)
            GameEntry.UI.CloseAllPopUI();
        return world;
    }
}
