using Quenmar.Playtest;
using static Quenmar.BuildingID;
using static Quenmar.Playtest.PreparedColony;

namespace Quenmar.Tests;

/// <summary>A whole staffed colony, left to live.</summary>
public sealed class ColonyLifeTests : IDisposable
{
    private const int Day = 300;

    private readonly TestGame _game = new();
    private readonly Invariants _invariants = new();

    public ColonyLifeTests()
    {
        _invariants.Watch(_game.World);
        KeepPeace();
        Flourish();
    }

    private static AIManager Colony => GameEntry.AI;

    private static BuildManager Build => GameEntry.Build;

    private static List<int> Deaths => RecordDie.Instance().records;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void InFiveDaysEveryResourceIsMadeInWholeCyclesAndNobodyDies()
    {
        ResourcesType[] types = [.. Enum.GetValues<ResourcesType>().Skip(1)];
        Dictionary<ResourcesType, int> last = types.ToDictionary(type => type, Build.GetResCount);
        Dictionary<ResourcesType, int> made = [];
        int orePaid = 0;
        GameEntry.Event.RegisterAll((eventID, _) =>
        {
            foreach (ResourcesType type in eventID == EventID.RefreshResData ? types : [])
            {
                int change = Build.GetResCount(type) - last[type];
                last[type] += change;
                if (change > 0)
                    made[type] = made.GetValueOrDefault(type) + change;
                else if (type == ResourcesType.铁矿)
                    orePaid -= change;
            }
        });
        BuildBase site = Site(帐篷);
        int population = Colony.GetCurNpcCount();

        _game.Run(5 * Day);

        Assert.Equal(types, made.Keys.Order());
        BuildBase smithy = Build.GetBuildsByB_ID(冶炼屋, false)[0];
        int cycles = made[ResourcesType.铁锭] / (int)Build.GetAttributeValue_1(smithy.HouseID, AttributeResType.产量, true);
        int orePerCycle = (int)Build.GetAttributeValue_1(smithy.HouseID, AttributeResType.消耗, true);
        Assert.Equal((cycles + (smithy.IsPayAddWork(0) ? 1 : 0)) * orePerCycle, orePaid);
        Assert.Equal(1, site.Level);
        Assert.Equal(population, Colony.GetCurNpcCount());
        Assert.Equal(1, Build.Bonfire.CurOxyRate);
        Assert.Empty(_invariants.Broken);
        Assert.Empty(_game.World.Journal.MissingContent);
    }

    [Fact]
    public void TheBooksAgreeWhateverHappensToWorkplacesAndAcrossRelaunches()
    {
        var random = new SeededRandom(7);
        for (int step = 1; step <= 160; step++)
        {
            _game.Run(random.Range(0.1f, 6f));
            Meddle(random.Pick(Build.GetAllBuilds(false).FindAll(each => each is not (BedBuild or Bonfire or Icebreaker))), random);
            if (step % 20 != 0)
                continue;
            _game.Relaunch();
            _invariants.Watch(_game.World);
            _game.AssertNoErrors();
        }

        Assert.Empty(_invariants.Broken);
    }

    [Theory]
    [InlineData(餐厅, DeathCause.Hunger)]
    [InlineData(篝火, DeathCause.Illness)]
    public void WithoutCooksOrStokersPeopleDie(BuildingID abandoned, int cause)
    {
        foreach (BuildBase building in Build.GetBuildsByB_ID(abandoned, false))
            Colony.DestroyBuild(building.HouseID);

        _game.RunUntil(() => Deaths.Sum() >= 5, 4 * Day);

        Assert.Equal(Deaths.Sum(), Deaths[cause]);
        Assert.Empty(_invariants.Broken);
    }

    [Fact]
    public void ThoseWhoseBedsAreDeletedLeaveAndTheRestSleepSafely()
    {
        _game.Run(30);
        foreach (BuildBase house in Build.GetBuildsByB_ID(房屋, false).Skip(1).ToArray())
        {
            GameEntry.Event.Send(EventID.BuildDelete, house.HouseID);
            _game.Run(1);
        }

        _game.Run(Day);

        Assert.Equal(Colony.GetMaxNpcCount(), Colony.GetCurNpcCount());
        Assert.Equal(0, Deaths.Sum());
        Assert.Empty(_invariants.Broken);
    }

    [Fact]
    public void TheCheckerNoticesALeakedSlotAndAStalledWorker()
    {
        _game.Run(40);
        Build.GetBuildsByB_ID(麦田, false)[0].ItWork_ID[^1] = 999;
        Colony.NPCMap_List.First(npc => npc.CurJob == NPCJobType.PlantAction).curNpcAction!.StopAllRoutines();

        _game.Run(125);

        Assert.Collection(_invariants.Broken, slot => Assert.Contains("survivor 999", slot), idle => Assert.Contains("PlantAction", idle));
    }

    private void Meddle(BuildBase building, SeededRandom random)
    {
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
            case > 4 when hasRoom && Colony.GetUnAssignCount() > 0:
                Colony.AssignNPC(building.HouseID);
                break;
        }
    }
}
