using static Quenmar.Content.GuideKit;
using static Quenmar.Content.Speaker;
using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>From the first technology chest to the first research: it unlocks for free, and the chest pays for its next level.</summary>
internal static class TechnologyGuide
{
    private const string Chest = BuildManager.TechChestName;

    /// <summary>Long enough for the chest's points to fly to their button.</summary>
    private const float FlightTime = 1.5f;

    public static TreeTask[] Script() =>
    [
        Optional(OpenTheChest()),
        Shown(nameof(UIMain.BtnResearch)),
        Say(OldHand, "Guide_Research"),
        Press<UIMain>(nameof(UIMain.BtnResearch), nameof(UIMain.OnBtnRearchGuideClicked)),
        Optional(Study()),
        Say(OldHand, "Guide_ResearchDone"),
        Press(nameof(UIResearch.btnClose)),
    ];

    // A chest that is left lying jumps elsewhere, so the camera keeps it in view until it is taken.
    private static TreeTask OpenTheChest() => Steps(
        Follow(Chest),
        Say(Scout, "Guide_TechChest"),
        Tap<SupplyBox>(Chest, nameof(SupplyBox.GuideCollectMapBox)),
        new CancelCameraFollow(),
        Settle(),
        Press(nameof(MapBoxPopup.BtnGet)),
        Pause(FlightTime));

    private static TreeTask Study() => Steps(
        Point<ResearchInfo>(ResearchInfo.GuideLockName, nameof(ResearchInfo.SelectItem)),
        Press(nameof(ResearchSheet.BtnUnlock)),
        Shown(nameof(ResearchSheet.BtnUpgrade)),
        Say(Scout, "Guide_ResearchUpgrade"),
        Press(nameof(ResearchSheet.BtnUpgrade)));
}
