namespace Quenmar;

/// <summary>The entry component and service hub: it brings the services up in order, and everything reaches them through it.</summary>
public sealed class GameEntry : Component
{
    public const string FirstInitGameKey = "FirstInitGame";

    public static CoroutineManager Co => CoroutineManager.Instance;
    public static Util Util => World.Current.Service<Util>();
    public static ConfigManager Config => ConfigManager.Instance;
    public static GameManager GM => GameManager.Instance;
    public static GameDataManager GameData => GameDataManager.Instance;
    public static EventManager Event => EventManager.Instance;
    public static LocalizationManager Localization => LocalizationManager.Instance;
    public static UIManager UI => UIManager.Instance;
    public static PoolManager Pool => PoolManager.Instance;
    public static AudioManager Audio => AudioManager.Instance;
    public static DataManager Data => DataManager.Instance;
    public static AtlasManager Atlas => AtlasManager.Instance;
    public static ResearchManager Research => ResearchManager.Instance;
    public static SDKManager SDK => SDKManager.Instance;
    public static CameraManager Camera => CameraManager.Instance;
    public static TipsManager Tips => TipsManager.Instance;
    public static TaskManager Task => TaskManager.Instance;
    public static PointManager Point => PointManager.Instance;
    public static RedPointMananger RedDot => RedPointMananger.Instance;
    public static HomeManager Home => HomeManager.Instance;
    public static IAPManager IAP => IAPManager.Instance;

    // The late start makes these, and until then they are null. Code that can run earlier asks IsLoaded first.
    public static GuideManager Guide => GuideManager.Existing!;
    public static OffLineManager OffLine => OffLineManager.Existing!;
    public static TimeManager Time => TimeManager.Existing!;
    public static MapManager Map => MapManager.Existing!;
    public static BuildManager Build => BuildManager.Existing!;
    public static AIManager AI => AIManager.Existing!;
    public static LevelManager Level => LevelManager.Existing!;

    /// <summary>Whether the late start has run.</summary>
    public static bool IsLoaded => GameManager.Existing is { finishLoad: true };

    /// <summary>Whether a guide is running; none is before the late start.</summary>
    public static bool IsInGuide => GuideManager.Existing is { IsInGuide: true };

    /// <summary>True until a late start has completed once in this save.</summary>
    public static bool FirstInitGame
    {
        get => GameData.GetBool(FirstInitGameKey, true);
        set => GameData.SetBool(FirstInitGameKey, value);
    }

    /// <summary>A developer switch: log every text key that has no row.</summary>
    public static bool showLocalization
    {
        get => World.Current.Service<Switches>().ShowLocalization;
        set => World.Current.Service<Switches>().ShowLocalization = value;
    }

    /// <summary>A developer switch: placed buildings are finished at once.</summary>
    public static bool buildUnlock
    {
        get => World.Current.Service<Switches>().BuildUnlock;
        set => World.Current.Service<Switches>().BuildUnlock = value;
    }

    /// <summary>
    /// Starts the game in the current world. The scene joins it switched off, so that the services find the managers
    /// placed in it and are all up before any of its components wakes. A failure ends in <see cref="Platform.FatalError"/>.
    /// </summary>
    public static void Launch(Node scene)
    {
        World world = World.Current;
        try
        {
            ReadWholeSave(world.Store);
        }
        catch (SaveFolderException refusal)
        {
            world.Platform.FatalError = MessageBoxTexts.Say(refusal, LocalizationManager.PlayerLanguage(null), world.Platform.DataFolder);
            return;
        }
        // Nothing reaches the disk until the late start has succeeded.
        world.Store.BeginTrial();
        scene.SetActive(false);
        world.Root.AddChild(scene);
        try
        {
            world.Platform.TargetFrameRate = 60;
            InitBuiltInComponents();
            InitData();
            SaveMend.Mend();
            InitCustomComponents();
            Util.ModifySettingsBasedOnPerformance();
        }
        catch (Exception failure)
        {
            Abort(failure);
            return;
        }
        scene.SetActive(true);
        world.Root.AddChild(nameof(GameEntry)).Add<GameEntry>();
    }

    /// <summary>
    /// Gives up the launch, leaving the save as it was before. A fault in a table is told in English: it names the file,
    /// line and field for whoever edits the tables, and the broken table may be the texts file itself.
    /// </summary>
    internal static void Abort(Exception failure)
    {
        World world = World.Current;
        Log.Exception(failure);
        world.Store.DropTrial();
        world.Store.BeginTrial();
        world.Platform.FatalError = failure is DataFileException
            ? failure.Message
            : MessageBoxTexts.InGame(MessageBoxTexts.CouldNotStart, world.Platform.LogPath);
    }

    protected override void OnStart()
    {
        UI.OpenUI<UILoading>(UILevel.PopUI);
        GM.Launcher();
        Audio.PlayMusic(Sounds.BGM, loop: true);
    }

    /// <summary>
    /// A save with an entry that can't be decoded would stop the launch, or a later read in play, and one that doesn't make
    /// a whole colony would lose it in play; so either goes the way of a damaged file: it is kept aside, and the backup or a
    /// new game takes its place. So does a save that would start a new game while the backup holds a colony, since only
    /// deleting the whole save folder asks for a new game. The player is told on the main screen.
    /// </summary>
    private static void ReadWholeSave(PreferenceStore store)
    {
        // Without a colony in the backup to fall back on, a colony that lost only the mark of its beginner guide's end keeps
        // the mark, or the wipe rule would give it up for a new game.
        if (WholeColony.ClearedGuideWithoutItsMark(store.Values) is { } guide && !WholeColony.HoldsColony(store.ReadBackup()))
        {
            store.SetInt(UserData.BeginnerFinishGuidance, 1);
            Log.Warning($"{SaveMend.WarningStart}The beginner guide was saved as unfinished, though the {guide} guide was saved as cleared, "
                + "and no backup holds a colony, so the beginner guide is finished.");
        }
        while (FindDamage(store) is { } damage)
        {
            store.SetAside();
            Log.Warning($"The save was kept aside as damaged ({store.Recovery}), because {damage}.");
        }
    }

    private static string? FindDamage(PreferenceStore store)
    {
        if (WholeColony.FindDamage(store.Values) is { } damage)
            return damage;
        // The wipe rule's test; and a save past the guide that lacks its buildings and the mark that a late start built
        // them gets a new game's buildings at the late start.
        bool newGame = !WholeColony.IsPastTheGuide(store.Values);
        return newGame && WholeColony.HoldsColony(store.ReadBackup()) ? "it would start a new game, though the backup holds a colony" : null;
    }

    private static void InitBuiltInComponents() => _ = (Co, Util, Config, GM, GameData, Event, Localization, UI, Pool, Audio, Data);

    /// <summary>Until the beginner guide has been finished, every launch is a new game.</summary>
    private static void InitData()
    {
        if (GameData.GetInt(UserData.BeginnerFinishGuidance, 0) != 1)
            GameData.DeleteAll();
    }

    private static void InitCustomComponents()
    {
        SDK.Init();
        _ = (Atlas, Research, OwedRewards.Instance);
        IAP.CheckIAPInit();
    }

    /// <summary>The hub's state in one world.</summary>
    private sealed class Switches
    {
        public bool ShowLocalization { get; set; }
        public bool BuildUnlock { get; set; }
    }
}
