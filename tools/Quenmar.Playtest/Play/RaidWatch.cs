namespace Quenmar.Playtest;

/// <summary>
/// Follows every raid frame by frame: how long its attack lasts, how it ends, and whether a raider came into the view
/// that the camera gives of the camp when the game starts. It only reads.
/// </summary>
public sealed class RaidWatch
{
    /// <summary>The camera's spot at launch, which shows the bonfire and the camp round it.</summary>
    private const string UsualSpot = "Camp";

    private readonly Session _session;
    private readonly List<double> _seconds = [];
    private double _began = double.NaN;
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


    /// <summary>
    /// Whether a point shows on screen when the camera stands and zooms as it does at launch: the sum of the camera's own
    /// projection, for that spot. The camera never turns; it only moves and zooms.
    /// </summary>
    public static bool IsInUsualView(Vector3 point)
    {
        CameraManager camera = GameEntry.Camera;
        foreach (MovePosition_1 spot in camera.guidePosition)
        {
            if (spot.posName != UsualSpot)
                continue;
            Vector3 seen = Vector3.Transform(point - spot.pos, Quaternion.Conjugate(camera.Node.Rotation));
            Vector2 screen = camera.Camera.World.ScreenSize;
            return MathF.Abs(seen.Y) <= spot.size && MathF.Abs(seen.X) <= spot.size * screen.X / screen.Y;
        }

        throw new InvalidOperationException($"the camera has no spot {UsualSpot}");
    }

    public void Print(Report report)
    {
        report.Print("raids_won", Won);
        report.Print("raids_lost", Lost);
        report.Print("raid_seconds_median", Math.Round(MedianSeconds, 1));
        report.Print("raids_in_view_share", Fought == 0 ? 0 : Math.Round((double)InView / Fought, 2));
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
            (_began, _seen) = (_session.GameSeconds, false);
        if (double.IsNaN(_began))
            return;
        if (fighting)
        {
            foreach (Enemy raider in ai.Enemies)
                _seen = _seen || IsInUsualView(raider.Node.Position);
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
