using static Quenmar.Content.GuideKit;
using static Quenmar.Content.Speaker;
using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>The first hero: a free chest, which holds him and the experience for his first level.</summary>
internal static class HeroGuide
{
    /// <summary>The chest holds experience, cigars and the master builder.</summary>
    private const int Prizes = 3;

    private const float PrizeTime = UIOpenChest.TapGate + 0.3f;

    public static TreeTask[] Script() =>
    [
        Say(Scout, "Guide_HeroChest"),
        OpenTheChest(),
        Do(GuideAction.CreateMasterBuilder),
        Optional(Follow(GuideManager.GuideHeroName)),
        Say(MasterBuilder, "Guide_HeroHello", "Guide_HeroTrain"),
        Optional(LevelHimUp()),
        Say(MasterBuilder, "Guide_HeroDone"),
    ];

    private static TreeTask OpenTheChest() => Steps(
        Press(nameof(UIMain.BtnShop)),
        Press(nameof(UIMall.NormalChestBox)),
        // Remembered in the frame of the tap, so that no relaunch can give a second free chest.
        Point<UINormalChest>(UINormalChest.OpenName, nameof(UINormalChest.GuideClickedOpen), UIFingerType.UIMask),
        Remember(GuideManager.HeroGuidanceOpenChest),
        Settle(),
        Point(nameof(UIOpenChest.BtCollect)),
        Repeat(Prizes, Steps(Pause(PrizeTime), Point(UIOpenChest.ChestName))),
        Settle(),
        Point(nameof(UIOpenChest.BtGet)),
        Settle(),
        Press(UIMall.CloseName));

    /// <summary>Has the player press something without dimming the prize.</summary>
    private static TreeTask Point(string widget) => Point<Button>(widget, nameof(Button.Click));

    private static TreeTask LevelHimUp() => Steps(
        Press(nameof(UIMain.BtnHero)),
        Press(UIHeroItem.TileName(HeroID.建筑大师)),
        Optional(Press(UIHeroInfo.UpgradeName)),
        Say(MasterBuilder, "Guide_HeroRank"),
        Press(UIHeroInfo.CloseName),
        Press(UIHero.CloseName));
}
