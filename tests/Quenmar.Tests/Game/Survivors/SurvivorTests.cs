/*
 * Plays out single survivors in a whole game, covering death, needs, sleep, illness, fright,
 * changing jobs, building and repair. Each test sets up buildings with Put or Site and survivors
 * with Hired, forces a need, an hour or an order, and then steps simulated time with Run or
 * RunUntil. Results are read from the static GameEntry managers and the colony's records rather
 * than from return values. Because that state is static, every test owns one TestGame and disposes
 * it at the end.
 */
using Quenmar.Playtest;
using static Quenmar.BuildingID;

namespace Quenmar.Tests;

/// <summary>One survivor at a time: its needs, its work and what interrupts them.</summary>
public sealed class SurvivorTests : IDisposable
{
    private readonly TestGame _game = new();

    private static AIManager Colony => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(100, 130, 0, 0, 0, DeathCause.Hunger)]
    [InlineData(99, 130, 100, 0, 0, DeathCause.Exhaustion)]
    [InlineData(0, 129, 100, 100, 0, DeathCause.Heat)]
    [InlineData(0, 0, 0, 100, 120, DeathCause.Despair)]
    [InlineData(0, 0, 0, 0, 120, DeathCause.Illness)]
    public void A_death_is_counted_once_under_its_first_cause(float hunger, float weary, float heat, float mood, float illness, int cause)
    {
        // The rows pin both limits and precedence. Hunger 100 with weariness 130 counts as Hunger,
        // yet at hunger 99 the same weariness gives Exhaustion, and at weariness 129 the cause
        // moves on to Heat.
        NPC npc = Hired(null);
        (npc.CurHungerValue, npc.CurWearyValue, npc.BodyTemperatureValue, npc.MoodValue, npc.CurIllValue) = (hunger, weary, heat, mood, illness);

        _game.Run(7);

        // All six counters are compared at once, so a second count fails the test just as a count
        // under another cause does.
        Assert.Equal(Enumerable.Range(0, 6).Select(each => each == cause ? 1 : 0), RecordDie.Instance().records);
        Assert.Equal(0, Colony.GetCurNpcCount());
        _game.AssertNoErrors();
    }

    [Theory]
    [InlineData(餐厅, true)]
    [InlineData(餐厅, false)]
    [InlineData(酿酒屋, true)]
    [InlineData(咖啡炉, true)]
    public void A_need_is_met_with_one_serving(BuildingID kind, bool employed)
    {
        BuildBase counter = Put(kind);
        // The building's own data names what it serves, so one test body fits the restaurant, the
        // winery and the coffee stove.
        var serving = (ResourcesType)counter.b_Data.StoreType;
        counter.AddResource(serving, 3, true);
        NPC npc = Hired(employed ? Put(净水器) : null);
        // Needs are saved as floats under keys that belong to the survivor, so the test raises and
        // watches the need through GameData.
        string need = kind switch { 餐厅 => npc.Keys.Hunger, 酿酒屋 => npc.Keys.Temperature, _ => npc.Keys.Mood };
        GameEntry.GameData.SetFloat(need, 60);

        _game.RunUntil(() => GameEntry.GameData.GetFloat(need, 0) < 20);

        // Three servings less one leaves two. The zero borrow count shows that no reservation
        // outlives the meal.
        Assert.Equal(2, counter.GetResourcesCount(serving));
        Assert.Equal(0, counter.CurBorrowCount(serving));
        Assert.Empty(ColonyAudit.Problems());
    }

    [Fact]
    public void Nightfall_during_a_meal_costs_neither_the_bed_nor_the_meal()
    {
        BuildBase restaurant = Put(餐厅);
        restaurant.AddResource(ResourcesType.食品, 3, true);
        NPC npc = Hired(Put(净水器));
        npc.CurHungerValue = 60;
        // The eating tool becoming active marks the moment the meal is under way, so night falls
        // in the middle of it.
        _game.RunUntil(() => npc.EatTools[0].ActiveSelf);

        GameEntry.Time.ChangeDay(false, false);
        _game.Run(30);

        // Assert.Single also rules out a second record for the same sleeper, and the tent as curID
        // shows that the bed was reached.
        Assert.Equal(帐篷, Assert.Single(RecordNPC.Instance.records).curID);
        // The serving of the interrupted meal is still in stock, so all three remain.
        Assert.Equal(3, restaurant.GetResourcesCount(ResourcesType.食品));
    }

    [Fact]
    public void Dawn_on_the_way_to_bed_sends_the_worker_back_to_work()
    {
        BuildBase purifier = Put(净水器);
        Hired(purifier);
        _game.RunUntil(() => purifier.IsOnWork(0));
        GameEntry.Time.ChangeDay(false, false);
        // Half a second is enough to leave the work slot. Dawn then comes while the worker is
        // still on its way.
        _game.Run(0.5f);
        Assert.False(purifier.IsOnWork(0));

        GameEntry.Time.ChangeDay(true, false);

        _game.RunUntil(() => purifier.IsOnWork(0), 10);
    }

    [Fact]
    public void An_ill_survivor_is_cured_and_goes_back_to_work()
    {
        Hired(Put(医务所));
        BuildBase purifier = Put(净水器);
        NPC patient = Hired(purifier);
        // The ID is kept because the patient drops out of the colony's lookup during treatment.
        // Later checks go by ID, not by the old object.
        int id = patient.ID;
        patient.IsIll = true;

        // A null lookup marks the start of the treatment. Waiting for it first keeps the next wait
        // from passing on work done before the cure.
        _game.RunUntil(() => Colony.GetNPCByID(id) is null);
        _game.RunUntil(() => purifier.IsOnWork(0));

        Assert.False(Colony.IsIll(id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frightened_worker_takes_cover_and_comes_back_to_its_job(bool raid)
    {
        BuildBase camp = Put(伐木场);
        NPC npc = Hired(camp);
        int id = npc.ID;
        _game.Run(10);
        GameEntry.AI.IsInComBat = raid;

        npc.IsScare = true;
        // The pattern holds for a survivor that has left the map as well as for one that is no
        // longer scared, so it serves both cases.
        _game.RunUntil(() => Colony.GetNPCByID(id) is not { IsScare: true });
        if (raid)
        {
            // During a raid the survivor is held as a record in the tent, and it comes out only
            // after the flag is cleared and FireFinish is sent.
            Assert.True(RecordNPC.GetRecord(id, out RecordNPC_S hidden) && hidden.curID == 帐篷);
            GameEntry.AI.IsInComBat = false;
            GameEntry.Event.Send(EventID.FireFinish, GameEntry.AI.CurMonsterType);
        }

        _game.RunUntil(() => Colony.GetNPCByID(id) is { IsScare: false, curNpcAction: WoodAction });
        // Exactly one action component may remain. A leftover from before the fright would keep
        // acting beside the new one.
        Assert.Single(Colony.GetNPCByID(id)!.Node.Components.OfType<NPCAction>());
        Assert.Equal(camp.HouseID, Colony.GetNPCByID(id)!.HouseID);
        Assert.Empty(ColonyAudit.Problems());
        _game.AssertNoErrors();
    }

    [Fact]
    public void Of_two_quick_switches_the_later_wins_and_needs_tick_only_once()
    {
        BuildBase kitchen = Put(餐厅), purifier = Put(净水器);
        NPC npc = Hired(kitchen);
        // No time passes between the hiring, the dismissal and the new assignment, so the first
        // job is dropped before its walk has begun. AssignNPC names only the house, and the sole
        // survivor is the one to go.
        Colony.UnAssignNPCByID(npc.ID);
        Colony.AssignNPC(purifier.HouseID);

        _game.Run(66);

        Assert.IsType<WaterPurifierAction>(Assert.Single(npc.Node.Components.OfType<NPCAction>()));
        // Hunger divided by the amount used per tick gives the number of ticks. A run of 66
        // seconds should give about 66, while a second ticker left by the first job would give
        // about 132.
        Assert.InRange(npc.CurHungerValue / GameEntry.Build.GetHungerConsume(purifier.HouseID), 54, 67);
    }

    [Fact]
    public void A_planter_back_at_the_plot_shows_the_bar_only_once_the_crop_has_grown()
    {
        NPC planter = Hired(Put(麦田));
        Node bar = planter._tips._imgProgress.Parent!;
        _game.RunUntil(() => bar.ActiveSelf);

        // Calling the three steps by hand replays leaving the plot and coming back without waiting
        // for a walk.
        var plant = (PlantAction)planter.curNpcAction!;
        plant.DoCancle();
        plant.GoBuild();
        plant.DoBuild();
        Assert.False(bar.ActiveSelf);

        _game.Run(1.5f);
        Assert.True(bar.ActiveSelf);
    }

    [Fact]
    public void A_winery_upgrade_makes_no_wine_while_the_winemaker_is_away()
    {
        BuildBase winery = Put(酿酒屋);
        Put(麦田).AddResource(ResourcesType.小麦, 20, true);
        Hired(winery);
        // The short run leaves the winemaker still on the way when the first upgrade comes.
        _game.Run(0.2f);

        Raise(winery, 2);
        // The wait ends on either state and the assertion then tells which came first, so wine
        // made in the winemaker's absence fails here.
        _game.RunUntil(() => winery.IsOnWork(0) || winery.IsPayAddWork(0));
        Assert.True(winery.IsOnWork(0));

        Raise(winery, 3);
        float before = winery.GetCurWorkTime(0);
        _game.Run(8);
        // Eight seconds of work must add about eight to the work time. Less than 6 means that the
        // upgrade halted or reset the work, more than 10 that it is counted twice.
        Assert.InRange(winery.GetCurWorkTime(0) - before, 6, 10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_sawyer_and_the_smith_finish_cycles_at_every_layout(int level)
    {
        Put(伐木场, 5).AddResource(ResourcesType.木材, 200, true);
        Put(铁矿场, 5).AddResource(ResourcesType.铁矿, 200, true);
        BuildBase mill = Put(锯木屋, level), smithy = Put(冶炼屋, level);
        Hired(mill);
        Hired(smithy);

        // Goods in stock prove a finished cycle, and a work time above zero proves that another
        // has begun. The 200 units of each input keep supply from being the limit.
        _game.RunUntil(() => mill.GetResourcesCount(ResourcesType.木板) > 0 && mill.GetCurWorkTime(0) > 0
            && smithy.GetResourcesCount(ResourcesType.铁锭) > 0 && smithy.GetCurWorkTime(0) > 0, 200);

        _game.AssertNoErrors();
    }

    [Fact]
    public void A_worker_gets_its_saved_slot_back_after_a_relaunch()
    {
        BuildBase farm = Put(农场);
        NPC first = Hired(farm);
        int second = Hired(farm).ID, house = farm.HouseID;
        _game.Run(2);
        Colony.UnAssignNPCByID(first.ID);

        _game.Relaunch();

        // The building is looked up again by house ID after the relaunch. The freed first slot
        // reads 0 and the second worker stays in the second slot instead of moving up.
        Assert.Equal([0, second], GameEntry.Build.GetBuildByHouseID(house)!.ItWork_ID.Take(2));
    }

    [Fact]
    public void A_builder_fells_trees_when_no_store_has_wood_and_frees_its_tree_and_place_when_hired()
    {
        BuildBase site = Site(帐篷);
        NPC builder = Hired(null);
        // Waits until the site wants wood and the builder has picked a tree, so there is a claim
        // to give up.
        _game.RunUntil(() => site.GetUnlockCount(true, ResourcesType.木材) > 0 && builder.curNpcAction?.curElement is not null, 120);
        ResourceElement tree = builder.curNpcAction!.curElement!;

        Colony.AssignNPC(Put(净水器).HouseID);

        // No time runs after the assignment, so the tree, the place at the site and the borrowed
        // wood must all be released within that call.
        Assert.False(tree.mine);
        Assert.Empty(site.CurBuildEmployee);
        Assert.Equal(0, site.CurBorrowCount(ResourcesType.木材));
    }

    [Fact]
    public void A_wrecks_staff_repair_it_and_go_back_to_work()
    {
        BuildBase camp = Put(伐木场);
        NPC npc = Hired(camp);
        _game.Run(1);
        Colony.IsInComBat = true;
        camp.DoHurt(camp.HouseHP);
        Colony.IsInComBat = false;
        // Damage equal to the full HP wrecks the camp, and its worker loses the workplace in the
        // same call.
        Assert.Equal(0, npc.HouseID);

        _game.RunUntil(() => camp.GetResourcesCount(ResourcesType.木材) > 0, 180);

        Assert.False(camp.IsDestroy);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_search_for_a_stroll_ends_when_all_the_lanes_are_built_over()
    {
        Node block = _game.World.Root.AddChild("Block");
        // An obstacle 80 wide around the origin reaches 40 each way, so a walkable goal must have
        // an X or Z of at least 40 in size.
        block.Add(new NavObstacle { Size = new Vector2(80) });

        Vector3 goal = GameEntry.Point.GetWanderPos();

        Assert.True(_game.World.Service<NavMap>().Grid.IsWalkable(goal));
        Assert.True(MathF.Max(MathF.Abs(goal.X), MathF.Abs(goal.Z)) >= 40);
    }

    [Fact]
    public void A_swing_is_weaker_at_night_and_when_hungry()
    {
        NPC npc = Hired(null);
        Assert.Equal(10, Colony.GetHackResAbility(ResourcesType.木材, npc.ID));

        (npc.CurHungerValue, npc.CurWearyValue) = (50, 50);
        GameEntry.Time.ChangeDay(false, false);

        // Night, hunger 50 and weariness 50 together take the swing from 10 to 2. The test does
        // not separate their shares.
        Assert.Equal(2, Colony.GetHackResAbility(ResourcesType.木材, npc.ID));
    }

    /// <summary>
    /// Hires one survivor and returns the newest list entry, which relies on Hire appending to that
    /// list. A null workplace leaves the survivor without a job.
    /// </summary>
    private static NPC Hired(BuildBase? workplace)
    {
        Hire(workplace);
        return Colony.NPCMap_List[^1];
    }
}
