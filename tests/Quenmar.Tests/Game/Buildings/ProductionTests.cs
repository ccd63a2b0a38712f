/*
 * Runs production, storage, beds and map supplies through a live TestGame. The tests put up
 * buildings with Put or Site, drive them by direct calls or by letting game time pass with Run and
 * RunUntil, then read stock and state back through GameEntry. xUnit creates the class anew for
 * each case, so the game in _game starts fresh each time and Dispose ends it. Most expectations
 * are exact sums, so the order of calls inside a test is part of what it checks.
 */
using static Quenmar.BuildingID;
using static Quenmar.ResourcesType;

namespace Quenmar.Tests;

public sealed class ProductionTests : IDisposable
{
    private readonly TestGame _game = new();

    private static BuildManager Build => GameEntry.Build;

    public void Dispose() => _game.Dispose();

    /// <summary>The names of the crop models that a plot shows.</summary>
    private static string Shown(CropField field, int plot) =>
        string.Concat(field.plantModles[plot].Plants[0].Children.Skip(1).Where(model => model.ActiveInScene).Select(model => model.Name));

    [Fact]
    public void The_colony_takes_and_adds_in_store_order_and_counts_only_finished_unreserved_stores()
    {
        // Stores are served in the order they were put up, so first and second keep these roles
        // throughout.
        BuildBase first = Put(伐木场), second = Put(伐木场);
        Site(伐木场).AddResource(木材, 50);
        first.AddResource(木材, 5);
        second.AddResource(木材, 8);
        (int, int) Stocks() => (first.GetResourcesCount(木材), second.GetResourcesCount(木材));

        // The finished stores hold 5 + 8 = 13, one short of 14. The 50 on the building site do not
        // count, and a demand that cannot be met in full takes nothing.
        Build.UseRes(木材, 14);
        Assert.Equal((5, 8), Stocks());
        // The first store is emptied before the second is touched: 5 + 2 = 7, which leaves 0 and
        // 6.
        Build.UseRes(木材, 7);
        Assert.Equal((0, 6), Stocks());
        int capacity = Build.GetMaxStoreCount(first.HouseID);
        // The first store fills to its capacity and the one unit left over goes to the second, 6 +
        // 1 = 7.
        Build.AddRes(木材, capacity + 1);
        Assert.Equal((capacity, 7), Stocks());

        const int DeadMan = 77, MasterBuilder = -992;
        // Both reservations cover the 7 logs in the second store. Under id 77, which nobody hired
        // here has, the store is still offered; under -992 it is passed over, and the search from
        // the same position answers with the first store.
        second.DoBorrowRes(木材, DeadMan, 7);
        Assert.Same(second, Build.GetBuildByResType(木材, second.Node.Position));
        second.DoBorrowRes(木材, MasterBuilder, 7);
        Assert.Same(first, Build.GetBuildByResType(木材, second.Node.Position));
    }

    [Fact]
    public void A_resource_that_no_finished_building_keeps_is_lost_with_a_warning()
    {
        List<string> warnings = [];
        _game.World.Journal.Written += entry => warnings.Add(entry.Message);
        // A building site alone does not make the resource storable, so each of the two AddRes
        // overloads drops its units and writes one warning.
        Site(咖啡炉);

        Build.AddRes(咖啡, 5);
        Build.AddRes(咖啡);
        Assert.Equal(0, Build.GetResCount(咖啡));
        Assert.Equal(2, warnings.Count(message => message == "咖啡资源还未解锁"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(RewardCode.Money)]
    public void The_stock_of_what_no_kind_of_building_keeps_is_none_and_an_error(int code)
    {
        Assert.Equal(0, Build.GetResCount(code));
        // Assert.Single fails on two entries as well as on none, so the query must log exactly one
        // error and still return 0 instead of throwing.
        LogEntry error = Assert.Single(_game.World.Journal.Errors);
        Assert.StartsWith("BuildManager=>GetResCount 发生错误", error.Message);
    }

    [Fact]
    public void A_cycle_is_paid_once_before_its_first_second_and_drops_its_surplus()
    {
        BuildBase restaurant = Put(餐厅);
        int cost = (int)restaurant.b_Data.ConsumeValue, length = (int)restaurant.GetWorkTime(0);
        // One unit below the price is refused; the exact price, set next, is accepted and leaves
        // no food behind.
        GameEntry.Data.CurFood = cost - 1;
        Assert.False(restaurant.CanAddWorkTime(0));

        GameEntry.Data.CurFood = cost;
        Assert.True(restaurant.CanAddWorkTime(0));
        restaurant.AddWorkTime(0, length - 1);
        // Leaving the work point one second before the end does not forfeit the payment: the food
        // is at 0, yet work may go on.
        restaurant.ExitItPoint_Work(0);
        Assert.True(restaurant.CanAddWorkTime(0));
        Assert.Equal((0, 0), (Build.GetResCount(食物), Build.GetResCount(食品)));

        // One second was missing, so 3 of the 4 are surplus. They are not carried over: the work
        // time reads 0, and the next cycle must be paid for again.
        restaurant.AddWorkTime(0, 4);
        Assert.Equal(((int)restaurant.b_Data.OutputValue, 0f), (Build.GetResCount(食品), restaurant.GetCurWorkTime(0)));
        Assert.False(restaurant.CanAddWorkTime(0));
    }

    [Fact]
    public void A_sawyer_who_comes_back_to_a_paid_cycle_does_not_pay_again()
    {
        BuildBase camp = Put(伐木场);
        var mill = (LumberMill)Put(锯木屋);
        Assert.Null(mill.SetCanAddWork(0));

        camp.AddResource(木材, 50);
        Assert.Same(camp, mill.SetCanAddWork(0));
        // Asking again finds the cycle already paid. A second payment would leave 50 - 10 *
        // GetCount(0) instead of 50 - 5 * GetCount(0).
        Assert.Same(camp, mill.SetCanAddWork(0));
        Assert.Equal(50 - 5 * mill.GetCount(0), Build.GetResCount(木材));
    }

    [Theory]
    [InlineData(ResearchID.烹饪大师, 餐厅)]
    [InlineData(ResearchID.培育技巧, 农田)]
    [InlineData(ResearchID.培育技巧, 农场)]
    [InlineData(ResearchID.培育技巧, 麦田)]
    [InlineData(ResearchID.培育技巧, 温室)]
    [InlineData(ResearchID.培育技巧, 净水器)]
    [InlineData(ResearchID.捕鱼技巧, 渔场)]
    public void Research_and_upgrades_shorten_a_cycle(ResearchID id, BuildingID kind)
    {
        BuildBase building = Put(kind);
        float plain = building.GetWorkTime(0);
        ResearchData research = GameEntry.Data.GetResearchData(id);
        // The research is written straight into the saved data, as unlocked and at a level equal
        // to its number of PromotedAttribute entries.
        GameEntry.GameData.SetInt(UserData.IsUnlock + research.ID, 1);
        GameEntry.GameData.SetInt(UserData.CurLevel + research.ID, research.PromotedAttribute.Count);

        float researched = building.GetWorkTime(0);
        // Research must save at least one whole second without going below 1. Level 5 may then
        // equal the researched time but not exceed it.
        Assert.InRange(researched, 1, plain - 1);
        Assert.InRange(Raise(building, 5).GetWorkTime(0), 1, researched);
    }

    [Fact]
    public void Each_plot_of_the_farm_shows_its_own_crop_growing_and_keeps_it_ripe_until_the_next_cycle()
    {
        var field = (Farm)Put(农场, level: 5);
        int length = (int)field.GetWorkTime(0);

        field.AddWorkTime(0, length - 1);
        field.AddWorkTime(1, length - 1);
        // This second completes the first plot's cycle, and its ripe model stays. Only the first
        // second of the next cycle, added below, changes it, while the second plot waits at length
        // - 1.
        field.AddWorkTime(0, 1);
        Assert.Equal(("fanqie_LV4", "ganlan_LV4"), (Shown(field, 0), Shown(field, 1)));

        field.AddWorkTime(0, 1);
        Assert.Equal(("", "ganlan_LV4"), (Shown(field, 0), Shown(field, 1)));
    }

    [Theory]
    [InlineData(麦田, "xiaomai_LV4", "")]
    [InlineData(温室, "kafeishu_LV4", "kafeishu_LV4")]
    public void A_field_remembers_one_stage_for_all_its_plots_and_the_wheat_field_keeps_it_past_the_harvest(
        BuildingID kind, string ripe, string secondPlotAfterHarvest)
    {
        var field = (CropField)Put(kind, level: 5);
        int length = (int)field.GetWorkTime(0);

        field.AddWorkTime(0, length - 1);
        // The first plot has already set the remembered stage, so the second plot's progress does
        // not register as a change and its ripe model is not shown.
        field.AddWorkTime(1, length - 2);
        Assert.Equal((ripe, ""), (Shown(field, 0), Shown(field, 1)));

        field.AddWorkTime(0, 1);
        // The first plot's harvest came just before. The greenhouse now shows the second plot's
        // ripe crop, while the wheat field still remembers the old stage and does not.
        field.AddWorkTime(1, 1);
        Assert.Equal((ripe, secondPlotAfterHarvest), (Shown(field, 0), Shown(field, 1)));
    }

    [Fact]
    public void The_bonfire_burns_both_fuels_and_loses_an_eighth_of_its_range_for_each_minute_without_either()
    {
        Bonfire fire = Build.Bonfire;
        void Burn(int ticks) => Enumerable.Range(0, ticks).ToList().ForEach(_ => fire.BurnRes());
        fire.AddResource(木材, fire.BurnMin + 1);
        fire.AddResource(冰, fire.IceBurnMin + 1);
        // In 61 ticks each fuel is charged once, BurnMin and IceBurnMin, which leaves the one
        // extra unit of each.
        Burn(61);
        Assert.Equal((1, 1, 0), (fire.GetResourcesCount(木材), fire.GetResourcesCount(冰), fire.LackTime));

        fire.UseResource(木材, 1);
        // Tick 540 falls after seven losses, 1 - 7/8 = 0.125. Tick 541 takes the last eighth. The
        // unit of ice stays unburnt meanwhile.
        Burn(479);
        Assert.Equal((0.125f, 1), (fire.CurOxyRate, fire.GetResourcesCount(冰)));
        Burn(1);
        Assert.Equal(0, fire.CurRadius);

        fire.AddResource(木材, 5);
        Burn(1);
        _game.Run(1.1f);
        Assert.Equal(fire.CurRealRadius * 0.465f, GameEntry.Map.daylight.HazeRadius, 0.01f);
    }

    [Fact]
    public void A_clinic_cures_by_itself_one_patient_for_each_doctor_in_a_cycle()
    {
        BuildBase clinic = Put(医务所);
        Hire(clinic);
        _game.RunUntil(() => clinic.GetCurWorkNpc.Count == 1);
        Hire(null, 2);
        // The doctor is inside and off the map by now, so the keys are the two newcomers. Copying
        // them keeps their order while the patients enter.
        int[] patients = [.. GameEntry.AI.NPCMap.Keys];
        foreach (int id in patients)
        {
            GameEntry.GameData.SetBool(UserData.IsIll + id, true);
            clinic.DoInteraction(GameEntry.AI.GetNPCByID(id)!);
        }

        _game.Run(clinic.GetWorkTime(0) + 2);

        Assert.Equal([patients[1]], clinic.GetCurInteractionNpc);
        Assert.Equal([false, true], patients.Select(id => GameEntry.GameData.GetBool(UserData.IsIll + id, false)));
    }

    [Fact]
    public void The_dawn_release_loses_nobody_who_goes_back_to_bed_or_is_let_out_twice()
    {
        var tent = (BedBuild)Build.bedBuilds[BuildManager.Finished][0];
        Hire(Put(伐木场), 2);
        Hire(null);
        int[] ids = [.. GameEntry.AI.NPCMap.Keys];
        foreach (int id in ids)
            tent.DoInteraction(GameEntry.AI.GetNPCByID(id)!);
        GameEntry.AI.IsNpcComeOut = true;

        // Both calls come before any game time passes, so the same sleepers are released twice,
        // and ids[0] returns to bed before the release has run its course.
        tent.ChangeDay(true);
        tent.ChangeDay(true);
        tent.DoInteraction(GameEntry.AI.GetNPCByID(ids[0])!);
        _game.Run(3);

        Assert.Equal(3, GameEntry.AI.GetCurNpcCount());
        // The two camp workers are let out and the jobless third stays. Since ids[0] came back
        // later, he is listed after ids[2].
        Assert.Equal([ids[2], ids[0]], tent.GetCurInteractionNpc);
        Assert.True(tent.IsAllExit);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_used_up_tree_frees_its_cell_and_is_never_chosen_again()
    {
        Vector3 from = Build.Bonfire.Node.Position;
        ResourceElement tree = Build.FindNearestResource(from, 木材)!;
        Vector3 cell = Build.World2Cell(tree.Node.Position);
        // Starting from restored health, 79 points are not enough and the 80th makes ReduceHp
        // return true.
        tree.RecoverHP();
        Assert.Equal([false, true], [tree.ReduceHp(79), tree.ReduceHp(1)]);

        // The cell is checked before each load, so it must stay taken through nineteen FinishHack
        // calls and be free only after the twentieth.
        for (int load = 0; load < 20; load++)
        {
            Assert.False(Build.IsEmptyCell(cell, Footprint.OneCell));
            tree.FinishHack();
        }

        Assert.True(Build.IsEmptyCell(cell, Footprint.OneCell));
        Assert.NotSame(tree, Build.FindNearestResource(from, 木材));
    }

    [Fact]
    public void Chests_appear_within_the_warmth_and_one_left_lying_blocks_the_next()
    {
        Put(采石场);
        _game.RunUntil(() => Build.box_Res is not null, seconds: 63);
        SupplyBox chest = Build.box_Res!;
        Assert.InRange(Vector3.Distance(chest.Node.Position, Build.Bonfire.Node.Position), 0, Build.Bonfire.CurRealRadius / 2);

        // The first chest came within 63 seconds, so 65 more would leave time for another, yet the
        // unclaimed one keeps its place.
        _game.Run(65);
        Assert.Same(chest, Build.box_Res);
        Assert.NotNull(Build.box_Technology);

        Build.ClickBox(chest);
        _game.Run(58);
        Assert.Null(Build.box_Res);
    }
}
