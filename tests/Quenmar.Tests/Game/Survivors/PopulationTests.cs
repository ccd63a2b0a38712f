/*
 * Follows survivors and heroes as they arrive, find beds and work, reappear after a relaunch and
 * pass a hero's role on. Each test starts a new game without survivors and builds what it needs
 * with helpers such as Put, Hire and Summon. Survivors are numbered from 1 in the order of hiring,
 * and tests name them by that number. Most then call AIManager directly, run the clock and look at
 * who is where.
 */
using static Quenmar.BuildingID;

namespace Quenmar.Tests;

/// <summary>Arrivals, assignment, the respawn at launch and the heroes.</summary>
public sealed class PopulationTests : IDisposable
{
    private readonly TestGame _game = new();

    private static AIManager Colony => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_search_brings_one_at_once_and_one_every_thirty_seconds_also_across_a_relaunch()
    {
        Colony.DoSuppot();
        Assert.Equal(240, Colony.SupportRemainTime);
        // A search lasts 240 seconds and brings eight, one every 30. At 195 seconds left, those
        // due at 240 and 210 have come. The third is due at 180, and the relaunch in between must
        // not shift that.
        _game.RunUntil(() => Colony.SupportRemainTime == 195, 90);
        Assert.Equal(2, Colony.GetCurNpcCount());

        _game.Relaunch();
        _game.RunUntil(() => Colony.GetCurNpcCount() == 3);
        Assert.Equal(180, Colony.SupportRemainTime);

        // Ending the search early still brings the remaining five, within eleven seconds.
        Colony.CompleteSupport();
        _game.Run(11);
        Assert.Equal((8, 0, false), (Colony.GetCurNpcCount(), Colony.SupportRemainCount, Colony.IsSupporting));
    }

    [Fact]
    public void An_overfull_colony_gets_nobody_and_whoever_finds_no_bed_is_lost()
    {
        // Eight fill the beds of a new game. The ninth is recorded and created by hand, with an ID
        // of its own, since the usual ways in refuse a full colony.
        Hire(null, 8);
        int extra = Colony.NPCID++;
        RecordNPC.AddRecord(extra, 0, Vector3.Zero);
        Colony.CreateNpc(extra, 0, Vector3.Zero, true);

        Colony.CreateNpc();
        Colony.DoSuppot();
        Assert.Equal((9, false), (Colony.GetCurNpcCount(), Colony.IsSupporting));

        // The one without a bed is taken out and entered among the dead.
        _game.Run(1);
        Assert.Equal((8, 1), (Colony.GetCurNpcCount(), RecordDie.Instance().records.Sum()));
    }

    [Fact]
    public void Sleepers_are_hired_before_those_on_the_map()
    {
        BuildBase camp = Put(伐木场);
        Hire(null);
        // Survivor 1 has left the map to sleep when survivor 2 is hired, so the two differ only in
        // where they are.
        _game.RunUntil(() => Colony.NPCMap.Count == 0);
        Hire(null);

        Colony.AssignNPC(camp.HouseID);

        Assert.Equal([1], Colony.GetNpcIDByHouseID(camp.HouseID));
    }

    [Fact]
    public void Survivors_hired_before_their_turn_to_reappear_are_neither_lost_nor_doubled()
    {
        // A new game has beds for eight, so three large houses make room for forty.
        for (int houses = 0; houses < 3; houses++)
            Put(房屋, 5);
        int camp = Put(伐木场).HouseID;
        Hire(null, 40);
        _game.Relaunch();
        // After a relaunch survivors reappear by and by. Number 40 is still waiting, which is the
        // state that the recall below has to cope with.
        Assert.True(Colony.IsAwaitingRespawn(40));

        Colony.BuildRecallNpc(40, camp, 0);
        _game.Run(20);

        // A total of 41 would mean that 40 appeared twice, and 39 that the recall lost him.
        Assert.Equal((40, camp), (Colony.GetCurNpcCount(), Colony.GetNPCByID(40)?.HouseID));
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_wreck_that_was_staffed_anew_takes_no_former_worker_back()
    {
        BuildBase tower = Put(枪塔);
        Hire(null, 2);
        Colony.AssignNPC(tower.HouseID);

        // Worker 1 already has the post, so recalling 2 to the same tower must change nothing.
        Colony.BuildRecallNpc(2, tower.HouseID, 0);

        Assert.Equal([1], Colony.GetNpcIDByHouseID(tower.HouseID));
    }

    [Fact]
    public void A_heros_role_goes_to_one_worker_and_is_freed_with_the_job()
    {
        // One card unlocks the hero, whose role then falls to one of the two workers.
        GameEntry.Data.GetHeroData(HeroID.伐木专家).AddCard(1);
        Hire(Put(伐木场), 2);
        _game.Run(30);
        NPC hero = Assert.Single(Colony.NPCMap_List, npc => npc.IsHero);
        Assert.True(Colony.GetHackResAbility(ResourcesType.木材, hero.ID) > 10);

        Colony.UnAssignNPCByID(hero.ID);

        Assert.False(Colony.IsHero(hero.ID));
        // The role is free again, so the other worker can take it.
        Assert.True(Colony.TryBeHero(Colony.NPCMap_List.Single(npc => npc != hero).ID));
    }

    [Fact]
    public void The_role_of_a_hero_who_left_with_a_deleted_tent_passes_on()
    {
        GameEntry.Data.GetHeroData(HeroID.伐木专家).AddCard(1);
        Hire(Put(伐木场), 2);
        Assert.True(Colony.TryBeHero(1));
        BuildBase tent = GameEntry.Build.GetBuildsByB_ID(帐篷, false)[0];
        // Survivor 1 goes into the tent while holding the role. Deleting the tent then removes him
        // with it, and the role must not go with him.
        tent.DoInteraction(Colony.GetNPCByID(1)!);

        GameEntry.Event.Send(EventID.BuildDelete, tent.HouseID);

        Assert.True(Colony.TryBeHero(2));
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_master_builder_raises_a_building_alone()
    {
        // Wood is put in store for the site, and no survivor is hired, so only the hero can do the
        // building.
        Put(伐木场).AddResource(ResourcesType.木材, 100, true);
        Summon(HeroID.建筑大师);
        _game.Run(10);

        BuildBase site = Site(帐篷);

        _game.RunUntil(() => site.Level == 1, 600);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_healer_prevents_her_share_of_illnesses_and_pauses_after_each()
    {
        const int Rolls = 300;
        HeroData healer = Summon(HeroID.神医);
        healer.CurLevel = healer.PromotedAttributes.Count;
        // Read afresh at each use, because the hero's current action may be replaced by another
        // between calls.
        NPCAction Act() => Colony.GetHeroBuH_ID(HeroID.神医)!.curNpcAction!;
        Raise(GameEntry.Build.Icebreaker, 3);
        Hire(Put(净水器));
        NPC worker = Colony.NPCMap_List[0];
        (int announced, int ill, int spared) = (0, 0, 0);
        GameEntry.Event.RegisterAll((eventID, _) => announced += eventID == EventID.NpcIll ? 1 : 0);
        GameEntry.Build.Bonfire.LackTime = 600;
        GameEntry.Build.Bonfire.UseResource(ResourcesType.冰, int.MaxValue);

        for (int roll = 0; roll < Rolls; roll++)
        {
            (worker.CurIllValue, worker.IsIllJudge, worker.IsIll, worker.IllTime) = (NeedLimits.IllnessRoll, false, false, 0);
            (worker.CurHungerValue, worker.CurWearyValue, worker.BodyTemperatureValue, worker.MoodValue) = (0, 0, 0, 0);
            GameEntry.Time.CurTime = 100;
            _game.RunUntil(() => worker.IsIllJudge);
            ill += worker.IsIll ? 1 : 0;
            // The healer's effect shows that this roll would have made the worker ill and was
            // prevented.
            if (!Act().PlayFVX)
                continue;
            spared++;
            _game.Run(0.2f);
            // She must stand still while the effect plays: her position is taken after 0.2 seconds
            // and compared 2.5 seconds later.
            Vector3 stoppedAt = Act().Node.Position;
            _game.Run(2.5f);
            Assert.Equal((false, stoppedAt), (worker.IsIll, Act().Node.Position));
            // Waits for the effect to end, or the next roll would be counted as spared by this
            // one.
            _game.RunUntil(() => !Act().PlayFVX, 1);
        }

        Assert.Equal(ill, announced);
        // Illness strikes in 66 to 114 of the 300 rolls, whether spared or not. Of those, the
        // spared share must lie within 0.15 of the healer's value: 45 of 90 would be 0.5.
        Assert.InRange(ill + spared, 0.22 * Rolls, 0.38 * Rolls);
        Assert.InRange((float)spared / (ill + spared), healer.CurValue - 0.15f, healer.CurValue + 0.15f);
    }

    [Fact]
    public void A_card_goes_to_a_hero_who_can_use_it_and_only_the_lowest_rarity_falls_back()
    {
        Flourish(level: 5);
        List<HeroData> common = Colony.GetHeroDatasByRarity(1), rare = Colony.GetHeroDatasByRarity(2);
        // The range copies the list but not the heroes, so filling them counts in the game too.
        // One common hero is left, and ten draws must all give him.
        common[1..].ForEach(Fill);
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Same(common[0], Colony.GetRandomHero(1)));

        Fill(common[0]);
        Assert.Contains(Colony.GetRandomHero(1), rare);

        rare.ForEach(Fill);
        // Rarity 1 falls back to 2 but no further, and 2 does not fall back to 3, although heroes
        // of rarity 3 can still be drawn.
        Assert.Equal((null, null), (Colony.GetRandomHero(1), Colony.GetRandomHero(2)));
        Assert.NotNull(Colony.GetRandomHero(3));

        static void Fill(HeroData hero) => hero.CumulativeCard = int.MaxValue;
    }

    [Fact]
    public void The_second_in_command_relieves_the_two_least_weary()
    {
        float kept = 1 - Summon(HeroID.二当家).CurValue;
        Hire(null, 3);
        (int Id, float Weariness)[] survivors = [(1, 80), (2, 120), (3, 10)];
        foreach ((int id, float weariness) in survivors)
            Colony.SetWearyValue(id, weariness);

        _game.Run(183);

        // The two lowest values, 80 and 10, shrink by the hero's share, and 120 stays. With a
        // share of 0.25 they would be 60 and 7.5. A second round within the time would shrink them
        // again and fail.
        Assert.Equal([80 * kept, 120, 10 * kept], survivors.Select(each => Colony.GetWearyValue(each.Id)), (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void The_sage_adds_a_share_to_a_producers_stock()
    {
        BuildBase camp = Put(伐木场, 5);
        camp.AddResource(ResourcesType.木材, 100, true);
        float share = Summon(HeroID.智者).CurValue;

        _game.RunUntil(() => camp.GetResourcesCount(ResourcesType.木材) > 100, 90);

        // Nobody works in the camp, so the increase is the sage's alone. The fraction is cut off:
        // a share of 0.125 would give 112.
        Assert.Equal(100 + (int)(share * 100), camp.GetResourcesCount(ResourcesType.木材));
    }

    /// <summary>
    /// Unlocks the hero with one card before placing him in the colony, and returns his data so
    /// that a test can read the strength of his ability.
    /// </summary>
    private static HeroData Summon(HeroID id)
    {
        HeroData hero = GameEntry.Data.GetHeroData(id);
        hero.AddCard(1);
        Colony.CreateHero(id);
        return hero;
    }
}
