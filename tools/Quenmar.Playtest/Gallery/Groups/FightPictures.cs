/*
 * Photographs the panels around the fight levels, all in one late colony. Take prepares heroes, a
 * line-up and elapsed time first, then calls its local Show once for each picture. Show sets the
 * current level before it opens the panel, and closes the pop-ups afterwards so that the next
 * picture starts clear.
 */
namespace Quenmar.Playtest;

/// <summary>The fight levels: chapter maps, the line-up, a battle on each backdrop, its two ends and the idle stones.</summary>
public sealed class FightPictures : IPictureGroup
{
    private static readonly string[] Panels =
        [nameof(UIFight), nameof(UIFightLevel), nameof(UIFightWine), nameof(UIFightDefault), nameof(UIFightHelpInfo), nameof(UILevelExe)];

    private static LevelManager Level => GameEntry.Level;

    public void Take(Studio studio)
    {
        if (!Panels.Any(studio.Wants))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        foreach (HeroData hero in GameEntry.Data.GetAllHeroData().Take(13))
            hero.CurLevel = 2;
        foreach (HeroID hero in (HeroID[])[HeroID.铁卫, HeroID.神枪手, HeroID.高级猎手, HeroID.主厨])
            Level.AddHero(hero);
        // The virtual calendar moves on 83 minutes after the time is set, so the idle stones have
        // 1 hour 23 minutes behind them.
        Level.SetLevelExeTime();
        ((VirtualCalendar)world.Clock.Calendar).Advance(TimeSpan.FromMinutes(83));

        Show<UIFightLevel>(7);
        foreach (int level in (int[])[11, 25, 38, 104, 116, 140])
            Show<UIFightLevel>(level, $"-{level}");
        // Switched on for this one picture and off again, so the later panels do not see it.
        Level.IsNeedSwitch = true;
        Show<UIFightLevel>(31, "-complete");
        Level.IsNeedSwitch = false;
        Show<UIFight>(10);
        Show<UIFight>(10, "-line-up", new UIFightData { IsSelect = true }, panel => panel.BtnProfession.Click(), 0.3f);
        Level.AddHero(HeroID.金甲勇士);
        // The running times differ so that each battle is caught at its own moment after the click
        // on the fight button.
        Show<UIFight>(35, "-town", act: panel => panel.BtnFight.Click(), seconds: 2.1f);
        Show<UIFight>(20, "-prairie", act: panel => panel.BtnFight.Click(), seconds: 3.4f);
        Show<UIFight>(30, "-canyon", act: panel => panel.BtnFight.Click(), seconds: 8.35f);
        Show<UIFightWine>(15);
        Show<UIFightDefault>(15);
        Show<UIFightHelpInfo>(15);
        Show<UILevelExe>(15);

        void Show<T>(int level, string variant = "", PanelData? data = null, Action<T>? act = null, float seconds = 1f) where T : UIBase
        {
            Level.CurLevel = level;
            T panel = GameEntry.UI.OpenUI<T>(UILevel.PopUI, data)!;
            act?.Invoke(panel);
            world.Run(seconds);
            studio.Screen(typeof(T).Name + variant, world);
            GameEntry.UI.CloseAllPopUI();
        }
    }
}
