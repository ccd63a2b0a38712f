namespace Quenmar.Playtest;

/// <summary>Notes how each fight level went at its first try, from the result panels that the player sees.</summary>
public sealed class FightRecord
{
    private readonly HashSet<int> _tried = [];
    private UIFightResult? _lastSeen;
    private int _wonAtFirstTry;

    public void Look()
    {
        UIFightResult? result = (UIFightResult?)GameEntry.UI.GetUI<UIFightWine>() ?? GameEntry.UI.GetUI<UIFightDefault>();
        if (result is null || result == _lastSeen)
            return;
        _lastSeen = result;
        bool won = result is UIFightWine;

        // A win has moved the level on by the time its panel is seen, except at the last level.
        LevelManager levels = GameEntry.Level;
        int level = won && !levels.IsPassAllLevel ? levels.CurLevel - 1 : levels.CurLevel;
        if (_tried.Add(level) && won)
            _wonAtFirstTry++;
    }

    /// <summary>The share of the levels tried that were won at the first try; null before any.</summary>
    public double? FirstTryWinShare => _tried.Count == 0 ? null : (double)_wonAtFirstTry / _tried.Count;

    public void Print(Report report) =>
        report.Print("fight_first_try_win_share", FirstTryWinShare is { } share ? Math.Round(share, 2) : "none");
}
