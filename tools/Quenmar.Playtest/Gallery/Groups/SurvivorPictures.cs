/*
 * Plays one prepared colony and photographs the panels about its people, with every picture
 * showing what the earlier steps left behind. Take sets up the world only if a listed picture is
 * wanted, and Panels then works through a fixed script in which Open shows a panel, Tap presses a
 * button and Shoot saves the screen. The order matters, because the destroyed house, the changed
 * comfort and mood, the started search and the recorded deaths all happen in the same world.
 */
namespace Quenmar.Playtest;

/// <summary>The panels about survivors, in a working colony.</summary>
public sealed class SurvivorPictures : IPictureGroup
{
    private const float Settle = 1.2f;

    private static readonly string[] Pictures =
    [
        nameof(UIMemberState), nameof(UIPioneerState), nameof(UISurvivalStateInfoItemTips), nameof(UISearchForSurvivors),
        nameof(UIDataStatistics), nameof(UIDataSurvivalResInfoItemTips), nameof(UIDeathReport),
    ];

    public void Take(Studio studio)
    {
        if (!Pictures.Any(studio.Wants))
            return;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        PreparedColony.Flourish();
        world.Run(100, Studio.Frame);
        Panels(studio, world);
    }

    private static void Panels(Studio studio, World world)
    {
        UIMemberState overview = Open<UIMemberState>();
        GameEntry.Build.GetBuildByHouseID(overview.items[3].houseID)!.IsDestroy = true;
        GameEntry.Event.Send(EventID.RefreshMemberStateBuildingItem);
        Shoot(nameof(UIMemberState));
        Tap(overview.BtnHelp, nameof(UIPioneerState));
        GameEntry.UI.CloseUI<UIPioneerState>();
        foreach (RecordNPC_S survivor in RecordNPC.Instance.records)
        {
            GameEntry.AI.SetComforValue(survivor.key, 40);
            GameEntry.AI.SetMoodValue(survivor.key, 20);
        }
        Tap(overview.BtnAttributeDetails, "UIMemberState-details");
        Tap(overview.BtnHungryInfo, nameof(UISurvivalStateInfoItemTips));

        // The tap starts the search, so the panel's idle state has to be taken before it; the null
        // name saves nothing afterwards.
        Tap(Open<UISearchForSurvivors>().BtnStartSearch, name: null, before: nameof(UISearchForSurvivors));
        world.Run(45, Studio.Frame);
        Open<UISearchForSurvivors>();
        Shoot("UISearchForSurvivors-running");

        GameEntry.AI.DestroyBuild(GameEntry.Build.GetBuildsByB_ID(BuildingID.锯木屋, false)[0].HouseID);
        UIDataStatistics statistics = Open<UIDataStatistics>();
        Shoot(nameof(UIDataStatistics));
        // First throws if no row shows its help button, which ends the group there; Studio.Run
        // records the exception.
        Tap(statistics.dataSurvivalResInfoItems.First(row => row.BtnHelp.ActiveSelf).BtnHelp, nameof(UIDataSurvivalResInfoItemTips));
        Tap(statistics.BtnTipsHelp, name: null);
        Tap(statistics.BtnInfoHelp, "UIDataStatistics-help");

        foreach (int cause in (int[])[DeathCause.Hunger, DeathCause.Hunger, DeathCause.Illness, DeathCause.Attack])
            RecordDie.AddRecord(cause);
        Open<UIDeathReport>();
        Shoot(nameof(UIDeathReport));

        T Open<T>() where T : UIBase
        {
            // Closing everything first keeps the tips and pop-ups of the previous step out of the
            // next picture.
            GameEntry.UI.CloseAllPopUI();
            T panel = GameEntry.UI.OpenUI<T>()!;
            world.Run(Settle);
            return panel;
        }

        void Tap(Widget button, string? name, string? before = null)
        {
            Shoot(before);
            world.Input.Tap(button.ScreenPosition);
            world.Run(Settle);
            Shoot(name);
        }

        void Shoot(string? name)
        {
            // This happens even without a name, so a Tap with no picture before it still clears
            // the finger before pressing.
            GameEntry.UI.CloseUI<UIInGameFinger>();
            if (name is not null)
                studio.Screen(name, world);
        }
    }
}
