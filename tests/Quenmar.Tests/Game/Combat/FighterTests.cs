using static Quenmar.Tests.Battlefield;

namespace Quenmar.Tests;

public sealed class FighterTests : IDisposable
{
    private static readonly Vector3 Trail = new(25, 0, 0);

    private readonly TestGame _game = TestGame.Peaceful();

    public FighterTests() => BanishAvatar();

    private static AIManager AI => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(BuildingID.守卫营地, HeroID.None, true)]
    [InlineData(BuildingID.守卫营地, HeroID.铁卫, true)]
    [InlineData(BuildingID.士兵营地, HeroID.None, false)]
    public void A_camps_fighter_kills_one_raider_after_another_and_only_guards_are_fought_back(BuildingID camp, HeroID hero, bool foughtBack)
    {
        if (hero != HeroID.None)
            GameEntry.Data.GetHeroData(hero).CurLevel = 1;
        BuildBase post = Put(camp, near: Trail);
        Hire(post);
        _game.Run(25);
        NPC fighter = WorkerOf(post);
        LoneRaider(Trail);
        LoneRaider(Trail + new Vector3(0, 0, -15));
        _game.RunUntil(() => AI.Enemies.Count == 0);

        Assert.Equal(hero != HeroID.None, fighter.IsHero);
        Assert.Equal(foughtBack, fighter.CurLiveValue < fighter.curNpcAction!.LiveValue);
        Assert.Empty(_game.World.Journal.MissingContent);
        _game.AssertNoErrors();
    }

    [Fact]
    public void One_raider_is_one_guards_affair_and_marches_on_over_his_body()
    {
        BuildBase camp = Put(BuildingID.守卫营地, level: 5, near: Trail);
        Hire(camp, 2);
        _game.Run(25);
        Enemy raider = LoneRaider(MapPoints.RaiderEntry(1), life: 100_000, speed: 5, attack: 150);
        _game.RunUntil(() => raider.CurHPRate < 1);
        Assert.Single(AI.NPCMap_List, npc => npc.curNpcAction is GuardAction { Claim.IsHeld: true });

        _game.RunUntil(() => GameEntry.Build.Bonfire.CurDestroyHPRate < 1, seconds: 90);
        Assert.Empty(AI.GetNpcIDByHouseID(camp.HouseID));
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_warrior_waits_at_his_post_until_a_raider_comes_near()
    {
        GameEntry.Data.GetHeroData(HeroID.金甲勇士).CurLevel = 1;
        AI.CreateHero(HeroID.金甲勇士);
        NPC warrior = AI.GetHeroBuH_ID(HeroID.金甲勇士)!;
        Enemy far = LoneRaider(MapPoints.RaiderEntry(1));
        _game.Run(20);
        Assert.InRange(Vector3.Distance(warrior.Node.Position, MapPoints.WarriorPost), 0, 5);

        Enemy near = LoneRaider(Trail);
        _game.RunUntil(() => near.IsDead);
        Assert.False(far.IsHunt);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_hunter_kills_beasts_and_brings_a_catch_home_for_each_of_the_camps_hunting_times()
    {
        BuildBase camp = Put(BuildingID.狩猎营地, level: 5);
        float huntTime = GameEntry.Build.GetAttributeValue_1(camp.HouseID, AttributeResType.时间, true);
        Assert.True(huntTime < camp.b_Data.TimeValue);
        List<object[]> kills = TestGame.Listen(EventID.AIDead);
        Hire(camp);
        AI.CreateBeast();

        for (int trip = 0; trip < 4; trip++)
        {
            double food = GameEntry.Data.CurFood;
            _game.RunUntil(() => WorkerOf(camp).curNpcAction is HuntAction hunt && hunt.CurHuntTime >= huntTime);
            _game.RunUntil(() => GameEntry.Data.CurFood > food, seconds: 30);
            Assert.InRange(((HuntAction)WorkerOf(camp).curNpcAction!).CurHuntTime, 0, 0.1f);
        }

        Assert.NotEmpty(kills);
        Assert.Empty(_game.World.Journal.MissingContent);
        _game.AssertNoErrors();
    }

    private static NPC WorkerOf(BuildBase building) => AI.GetNPCByID(AI.GetNpcIDByHouseID(building.HouseID)[0])!;
}
