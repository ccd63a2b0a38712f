namespace Quenmar.Playtest;

/// <summary>A player who follows the guides and the tasks. It reads whatever it likes, but acts only through its <see cref="Hands"/>.</summary>
public sealed class Bot
{
    /// <summary>The game seconds between two looks round the colony.</summary>
    private const float Patience = 3f;

    /// <summary>After this many tries in a row that went wrong, the game can't be played on.</summary>
    private const int MostMishaps = 12;

    private const double StatusInterval = 600;

    private readonly Session _session;
    private readonly PlayStyle _style;
    private readonly Hands _hands;
    private readonly GuideFollower _guide;
    private readonly PopUps _popUps;
    private readonly Chore[] _chores;
    private readonly Newcomer _newcomer;
    private readonly Dictionary<object, int> _mishaps = [];
    private int _relaunchesInRaids;
    private double _nextStatus;

    public Bot(Session session, PlayStyle style)
    {
        (_session, _style) = (session, style);
        _hands = new Hands(session) { SparesTheAvatar = style.IdleAvatar };
        _guide = new GuideFollower(session, _hands, style.SlowGuide);
        var adverts = new AdvertBudget(session);
        _popUps = new PopUps(_hands, adverts);
        _chores =
        [
            .. style.IdleAvatar ? Array.Empty<Chore>() : [new RideChore(_hands, session)],
            new TaskChore(_hands), new StaffChore(_hands), new SearchChore(_hands, adverts), new BuildChore(_hands, style.NeglectsDefence),
            new FlagChore(_hands), new ResearchChore(_hands), new ChestChore(_hands, adverts), new OfferChore(_hands, adverts),
            new HeroChore(_hands, adverts), new FightChore(_hands, adverts),
        ];
        _newcomer = new Newcomer(session, _hands, style.Trace);
        Timeline = new Timeline(session);
        Hoards = new HoardWatch(() => session.GameSeconds, style.Trace);
        Upkeep = new Upkeep(session);
    }

    public Timeline Timeline { get; }

    public FightRecord Fights { get; } = new();

    public HoardWatch Hoards { get; }

    public Upkeep Upkeep { get; }

    private static bool RaidIsOn => GameEntry.UI.GetUI<UIMain>() is { } main
        && (main.BtnEnemies.ActiveSelf || main.BtnEnemiesComingSoon.ActiveSelf || main.BtnEnemiesAttcking.ActiveSelf);

    /// <returns>Null when the goal was reached in time, or else why not.</returns>
    public string? PlayUntil(Goal goal)
    {
        while (goal.Lacking() is { } lacking)
        {
            if (_session.GameSeconds > goal.Minutes * 60)
                return $"after {goal.Minutes} game minutes it still lacks {lacking}";
            if (IsRelaunchDue())
                Relaunch();
            if (Play() is { } deadEnd)
                return deadEnd;
            Timeline.Look();
            Fights.Look();
            Hoards.Look();
            TraceStatus();
        }

        return null;
    }

    // A launch during the beginner guide is a new game, and one during a raid calls the raid off. So that short sittings
    // get anywhere, the guide is played in one go, and every other raid is seen through.
    private bool IsRelaunchDue() =>
        _style.RelaunchEvery > 0 && _session.World.Clock.RealTime >= _style.RelaunchEvery && GuideProgress.IsBeginnerFinished
        && (!RaidIsOn || GameEntry.AI.CurMonsterPassLevel > _relaunchesInRaids);

    private void Relaunch()
    {
        Trace("relaunch");
        _relaunchesInRaids += RaidIsOn ? 1 : 0;
        _session.Relaunch();
    }

    /// <summary>Does the most pressing thing, or waits a little.</summary>
    private string? Play()
    {
        if (GuideFollower.HasTheScreen)
            return Attempt(_guide, _guide.Follow);
        if (PopUps.AnyOpen)
            return Attempt(_popUps, _popUps.SettleTopmost);
        if (GameEntry.IsInGuide || !GuideProgress.IsBeginnerFinished)
            return Attempt(this, () => _hands.Wait(Session.Frame));
        if (GameEntry.Map.curBuild is not null || GameEntry.Map.flag is not null)
            return Attempt(_hands, _hands.CancelPlacement);

        if (_style.IsNewcomer)
            return PlayAsNewcomer();

        foreach (Chore chore in _chores)
        {
            if (_session.GameSeconds < chore.RestsUntil || chore.Next() is not { } move)
                continue;
            Trace(move.What);
            if (move.IsProgress)
                Timeline.NoteMove();
            chore.RestsUntil = _session.GameSeconds + chore.Rest;
            return Attempt(chore, move.Make);
        }

        return Attempt(this, () => _hands.Idle(Patience, fast: _style.HoldsSpeed || !GameEntry.Time.IsDay));
    }

    private string? PlayAsNewcomer()
    {
        if (_newcomer.Next() is not { } move)
            return Attempt(this, () => _hands.Idle(Patience, fast: _style.HoldsSpeed || !GameEntry.Time.IsDay));
        Trace(move.What);
        Timeline.NoteMove();
        return Attempt(_newcomer, move.Make);
    }

    private string? Attempt(object doer, Action action)
    {
        try
        {
            action();
            _mishaps.Remove(doer);
        }
        catch (MishapException mishap)
        {
            Trace($"mishap: {mishap.Message}");
            (doer as Chore)?.RestsUntil = _session.GameSeconds + Chore.RestAfterMishap;
            if ((_mishaps[doer] = _mishaps.GetValueOrDefault(doer) + 1) >= MostMishaps)
                return $"stuck in {doer.GetType().Name}: {mishap.Message}";
        }

        return null;
    }

    private void TraceStatus()
    {
        if (_style.Trace is null || _session.GameSeconds < _nextStatus)
            return;
        _nextStatus += StatusInterval;
        Trace(Colony.Status());
    }

    private void Trace(string what) => _style.Trace?.WriteLine($"{TimeSpan.FromSeconds(_session.GameSeconds):hh\\:mm\\:ss} {what}");
}
