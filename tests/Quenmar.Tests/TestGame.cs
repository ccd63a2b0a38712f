using Quenmar.Content;

namespace Quenmar.Tests;

/// <summary>The whole game with its shipped content, past its guides and without a window, ready to be arranged and played.</summary>
internal sealed class TestGame : IDisposable
{
    private const float Frame = 1f / 30f;

    private readonly PreferenceStore _store = new();
    private readonly VirtualCalendar _calendar = new();
    private readonly long _seed;

    public TestGame(long seed = 1)
    {
        _seed = seed;
        _store.SetInt(UserData.BeginnerFinishGuidance, 1);
        foreach (GuideID guide in Enum.GetValues<GuideID>())
            _store.SetInt(UserData.GuideID + guide, 1);
        World = Launch();
    }

    public World World { get; private set; }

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

    /// <summary>Places a site on the free spot nearest to the bonfire.</summary>
    public BuildBase Site(BuildingID kind)
    {
        BuildManager build = GameEntry.Build;
        build.GetSetUpPos(kind, out Vector3 start);
        Footprint size = Footprint.Of(GameEntry.Data.GetBuildingData(kind));
        Vector3 position = build.GetWorldStart(kind == BuildingID.铁矿场 ? build.NextDigSite() : start, size);
        return build.PutBuild(0, build.GetCentreByWorld(position), kind);
    }

    /// <summary>Places a finished building, free of charge.</summary>
    public BuildBase Built(BuildingID kind, int level = 1)
    {
        BuildBase building = Site(kind);
        GameEntry.Build.DoUnlock(building.HouseID);
        return Raise(building, level);
    }

    public BuildBase Raise(BuildBase building, int level)
    {
        while (building.Level < level)
        {
            building.DoUpgrade();
            GameEntry.Build.DoFinishUpgrade(building.HouseID);
        }
        return building;
    }

    /// <summary>Lets survivors arrive, and gives each of them the workplace if there is one.</summary>
    public void Arrive(int count, BuildBase? workplace = null)
    {
        for (int i = 0; i < count; i++)
        {
            GameEntry.AI.CreateNpc();
            if (workplace is not null)
                GameEntry.AI.AssignNPC(workplace.HouseID);
        }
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

    private static void RunUntil(World world, Func<bool> condition, float seconds)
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
