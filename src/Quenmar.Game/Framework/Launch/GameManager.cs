/*
 * Finishes the launch in a coroutine queued when the manager is first accessed: LateStart waits,
 * makes and initialises the colony's managers, then sets finishLoad and keeps the save trial that
 * GameEntry.Launch began. A failure goes to GameEntry.Abort instead, which drops the trial.
 * Separately, background changes stop or start a heartbeat that stamps the time into the save.
 */
using System.Collections;

namespace Quenmar;

/// <summary>Sequences the late start, which makes the colony's managers, and notes when the game was last seen running.</summary>
public sealed class GameManager : Manager<GameManager>
{
    public const float LateStartDelay = 3f;
    private const float HeartbeatInterval = 60f;
    private Routine? _heartbeat;

    public static int EventLength { get; } = Enum.GetNames<EventID>().Length;

    /// <summary>Whether the late start has run to its end.</summary>
    public bool finishLoad { get; private set; }

    public void Launcher() => Log.Info("游戏开始");

    protected override void OnSingletonInit()
    {
        GameEntry.Co.RunCoroutine(LateStart(), GameEntry.Co.GenerateUniqueKey("co"), restartIfExists: true, "ManagerLaterInit");
        World.BackgroundChanged += OnBackgroundChanged;
    }

    private IEnumerator LateStart()
    {
        yield return CoroutineManager.GetWaitSecStaggered(LateStartDelay);
        // Launch creates this manager before its later steps, so it may have aborted while this
        // routine waited.
        if (World.Platform.FatalError is not null)
            yield break;
        try
        {
            // Reading Instance creates each manager; all exist before the first LateInit, since
            // GameEntry's properties for them give null until then.
            _ = (GuideManager.Instance, OffLineManager.Instance, TimeManager.Instance, MapManager.Instance,
                BuildManager.Instance, AIManager.Instance, LevelManager.Instance);
            GameEntry.Map.LateInit();
            GameEntry.Build.LateInit();
            GameEntry.AI.LateInit();
            GameEntry.Time.LateInit();
        }
        catch (Exception failure)
        {
            GameEntry.Abort(failure);
            yield break;
        }
        finishLoad = true;
        // Written before KeepTrial, so the flag is kept with the rest of the trial.
        GameEntry.FirstInitGame = false;
        World.Store.KeepTrial();
        Node.Add<SaveKeeper>();
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        _heartbeat?.Stop();
        if (inBackground)
        {
            StampLastSeen();
            return;
        }
        DateTime now = World.Clock.Now;
        // Read before the heartbeat overwrites the stamp; with none saved, the time away is zero.
        var lastSeen = DateTime.FromOADate(GameEntry.GameData.GetDouble(UserData.OfflineDate, now.ToOADate()));
        Log.Info($"本次离线时长:<color=green>{(now - lastSeen).TotalSeconds:F0}秒</color>");
        _heartbeat = StartRoutine(Heartbeat());
    }

    private IEnumerator Heartbeat()
    {
        while (true)
        {
            StampLastSeen();
            yield return CoroutineManager.GetWaitSecStaggered(HeartbeatInterval);
        }
    }

    private void StampLastSeen() => GameEntry.GameData.SetDouble(UserData.OfflineDate, World.Clock.Now.ToOADate());
}
