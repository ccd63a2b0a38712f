/*
 * Photographs the loading screen, the settings and the main screen in several states. TakeLoading
 * uses a world of its own, launched through GameContent, while the rest share a late colony. There
 * the calm main screen comes first, then the settings, which must be closed again, and only then
 * does RaiseEveryNotice fill the screen.
 */
using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>The loading screen, the settings, and the main screen both calm and with everything that it can show.</summary>
public sealed class MainScreenPictures : IPictureGroup
{
    public void Take(Studio studio)
    {
        TakeLoading(studio);
        if (!studio.Wants(nameof(UIMain)) && !studio.Wants(nameof(UISetting)))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        world.Run(1f);
        studio.Screen(nameof(UIMain), world);

        UISetting settings = GameEntry.UI.OpenUI<UISetting>()!;
        world.Run(1f);
        studio.Screen(nameof(UISetting), world);
        settings.CloseNow();

        RaiseEveryNotice(world);
        studio.Screen("UIMain-notices", world);

        // Lets the crowded state run on before the next events are sent, as the search picture
        // uses the same screen.
        world.Run(4f);
        GameEntry.Event.Send(EventID.ShowResearchTime);
        GameEntry.Event.Send(EventID.SetNight, false);
        GameEntry.UI.GetUI<UIMain>()!.BtnEnemies.SetActive(false);
        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, 20);
        world.Run(1.1f);
        studio.Screen("UIMain-search", world);
    }

    private static void TakeLoading(Studio studio)
    {
        if (!studio.Wants(nameof(UILoading)))
            return;
        using World world = studio.NewWorld();
        GameContent.Launch(world);
        world.Run(2.5f);
        studio.Screen(nameof(UILoading), world);
    }

    private static void RaiseEveryNotice(World world)
    {
        UIMain main = GameEntry.UI.GetUI<UIMain>()!;
        foreach (ResourcesType resource in UIMain.ListedResources)
            GameEntry.Build.DoActivateRes(resource);
        // Advances a second at a time until an advert type is set, because ClickAds below is given
        // that type.
        while (main.curAdType == AdType.None)
        {
            world.Run(1f);
            GameEntry.UI.CloseUI<UIInGameFinger>();
        }
        main.ClickAds(main.curAdType, watched: true);
        main.bubbleMove.StartMove();
        main.StartBuildOnAttacked();
        GameEntry.Event.Send(EventID.RefreshResData);
        GameEntry.Event.Send(EventID.StartMonstersAttack);
        GameEntry.Event.Send(EventID.ShowMonsterTips, 0);
        world.Run(1.3f);
        // The icon and texts are written directly, after the run that follows the events, so that
        // they hold these samples.
        main.NpcDieInfoIcon.Sprite = world.Assets.Load<Sprite>("Img_zy_sw0");
        main.txtNpcDieInfoDes.Text = "成员疲惫死亡".AsLocalization();
        main.txtArthurTime.Text = GameEntry.Util.Second2Times_1(25);
        foreach (SlideNotice notice in main.Node.GetAllInChildren<SlideNotice>())
            notice.SetShown(true);
        GameEntry.Tips.ShowTips("当前只允许对一个建筑进行修建");
        world.Run(0.6f);
        // The badges and the completed mark are set after the last run, so no further step comes
        // between them and the picture.
        main.NpcStateNumTxts.ForEach(badge => badge.Init(3));
        main.TaskCompleted.SetActive(true);
        GameEntry.UI.CloseUI<UIInGameFinger>();
    }
}
