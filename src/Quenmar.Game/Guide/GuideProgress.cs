namespace Quenmar;

/// <summary>Where the building rules and the tutorial meet: how far the guides have come, and what a new building tells them.</summary>
public static class GuideProgress
{
    /// <summary>Saved flag: a quarry has been built, which starts the supply chests.</summary>
    public const string QuarryFinished = "QuarryFinish";

    /// <summary>Saved flag: a stoker has brought the first ice to the bonfire.</summary>
    public const string FirstIceArrived = "BonfireMovingAndWaiting";

    public static bool IsBeginnerFinished => GameEntry.GameData.GetBool(UserData.BeginnerFinishGuidance, false);

    /// <summary>Whether the guide is still to be played; none is before the guide manager exists.</summary>
    public static bool IsPending(GuideID id) => GameEntry.Guide is { } guide && !guide.IsGuideClear(id);

    public static bool IsClear(GuideID id) => GameEntry.Guide is { } guide && guide.IsGuideClear(id);

    /// <summary>The gun tower of the first raid's guide stands finished as soon as it is placed.</summary>
    public static bool IsGuideTower(BuildingID kind) => kind == BuildingID.枪塔 && IsPending(GuideID.IntrusionGuidance_1);

    /// <summary>Moves on the guides that wait for a building of this kind to be finished.</summary>
    internal static void OnBuilt(BuildingID kind)
    {
        if (!IsBeginnerFinished && BeginnerFlag(kind) is { } flag)
            GameEntry.GameData.SetBool(flag, true);

        switch (kind)
        {
            case BuildingID.麦田:
                Complete(GuideID.TemperatureGuidance_1);
                GameEntry.Guide.IsStartTemperatureGuidance2 = true;
                break;
            case BuildingID.温室:
                Complete(GuideID.MoodGuidance_1);
                GameEntry.Guide.IsStartMoodGuidance2 = true;
                break;
            case BuildingID.酿酒屋:
                Complete(GuideID.TemperatureGuidance_2);
                break;
            case BuildingID.咖啡炉:
                Complete(GuideID.MoodGuidance_2);
                break;
            case BuildingID.采石场:
                GameEntry.GameData.SetBool(QuarryFinished, true);
                break;
        }
    }

    private static void Complete(GuideID id)
    {
        if (IsPending(id))
            GameEntry.Guide.CompleteGuide(id);
    }

    private static string? BeginnerFlag(BuildingID kind) => kind switch
    {
        BuildingID.伐木场 => "LoggingCampUnlockFinished",
        BuildingID.帐篷 => "BedBuildFinish",
        BuildingID.餐厅 => "CanteenBuildFinish",
        BuildingID.狩猎营地 => "HunterBuildFinish",
        BuildingID.净水器 => "WaterBuildFinish",
        BuildingID.枪塔 => "GunTowerBuildFinish",
        _ => null,
    };
}
