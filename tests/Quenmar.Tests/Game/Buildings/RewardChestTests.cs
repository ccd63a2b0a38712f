/*
 * Checks that the chests left by won raids survive a relaunch and disappear once claimed. The
 * tests win raids with PassInvade or write the saved record themselves, call Relaunch, and compare
 * what Chests reads from the scene before and after. Claim takes a reward through the
 * UIResistInvasion panel, and AssertGoneForGood relaunches once more to show that no chest
 * returns. Each test owns its game through a using declaration.
 */
using static Quenmar.Tests.GuidedPlay;

namespace Quenmar.Tests;

/// <summary>The chests that won raids leave on the map, which wait there, across relaunches, until they are claimed.</summary>
public sealed class RewardChestTests
{
    /// <summary>
    /// Read from GameEntry at each use, so that nothing is held across a Relaunch.
    /// </summary>
    private static BuildManager Build => GameEntry.Build;

    [Fact]
    public void Unclaimed_chests_of_two_won_raids_stand_again_after_a_relaunch_with_their_rewards_until_each_is_claimed()
    {
        using TestGame game = TestGame.Peaceful();
        GameEntry.AI.PassInvade();
        GameEntry.AI.PassInvade();
        (BoxType Type, string Row, string Rewards, Vector3 Spot)[] left = Chests();
        // Chests sorts by row name, so left[0] is the police chest of the first win and left[1]
        // the hunter chest of the second.
        Assert.Equal([(BoxType.DefensePolice, "Level_1"), (BoxType.DefenseHunter, "Level_2")], left.Select(chest => (chest.Type, chest.Row)));

        // The win raises the levels and leaves its chest in one step, so a save never holds one without the other.
        game.Relaunch();
        // The rewards are flattened to text, so comparing the tuples covers type, row, rewards and
        // exact spot by value.
        Assert.Equal(left, Chests());
        Assert.Equal((3, 3, InvadeType.Police), (GameEntry.AI.CurPoliceLevel, GameEntry.AI.CurHuntLevel, GameEntry.AI.GetInvadeType));

        // The later chest is claimed first: only its own record may go, and the police chest must
        // still return.
        Claim(game, BoxType.DefenseHunter);
        game.Relaunch();
        Assert.Equal([left[0]], Chests());

        Claim(game, BoxType.DefensePolice);
        AssertGoneForGood(game);
    }

    [Fact]
    public void A_chest_whose_spot_a_building_took_stands_again_on_a_free_spot_in_the_warmth_and_stays_there()
    {
        using TestGame game = TestGame.Peaceful();
        GameEntry.AI.PassInvade();
        Vector3 spot = Assert.Single(Chests()).Spot;
        PutOnCell(BuildingID.帐篷, Build.World2Cell(spot));

        game.Relaunch();
        Vector3 moved = Assert.Single(Chests()).Spot;
        Assert.NotEqual(Build.World2Cell(spot), Build.World2Cell(moved));
        // A chest does not occupy its cell, so the cell counts as empty even with the chest
        // standing on it.
        Assert.True(Build.IsEmptyCell(Build.World2Cell(moved), Footprint.OneCell));
        Assert.InRange(Vector3.Distance(Build.Bonfire.Node.Position, moved), 0, Build.Bonfire.CurRealRadius / 2);
        // The new spot has to reach the saved record too; otherwise the second relaunch would find
        // the blocked spot again.
        Assert.Equal(moved, Assert.Single(RecordDefenseBox.Instance().records).position);

        game.Relaunch();
        Assert.Equal(moved, Assert.Single(Chests()).Spot);
        game.AssertNoErrors();
    }

    [Fact]
    public void The_guide_after_the_first_win_leads_to_the_chest_that_a_relaunch_put_back()
    {
        using TestGame game = Pending(GuideID.IntrusionGuidance_2);
        GameEntry.AI.PassInvade();
        game.Relaunch();

        Assert.Single(Chests());
        // The guide is followed in two stretches, first until it has opened the chest's panel and
        // then until it ends. The reward itself is still untaken and is tapped below.
        Follow(game, until: () => GameEntry.UI.GetUI<UIResistInvasion>() is not null);
        Follow(game, until: () => !GameEntry.IsInGuide);
        Assert.True(GameEntry.Guide.IsGuideClear(GuideID.IntrusionGuidance_2));

        game.Tap(game.Panel<UIResistInvasion>().BtnGet);
        game.Run(6);
        Assert.Empty(Chests());
        AssertGoneForGood(game);
    }

    [Fact]
    public void Saved_chests_of_no_raids_kind_rows_out_of_the_table_and_shared_keys_are_mended_and_each_chest_is_claimed_for_good()
    {
        using TestGame game = TestGame.Peaceful();
        string at = "\"position\":{\"x\":52,\"y\":0,\"z\":12}";
        // With two dollar signs only the double braces are placeholders, so single braces remain
        // JSON. The four records share one position, and two of them share key 0.
        GameEntry.GameData.SetString(nameof(RecordDefenseBox), $$"""
            {"records":[{"key":1,"type":0,"m_ID":1,{{at}}},{"key":0,"type":2,"m_ID":999,{{at}}},{"key":0,"type":3,"m_ID":2,{{at}}},{"key":3,"type":2,"m_ID":1,{{at}}}]}
            """);
        game.Relaunch();

        int last = GameEntry.Data.GetAllMonsterData().Count;
        // Three of the four records survive: type 0 is dropped, row 999 becomes the last row of
        // the table, and both chests with key 0 are kept.
        Assert.Equal([(BoxType.DefensePolice, MonsterID.Level_1), (BoxType.DefensePolice, (MonsterID)last), (BoxType.DefenseHunter, MonsterID.Level_2)],
            RewardChests().Select(chest => (chest.type, Enum.Parse<MonsterID>(chest.monsterData!.ID))).Order());
        // ToArray fixes the list first, because ClickBox changes the scene that RewardChests
        // searches.
        foreach (SupplyBox chest in RewardChests().ToArray())
            Build.ClickBox(chest);
        AssertGoneForGood(game);
    }

    /// <summary>Once the last chest is claimed, a relaunch brings none back, and nothing went wrong on the way.</summary>
    private static void AssertGoneForGood(TestGame game)
    {
        // The relaunch is the real proof: a chest gone from the scene but still on record would
        // stand again.
        game.Relaunch();
        Assert.Empty(Chests());
        game.AssertNoErrors();
    }

    /// <summary>Takes a chest's rewards through its panel, and checks that they are those of its raid.</summary>
    private static void Claim(TestGame game, BoxType type)
    {
        SupplyBox chest = RewardChests().Single(box => box.type == type);
        MonsterData row = chest.monsterData!;
        Build.CollectMapBox(chest);
        UIResistInvasion panel = game.Panel<UIResistInvasion>();
        // Rewards[0] is shown shortened by Num2String and Rewards[1] in full, as diamonds.
        Assert.Equal((GameEntry.Util.Num2String(row.Rewards[0].Target), row.Rewards[1].Target.ToString()), (panel.txtExtraRewardNum.Text, panel.txtDiamondNum.Text));

        double diamonds = GameEntry.Data.Diamond;
        // Calls the button's handler directly, then gives the game 6 seconds before the balance is
        // compared.
        panel.BtnGet.OnClick!();
        game.Run(6);
        Assert.Equal(diamonds + row.Rewards[1].Target, GameEntry.Data.Diamond);
    }

    /// <summary>Each reward chest on the map: its type, its raid, that raid's rewards and where it stands, in the order of their rows.</summary>
    private static (BoxType Type, string Row, string Rewards, Vector3 Spot)[] Chests() =>
        [.. RewardChests().Select(chest => (chest.type, chest.monsterData!.ID,
            string.Join(", ", chest.monsterData.Rewards.Select(reward => $"{reward.ID} {reward.Target}")), chest.Node.Position))
            .OrderBy(chest => chest.ID, StringComparer.Ordinal)];

    /// <summary>
    /// The or belongs to the pattern, so a chest must be active whichever of the two types it has.
    /// </summary>
    private static IEnumerable<SupplyBox> RewardChests() =>
        World.Current.Root.GetAllInChildren<SupplyBox>()
            .Where(chest => chest.Node.ActiveInScene && chest.type is BoxType.DefensePolice or BoxType.DefenseHunter);
}
