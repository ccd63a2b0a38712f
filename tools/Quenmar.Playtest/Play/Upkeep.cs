namespace Quenmar.Playtest;

/// <summary>
/// Measures, frame by frame, signs of a colony that is hard to keep: game minutes without food during the beginner guide,
/// the minutes in it for which the fire is out once lit, the share of the time after it for which the bonfire's shortage
/// notice is out, and the minutes for which the fire is out although the colony's stores hold the fuel that it lacks.
/// </summary>
public sealed class Upkeep
{
    private const double FirstHour = 3600, FirstHalfHour = 1800;

    private readonly Session _session;
    private readonly bool _isNewGame = !GuideProgress.IsBeginnerFinished;
    private double _lastSeen, _foodlessSeconds, _outInGuideSeconds, _afterGuideSeconds, _noticeSeconds, _outWithFuelSeconds;
    private double? _guideEnded;
    private double _firstHalfHourSeconds, _firstHalfHourNoticeSeconds;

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
        if (!GameEntry.IsLoaded)
            return;
        _outWithFuelSeconds += IsOutWithFuel ? passed : 0;
        if (!GuideProgress.IsBeginnerFinished)
        {
            _foodlessSeconds += GameEntry.Build.GetResCount(ResourcesType.食物) <= 0 ? passed : 0;
            _outInGuideSeconds += IsOutOnceLit ? passed : 0;
            return;
        }
        if (GameEntry.UI.GetUI<UIMain>() is not { } main)
            return;
        _guideEnded ??= now;
        bool shown = main.ImgMaterialShortage.IsShown;
        if (now <= FirstHour)
        {
            _afterGuideSeconds += passed;
            _noticeSeconds += shown ? passed : 0;
        }
        if (now - _guideEnded <= FirstHalfHour)
        {
            _firstHalfHourSeconds += passed;
            _firstHalfHourNoticeSeconds += shown ? passed : 0;
        }
    }

    /// <summary>
    /// Whether the fire is out for want of a fuel that some store of the colony holds. A new game's fire is out until the first
    /// ice reaches it, which is the guide's doing.
    /// </summary>
    private static bool IsOutWithFuel
    {
        get
        {
            if (GameEntry.Build.Bonfire is not { IsUnlock: true, IsTempRes: true } bonfire
                || !GameEntry.GameData.GetBool(GuideProgress.FirstIceArrived, false))
                return false;
            bool woodOut = GuideProgress.IsBeginnerFinished && bonfire.GetResourcesCount(ResourcesType.木材) <= 0;
            bool iceOut = bonfire.GetResourcesCount(ResourcesType.冰) <= 0;
            return (woodOut && GameEntry.Build.GetResCount(ResourcesType.木材) > 0) || (iceOut && GameEntry.Build.GetResCount(ResourcesType.冰) > 0);
        }
    }

    /// <summary>Whether the fire is out, for want of any fuel, after the first ice has reached it.</summary>
    private static bool IsOutOnceLit => GameEntry.Build.Bonfire is { IsUnlock: true, IsTempRes: true }
        && GameEntry.GameData.GetBool(GuideProgress.FirstIceArrived, false);

    /// <summary>The game minutes before the end of the beginner guide in which the colony had no food.</summary>
    public double FoodlessMinutesInGuide => _foodlessSeconds / 60;

    /// <summary>The share of the time from the end of the guide to the end of the first hour in which the fire's warning was out.</summary>
    public double? FireNoticeShare => _afterGuideSeconds > 0 ? _noticeSeconds / _afterGuideSeconds : null;

    /// <summary>The share of the first half hour after the guide in which the fire's warning was out.</summary>
    public double? FireNoticeShareFirstHalfHour => _firstHalfHourSeconds > 0 ? _firstHalfHourNoticeSeconds / _firstHalfHourSeconds : null;

    /// <summary>The game minutes for which the fire was out while the colony's stores held the fuel that it lacked.</summary>
    public double FireOutMinutesWithFuel => _outWithFuelSeconds / 60;

    public void Print(Report report)
    {
        if (!_isNewGame)
            return;
        report.Print("food_empty_minutes_in_guide", Math.Round(FoodlessMinutesInGuide, 1));
        report.Print("fire_out_minutes_in_guide", Math.Round(_outInGuideSeconds / 60, 2));
        if (FireNoticeShare is { } share)
            report.Print("fire_notice_share", Math.Round(share, 3));
        if (FireNoticeShareFirstHalfHour is { } early)
            report.Print("fire_notice_share_first_30", Math.Round(early, 3));
        report.Print("fire_out_minutes_with_fuel", Math.Round(FireOutMinutesWithFuel, 2));
    }
}
