/*
 * Checks how camp guards, soldiers, hunters and the warrior hero claim a target, attack it and let
 * it go. The constructor removes the avatar, so raiders and beasts are left to the fighters.
 * Several tests wait for a certain moment, switch off the fighter's BehaviourTree and then drive
 * or watch his NPCAction alone, so that the tree cannot tidy up what the action should end itself.
 * Whether an attack still runs is read from timers registered under a name and the action's hash
 * code.
 */
using static Quenmar.Tests.Battlefield;

namespace Quenmar.Tests;

public sealed class FighterTests : IDisposable
{
    private static readonly Vector3 Trail = new(25, 0, 0);

    /// <summary>A point on the trail beyond the warmth, and so beyond the warrior's reach.</summary>
    private static readonly Vector3 DownTheTrail = new(-10, 0, -3);

    private readonly TestGame _game = TestGame.Peaceful();

    public FighterTests() => BanishAvatar();

    private static AIManager AI => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    /// <summary>The warrior hero, at level 1, on the map.</summary>
    private static NPC Warrior()
    {
        // The level has to be set before CreateHero, so that the hero is owned when he is put on
        // the map.
        GameEntry.Data.GetHeroData(HeroID.金甲勇士).CurLevel = 1;
        AI.CreateHero(HeroID.金甲勇士);
        return AI.GetHeroBuH_ID(HeroID.金甲勇士)!;
    }

    /// <summary>A camp put up by the raiders' trail, within its fighters' reach, with its fighter at his post.</summary>
    private NPC FighterByTheTrail(BuildingID camp)
    {
        BuildBase post = Put(camp, near: Trail);
        Hire(post);
        // Time for the hired fighter to arrive and take up his post.
        _game.Run(25);
        return WorkerOf(post);
    }

    [Theory]
    [InlineData(BuildingID.守卫营地, HeroID.None, true)]
    [InlineData(BuildingID.守卫营地, HeroID.铁卫, true)]
    [InlineData(BuildingID.士兵营地, HeroID.None, false)]
    public void A_camps_fighter_kills_one_raider_after_another_and_only_guards_are_fought_back(BuildingID camp, HeroID hero, bool foughtBack)
    {
        // Set before hiring, so that the hero himself takes the post in the camp, which IsHero
        // confirms below.
        if (hero != HeroID.None)
            GameEntry.Data.GetHeroData(hero).CurLevel = 1;
        NPC fighter = FighterByTheTrail(camp);
        LoneRaider(Trail);
        LoneRaider(Trail + new Vector3(0, 0, -15));
        _game.RunUntil(() => AI.Enemies.Count == 0);

        Assert.Equal(hero != HeroID.None, fighter.IsHero);
        // Raiders hit back at guards alone, so a soldier must end with his life untouched.
        Assert.Equal(foughtBack, fighter.CurLiveValue < fighter.curNpcAction!.LiveValue);
        Assert.Empty(_game.World.Journal.MissingContent);
        _game.AssertNoErrors();
    }

    [Theory]
    [InlineData(BuildingID.守卫营地, "GuardAttack")]
    [InlineData(BuildingID.士兵营地, "Crossbow")]
    public void A_fighter_is_done_with_a_raider_that_fell_to_another_hand_by_the_end_of_the_attack(BuildingID camp, string attack)
    {
        NPC fighter = FighterByTheTrail(camp);
        Enemy raider = LoneRaider(Trail, life: 100_000);
        // Stands far off without moving, so that the list of raiders does not run empty when the
        // first one falls.
        LoneRaider(MapPoints.RaiderEntry(1));
        var action = (CampFighterAction)fighter.curNpcAction!;
        _game.RunUntil(() => fighter.Node.GetInChildren<Animator>(includeInactive: false)?.CurrentState == attack);

        // From here only the attack's own steps act, not the tree's next look at the raider.
        fighter.Node.Get<BehaviourTree>()!.Enabled = false;
        raider.DoHurt(raider.CurHP);
        _game.Run(3);

        Assert.False(action.Claim.IsHeld || action.onInteraction);
        // CancelByName returns whether there was a timer to cancel, so false means that none was
        // left. Asking also stops the timer, which matters wherever a test goes on afterwards.
        Assert.False(Timer.CancelByName(TimeData.Npc_Attack, action.GetHashCode()));
    }

    [Fact]
    public void A_soldiers_bolt_that_finds_its_raider_fallen_ends_the_attacks()
    {
        NPC soldier = FighterByTheTrail(BuildingID.士兵营地);
        Enemy raider = LoneRaider(Trail, life: 100_000);
        LoneRaider(MapPoints.RaiderEntry(1));
        var action = (SoldierAction)soldier.curNpcAction!;
        _game.RunUntil(() => soldier.Node.GetInChildren<Animator>(includeInactive: false)?.CurrentState == "Crossbow");

        soldier.Node.Get<BehaviourTree>()!.Enabled = false;
        raider.DoHurt(raider.CurHP);
        // Long enough for the bolt, but not for the whole attack. The timer is gone by then while
        // the claim is still held; that goes at the attack's end.
        _game.Run(1.1f);

        Assert.True(action.Claim.IsHeld);
        Assert.False(Timer.CancelByName(TimeData.Npc_Attack, action.GetHashCode()));
    }

    [Theory]
    [InlineData(BuildingID.守卫营地, false)]
    [InlineData(BuildingID.士兵营地, true)]
    public void An_attack_without_a_raider_ends_the_guards_attacks_but_not_the_soldiers(BuildingID camp, bool goesOn)
    {
        NPC fighter = WorkerOf(_game.Manned(camp));
        var action = (CampFighterAction)fighter.curNpcAction!;
        fighter.Node.Get<BehaviourTree>()!.Enabled = false;
        // No raider exists, so the attack is started and struck with nothing claimed.
        action.Interaction(CampFighterAction.FightHook);
        action.DoAttack();

        Assert.Equal(goesOn, Timer.CancelByName(TimeData.Npc_Attack, action.GetHashCode()));
        // An error is tolerated if it is the action's own report of a failed attack; an empty
        // journal passes too.
        Assert.All(_game.World.Journal.Errors, error => Assert.Equal($"{action.GetType().Name}=>DoAttack 发生错误", error.Message));
    }

    [Fact]
    public void One_raider_is_one_guards_affair_and_marches_on_over_his_body()
    {
        BuildBase camp = Put(BuildingID.守卫营地, level: 5, near: Trail);
        Hire(camp, 2);
        _game.Run(25);
        Enemy raider = LoneRaider(MapPoints.RaiderEntry(1), life: 100_000, speed: 5, attack: 150);
        // Waits for the first blow, by when a guard must have claimed the raider. The other guard
        // of the camp must then hold no claim.
        _game.RunUntil(() => raider.CurHPRate < 1);
        Assert.Single(AI.NPCMap_List, npc => npc.curNpcAction is GuardAction { Claim.IsHeld: true });

        _game.RunUntil(() => GameEntry.Build.Bonfire.CurDestroyHPRate < 1, seconds: 90);
        // The raider could reach the bonfire only over both guards, so the camp is empty by now.
        Assert.Empty(AI.GetNpcIDByHouseID(camp.HouseID));
        _game.AssertNoErrors();
    }

    [Theory]
    [InlineData(BuildingID.守卫营地)]
    [InlineData(BuildingID.士兵营地)]
    [InlineData(BuildingID.None)]
    public void Outside_an_invasion_the_fight_condition_ends_a_running_attack_though_no_raider_is_held(BuildingID camp)
    {
        // BuildingID.None selects the warrior, who belongs to no camp.
        NPC fighter = camp == BuildingID.None ? Warrior() : FighterByTheTrail(camp);
        _game.Run(1);
        fighter.Node.Get<BehaviourTree>()!.Enabled = false;
        NPCAction action = fighter.curNpcAction!;
        // Registered under the attack's name and the action's hash code, this timer counts as a
        // running attack. The condition must cancel it although no claim was ever made.
        Timer.RegisterLimitOne(1f, true, false, () => { }, TimeData.Npc_Attack, action.GetHashCode());

        Assert.False(action.Judgment2Conditions(action is WarriorHero ? WarriorHero.FightHook : CampFighterAction.FightHook));
        Assert.False(Timer.CancelByName(TimeData.Npc_Attack, action.GetHashCode()));
    }

    [Fact]
    public void The_warrior_waits_at_his_post_until_a_raider_comes_near()
    {
        NPC warrior = Warrior();
        Enemy far = LoneRaider(DownTheTrail);
        _game.Run(20);
        // The far raider has been standing there for 20 seconds and must not have drawn him from
        // his post.
        Assert.InRange(Vector3.Distance(warrior.Node.Position, MapPoints.WarriorPost), 0, 5);

        Enemy near = LoneRaider(Trail);
        _game.RunUntil(() => near.IsDead);
        Assert.False(far.IsHunt);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_warrior_lets_go_of_the_raider_that_his_strike_kills_at_once()
    {
        NPC warrior = Warrior();
        Enemy raider = LoneRaider(Trail);
        _game.RunUntil(() => raider.IsDead);

        var action = (WarriorHero)warrior.curNpcAction!;
        // No time passes between the raider's death and this check, so the claim, the interaction
        // and the timer have to end in the very step of the strike.
        Assert.False(action.Claim.IsHeld || action.onInteraction);
        Assert.False(Timer.CancelByName(TimeData.Npc_Attack, action.GetHashCode()));
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_warrior_stands_at_ease_after_a_strike_even_if_he_has_set_off_meanwhile()
    {
        NPC warrior = Warrior();
        LoneRaider(Trail, life: 100_000);
        // Searches again on each call, as it takes whichever animator is active at that moment.
        Animator Body() => warrior.Node.GetInChildren<Animator>(includeInactive: false)!;
        _game.RunUntil(() => Body().CurrentState == "WarriorHeroAttack");

        warrior.Node.Get<BehaviourTree>()!.Enabled = false;
        // Sends him off in mid-strike. When the strike's length has passed, its end must still put
        // him into the idle state.
        warrior.SetPos(MapPoints.RaiderEntry(1), PathRange.资源路径);
        _game.Run(warrior.GetAnimatorLength("WarriorHeroAttack"));

        Assert.Equal(warrior.Idle, Body().CurrentState);
    }

    [Fact]
    public void A_hunter_kills_beasts_and_brings_a_catch_home_for_each_of_the_camps_hunting_times()
    {
        BuildBase camp = Put(BuildingID.狩猎营地, level: 5);
        float huntTime = GameEntry.Build.GetAttributeValue_1(camp.HouseID, AttributeResType.时间, true);
        // Makes sure that the camp's level really shortens the hunt; with equal times the test
        // could not tell which of the two is used.
        Assert.True(huntTime < camp.b_Data.TimeValue);
        List<object[]> kills = TestGame.Listen(EventID.AIDead);
        Hire(camp);
        AI.CreateBeast();

        for (int trip = 0; trip < 4; trip++)
        {
            double food = GameEntry.Data.CurFood;
            // The worker and his action are fetched anew at each look, since the action may be
            // another one between hunts.
            _game.RunUntil(() => WorkerOf(camp).curNpcAction is HuntAction hunt && hunt.CurHuntTime >= huntTime);
            _game.RunUntil(() => GameEntry.Data.CurFood > food, seconds: 30);
            // Bringing the catch home starts the count for the next trip from zero.
            Assert.InRange(((HuntAction)WorkerOf(camp).curNpcAction!).CurHuntTime, 0, 0.1f);
        }

        Assert.NotEmpty(kills);
        Assert.Empty(_game.World.Journal.MissingContent);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_hunter_is_done_with_a_beast_that_fell_to_another_hand_when_the_shot_ends()
    {
        BuildBase camp = Put(BuildingID.狩猎营地);
        Hire(camp);
        AI.CreateBeast();
        _game.RunUntil(() => WorkerOf(camp).Node.GetInChildren<Animator>(includeInactive: false)?.CurrentState == "Archery", seconds: 120);
        NPC hunter = WorkerOf(camp);
        var hunt = (HuntAction)hunter.curNpcAction!;

        // From here only the shot's own steps act, not the tree's next look at the beast.
        hunter.Node.Get<BehaviourTree>()!.Enabled = false;
        hunt.Quarry!.DoHurt(float.MaxValue);
        // Just past the shot's end, by when the interaction, the follow timer and the arrow in
        // flight must all be gone.
        _game.Run(hunter.GetAnimatorLength("Archery") + 0.1f);

        Assert.False(hunt.onInteraction);
        Assert.False(Timer.CancelByName(TimeData.Npc_FollowTarget, hunt.GetHashCode()));
        Assert.Null(_game.World.Root.GetInChildren<HunterBullet>(includeInactive: false));
    }

    [Fact]
    public void A_hunter_walks_up_as_armed_as_he_was_shoots_on_two_follow_timers_and_a_beast_fallen_between_shots_ends_only_the_shooting()
    {
        BuildBase camp = Put(BuildingID.狩猎营地);
        Hire(camp);
        _game.RunUntil(() => AI.GetNpcIDByHouseID(camp.HouseID).Count > 0 && WorkerOf(camp).curNpcAction is HuntAction);
        NPC hunter = WorkerOf(camp);
        var hunt = (HuntAction)hunter.curNpcAction!;
        hunter.Node.Get<BehaviourTree>()!.Enabled = false;
        // Created after the tree is switched off, so that the claim comes from the condition
        // called next and not from the tree.
        AI.CreateBeast();
        Assert.True(hunt.Judgment2Conditions(HuntAction.HuntHook));
        Beast beast = hunt.Quarry!;
        // Asking also cancels the timer, so a true answer leaves it stopped.
        bool Running(string timer) => Timer.CancelByName(timer, hunt.GetHashCode());

        // As after a meal, which puts the tools away; the tree starts the hunting time before each approach.
        hunter.UpdateToolSurface(false);
        hunt.DoAction(HuntAction.StartTimerAction);
        hunt.Go2Destination(HuntAction.HuntHook);
        Assert.False(hunter.toolModles[Tool.Bow].ActiveSelf);
        _game.RunUntil(() => !hunt.on2Destination, seconds: 120);
        hunt.Interaction(HuntAction.HuntHook);
        _game.Run(0.3f);
        // The single & asks about both timers even if the first is missing, and so stops both; the
        // next Interaction has to start them again.
        Assert.True(Running(TimeData.Npc_FollowTarget) & Running(TimeData.Npc_FollowCheckTarget));

        // Shooting once more, at a beast that falls before the next shot.
        hunt.Interaction(HuntAction.HuntHook);
        beast.DoHurt(float.MaxValue);
        hunt.DoAttack();
        Assert.Equal((false, true, null), (hunt.onInteraction, hunt.CanShowNpcState(-1), hunt.Quarry));
        Assert.False(Running(TimeData.Npc_FollowTarget) | Running(TimeData.Npc_FollowCheckTarget) | Running(TimeData.Npc_Attack));
        // Without a quarry a further interaction must not begin anything.
        hunt.Interaction(HuntAction.HuntHook);
        Assert.Equal((false, true), (hunt.onInteraction, hunt.CanShowNpcState(-1)));
    }

    [Fact]
    public void A_hunter_lets_go_of_a_leaving_beast_and_its_claim_with_it()
    {
        BuildBase camp = Put(BuildingID.狩猎营地);
        Hire(camp);
        AI.CreateBeast();
        _game.RunUntil(() => WorkerOf(camp).curNpcAction is HuntAction { Quarry: not null }, seconds: 120);
        var hunt = (HuntAction)WorkerOf(camp).curNpcAction!;
        Beast beast = hunt.Quarry!;

        GameEntry.Event.Send(EventID.DayChange);
        // The day's change sends the beast away; cancelling the action must then free the claim
        // although the beast is still alive.
        hunt.DoCancleAction();

        Assert.True(beast.IsExit);
        Assert.False(beast.IsHunt);
    }

    /// <summary>
    /// Takes the first worker and fails if the camp has none yet, so a caller that cannot be sure
    /// checks the count first.
    /// </summary>
    private static NPC WorkerOf(BuildBase building) => AI.GetNPCByID(AI.GetNpcIDByHouseID(building.HouseID)[0])!;
}
