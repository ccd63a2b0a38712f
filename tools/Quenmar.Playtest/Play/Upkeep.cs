namespace Quenmar.Playtest;

/// <summary>
/// Measures, frame by frame, two signs of a colony that is hard to keep: game minutes without food during the beginner
/// guide, and the share of the first hour after it for which the bonfire's shortage notice is out.
/// </summary>
public sealed class Upkeep
{
    private const double FirstHour = 3600;

    private readonly Session _session;
    private readonly bool _isNewGame = !GuideProgress.IsBeginnerFinished;
    private double _lastSeen, _foodlessSeconds, _afterGuideSeconds, _noticeSeconds;

    /// <summary>Watches every launch from now on; a launch's first frame counts no time.</summary>
    public Upkeep(Session session)
    {
        _session = session;
        session.WatchEachFrame(Sample);
    }

    private void Sample(bool newLaunch)
    {
        double now = _session.GameSeconds, passed = newLaunch ? 0 : now - _lastSeen;
        _lastSeen = now;
        if (!GuideProgress.IsBeginnerFinished)
            _foodlessSeconds += GameEntry.Build.GetResCount(ResourcesType.食物) <= 0 ? passed : 0;
        else if (now <= FirstHour && GameEntry.UI.GetUI<UIMain>() is { } main)
        {
            _afterGuideSeconds += passed;
            _noticeSeconds += main.ImgMaterialShortage.IsShown ? passed : 0;
        }
    }

    /// <summary>The game minutes before the end of the beginner guide in which the colony had no food.</summary>
    public double FoodlessMinutesInGuide => _foodlessSeconds / 60;

    /// <summary>The share of the time from the end of the guide to the end of the first hour in which the fire's warning was out.</summary>
    public double? FireNoticeShare => _afterGuideSeconds > 0 ? _noticeSeconds / _afterGuideSeconds : null;

    public void Print(Report report)
    {
        if (!_isNewGame)
            return;
        report.Print("food_empty_minutes_in_guide", Math.Round(FoodlessMinutesInGuide, 1));
        if (FireNoticeShare is { } share)
            report.Print("fire_notice_share", Math.Round(share, 3));
    }
}
