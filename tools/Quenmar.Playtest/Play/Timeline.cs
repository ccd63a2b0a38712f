namespace Quenmar.Playtest;

/// <summary>Notes when the milestones of a run were passed, how the raids went, and how long the player had nothing to do.</summary>
public sealed class Timeline(Session session)
{
    private const double FirstHour = 3600, LongestLullAllowed = 300;

    private readonly OrderedDictionary<string, double> _passed = [];
    private readonly int _trainAtStart = Colony.Train.Level;
    private readonly bool _isNewGame = !GuideProgress.IsBeginnerFinished;
    private readonly RaidWatch _raids = new(session);
    private double _lastMove, _longestLull;

    /// <summary>The player has built, researched or claimed something, or is being guided.</summary>
    public void NoteMove()
    {
        if (_lastMove < FirstHour)
            _longestLull = Math.Max(_longestLull, session.GameSeconds - _lastMove);
        _lastMove = session.GameSeconds;
    }

    public void Look()
    {
        if (GameEntry.IsInGuide)
            NoteMove();
        if (_isNewGame && GuideProgress.IsBeginnerFinished)
            Pass("tutorial");
        if (Colony.Train.Level > _trainAtStart)
            Pass($"train_{Colony.Train.Level}");
        if (_raids.Won > 0 && _raids.Won == GameEntry.AI.CurMonsterPassLevel)
            Pass("first_raid");
    }

    public void Print(Report report)
    {
        report.Print("timeline", string.Join(", ", _passed.Select(at => FormattableString.Invariant($"{at.Key} {at.Value:0.#}"))));
        if (_isNewGame)
            report.Check("longest_lull_in_first_hour_minutes", Math.Round(_longestLull / 60, 1), _longestLull < LongestLullAllowed);
        _raids.Print(report);
        report.Print("home_level", GameEntry.Data.HomeLevel);
        report.Print("fight_levels_won", GameEntry.Level.CurLevelPassLevel);
    }

    private void Pass(string milestone) => _passed.TryAdd(milestone, session.GameSeconds / 60);
}
