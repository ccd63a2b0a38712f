/*
 * Plays real fights between manned towers and one sturdy raider, and compares TowerShotTally with
 * what the raider lost. Each test resets the tally once the tower and raider stand, then steps
 * through Play, which looks after every step. Where shots are matched to damage, the towers are
 * unmanned at the end and given time for their last projectiles to land.
 */
using Quenmar.Playtest;
using static Quenmar.Tests.Battlefield;

namespace Quenmar.Tests;

/// <summary>The benchmark's count of the shots that each tower and each kind of tower fires, and of the damage that they do.</summary>
public sealed class TowerShotTallyTests : IDisposable
{
    /// <summary>
    /// Hit points enough for the raider to outlast the fight, so that no shot is cut short by its
    /// death.
    /// </summary>
    private const float Sturdy = 100_000;
    private const float Step = 1f / 60f;

    private readonly TestGame _game = TestGame.Peaceful();

    /// <summary>
    /// The game's field is initialised before this body runs, so there is already a world to act
    /// on.
    /// </summary>
    public TowerShotTallyTests() => BanishAvatar();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(BuildingID.枪塔)]
    [InlineData(BuildingID.机枪塔)]
    public void Every_shot_that_a_tower_fires_is_counted_once_for_its_kind(BuildingID kind)
    {
        BuildBase tower = _game.Manned(kind);
        Enemy target = LoneRaider(tower.Node.Position - Vector3.UnitX * 30, life: Sturdy);
        var tally = new TowerShotTally();
        tally.Reset();
        Play(seconds: 6, tally);
        // Without staff the tower stops firing, and the three seconds after let its shots in
        // flight land; otherwise more would be fired than landed.
        GameEntry.AI.UnAssignNPCByHouseID(tower.HouseID);
        Play(seconds: 3, tally);

        float damage = GameEntry.Build.GetAttributeValue_1(tower.HouseID, AttributeResType.攻击力, false);
        // The shots are worked out from the loss: 300 hit points at 100 a shot make 3. Rounding
        // takes up the float error.
        int landed = (int)MathF.Round((Sturdy - target.CurHP) / damage);
        Assert.True(landed >= 2, $"{landed} shots landed");
        Assert.Equal(landed, tally.All);
        Assert.Contains((tower.b_Data.EnglishName, landed), tally.ByKind.Select(counted => (counted.Kind, counted.Shots)));
    }

    [Theory]
    [InlineData(BuildingID.枪塔)]
    [InlineData(BuildingID.机枪塔)]
    [InlineData(BuildingID.炮塔)]
    [InlineData(BuildingID.火塔)]
    public void A_kinds_damage_is_what_its_shots_took_off_and_no_other_blow(BuildingID kind)
    {
        const float Blow = 1000;
        BuildBase tower = _game.Manned(kind);
        Enemy target = LoneRaider(tower.Node.Position - Vector3.UnitX * 30, life: Sturdy);
        float before = target.Toughness;
        var tally = new TowerShotTally();
        tally.Reset();
        Play(seconds: 3, tally);
        // A blow from no tower, struck midway. It is subtracted from the raider's loss below, so a
        // tally that took it for a shot's damage would fail.
        target.DoHurt(Blow);
        Play(seconds: 3, tally);

        double damage = tally.ByKind.Single(counted => counted.Kind == tower.b_Data.EnglishName).Damage;
        Assert.True(damage > 0, $"{damage} damage");
        Assert.Equal(before - Blow - target.Toughness, damage, 0.01);
    }

    [Fact]
    public void Each_towers_damage_is_what_its_own_shots_took_off_whatever_the_others_of_its_kind_do()
    {
        // The levels differ so that each tower can be found again in ByTower by its level alone.
        BuildBase[] towers = [_game.Manned(BuildingID.枪塔, level: 1), _game.Manned(BuildingID.枪塔, level: 3)];
        LoneRaider(towers[0].Node.Position - Vector3.UnitX * 30, life: Sturdy);
        var tally = new TowerShotTally();
        tally.Reset();
        Play(seconds: 6, tally);
        foreach (BuildBase tower in towers)
            GameEntry.AI.UnAssignNPCByHouseID(tower.HouseID);
        Play(seconds: 3, tally);

        foreach (BuildBase tower in towers)
        {
            float damage = GameEntry.Build.GetAttributeValue_1(tower.HouseID, AttributeResType.攻击力, false);
            TowerFigures counted = tally.ByTower.Single(counted => counted.Level == tower.Level);
            Assert.True(counted.Shots >= 2, $"{counted.Shots} shots from {counted.Kind} Lv.{counted.Level}");
            Assert.Equal(counted.Shots * damage, counted.Damage, 0.01);
        }
    }

    private void Play(float seconds, TowerShotTally tally)
    {
        // The tally must look after each single step: it takes a projectile that moved farther
        // than one step's flight for a new shot, so a skipped look could count one twice.
        for (float played = 0; played < seconds; played += Step)
        {
            _game.World.Step(Step);
            tally.Look();
        }
    }
}
