/*
 * Plays raids on a colony in the test game and checks who wins, what is damaged, how the levels
 * move and what a win pays. Whole invasions go through Raid, which starts one and runs the game
 * until the first FireFinish event lands in _results. Narrower cases send the raiders out directly
 * or place a single one with LoneRaider, then run until something is hit. The game is reached
 * through the static GameEntry, so every case builds its own game and disposes it.
 */
using static Quenmar.Tests.Battlefield;

namespace Quenmar.Tests;

public sealed class InvasionTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game already exists when the listening
    /// starts.
    /// </summary>
    private readonly List<object[]> _results = TestGame.Listen(EventID.FireFinish);

    private static AIManager AI => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void One_tower_wins_the_first_raid_at_any_speed_and_its_chest_pays_once(float speed)
    {
        BanishAvatar();
        _game.Manned(BuildingID.枪塔);
        // Held from before the raid, so that the payment is checked against the row in force when
        // it began, whatever the levels become.
        MonsterData row = AI.CurMonsterDara;
        _game.World.Clock.TimeScale = speed;

        Assert.Equal(MonsterType.Succeeds, Raid());
        Assert.Equal((2, 2, InvadeType.Hunter), (AI.CurPoliceLevel, AI.CurHuntLevel, AI.GetInvadeType));

        _game.World.Clock.TimeScale = 1;
        // Read after the raid and before the chest is opened, so that the difference at the end is
        // the chest's payment alone.
        double diamonds = GameEntry.Data.Diamond;
        Node chest = _game.World.Find("InvasionTreasureChest")!;
        GameEntry.Build.CollectMapBox(chest.Get<SupplyBox>()!);
        UIResistInvasion panel = _game.Panel<UIResistInvasion>();
        panel.BtnGet.OnClick!();
        // The second press, and the one on BtnAdsGet after it, must add nothing: the balance may
        // rise by the reward once, not two or three times.
        panel.BtnGet.OnClick!();
        panel.BtnAdsGet.OnClick!();
        _game.Run(6);

        Assert.Equal(diamonds + row.Rewards[1].Target, GameEntry.Data.Diamond);
        Assert.False(chest.ActiveInScene);
        _game.AssertNoErrors();
    }

    [Fact]
    public void When_time_runs_out_every_raider_leaves_even_the_one_that_fights_the_avatar()
    {
        AI.CurPoliceLevel = 40;
        AI.MonsterAttcking();
        // The timeout has to strike while a raider is locked in a fight with the avatar, which is
        // why nobody banishes the avatar here.
        _game.RunUntil(() => AI.player!.enemy is { IsHunt: true });

        // Both events are sent by hand, so the test need not wait for the fight's own clock.
        GameEntry.Event.Send(EventID.FireTimeout);
        GameEntry.Event.Send(EventID.ShowFireResult, MonsterType.Fails);
        _game.RunUntil(() => AI.Enemies.Count == 0);

        Assert.Equal(MonsterType.Fails, Assert.Single(_results)[0]);
        // A lost raid leaves both the level and the kind of invader as they were.
        Assert.Equal((40, InvadeType.Police), (AI.CurPoliceLevel, AI.GetInvadeType));
        _game.AssertNoErrors();
    }

    [Fact]
    public void An_undefended_raid_runs_out_of_time()
    {
        BanishAvatar();
        Raise(GameEntry.Build.Bonfire, 5);

        Assert.Equal(MonsterType.Fails, Raid());
        Assert.False(GameEntry.Build.Bonfire.IsDestroy);
        // A rate strictly between 0 and 1 shows that the raiders did reach the bonfire but could
        // not fell it.
        Assert.InRange(GameEntry.Build.Bonfire.CurDestroyHPRate, 0.01f, 0.99f);
        _game.RunUntil(() => AI.Enemies.Count == 0);
        _game.AssertNoErrors();
    }

    [Fact]
    public void Raiders_wreck_the_camp_then_the_bonfire_and_leave_and_the_colony_recovers()
    {
        BanishAvatar();
        BuildBase camp = _game.Manned(BuildingID.伐木场);
        Hire(null, 3);
        // Noted before the raid, to prove later that the same worker returns and not merely some
        // worker.
        int lumberjack = AI.GetNpcIDByHouseID(camp.HouseID)[0];
        AI.CurPoliceLevel = 50;

        Assert.Equal(MonsterType.Fails, Raid());
        Assert.True(camp.IsDestroy && GameEntry.Build.Bonfire.IsDestroy);

        _game.RunUntil(() => AI.Enemies.Count == 0 && !camp.IsDestroy && !GameEntry.Build.Bonfire.IsDestroy, seconds: 180);
        Assert.Equal([lumberjack], AI.GetNpcIDByHouseID(camp.HouseID));
        // Two buildings fell, yet the invasion may report its end only once.
        Assert.Single(_results);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_raider_who_comes_after_its_camp_has_fallen_attacks_the_bonfire()
    {
        BanishAvatar();
        BuildBase camp = Put(BuildingID.伐木场);
        AI.MonsterAttcking();
        camp.DoHurt(float.MaxValue);
        // With the first raider felled as well, the bonfire's damage is left to those who come
        // after it.
        AI.Enemies[0].DoHurt(float.MaxValue);

        _game.RunUntil(() => GameEntry.Build.Bonfire.CurDestroyHPRate < 1);
    }

    /// <summary>
    /// The numbers follow from 100 life and, for template 3, 5 points of armour. A hit of 5 is
    /// swallowed whole; a hit of 10 after it costs the full 10, as the armour is spent; a single
    /// hit of 12 costs 12 - 5 = 7. Template 1 has no armour and loses all 12.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 5f }, 100)]
    [InlineData(3, new[] { 5f, 10f }, 90)]
    [InlineData(3, new[] { 12f }, 93)]
    [InlineData(1, new[] { 12f }, 88)]
    public void Only_an_armoured_raiders_armour_takes_hits(int template, float[] hits, float left)
    {
        Enemy raider = LoneRaider(Vector3.Zero, template);
        foreach (float hit in hits)
            raider.DoHurt(hit);

        Assert.Equal(left, raider.CurHP);
    }

    [Fact]
    public void A_ranged_raider_fires_from_its_range()
    {
        BanishAvatar();
        Enemy raider = LoneRaider(MapPoints.RaiderEntry(1), template: 2, speed: 5);
        // Stopping at the first damage freezes the raider about where it fired from, so its
        // distance can be measured.
        _game.RunUntil(() => GameEntry.Build.Bonfire.CurDestroyHPRate < 1);

        Assert.InRange(Vector3.Distance(raider.Node.Position, GameEntry.Build.Bonfire.GetDestroyPos(0)), 10, 12);
        Assert.True(raider.IsEnterBonfireRange);
    }

    [Fact]
    public void A_ranged_raider_that_walks_all_the_way_to_its_point_fires_only_from_its_range()
    {
        BanishAvatar();
        Vector3 point = GameEntry.Build.Bonfire.GetDestroyPos(0);
        // Out of range even at the point itself, so that only the arrival could open fire.
        Enemy raider = LoneRaider(MapPoints.RaiderEntry(1), template: 2, speed: 5, range: -1);
        _game.RunUntil(() => raider.IsReach && Vector3.Distance(raider.Node.Position, point) < 1);
        // Time enough at the point for a wrongly opened fire to show up as damage.
        _game.Run(5);

        Assert.Equal(1, GameEntry.Build.Bonfire.CurDestroyHPRate);
    }

    [Fact]
    public void A_raider_whose_building_is_deleted_under_its_blows_moves_on_to_the_bonfire()
    {
        BanishAvatar();
        BuildBase camp = Put(BuildingID.伐木场, near: new Vector3(30, 0, 0));
        // The raider starts at the camp's own attack point, so its blows begin without a long
        // walk.
        Enemy raider = LoneRaider(camp.GetDestroyPos(0), speed: 5, target: camp);
        _game.RunUntil(() => camp.CurDestroyHPRate < 1);

        GameEntry.Event.Send(EventID.BuildDelete, camp.HouseID);
        float before = Vector3.Distance(raider.Node.Position, GameEntry.Build.Bonfire.Node.Position);
        _game.Run(5);

        Assert.True(Vector3.Distance(raider.Node.Position, GameEntry.Build.Bonfire.Node.Position) < before - 5);
        // The raider's last blows must not leave an entry behind for the house that is gone.
        Assert.DoesNotContain(camp.HouseID, GameEntry.Build.buildEmployeeID);
        _game.AssertNoErrors();
    }

    /// <summary>
    /// The police level may stand at 51 after one pass and be back at 50 after the next, so three
    /// passes in a row are needed to show the limit.
    /// </summary>
    [Fact]
    public void The_police_level_stops_at_half_the_table_and_the_hunters_at_its_end()
    {
        (AI.CurPoliceLevel, AI.CurHuntLevel) = (50, 100);
        AI.PassInvade();
        Assert.Equal((50, 100), (AI.CurPoliceLevel, AI.CurHuntLevel));
        AI.PassInvade();
        Assert.Equal((51, 100), (AI.CurPoliceLevel, AI.CurHuntLevel));
        AI.PassInvade();
        Assert.Equal((50, 100), (AI.CurPoliceLevel, AI.CurHuntLevel));
    }

    /// <summary>Plays a whole invasion, after a short warning.</summary>
    private MonsterType Raid()
    {
        // Shortens the warning before CheckCombatDay gets the invasion going.
        AI.attackTime = 1;
        AI.CheckCombatDay();
        _game.RunUntil(() => _results.Count > 0, seconds: 110);
        return (MonsterType)_results[0][0];
    }
}
