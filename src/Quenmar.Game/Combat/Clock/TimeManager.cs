using System.Collections;

namespace Quenmar;

/// <summary>The clock of day and night. It saves every second, and opens an invasion at every second dawn.</summary>
public sealed class TimeManager : Manager<TimeManager>
{
    /// <summary>The seconds of a day and of a night, which bound the saved seconds left of either.</summary>
    public const int DayLength = 240, NightLength = 60;

    private const string DaysOfInvasionKey = "DaysOfInvasion";
    private static readonly Wait Second = new(1f);
    private static readonly Wait SwitchPause = new(0.05f);

    private Routine? _phase;

    public int dayTime = DayLength;
    public int nightTime = NightLength;

    public bool IsDay
    {
        get => GameEntry.GameData.GetBool(UserData.IsDay, true);
        private set => GameEntry.GameData.SetBool(UserData.IsDay, value);
    }

    /// <summary>The whole seconds left of the day or the night.</summary>
    public int CurTime
    {
        get => GameEntry.GameData.GetInt(UserData.CurTime, 0);
        set => GameEntry.GameData.SetInt(UserData.CurTime, value);
    }

    /// <summary>The number of nights that have ended.</summary>
    public int DaysOfInvasion
    {
        get => GameEntry.GameData.GetInt(DaysOfInvasionKey, 0);
        private set => GameEntry.GameData.SetInt(DaysOfInvasionKey, value);
    }

    private static bool RaidsHaveBegun => GuideProgress.IsClear(GuideID.IntrusionGuidance_1);

    /// <summary>Starts the clock as soon as the main screen is there to show it.</summary>
    public void LateInit() => StartRoutine(StartClock(GameEntry.FirstInitGame));

    /// <summary>Switches to day or night; with <paramref name="Init"/> it restores the saved phase after a launch.</summary>
    public void ChangeDay(bool isDay, bool Init)
    {
        IsDay = isDay;
        _phase?.Stop();
        if (isDay)
            BeginDay(Init);
        else
            BeginNight(Init);
        GameEntry.Map.ChangeDay(isDay, Init);
        GameEntry.Event.Send(EventID.SetNight, isDay);
        GameEntry.Event.Send(EventID.DayChange);
    }

    private IEnumerator StartClock(bool newGame)
    {
        while (GameEntry.UI.GetUI<UIMain>() is null)
            yield return null;
        if (newGame)
        {
            (IsDay, CurTime) = (true, dayTime);
            _phase = StartRoutine(CountDay());
            yield break;
        }
        ChangeDay(IsDay, Init: true);
        GameEntry.AI.CreateHero(HeroID.金甲勇士);
    }

    private void BeginDay(bool restored)
    {
        AIManager ai = GameEntry.AI;
        ai.OnDay();
        if (!restored)
        {
            CurTime = dayTime;
            GameEntry.Audio.PlaySound(Sounds.Morning);
        }
        bool fitsBeforeDusk = CurTime > ai.attackTime + ai.countdownTime + ai.attackingTime;
        if (fitsBeforeDusk && RaidsHaveBegun && DaysOfInvasion % 2 == 0)
            ai.CheckCombatDay();
        _phase = StartRoutine(CountDay());
    }

    private void BeginNight(bool restored)
    {
        GameEntry.AI.OnNight();
        if (!restored)
            CurTime = nightTime;
        _phase = StartRoutine(CountNight());
    }

    private IEnumerator CountDay()
    {
        while (CurTime > 0)
        {
            if (RaidsHaveBegun && !GameEntry.IsInGuide)
                CurTime--;
            yield return Second;
        }
        yield return SwitchPause;
        ChangeDay(isDay: false, Init: false);
    }

    private IEnumerator CountNight()
    {
        while (CurTime > 0)
        {
            CurTime--;
            yield return Second;
        }
        yield return SwitchPause;

        // Counted in the frame of the dawn itself, so that a launch in between can't count one night twice.
        DaysOfInvasion++;
        GameEntry.AI.ChangeCombatDay(true);
        ChangeDay(isDay: true, Init: false);
    }
}
