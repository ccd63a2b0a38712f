/*
 * Photographs the shop, a golden chest being opened and the hero panels, all in one late colony.
 * The locked pictures must come first, before the colony is made to flourish and given diamonds.
 * The mall stays open beneath the other panels until the heroes' turn, while Show closes just the
 * panel it opened. Shoot runs the world for a while and clears the pointing finger before each
 * picture.
 */
namespace Quenmar.Playtest;

/// <summary>The shop with its offers, a golden chest from its first tap to its summary, and the panels of the heroes.</summary>
public sealed class ShopPictures : IPictureGroup
{
    private static readonly string[] Pictures =
    [
        nameof(UIMall), nameof(UINormalChest), nameof(UIRareChest), nameof(UIGoldenChest), nameof(UIOpenChest), nameof(UIStarterPack),
        nameof(UIRemoveAdPack), nameof(UIGuardianPack), nameof(UIHero), nameof(UIHeroInfo), nameof(UIHeroUpgrade),
    ];

    public void Take(Studio studio)
    {
        if (!Pictures.Any(studio.Wants))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        // Clears whatever pop-ups the launch left open, so they do not cover the shop.
        GameEntry.UI.CloseAllPopUI();
        UIMall mall = GameEntry.UI.OpenUI<UIMall>()!;
        Shoot("UIMall-locked");
        Show<UIHeroInfo>(new UIHeroInfoData { h_Data = GameEntry.Data.GetHeroData(HeroID.神医) }, "-locked");
        PreparedColony.Flourish();
        PreparedColony.Raise(GameEntry.Build.Icebreaker, 5);
        GameEntry.Data.AddDiamond(1240);
        Shoot(nameof(UIMall));
        mall.BtnDiamondCardBoxClaim.Click();
        mall.MoveTo();
        Shoot("UIMall-diamonds", after: 3f);
        Show<UINormalChest>();
        Show<UIRareChest>();
        Show<UIGoldenChest>();
        Show<UIStarterPack>();
        Show<UIRemoveAdPack>();
        Show<UIGuardianPack>();
        OpenChest();
        mall.CloseNow();
        Heroes();

        // Follows one chest through its stages, so the taps and waits cannot be reordered. The
        // first tap starts the dealing, which is caught after 0.4 and again 2.5 seconds later.
        void OpenChest()
        {
            UIOpenChest chest = GameEntry.UI.OpenUI<UIOpenChest>(UILevel.PopUI, UIOpenChestData.Golden)!;
            Shoot("UIOpenChest-shut");
            chest.BtnChest.Click();
            Shoot("UIOpenChest-dealing", after: 0.4f);
            Shoot("UIOpenChest-goods", after: 2.5f);
            chest.BtnChest.Click();
            Shoot("UIOpenChest-flash", after: 1.2f);
            // Taps until no rewards are left, with three seconds after each tap, so the number of
            // goods need not be known here.
            while (chest.ChestRewards.Count > 0)
            {
                chest.BtnChest.Click();
                world.Run(3f, Studio.Frame);
            }
            Shoot(nameof(UIOpenChest));
            chest.BtSkip.Click();
            Shoot("UIOpenChest-summary");
            chest.CloseNow();
        }

        void Heroes()
        {
            HeroData knight = GameEntry.Data.GetHeroData(HeroID.金甲勇士);
            // Cards, rank and level are set before the panels open, so all three pictures of this
            // hero show the same state.
            knight.AddCard(6);
            (knight.CurRank, knight.CurLevel) = (3, 12);
            // Taken when the blinking star of a rank-up on offer is at its brightest.
            Show<UIHero>(after: 2f);
            Show<UIHeroInfo>(new UIHeroInfoData { h_Data = knight });
            Show<UIHeroUpgrade>(new UIHeroUpgradeData { h_Data = knight });
            Show<UIHeroInfo>(new UIHeroInfoData { h_Data = GameEntry.Data.GetHeroData(HeroID.二当家) }, "-unowned");
        }

        // Closes its own panel instead of all pop-ups, unlike the call at the start of Take.
        void Show<T>(PanelData? data = null, string variant = "", float after = 1f) where T : UIBase
        {
            T panel = GameEntry.UI.OpenUI<T>(UILevel.PopUI, data)!;
            Shoot(typeof(T).Name + variant, after);
            panel.CloseNow();
        }

        void Shoot(string name, float after = 1f)
        {
            world.Run(after, Studio.Frame);
            GameEntry.UI.CloseUI<UIInGameFinger>();
            studio.Screen(name, world);
        }
    }
}
