using static Quenmar.Content.GuideKit;
using static Quenmar.Content.Speaker;
using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>The twelve guides. After the first, none waits for builders, and each skips a step that the colony can't take.</summary>
internal static class GuideTrees
{
    private const string Beast = "GuideBeast";

    /// <summary>The first raider of the first raid, whom the guide shows before it tells the player to ride out.</summary>
    private const string FirstRaider = "Enemy_1";

    /// <summary>The game seconds for which the camera follows that raider out of the haze before the guide speaks.</summary>
    private const float RaiderApproach = 5f;

    public static void Register(AssetLibrary assets)
    {
        assets.AddGuide(GuideID.BeginnerGuidance, BeginnerGuide.Script);
        assets.AddGuide(GuideID.HeroGuidance, HeroGuide.Script);
        assets.AddGuide(GuideID.FlagGuidance, () => [Say(Scout, "Guide_Flag1", "Guide_Flag2")]);
        assets.AddGuide(GuideID.IntrusionGuidance_1, FirstRaid);
        assets.AddGuide(GuideID.IntrusionGuidance_2, Spoils);
        assets.AddGuide(GuideID.NightGuidance, FirstNight);
        assets.AddGuide(GuideID.LevelGuidance, FirstBattle);
        assets.AddGuide(GuideID.TechnologyGuidance, TechnologyGuide.Script);
        assets.AddGuide(GuideID.TemperatureGuidance_1, () =>
        [
            Complaint(GuideAction.ShowHotStandIn, "Guide_Heat1", "Guide_Heat2", GuideAction.HideHotStandIn),
            Place(BuildingID.麦田, "GuideBuidBtnWheatField"),
        ]);
        assets.AddGuide(GuideID.TemperatureGuidance_2, () =>
        [
            Say(OldHand, "Guide_Wheat"),
            Staff<WheatField>(nameof(WheatField.GuideOpenWheatField)),
            Workshop("Guide_Winery", BuildingID.酿酒屋, "GuideBuidBtnWinery"),
        ]);
        assets.AddGuide(GuideID.MoodGuidance_1, () =>
        [
            Complaint(GuideAction.ShowGloomyStandIn, "Guide_Gloom1", "Guide_Gloom2", GuideAction.HideGloomyStandIn),
            Place(BuildingID.温室, "GuideBuidBtnGreenhouse"),
        ]);
        assets.AddGuide(GuideID.MoodGuidance_2, () =>
        [
            Say(OldHand, "Guide_Beans"),
            Staff<GreenHouse>(nameof(GreenHouse.GuideOpenGreenHouse)),
            Workshop("Guide_Coffee", BuildingID.咖啡炉, "GuideBuidBtnCoffeeStove"),
        ]);
    }

    private static TreeTask[] FirstRaid() =>
    [
        LookAtSpot(CameraRig.WestTrail, 50f),
        Say(Scout, "Guide_Riders"),
        Say(Sheriff, "Guide_Sheriff"),
        Say(OldHand, "Guide_Tower"),

        // The tower stands already when the guide runs again after a relaunch.
        If(Not(Shown(nameof(GunTower))), Place(BuildingID.枪塔, "GuideBuidBtnGunTower")),
        If(Shown(nameof(GunTower)), Say(OldHand, "Guide_Gunner"), Staff<GunTower>(nameof(GunTower.GuideOpenGunTower))),
        Remember(GuideManager.IntrusionGuidanceCreateGunTower),
        Remember(nameof(GuideManager.IsStartCreateIntrusionGuidance)),
        Do(GuideAction.StartInvasion),

        // The warning runs on at speed while the guide waits for the raiders, so that the player sees whom to ride at.
        LookAtSpot(CameraRig.WestTrail, 50f),
        FastForwardTo(UserData.IsInComBat),
        If(Shown(FirstRaider), Follow(FirstRaider), Pause(RaiderApproach)),
        Say(Scout, "Guide_Ride"),
        new CancelCameraFollow(),
    ];

    private static TreeTask[] Spoils() =>
    [
        Pause(2f),
        Say(Sheriff, "Guide_Retreat"),
        LookAt(BuildManager.RewardChestName),
        Say(OldHand, "Guide_Spoils"),
        Tap<SupplyBox>(BuildManager.RewardChestName, nameof(SupplyBox.GuideCollectMapBox)),
        LookAtSpot(CameraRig.Camp, 50f),
    ];

    // The night doesn't wait for the player, so the beast may have left with the dawn before it is dead.
    private static TreeTask[] FirstNight() =>
    [
        LookAtSpot(CameraRig.Camp),
        Say(Scout, "Guide_Night"),
        Do(GuideAction.CreateBeast),
        Remember(nameof(GuideManager.IsStartCreateNightGuidance)),
        Follow(Beast),
        Say(Scout, "Guide_Wolf"),
        Priority(
            When(new JudgmentNeedFinshNightGuide(), Abort.Lower, Do(GuideAction.ClosePointer)),
            When(Not(Shown(Beast)), Abort.Lower, Do(GuideAction.ClosePointer)),
            Tap<Beast>(Beast + "Hit", nameof(Quenmar.Beast.OnPlayerClick), times: int.MaxValue)),
        new CancelCameraFollow(),
        Pause(1f),
        Say(OldHand, "Guide_Sleep"),
    ];

    // The stones start first: an interrupted guide isn't repeated, and nothing else would ever start them.
    private static TreeTask[] FirstBattle() =>
    [
        Do(GuideAction.RestartIdleStones),
        Say(Scout, "Guide_Outposts"),
        Press(nameof(UIMain.BtnFight)),
        Say(OldHand, "Guide_Trail"),
        Press(UIFightLevel.GuideFightName),
        Say(OldHand, "Guide_LineUp"),
        Press<UIFight>(UIFight.GuideCardName, nameof(UIFight.GuideSelectHero)),
        Press(UIFight.GuideFightName),
    ];

    private static TreeTask Complaint(GuideAction showSufferer, string complaint, string remedy, GuideAction hideSufferer) =>
        Steps(Do(showSufferer), LookAtSpot(CameraRig.Bonfire, 20f), Say(Scout, complaint), Say(OldHand, remedy), Do(hideSufferer));

    private static TreeTask Workshop(string why, BuildingID kind, string menuButton) =>
        Steps(Say(OldHand, why), Place(kind, menuButton), Say(Scout, "Guide_StaffIt"));
}
