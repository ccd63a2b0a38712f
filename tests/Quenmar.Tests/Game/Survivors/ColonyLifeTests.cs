/*
 * Lets a staffed colony run for days and checks that it feeds itself, keeps its fire and keeps its
 * books straight. The constructor starts the game, sets the invariants watching and then builds
 * the colony, so each test begins with a working one. Tests change one thing, such as dismissing
 * the cooks or deleting beds, run the clock and read deaths, stocks and broken invariants.
 * ProductionLedger does the bookkeeping where stocks are compared with work, and Meddle supplies
 * the random disturbances.
 */
using Quenmar.Playtest;
using static Quenmar.BuildingID;

namespace Quenmar.Tests;

/// <summary>A whole staffed colony, left to live.</summary>
public sealed class ColonyLifeTests : IDisposable
{
    /// <summary>
    /// Seconds of game time in one day.
    /// </summary>
    private const int Day = 300;

    private readonly TestGame _game = new();
    private readonly Invariants _invariants = new();

    public ColonyLifeTests()
    {
        // Watching starts before the colony is built, so the building itself is checked too.
        _invariants.Watch(_game.World);
        KeepPeace();
        Flourish();
    }

    private static AIManager Colony => GameEntry.AI;

    private static BuildManager Build => GameEntry.Build;

    /// <summary>
    /// Holds one count for each cause of death, indexed by DeathCause, so the sum is the number of
    /// dead.
    /// </summary>
    private static List<int> Deaths => RecordDie.Instance().records;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void In_five_days_every_resource_is_made_and_nobody_dies()
    {
        // The ledger takes the present stocks as its baseline, so it is made only now that the
        // colony stands.
        var ledger = new ProductionLedger();
        BuildBase site = Site(帐篷);
        int population = Colony.GetCurNpcCount();

        _game.Run(5 * Day);

        Assert.All(ProductionLedger.Resources, type => Assert.True(ledger.Gained[type] > 0, $"No {type} was made."));
        Assert.Equal(1, site.Level);
        Assert.Equal(population, Colony.GetCurNpcCount());
        Assert.Equal(1, Build.Bonfire.CurOxyRate);
        Assert.Empty(_invariants.Broken);
        Assert.Empty(_game.World.Journal.MissingContent);
    }

    // The stokers sleep through the night, which burns more than a minute's fuel, and a walk to the store takes a while. So
    // they set out before the last minute, and the fire's warning stays away while the stores hold fuel to bring.
    [Fact]
    public void Through_days_and_nights_the_stokers_keep_the_fire_above_its_last_minute_of_fuel()
    {
        Bonfire fire = Build.Bonfire;
        int lowSeconds = 0, outSeconds = 0;
        for (int second = 0; second < 3 * Day; second++)
        {
            _game.Run(1);
            // Seconds with either store empty are left out: the stokers cannot be blamed when
            // there is nothing to bring.
            bool stocked = Build.GetResCount(ResourcesType.木材) > 0 && Build.GetResCount(ResourcesType.冰) > 0;
            lowSeconds += stocked && fire.IsLackResOxy ? 1 : 0;
            outSeconds += stocked && fire.IsTempRes ? 1 : 0;
        }

        Assert.Equal((0, 0), (lowSeconds, outSeconds));
    }

    // Stokers and hunters move goods outside any cycle, so they are dismissed and the test feeds the fire.
    // It also keeps the stores from overflowing, where output is lost.
    [Fact]
    public void For_five_days_the_stocks_agree_with_the_cycles_that_ran()
    {
        Colony.DestroyBuild(Build.Bonfire.HouseID);
        Colony.DestroyBuild(Build.GetBuildsByB_ID(狩猎营地, false)[0].HouseID);
        var ledger = new ProductionLedger();

        for (int second = 0; second < 5 * Day + 30; second++)
        {
            Build.Bonfire.AddResource(ResourcesType.木材, 10, false);
            Build.Bonfire.AddResource(ResourcesType.冰, 10, false);
            // Done before each second runs, so there is room for what that second produces.
            ledger.HalfEmptyTheStores();
            _game.Run(1);
        }

        ResourcesType[] gathered = [ResourcesType.木材, ResourcesType.石矿];
        ResourcesType[] inputs = [.. ledger.Costs.Where(cost => cost.Value > 0).Select(cost => cost.Key)];
        // A check on the check: with no costs recorded, the comparison of inputs below would pass
        // without comparing anything.
        Assert.Equal(6, inputs.Length);
        Assert.All(ProductionLedger.Resources.Except(gathered), type => Assert.Equal(ledger.Yields[type], ledger.Gained[type]));
        Assert.All(inputs, type => Assert.Equal(ledger.Costs[type], ledger.Spent[type]));

        // A load that is still in the gatherer's hands at bedtime is lost.
        Assert.All(gathered, type => Assert.InRange(ledger.Gained[type], ledger.Yields[type] * 0.7, ledger.Yields[type]));
        Assert.Empty(ledger.HastyCycles);
    }

    [Fact]
    public void The_books_agree_whatever_happens_to_workplaces_and_across_relaunches()
    {
        // The fixed seed makes the same choices on each run, so a failure can be repeated.
        var random = new SeededRandom(7);
        for (int step = 1; step <= 160; step++)
        {
            _game.Run(random.Range(0.1f, 6f));
            // Beds, the bonfire and the icebreaker are spared. Deleting a bed, for one, makes its
            // sleepers leave.
            Meddle(random.Pick(Build.GetAllBuilds(false).FindAll(each => each is not (BedBuild or Bonfire or Icebreaker))), random);
            if (step % 20 != 0)
                continue;
            _game.Relaunch();
            // After a relaunch the world has to be handed to the invariants again, or the
            // following steps would go unwatched.
            _invariants.Watch(_game.World);
            _game.AssertNoErrors();
        }

        Assert.Empty(_invariants.Broken);
    }

    [Theory]
    [InlineData(餐厅, DeathCause.Hunger)]
    [InlineData(篝火, DeathCause.Illness)]
    public void Without_cooks_or_stokers_people_die(BuildingID abandoned, int cause)
    {
        foreach (BuildBase building in Build.GetBuildsByB_ID(abandoned, false))
            Colony.DestroyBuild(building.HouseID);

        _game.RunUntil(() => Deaths.Sum() >= 5, 4 * Day);

        // All of the dead must have died of the one cause that the missing staff brings about.
        Assert.Equal(Deaths.Sum(), Deaths[cause]);
        Assert.Empty(_invariants.Broken);
    }

    [Fact]
    public void Those_whose_beds_are_deleted_leave_and_the_rest_sleep_safely()
    {
        _game.Run(30);
        // The list is copied first because the loop deletes from the buildings it came from. One
        // house is kept.
        foreach (BuildBase house in Build.GetBuildsByB_ID(房屋, false).Skip(1).ToArray())
        {
            GameEntry.Event.Send(EventID.BuildDelete, house.HouseID);
            _game.Run(1);
        }

        _game.Run(Day);

        // The colony ends exactly full: those without a bed have gone, nobody else has, and
        // leaving does not count as dying.
        Assert.Equal(Colony.GetMaxNpcCount(), Colony.GetCurNpcCount());
        Assert.Equal(0, Deaths.Sum());
        Assert.Empty(_invariants.Broken);
    }

    /// <summary>
    /// Does one random thing to a building. Where the guard of the drawn case fails, nothing
    /// happens, so a step may pass without a change.
    /// </summary>
    private void Meddle(BuildBase building, SeededRandom random)
    {
        // These two are neither moved nor rebuilt, since the new place is picked without regard to
        // the ground they need.
        bool standsAnywhere = building.b_ID is not (铁矿场 or 渔场);
        bool hasRoom = Colony.GetNpcIDByHouseID(building.HouseID).Count < building.GetMaxWorkNpcCount;
        switch (random.Range(0, 7))
        {
            case 0 when standsAnywhere:
                Move(building, Build.Bonfire.Node.Position + new Vector3(random.Range(-60, 60), 0, random.Range(-60, 60)));
                break;
            case 1 when building is { IsNeedProcess: false, Level: < 5 }:
                building.DoUpgrade();
                break;
            case 2 when standsAnywhere:
                // The kind is noted before the building goes, and the short run lets the deletion
                // take effect before a replacement of the same kind is put up.
                BuildingID kind = building.b_ID;
                GameEntry.Event.Send(EventID.BuildDelete, building.HouseID);
                _game.Run(0.1f);
                Put(kind, random.Range(1, 6));
                break;
            case 3:
                Colony.UnAssignNPCByHouseID(building.HouseID);
                break;
            case 4 when Colony.NPCMap_List.Count > 0:
                random.Pick(Colony.NPCMap_List).IsIll = true;
                break;
            // Draws above 4 all hire, which makes hiring likelier than any other step and refills
            // the places that the other cases empty.
            case > 4 when hasRoom && Colony.GetUnAssignCount() > 0:
                Colony.AssignNPC(building.HouseID);
                break;
        }
    }
}
