/*
 * Drives the colony's survivor panels through simulated taps and compares what they show with the
 * state held by the static GameEntry managers. A test first sets up survivors and buildings with
 * Hire and Put, then opens a panel, since the panel is to reflect that state. xUnit builds a new
 * instance for each case, so each has its own TestGame, which Dispose ends.
 */
namespace Quenmar.Tests;

public sealed class SurvivorPanelTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_overview_moves_a_worker_between_buildings()
    {
        BuildBase camp = Put(BuildingID.伐木场);
        Hire(camp);
        UIMemberState panel = Open<UIMemberState>();
        Assert.Equal([BuildingID.篝火, BuildingID.制冰器, BuildingID.伐木场], panel.items.Select(row => row.b_ID));
        // The only survivor works at the camp, so nobody is free to add until btnReduce releases
        // him.
        Assert.True(panel.items[0].btnAdd.Grey);

        _game.Tap(panel.GetOneMemberStateBuildingItem()!.btnReduce);
        Assert.False(panel.items[0].btnAdd.Grey);
        _game.Tap(panel.items[0].btnAdd);

        Assert.Equal(["1/3", "0/1", "0/2"], panel.items.Select(row => row.txtCurCount.Text));
        // Null although the first row now shows 1/3: the lookup found the camp's row while that
        // was staffed, but doesn't return the bonfire's.
        Assert.Null(panel.GetOneMemberStateBuildingItem());
    }

    [Fact]
    public void A_tooltip_closes_at_the_next_press()
    {
        UIMemberState panel = Open<UIMemberState>();
        _game.Tap(panel.BtnAttributeDetails);
        _game.Tap(panel.BtnMoodInfo);
        Assert.NotNull(_game.Panel<UISurvivalStateInfoItemTips>());

        // The press lands on a plain text, so it is the press itself that closes the tooltip, not
        // a button.
        _game.Tap(panel.txtFirstProgressNum.ScreenPosition);

        Assert.Null(GameEntry.UI.GetUI<UISurvivalStateInfoItemTips>());
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void A_search_starts_only_with_a_free_bed(int survivors, bool starts)
    {
        // Seven survivors leave one bed free; the eighth takes it, and the tap must then start
        // nothing.
        Hire(null, survivors);

        _game.Tap(Open<UISearchForSurvivors>().BtnStartSearch);

        Assert.Equal(starts, GameEntry.AI.IsSupporting);
    }

    [Fact]
    public void A_search_brings_what_its_panel_says_for_three_minutes_one_at_once_and_then_one_every_half_minute()
    {
        Hire(null, 2);
        string said = "搜寻幸存者说明".AsLocalization();
        Assert.Contains("for three minutes or more", said);
        Assert.Contains("at once, then one every half minute", said);

        _game.Tap(Open<UISearchForSurvivors>().BtnStartSearch);
        Assert.Equal(180, GameEntry.AI.SupportRemainTime);
        // Two survivors plus the one who comes at once make 3. At 149 of 180 seconds left, 31 have
        // passed and the next has come, which makes 4.
        _game.Run(6);
        Assert.Equal(3, GameEntry.AI.GetCurNpcCount());
        _game.RunUntil(() => GameEntry.AI.SupportRemainTime == 149, seconds: 40);
        Assert.Equal(4, GameEntry.AI.GetCurNpcCount());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Medical_care_suffices_while_at_most_half_are_ill(int ill, bool suffices)
    {
        Hire(null, 4);
        // The slice is a new list of the same survivors, so the flag reaches the colony. Two ill
        // of four is exactly half and still suffices.
        GameEntry.AI.NPCMap_List[..ill].ForEach(npc => npc.IsIll = true);

        Assert.Equal(suffices, Open<UIDataStatistics>().dataStatisticsResStateInfoItems[(int)DataStatisticType.医疗].Enough.ActiveSelf);
    }

    [Fact]
    public void Each_death_is_reported_once()
    {
        RecordDie.AddRecord(DeathCause.Hunger);

        // Showing the report uses up the count, so the second opening must start again from zero.
        Assert.Equal("-1", Open<UIDeathReport>().texCounts[DeathCause.Hunger].Text);
        GameEntry.UI.CloseAllPopUI();
        Assert.Equal("-0", Open<UIDeathReport>().texCounts[DeathCause.Hunger].Text);
    }

    [Fact]
    public void The_statistics_list_of_a_young_colony_is_no_taller_than_its_rows()
    {
        UIDataStatistics panel = Open<UIDataStatistics>();
        _game.Run(1);
        Widget list = panel.DataSurvivalResInfos, rows = panel.DataSurvivalResInfoItemContent;
        Assert.InRange(rows.Children.Count, 1, 6);
        Assert.InRange(list.Size.Y, rows.Size.Y, rows.Size.Y + list.Padding.Size.Y + 1);
    }

    private T Open<T>() where T : UIBase
    {
        GameEntry.UI.OpenUI<T>();
        return _game.Panel<T>();
    }
}
