using Quenmar.Playtest;
using static Quenmar.BuildingID;
using static Quenmar.Playtest.PreparedColony;

namespace Quenmar.Tests;

/// <summary>Arrivals, assignment, the respawn at launch and the heroes.</summary>
public sealed class PopulationTests : IDisposable
{
    private readonly TestGame _game = new();

    private static AIManager Colony => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASearchBringsOneAtOnceAndOneEveryThirtySecondsAlsoAcrossARelaunch()
    {
        Colony.DoSuppot();
        Assert.Equal(240, Colony.SupportRemainTime);
        _game.RunUntil(() => Colony.SupportRemainTime == 195, 90);
        Assert.Equal(2, Colony.GetCurNpcCount());

        _game.Relaunch();
        _game.RunUntil(() => Colony.GetCurNpcCount() == 3);
        Assert.Equal(180, Colony.SupportRemainTime);

        Colony.CompleteSupport();
        _game.Run(11);
        Assert.Equal((8, 0, false), (Colony.GetCurNpcCount(), Colony.SupportRemainCount, Colony.IsSupporting));
    }

    [Fact]
    public void AnOverfullColonyGetsNobodyAndWhoeverFindsNoBedIsLost()
    {
        Hire(null, 8);
        int extra = Colony.NPCID++;
        RecordNPC.AddRecord(extra, 0, Vector3.Zero);
        Colony.CreateNpc(extra, 0, Vector3.Zero, true);

        Colony.CreateNpc();
        Colony.DoSuppot();
        Assert.Equal((9, false), (Colony.GetCurNpcCount(), Colony.IsSupporting));

        _game.Run(1);
        Assert.Equal((8, 1), (Colony.GetCurNpcCount(), RecordDie.Instance().records.Sum()));
    }

    [Fact]
    public void SleepersAreHiredBeforeThoseOnTheMap()
    {
        BuildBase camp = Put(伐木场);
        Hire(null);
        _game.RunUntil(() => Colony.NPCMap.Count == 0);
        Hire(null);

        Colony.AssignNPC(camp.HouseID);

        Assert.Equal([1], Colony.GetNpcIDByHouseID(camp.HouseID));
    }

    [Fact]
    public void SurvivorsHiredBeforeTheirTurnToReappearAreNeitherLostNorDoubled()
    {
        for (int houses = 0; houses < 3; houses++)
            Put(房屋, 5);
        int camp = Put(伐木场).HouseID;
        Hire(null, 40);
        _game.Relaunch();
        Assert.True(Colony.IsAwaitingRespawn(40));

        Colony.BuildRecallNpc(40, camp, 0);
        _game.Run(20);

        Assert.Equal((40, camp), (Colony.GetCurNpcCount(), Colony.GetNPCByID(40)?.HouseID));
        _game.AssertNoErrors();
    }

    [Fact]
    public void AHerosRoleGoesToOneWorkerAndIsFreedWithTheJob()
    {
        GameEntry.Data.GetHeroData(HeroID.伐木专家).AddCard(1);
        Hire(Put(伐木场), 2);
        _game.Run(30);
        NPC hero = Assert.Single(Colony.NPCMap_List, npc => npc.IsHero);
        Assert.True(Colony.GetHackResAbility(ResourcesType.木材, hero.ID) > 10);

        Colony.UnAssignNPCByID(hero.ID);

        Assert.False(Colony.IsHero(hero.ID));
        Assert.True(Colony.TryBeHero(Colony.NPCMap_List.Single(npc => npc != hero).ID));
    }

    [Fact]
    public void TheMasterBuilderRaisesABuildingAlone()
    {
        Put(伐木场).AddResource(ResourcesType.木材, 100, true);
        Summon(HeroID.建筑大师);
        _game.Run(10);

        BuildBase site = Site(帐篷);

        _game.RunUntil(() => site.Level == 1, 600);
        _game.AssertNoErrors();
    }

    [Fact]
    public void TheSecondInCommandRelievesTheTwoLeastWeary()
    {
        float kept = 1 - Summon(HeroID.二当家).CurValue;
        Hire(null, 3);
        (int Id, float Weariness)[] survivors = [(1, 80), (2, 120), (3, 10)];
        foreach ((int id, float weariness) in survivors)
            Colony.SetWearyValue(id, weariness);

        _game.Run(183);

        Assert.Equal([80 * kept, 120, 10 * kept], survivors.Select(each => Colony.GetWearyValue(each.Id)), (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void TheSageAddsAShareToAProducersStock()
    {
        BuildBase camp = Put(伐木场, 5);
        camp.AddResource(ResourcesType.木材, 100, true);
        float share = Summon(HeroID.智者).CurValue;

        _game.RunUntil(() => camp.GetResourcesCount(ResourcesType.木材) > 100, 90);

        Assert.Equal(100 + (int)(share * 100), camp.GetResourcesCount(ResourcesType.木材));
    }

    private static HeroData Summon(HeroID id)
    {
        HeroData hero = GameEntry.Data.GetHeroData(id);
        hero.AddCard(1);
        Colony.CreateHero(id);
        return hero;
    }
}
