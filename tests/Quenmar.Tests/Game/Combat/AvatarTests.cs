/*
 * Plays the avatar's walking, hunting, death and return in a running TestGame and checks them
 * through the state that GameEntry's managers expose. A test places its opponents with LoneRaider,
 * HeldRaider or NightBeast, lets game time pass with Run or RunUntil, and asserts once the awaited
 * state is reached. A hold is recorded on both sides, as the avatar's enemy or beast and as the
 * quarry's IsHunt and player, so the tests on holds compare both ends. A raider that is to live on
 * into the night has to be held before ChangeDay is called, and NightBeast comes after it.
 */
using static Quenmar.Tests.Battlefield;

namespace Quenmar.Tests;

public sealed class AvatarTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();

    /// <summary>
    /// Looked up afresh on each use, because death and a relaunch leave the manager without an
    /// avatar for a while; reading it then fails.
    /// </summary>
    private static Player Avatar => GameEntry.AI.player!;
    private static int Dots => Avatar.Node.Get<PlayerPathDrawer>()!.dotsRoot.Children.Count(dot => dot.ActiveSelf);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_on_the_ground_sends_it_there_along_a_dotted_line_and_a_tap_on_a_building_does_not()
    {
        _game.Tap(_game.PixelOf(GameEntry.Build.Bonfire.Node.Position));
        Assert.Equal(0, Dots);
        // The first tap has opened the building's panel, which is put away before the ground is
        // tapped.
        _game.Panel<UIBuilding>().CloseNow();
        _game.Run(1);

        var goal = new Vector3(70, 0, -22);
        _game.Tap(_game.PixelOf(goal));
        // The straight distance gives the lower bound: 60 units ask for at least 60 / 3 - 1 = 19
        // dots. The way walked may be longer than that, so the upper bound is a flat 40.
        Assert.InRange(Dots, Vector3.Distance(Avatar.Node.Position, goal) / 3 - 1, 40);
        _game.RunUntil(() => Avatar.IsReach, seconds: 15);

        Assert.InRange(Vector3.Distance(Avatar.Node.Position, goal), 0, 0.1f);
        Assert.Equal(0, Dots);
    }

    [Fact]
    public void A_path_of_one_point_leaves_the_line_as_it_is()
    {
        _game.Tap(_game.PixelOf(new Vector3(70, 0, -22)));
        int shown = Dots;
        // With one dot, a line left alone could not be told from one redrawn for a single point.
        Assert.True(shown > 1);

        Avatar.Node.Get<PlayerPathDrawer>()!.OnPathComplete([Avatar.Node.Position]);
        Assert.Equal(shown, Dots);
    }

    [Fact]
    public void It_hunts_raiders_by_day_and_beasts_by_night_and_heals_afterwards()
    {
        Enemy raider = LoneRaider(new Vector3(0, 0, 0), attack: 10);
        _game.RunUntil(() => raider.IsDead);
        // An attack of 10 has to hurt without killing, or there would be no healing to watch.
        Assert.InRange(Avatar.HpRate, 0.1f, 0.99f);
        _game.RunUntil(() => Avatar.HpRate == 1, seconds: 8);

        // LoneRaider opened a fight with FireStart, so its result is sent before night falls.
        GameEntry.Event.Send(EventID.ShowFireResult, MonsterType.Fails);
        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        GameEntry.AI.CreateBeast();
        Beast wolf = GameEntry.AI.Beasts[^1];
        _game.RunUntil(() => wolf.IsDead, seconds: 30);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_beast_that_bites_a_living_avatar_does_not_stand_idle_between_bites()
    {
        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        GameEntry.AI.CreateBeast();
        Beast beast = GameEntry.AI.Beasts[^1];
        _game.RunUntil(() => Avatar.CurHp < Avatar.Hp, seconds: 30);
        Assert.NotEqual(beast.Idle, beast._anim[beast.CurNpcType].CurrentState);
    }

    [Fact]
    public void It_rides_on_to_where_its_quarry_fell_still_wandering_and_only_then_looks_for_the_next()
    {
        var spot = new Vector3(70, 0, -22);
        float reach = GameEntry.Data.GetPlayerLevelData(PlayerLevelID.Player1).AttackRange;
        _game.Run(2);
        // Keys of the routines running while the avatar has no quarry. That they still run after
        // the claim is the sign that it keeps wandering.
        List<string> routines = GameEntry.Co.GetAllRunningKeys();
        Enemy first = LoneRaider(spot, life: 100_000);
        _game.RunUntil(() => Avatar.enemy == first);
        _game.Run(1);
        Assert.All(routines, key => Assert.True(GameEntry.Co.IsRunning(key), key));
        // The quarry must fall while the avatar is still well out of range; otherwise there would
        // be no ride left to observe.
        Assert.True(Vector3.Distance(Avatar.Node.Position, spot) > reach + 10);

        first.DoHurt(float.MaxValue);
        // Mirrors the spot through the avatar: standing at x = 30 with the spot at x = 70, the
        // next raider appears at x = -10. Turning to it early would lead away from the spot, and
        // the wait below would run out.
        Enemy next = LoneRaider(Avatar.Node.Position - (spot - Avatar.Node.Position), life: 100_000);
        _game.RunUntil(() => Vector3.Distance(Avatar.Node.Position, spot) <= reach + 0.5f, seconds: 30);
        Assert.Same(first, Avatar.enemy);
        _game.RunUntil(() => Avatar.enemy == next, seconds: 2);
    }

    [Fact]
    public void Between_fights_it_holds_on_to_its_raider_without_shooting()
    {
        Enemy raider = LoneRaider(Avatar.Node.Position + new Vector3(4, 0, 0), life: 100_000);
        _game.RunUntil(() => raider.IsHunt && raider.CurHP < 100_000);
        // Clears the flag without sending any event; three seconds later both ends of the hold
        // must still stand.
        GameEntry.AI.IsInComBat = false;
        _game.Run(3);

        Assert.Equal((raider, true), (Avatar.enemy, raider.IsHunt));
    }

    [Fact]
    public void A_fight_that_runs_on_into_the_night_keeps_its_raider_held_unshot_while_it_hunts_beasts()
    {
        Enemy raider = HeldRaider();
        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        Beast wolf = NightBeast();
        _game.RunUntil(() => Avatar.beast == wolf, seconds: 30);
        // Taken once the avatar has turned to the wolf, so an equal figure after the wolf's death
        // means that no shot hit the raider in between.
        float life = raider.CurHP;
        _game.RunUntil(() => wolf.IsDead, seconds: 30);
        Assert.Equal((raider, true, Avatar, life), (Avatar.enemy, raider.IsHunt, raider.player, raider.CurHP));

        // The dawn calls off a fight that is still running; this one is kept on.
        GameEntry.Time.ChangeDay(isDay: true, Init: false);
        // Has to follow ChangeDay, since the dawn would clear the flag again.
        GameEntry.AI.IsInComBat = true;
        Assert.Same(raider, Avatar.enemy);
        _game.RunUntil(() => raider.CurHP < life, seconds: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_night_the_fires_timeout_lets_go_of_its_raider_alone_and_a_tap_of_both(bool tap)
    {
        Enemy raider = HeldRaider();
        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        Beast wolf = NightBeast();
        // Waits until both holds stand at the same time and from both ends. Otherwise a quarry
        // that was never claimed would pass for one that was let go.
        _game.RunUntil(() => wolf.player == Avatar && wolf.IsHunt && raider.IsHunt && raider.player == Avatar, seconds: 30);

        if (tap)
            _game.Tap(_game.PixelOf(new Vector3(70, 0, -22)));
        else
            GameEntry.Event.Send(EventID.FireTimeout);

        Assert.Equal((null, false, null), (Avatar.enemy, raider.IsHunt, raider.player));
        (Beast?, bool, Player?) kept = tap ? (null, false, null) : (wolf, true, Avatar);
        Assert.Equal(kept, (Avatar.beast, wolf.IsHunt, wolf.player));
    }

    [Fact]
    public void It_dies_once_its_killer_marches_on_and_its_countdown_survives_a_relaunch()
    {
        List<object[]> deaths = TestGame.Listen(EventID.AIDead);
        Enemy raider = LoneRaider(MapPoints.RaiderEntry(1), life: 100_000, speed: 5, attack: 120);
        _game.RunUntil(() => Avatar.IsDead);
        Assert.False(raider.IsHunt);
        _game.RunUntil(() => GameEntry.Build.Bonfire.CurDestroyHPRate < 1, seconds: 30);
        // Counted after the raider has reached the bonfire, so that a second announcement of the
        // same death would have had time to arrive.
        Assert.Single(deaths);

        _game.Relaunch();
        // The avatar must not be back straight after the relaunch: the rest of the countdown has
        // to pass before it returns at full health.
        Assert.Null(GameEntry.AI.player);
        _game.RunUntil(() => GameEntry.AI.player is { HpRate: 1 });
        _game.AssertNoErrors();
    }

    /// <summary>A raider beside the avatar that the avatar has claimed and already shot.</summary>
    private Enemy HeldRaider()
    {
        Enemy raider = LoneRaider(Avatar.Node.Position + new Vector3(4, 0, 0), life: 100_000);
        // IsHunt shows the claim and the lost health the first shot. The huge life keeps the
        // raider standing long after both.
        _game.RunUntil(() => raider.IsHunt && raider.CurHP < 100_000);
        return raider;
    }

    /// <summary>
    /// Expects night to have fallen already, and takes the last entry of the list as the beast just
    /// added.
    /// </summary>
    private static Beast NightBeast()
    {
        GameEntry.AI.CreateBeast();
        return GameEntry.AI.Beasts[^1];
    }
}
