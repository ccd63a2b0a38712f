/*
 * Follows buildings through their life in a running game: placed, supplied, built, upgraded,
 * plundered, repaired, deleted and saved. Put supplies a building that is ready for use, Site one
 * that still has to be built, Hire adds people and Raise lifts a building to a level. Tests about
 * builders let the game run until a condition holds; the others call the building or the
 * BuildManager directly and read the result at once. The managers are reached through the static
 * GameEntry, so each test creates its own TestGame and disposes of it.
 */
using static Quenmar.BuildingID;
using static Quenmar.ResourcesType;

namespace Quenmar.Tests;

public sealed class ConstructionTests : IDisposable
{
    private readonly TestGame _game = new();

    private static BuildManager Build => GameEntry.Build;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_game_has_its_default_buildings_finished_under_the_ids_that_the_guide_expects()
    {
        Assert.Equal(
            [(1, 篝火), (2, 火车), (3, 帐篷), (4, 帐篷), (5, 制冰器)],
            Build.GetAllBuilds(false).Select(build => (build.HouseID, build.b_ID)));
        Assert.All(Build.GetAllBuilds(true), build => Assert.True(build is { Level: 1, IsNeedProcess: false, IsNeedResource: false }));
        Assert.Empty(Build.buildEmployeeID);

        Raise(Build.Icebreaker, 3);
        // The train at level 3 accounts for 90, and the other four buildings at level 1 for 10
        // each.
        Assert.Equal(90 + 4 * 10, Build.CurPrestige);
        _game.AssertNoErrors();
    }

    [Fact]
    public void Builders_carry_the_cost_to_a_site_and_work_it_into_a_building()
    {
        Put(伐木场).AddResource(木材, 60);
        int wood = Build.GetResCount(木材);
        BuildBase site = Site(采石场);
        // The price comes from the data table, and Single also requires that wood is the one
        // resource asked for.
        int cost = Build.GetUnlockBuildData(site.HouseID).Single().Target;
        Hire(null, 3);

        _game.RunUntil(() => site.IsUnlock, seconds: 200);

        // The store must have lost exactly the price: neither a load taken twice nor one left on
        // the way would give this sum.
        Assert.Equal((1, wood - cost, false), (site.Level, Build.GetResCount(木材), Build.IsOnBuilding()));
        Assert.True(Build.GetIsActivateRes(石矿));
        Assert.Empty(Build.buildEmployeeID);
        _game.AssertNoErrors();
    }

    // A quarry costs 12 wood, and research lets a builder carry 10: so the stores' 5 and 8, or the trees, give two trips.
    [Theory]
    [InlineData(new[] { 5, 8 })]
    [InlineData(new int[0])]
    public void Several_builders_bring_a_site_its_price_and_no_more_and_take_from_a_store_what_it_holds(int[] stocks)
    {
        GameEntry.Data.GetResearchData(ResearchID.负重训练).DoUnlock();
        foreach (int stock in stocks)
            Put(伐木场).AddResource(木材, stock);
        BuildBase site = Site(采石场);
        int cost = Build.GetUnlockBuildData(site.HouseID).Single().Target;
        Hire(null, 3);
        // Keeps the premise true if the tables change: only when the last load is a partial one
        // can builders bring too much.
        Assert.True(cost % GameEntry.AI.GetCarryResAbility != 0);

        _game.RunUntil(() => site.IsUnlock, seconds: 300);

        // Stocks of 5 and 8 leave 13 - 12 = 1 in the stores. Without stores the difference is
        // negative, so zero is expected.
        Assert.Equal((cost, Math.Max(0, stocks.Sum() - cost)), (site.GetUnlockCount(true, 木材), Build.GetResCount(木材)));
        // Nobody may be left holding wood, which would mean that more was fetched than the site
        // still needed.
        Assert.All(GameEntry.AI.NPCMap_List, npc => Assert.Equal(0, npc.GetResCount(木材)));
        _game.AssertNoErrors();
    }

    /// <summary>
    /// With no store on the map the wood has to come from the trees, or a colony that lost its last
    /// camp would be stuck.
    /// </summary>
    [Fact]
    public void A_colony_without_a_lumber_camp_can_still_build_one()
    {
        BuildBase site = Site(伐木场);
        Hire(null, 3);
        _game.RunUntil(() => site.IsUnlock, seconds: 300);
    }

    [Fact]
    public void A_site_without_cost_rows_is_ready_for_work_at_once()
    {
        Put(渔场);
        // Read straight after placing, with no frame run, so the site cannot owe its readiness to
        // a delivery.
        Assert.False(Site(渔场).IsNeedResource);
    }

    /// <summary>
    /// One diamond pays for up to 20 points, rounded up: 35 and 40 points cost 2, and 41 cost 3.
    /// </summary>
    [Theory]
    [InlineData(35, 2)]
    [InlineData(40, 2)]
    [InlineData(41, 3)]
    public void A_diamond_finish_is_checked_when_paid_and_counts_once(int pointsLeft, int price)
    {
        BuildBase tent = Build.bedBuilds[BuildManager.Finished][0];
        tent.DoUpgrade();
        tent.CurUnlockOrUpgradeHouseHp = pointsLeft;

        GameEntry.Data.Diamond = price - 1;
        // One diamond short, the call must change neither the level nor the balance.
        tent.UnlockOrUpgradeFinishByDiamond();
        Assert.Equal((1, price - 1), (tent.Level, GameEntry.Data.Diamond));

        GameEntry.Data.Diamond = price;
        Build.DoFinishByDiamond(tent);
        // The second call, and the worker and work added after it, reach a tent that is already
        // finished. None of them may charge again or raise the level past 2.
        Build.DoFinishByDiamond(tent);
        tent.AddBuildEmployee(99);
        tent.AddBuildProcess(1000);
        Assert.Equal((2, 0), (tent.Level, GameEntry.Data.Diamond));
    }

    [Fact]
    public void An_upgrade_is_paid_once()
    {
        BuildBase camp = Put(伐木场, level: 3), tent = Build.bedBuilds[BuildManager.Finished][0];
        Put(采石场, level: 3).AddResource(石矿, 1000);
        camp.AddResource(木材, 1000);
        // Worked out before the upgrade starts, with the price taken off once.
        int left = Build.GetResCount(木材) - Build.GetUpgradeBuildData(tent.HouseID).Single(cost => cost.ID == (int)木材).Target;

        Build.DoUpgrade(tent.HouseID);
        Build.DoUpgrade(tent.HouseID);

        // IsNeedProcess shows that the first call did start the upgrade, so the unchanged balance
        // is not due to a refusal.
        Assert.Equal((true, left), (tent.IsNeedProcess, Build.GetResCount(木材)));
    }

    [Fact]
    public void A_builder_who_takes_a_job_elsewhere_frees_their_place_at_the_site()
    {
        BuildBase camp = Put(伐木场), site = Site(采石场);
        Hire(null);
        _game.RunUntil(() => site.GetCurEmployeeCount == 1);

        GameEntry.AI.AssignNPC(camp.HouseID);

        // No frame runs after the assignment, so the place must be freed by AssignNPC itself and
        // not by the builder's next step.
        Assert.Empty(site.CurBuildEmployee);
    }

    [Fact]
    public void A_surplus_of_one_resource_does_not_make_a_site_read_as_delivered()
    {
        BuildBase site = Site(房屋);
        List<BuildData> costs = Build.GetUnlockBuildData(site.HouseID);
        Assert.True(costs.Count > 1);

        site.AddBuildResource((ResourcesType)costs[0].ID, costs[0].Target * 10);

        Assert.True(site.IsNeedResource);
        // Each resource counts only up to its own target. With targets of 10 and 30, a delivery of
        // 100 of the first counts as 10 of 40, a rate of 0.25.
        Assert.Equal((float)costs[0].Target / costs.Sum(cost => cost.Target), site.GetBuildProcessRate(), 4);
    }

    [Fact]
    public void A_relaunch_brings_back_every_building_with_its_place_turn_level_store_and_progress()
    {
        BuildBase camp = Put(伐木场, level: 2), site = Site(农场), deleted = Put(房屋);
        BuildBase turned = Build.PutBuild(1, new Vector3(8, 0, -4), 餐厅);
        Build.DoUnlock(turned.HouseID);
        turned.AddWorkTime(0, 3);
        camp.AddResource(木材, 17);
        camp.SetFlag(new Vector3(12.7f, 0, -3.2f));
        // Leaves the camp in the middle of an upgrade with 7 points to go, so the save must carry
        // unfinished work as well as finished levels.
        camp.DoUpgrade();
        camp.CurUnlockOrUpgradeHouseHp = 7;
        site.AddBuildResource(木材, 2);
        GameEntry.Event.Send(EventID.BuildDelete, deleted.HouseID);
        for (int load = 0; load < 20; load++)
            Build.treeRes.First(tree => tree.ID == 0).FinishHack();
        _game.Run(1);
        List<object> before = Describe();

        _game.Relaunch();

        Assert.Equal(before, Describe());
        // The flag is not part of Describe, so it is checked here; its coordinates lose their
        // fractions towards zero, 12.7 to 12 and -3.2 to -3. The camp is looked up by id because
        // the relaunch replaces the objects held from before.
        Assert.Equal(new Vector3(12, 0, -3), Build.GetBuildByHouseID(camp.HouseID)!.FlagPos);
        // Both the camp under upgrade and the unfinished site must be waiting for builders again.
        Assert.Equal([camp.HouseID, site.HouseID], Build.buildEmployeeID);
        _game.AssertNoErrors();

        // Lists each building's state and then the whole grid as one string, a character per cell,
        // so a cell wrongly freed or still claimed after loading shows up too.
        static List<object> Describe() =>
        [
            .. Build.GetAllBuilds(true).Select(b => (object)(
                b.HouseID, b.b_ID, b.Node.Position, b.objParent.LocalRotation, b.GetObjLv?.ActiveSelf, b.Level, b.GetResourcesCount(木材),
                b.GetUnlockCount(true, 木材), b.CurUnlockOrUpgradeHouseHp, b.GetCurWorkTime(0))),
            string.Concat(Build.TraversedCoords
                .Select(cell => Build.IsEmptyCell(new Vector3(cell.X, 0, cell.Z), Footprint.OneCell) ? '.' : '#')),
        ];
    }

    [Fact]
    public void Every_kind_stands_at_every_level_with_the_points_and_figures_that_the_rules_ask_for()
    {
        foreach (BuildingData row in GameEntry.Data.GetAllBuildingData())
        {
            // The bonfire and the train stand from the start of a game, so they are fetched
            // instead of placed.
            BuildBase building = row.B_ID is 篝火 or 火车 ? Build.GetBuildByB_ID(row.B_ID)! : Put(row.B_ID);
            for (int level = 1; level <= row.MaxLevel; level++)
            {
                Raise(building, level);
                // Exactly one level's model may be visible, and it must be the one that GetObjLv
                // returns.
                Assert.Equal([building.GetObjLv], building.ObjLvs.Where(model => model.ActiveSelf));
                Assert.True(building.ItPoints_Work.Count >= building.GetMaxWorkNpcCount, $"{row.EnglishName} {level} lacks work points");
                // The text is not compared; the call is made so that a figure missing for this
                // level shows up as a failure.
                row.ShowAttribute.ForEach(type => Build.GetAttributeText(building.HouseID, (AttributeResType)type));
            }
        }

        _game.AssertNoErrors();
    }

    [Fact]
    public void A_new_building_shows_nothing_of_the_deleted_one_whose_object_it_reuses()
    {
        // Collects only parts that are active in the scene, so a model or an emitter left switched
        // on by the previous user appears as an extra entry.
        static string[] Shown(BuildBase building) =>
            [.. building.Node.GetAllInChildren<Component>(includeInactive: false)
                .Where(part => part is MeshView or ParticleEmitter).Select(part => $"{part}")];

        foreach (BuildingData row in UIConstruction.PlaceableKinds)
        {
            BuildBase first = Put(row.B_ID);
            string[] fresh = Shown(first);
            // Raised to its top level first, so that the object goes back to the pool with as much
            // changed on it as possible.
            Build.DeleteBuild(Raise(first, row.MaxLevel).HouseID);
            Assert.Equal(fresh, Shown(Put(row.B_ID)));
        }
    }

    [Fact]
    public void A_camp_that_falls_is_plundered_and_gets_its_staff_back_when_repaired()
    {
        BuildBase camp = Put(伐木场);
        camp.AddResource(木材, 57);
        Hire(camp);
        // Damage of the full HouseHP does not bring the camp down while IsInComBat is off.
        camp.DoHurt(camp.HouseHP);
        Assert.False(camp.IsDestroy);

        GameEntry.AI.IsInComBat = true;
        camp.DoHurt(camp.HouseHP + 10);
        camp.DoHurt(10);
        // The fall costs 5 of the 57 wood and sends the staff away. The further hit on the ruin
        // must not plunder it a second time.
        Assert.Equal((true, 52, 0), (camp.IsDestroy, camp.GetResourcesCount(木材), GameEntry.AI.GetNpcIDByHouseID(camp.HouseID).Count));
        // A ruin still holds wood but must not be offered as a place to fetch it from.
        Assert.Null(Build.GetBuildByResType(木材, Vector3.Zero));

        GameEntry.AI.IsInComBat = false;
        camp.DoFix(camp.HouseHP - 1);
        Assert.True(camp.IsDestroy);
        // The first repair stops one point short and the camp stays down; these 40 go past the
        // full amount, and the rate is capped at 1.
        camp.DoFix(40);
        Assert.Equal((false, 1f, 1), (camp.IsDestroy, camp.CurDestroyHPRate, GameEntry.AI.GetNpcIDByHouseID(camp.HouseID).Count));
        Assert.Empty(Build.buildEmployeeID);
    }
}
