namespace Quenmar.Playtest;

/// <summary>
/// Follows every raid frame by frame: how long its attack lasts, how it ends, and whether a raider came into the view
/// that the camera gives of the camp when the game starts. It only reads.
/// </summary>
public sealed class RaidWatch
{
    private readonly Session _session;
    private readonly List<double> _seconds = [];
    private readonly ClearView _view = new();

    /// <summary>For each train level at which raids began: the seconds of fighting, and of those the share in clear view.</summary>
    private readonly SortedDictionary<int, (double Fighting, double Clear)> _fightsByTrain = [];

    private double _began = double.NaN, _lastSample;
    private int _trainAtRaid;
    private bool _seen;

    /// <summary>Watches every launch from now on. A raid that a relaunch calls off comes to no result and isn't counted.</summary>
    public RaidWatch(Session session)
    {
        _session = session;
        session.WatchEachFrame(Sample);
    }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    /// <summary>The raids in which a raider came into the usual view.</summary>
    public int InView { get; private set; }

    /// <summary>The raids that came to a result, won or lost.</summary>
    public int Fought => _seconds.Count;

    /// <summary>The middle length of the raids' attacks, in game seconds; 0 before the first.</summary>
    public double MedianSeconds => _seconds.Count == 0 ? 0 : Median(_seconds);


    /// <summary>Whether a point shows on screen when the camera stands and zooms as it does at launch.</summary>
    public static bool IsInUsualView(Vector3 point)
    {
        Vector2 pixel = ClearView.ToUsualScreen(point), screen = GameEntry.Camera.Camera.World.ScreenSize;
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= screen.X && pixel.Y <= screen.Y;
    }

    public void Print(Report report)
    {
        report.Print("raids_won", Won);
        report.Print("raids_lost", Lost);
        report.Print("raid_seconds_median", Math.Round(MedianSeconds, 1));
        report.Print("raids_in_view_share", Fought == 0 ? 0 : Math.Round((double)InView / Fought, 2));
        double fighting = _fightsByTrain.Values.Sum(level => level.Fighting);
        report.Print("raids_in_clear_view_share", fighting == 0 ? "none" : Math.Round(_fightsByTrain.Values.Sum(level => level.Clear) / fighting, 2));
        report.Print("raids_in_clear_view_share_lowest", fighting == 0 ? "none"
            : Math.Round(_fightsByTrain.Values.Where(level => level.Fighting > 0).Min(level => level.Clear / level.Fighting), 2));
        report.Print("raids_in_clear_view_by_train", string.Join(", ", _fightsByTrain.Where(level => level.Value.Fighting > 0)
            .Select(level => FormattableString.Invariant($"{level.Key} {level.Value.Clear / level.Value.Fighting:0.00}"))));
    }

    /// <summary>
    /// Whether a raider is in the fight: struck, claimed by a defender, fighting the avatar, or standing to strike. One that
    /// walks on unhurt is still on its way, and one that leaves has given up.
    /// </summary>
    private static bool IsFighting(Enemy raider) =>
        !raider.IsExit && (raider.IsHunt || raider.CurHPRate < 1f || raider.player is not null || !raider._ai.IsWalking);

    /// <summary>Adds the frame's fighting, each raider in it weighing the same, to the train level at which the raid began.</summary>
    private void SampleFight(IReadOnlyList<Enemy> raiders, double seconds)
    {
        int fighting = 0, clear = 0;
        _view.Refresh();
        foreach (Enemy raider in raiders)
        {
            if (!IsFighting(raider))
                continue;
            fighting++;
            clear += _view.IsClear(raider.Node.Position) && _view.IsClear(raider.AimPoint) ? 1 : 0;
        }

        if (fighting == 0)
            return;
        (double Fighting, double Clear) level = _fightsByTrain.GetValueOrDefault(_trainAtRaid);
        _fightsByTrain[_trainAtRaid] = (level.Fighting + seconds, level.Clear + seconds * clear / fighting);
    }

    private static double Median(List<double> values)
    {
        double[] sorted = [.. values.Order()];
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private void Sample(bool newLaunch)
    {
        if (newLaunch)
            _began = double.NaN;
        AIManager ai = GameEntry.AI;
        bool fighting = ai.IsInComBat;
        if (fighting && double.IsNaN(_began))
            (_began, _seen, _lastSample, _trainAtRaid) = (_session.GameSeconds, false, _session.GameSeconds, Colony.Train.Level);
        if (double.IsNaN(_began))
            return;
        if (fighting)
        {
            foreach (Enemy raider in ai.Enemies)
                _seen = _seen || IsInUsualView(raider.Node.Position);
            SampleFight(ai.Enemies, _session.GameSeconds - _lastSample);
            _lastSample = _session.GameSeconds;
            return;
        }

        _seconds.Add(_session.GameSeconds - _began);
        _began = double.NaN;
        InView += _seen ? 1 : 0;
        if (ai.CurMonsterType == MonsterType.Succeeds)
            Won++;
        else
            Lost++;
    }
}
