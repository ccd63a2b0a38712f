/*
 * Sets manned towers against raiders with far too much life to die, and reads what the towers did
 * from the life that is missing. The constructor banishes the avatar before each test, which
 * leaves the shooting to the tower. Most cases place a raider at a measured offset, usually with
 * West, run the game for a few seconds and compare damage, effects or the heads' direction. The
 * last test follows the tower's operator through a relaunch, a night and the next morning instead.
 */
using static Quenmar.Tests.Battlefield;

namespace Quenmar.Tests;

public sealed class TowerTests : IDisposable
{
    /// <summary>
    /// Life enough to outlast every run here, so that Sturdy minus the current life is the total
    /// damage taken.
    /// </summary>
    private const float Sturdy = 100_000;

    private readonly TestGame _game = TestGame.Peaceful();

    public TowerTests() => BanishAvatar();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(BuildingID.枪塔, nameof(JiantaBullet), false)]
    [InlineData(BuildingID.机枪塔, nameof(GongnuBullet), false)]
    [InlineData(BuildingID.炮塔, nameof(PaotaBullet), true)]
    [InlineData(BuildingID.火塔, nameof(IncendiaryFlask), true)]
    public void Each_tower_fires_its_own_shot_which_lands_even_on_long_frames(BuildingID kind, string shot, bool blasts)
    {
        BuildBase tower = _game.Manned(kind);
        // The bystander stands 4 units behind the target: near enough for a blast, while a plain
        // shot must leave it unhurt.
        Enemy target = LoneRaider(West(tower, 30), life: Sturdy), bystander = LoneRaider(West(tower, 34), life: Sturdy);
        _game.RunUntil(() => _game.World.Root.GetInChildren<Projectile>(includeInactive: false)?.Node.Name == shot, seconds: 3);
        // Without its operator the tower fires no more, so the damage counted below is that of a
        // single shot.
        GameEntry.AI.UnAssignNPCByHouseID(tower.HouseID);
        _game.World.Clock.TimeScale = 3;
        // Frames of 0.1 s at triple speed move the shot 0.3 s at a time, a step in which a fast
        // one could jump past its target.
        _game.World.Run(2, frame: 0.1f);

        // A blasting shot deals three times the attack value to both raiders, a plain one deals it
        // once to the target: a value of 10 would give 30 and 30, or 10 and 0.
        float damage = GameEntry.Build.GetAttributeValue_1(tower.HouseID, AttributeResType.攻击力, false) * (blasts ? 3 : 1);
        Assert.Equal((damage, blasts ? damage : 0), (Sturdy - target.CurHP, Sturdy - bystander.CurHP));
        Assert.Empty(_game.World.Journal.MissingContent);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_fire_tower_puts_out_all_its_effects_as_the_bottle_leaves()
    {
        BuildBase tower = _game.Manned(BuildingID.火塔);
        // Proves that effects were burning beforehand; otherwise their absence at the end would
        // mean nothing.
        Assert.NotEmpty(tower.Node.GetAllInChildren<ParticleEmitter>(includeInactive: false));
        LoneRaider(West(tower, 30), life: Sturdy);
        _game.RunUntil(() => _game.World.Root.GetInChildren<IncendiaryFlask>(includeInactive: false) is not null, seconds: 3);

        Assert.Empty(tower.Node.GetAllInChildren<ParticleEmitter>(includeInactive: false));
    }

    [Theory]
    [InlineData(BuildingID.枪塔, 0.45f, 180, true)]
    [InlineData(BuildingID.枪塔, 0.6f, 0, false)]
    [InlineData(BuildingID.炮塔, 0.9f, 25, true)]
    [InlineData(BuildingID.炮塔, 0.3f, 35, false)]
    public void A_tower_reaches_half_its_range_all_round_and_the_cannon_all_of_it_to_the_west(BuildingID kind, float share, float offWest, bool hit)
    {
        BuildBase tower = _game.Manned(kind);
        // A vector due west, as long as the given share of the range, turned about the vertical
        // axis. A share of 0.45 turned by 180 degrees thus lies due east, just inside half the
        // range. The cannon's two cases put the edge of its sector between 25 and 35 degrees off
        // west.
        Vector3 offset = Vector3.Transform(-Vector3.UnitX * tower.b_Data.DefenseRange * share, Maths.Euler(0, offWest, 0));
        Enemy raider = LoneRaider(tower.Node.Position + offset, life: Sturdy);
        _game.Run(4);

        Assert.Equal(hit, raider.CurHP < Sturdy);
    }

    [Theory]
    [InlineData(BuildingID.枪塔, false)]
    [InlineData(BuildingID.炮塔, true)]
    public void After_the_fight_a_towers_heads_face_west_but_the_cannons_keep_their_aim(BuildingID kind, bool keepsAim)
    {
        var tower = (DefenceTower)_game.Manned(kind);
        // Within the reach of both kinds: 0.4 is under half the range, and 25 degrees is inside
        // the cannon's sector.
        Vector3 offset = Vector3.Transform(-Vector3.UnitX * tower.b_Data.DefenseRange * 0.4f, Maths.Euler(0, 25, 0));
        LoneRaider(tower.Node.Position + offset, life: Sturdy);
        _game.Run(4);
        GameEntry.AI.ShowResult(MonsterType.Fails);

        Vector3 expected = Vector3.Normalize(keepsAim ? offset.Flat() : -Vector3.UnitX);
        // For unit vectors a distance of 0.01 is an angle of about 0.6 degrees. No frame runs
        // after ShowResult, so the heads must already face the right way when it returns.
        Assert.All(tower.heads, head => Assert.True(Vector3.Distance(expected, head.Forward) < 0.01f, $"{head.Name} faces {head.Forward}"));
    }

    [Fact]
    public void The_sharpshooter_fires_at_the_interval_that_the_towers_panel_shows()
    {
        HeroData sharpshooter = GameEntry.Data.GetHeroData(HeroID.神枪手);
        sharpshooter.CurLevel = sharpshooter.PromotedAttributes.Count;
        BuildBase tower = _game.Manned(BuildingID.枪塔);
        float interval = GameEntry.Build.GetAttributeValue_1(tower.HouseID, AttributeResType.攻击速度, false);
        float damage = GameEntry.Build.GetAttributeValue_1(tower.HouseID, AttributeResType.攻击力, false);
        // Makes sure that the hero really shortens the interval; without this the comparison below
        // could pass with no bonus at all.
        Assert.True(interval <= tower.b_Data.AttackSpeed - 0.2f);
        Enemy raider = LoneRaider(West(tower, 10), life: Sturdy);
        // A full minute evens out the stagger. With an interval of 1.2 s, for instance, a shot is
        // due every 2.0 s, which makes 30 shots' worth of damage.
        _game.Run(60);

        // The wind-up and the stagger add 0.66 s and, on average, 0.1 s.
        Assert.Equal(interval + 0.8, 60 / ((Sturdy - raider.CurHP) / damage), 0.06);
    }

    [Fact]
    public void The_operator_stays_inside_across_a_relaunch_goes_to_bed_at_dusk_and_is_back_next_day()
    {
        // Only the house id is kept, because the relaunch replaces the building objects and the
        // tower has to be looked up again.
        int house = _game.Manned(BuildingID.枪塔).HouseID;
        _game.Relaunch();
        var tower = (DefenceTower)GameEntry.Build.GetBuildByHouseID(house)!;
        int id = Assert.Single(tower.GetCurWorkNpc);
        Assert.True(tower.animator_Npc[0].Node.ActiveInScene);

        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        Assert.False(tower.animator_Npc[0].Node.ActiveInScene);
        // The operator has left the tower but must still exist as a survivor.
        Assert.NotNull(GameEntry.AI.GetNPCByID(id));

        _game.RunUntil(() => GameEntry.Time.IsDay && tower.GetCurWorkNpc.Contains(id), seconds: 100);
        _game.AssertNoErrors();
    }

    private static Vector3 West(BuildBase tower, float distance) => tower.Node.Position - Vector3.UnitX * distance;
}
