/*
 * Scripts the opening guide as one list of steps, which AddGuide runs in order between its own
 * start and completion steps. Each chapter mostly talks, has the player place a building, waits at
 * speed for its finished flag and then has it staffed. The main screen's buttons are revealed just
 * before the steps that press them.
 */
using static Quenmar.Content.GuideKit;
using static Quenmar.Content.Speaker;
using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>A new player's first minutes. The order of its buildings is fixed, since the rules know them by their house ids.</summary>
internal static class BeginnerGuide
{
    private const string Stoker = "GuideNPC";

    // How much of the main screen is shown.
    private const int Counters = 0, BuildButton = 1, SearchButton = 2, Everything = 100;

    /// <summary>
    /// A step that may fail belongs in Optional or If, since a failure would end the list before
    /// the closing flag is set and the whole screen is shown.
    /// </summary>
    public static TreeTask[] Script() =>
    [
        new ShowPreface(),
        LightTheBonfire(),
        GetWood(),
        FeedTheGang(),
        FindMoreHands(),
        KeepTheIceComing(),
        Say(Scout, "Guide_Hunt"),
        Raise(BuildingID.狩猎营地, "GuideBuidBtnHunter", "HunterBuildFinish"),
        Staff<HuntingCamp>(nameof(HuntingCamp.GuideOpenHunter)),
        LookAtSpot(CameraRig.Camp, 50f),
        Say(OldHand, "Guide_Done1", "Guide_Done2"),
        Do(GuideAction.StockFireWithWood),
        Remember(UserData.BeginnerFinishGuidance),
        Send(EventID.GuideShowUI, Everything),
        Send(EventID.ShowTaskFly),
    ];

    /// <summary>
    /// Follow fails if the stoker's node isn't there; Optional lets the guide go on without the
    /// close-up.
    /// </summary>
    private static TreeTask LightTheBonfire() => Steps(
        LookAtSpot(CameraRig.Train),
        Say(OldHand, "Guide_Stranded"),
        LookAtSpot(CameraRig.Bonfire, CloseUp),
        Say(OldHand, "Guide_Bonfire1", "Guide_Bonfire2"),
        Staff<Bonfire>(nameof(Bonfire.GuideOpenBonfire)),
        Optional(Follow(Stoker)),
        FastForwardTo(GuideProgress.FirstIceArrived),
        new CancelCameraFollow(),
        LookAtSpot(CameraRig.Camp, 50f),
        Pause(2.5f),
        Send(EventID.GuideShowUI, Counters));

    /// <summary>
    /// Spelled out instead of using Raise, which would grant the wood.
    /// </summary>
    private static TreeTask GetWood() => Steps(
        Say(OldHand, "Guide_Lit", "Guide_Wood"),
        Send(EventID.GuideShowUI, BuildButton),
        Place(BuildingID.伐木场, "GuideBuidBtn", grantWood: false),
        FastForwardTo("LoggingCampUnlockFinished"),
        Say(OldHand, "Guide_Jobs"),
        Staff<LoggingCamp>(nameof(LoggingCamp.GuideOpenLoggingCamp)));

    // The seeded ice burns out within minutes, and the guide's building takes longer, so it fills the fire as it goes.
    private static TreeTask FeedTheGang() => Steps(
        Do(GuideAction.StockFireWithIce),
        Say(Scout, "Guide_Restaurant"),
        Raise(BuildingID.餐厅, "GuideBuidBtnCateen", "CanteenBuildFinish"),
        Staff<Cateen>(nameof(Cateen.GuideOpenCateen)));

    /// <summary>
    /// Press settles after the tap, which gives the search panel time to open before its own button
    /// is looked up.
    /// </summary>
    private static TreeTask FindMoreHands() => Steps(
        Say(Scout, "Guide_Tent"),
        Raise(BuildingID.帐篷, "GuideBuidBtnTent", "BedBuildFinish"),
        Say(Scout, "Guide_Search"),
        Send(EventID.GuideShowUI, SearchButton),
        Press(nameof(UIMain.BtnSearch)),
        Press(nameof(UISearchForSurvivors.BtnStartSearch)));

    /// <summary>
    /// The ice maker is only staffed, not placed, and Staff skips itself if there is none.
    /// </summary>
    private static TreeTask KeepTheIceComing() => Steps(
        Do(GuideAction.StockFireWithIce),
        Say(OldHand, "Guide_Water"),
        Raise(BuildingID.净水器, "GuideBuidBtnWater", "WaterBuildFinish"),
        Staff<WaterPurifier>(nameof(WaterPurifier.GuideOpenWater)),
        Say(OldHand, "Guide_Ice"),
        Staff<IceMaker>(nameof(IceMaker.GuideOpenIceMaker)));

    /// <summary>
    /// The key must be the saved flag that this kind of building sets when finished, or the wait at
    /// fourfold speed doesn't end.
    /// </summary>
    private static TreeTask Raise(BuildingID kind, string menuButton, string finishedKey) =>
        Steps(Place(kind, menuButton), FastForwardTo(finishedKey));
}
