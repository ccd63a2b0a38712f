/*
 * Tests the shipped tables, and shows that the checks on them catch faults. The shipped data must
 * pass the audits without a violation. For the faults, WorldWith copies that data to a temporary
 * folder, lets the test edit the text of one table, and returns a world on the copy. The test then
 * either runs the audits and looks for the violation, or launches the game and reads the
 * platform's FatalError. Smaller tests cover optional fields, lookups outside a table and values
 * at a bound.
 */
using System.Text.Json.Nodes;
using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each case, so each has a folder of its own,
    /// and no edit leaks into the next case.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_shipped_tables_hold_to_the_rules_and_have_their_texts()
    {
        // The world comes first because the audits read the tables through GameEntry. Both lists
        // are joined into one assertion, so a failure shows the missing texts beside the wrong
        // figures.
        using var world = new World();
        AssertNone([.. TableAudit.OfFigures(), .. TableAudit.OfTexts()]);
    }

    [Fact]
    public void Every_asset_that_the_shipped_tables_name_exists()
    {
        using var world = new World(new WorldOptions { Assets = GameContent.Assets });
        AssertNone(TableAudit.OfAssets(GameContent.Assets));
    }

    /// <summary>
    /// These edits pass the loading of the tables and break a rule that only the audit knows. The
    /// row named isn't always the one edited: raising the first of the train's Prestiges to 500 is
    /// reported at task_6, the task that can then no longer be done. For Level_40, counts of 9, 9
    /// and 9 make 27 raiders, above the limit of 16.
    /// </summary>
    [Theory]
    [InlineData("Building", "医务所", "UnlockCount", "[0,0,1,1,1,1,1,1,1,1]", "Building, row 医务所, UnlockCount")]
    [InlineData("Building", "温室", "UnlockCount", "[0,0,0,1,1,1,1,2,2,2]", "Building, row 温室, UnlockCount")]
    [InlineData("Building", "农田", "BuildingUnlockDatas", """[{"ID":3,"Target":90000,"level":1},{"ID":3,"Target":1,"level":2}]""",
        "Building, row 农田, BuildingUnlockDatas")]
    [InlineData("Building", "餐厅", "StoreCapacity", "20", "Building, row 餐厅, StoreCapacity")]
    [InlineData("Building", "农场", "PromotedAttribute", """[{"ID":23,"Target":-2,"level":1}]""", "Building, row 农场, PromotedAttribute: an upgrade")]
    [InlineData("Building", "火车", "Prestiges", "[500,500,500,500,750,900,1100,1300,1450]", "Task, row task_6, NeedCount")]
    [InlineData("Hero", "神医", "Conditions", """{"ID":"教堂","Target":1}""", "Hero, row 神医, Conditions")]
    [InlineData("Hero", "神医", "SkillDes", "\"nonesuch\"", "Hero, row 神医, SkillDes")]
    [InlineData("Research", "冲泡手法", "ResearchConditions", """[{"ID":"降温处理","Target":1}]""", "Research, row 冲泡手法, ResearchConditions")]
    [InlineData("HomeLevel", "HomeLevel14", "LevelRequirement", "[100,100,60]", "HomeLevel, row HomeLevel14, LevelRequirement")]
    [InlineData("Monster", "Level_40", "MonsterCount", "[9,9,9]", "Monster, row Level_40, MonsterCount")]
    [InlineData("Task", "task_2", "TargetID", "\"锯木屋\"", "Task, row task_2, NeedCount")]
    public void A_broken_field_is_reported_by_table_row_and_field(string table, string id, string field, string json, string expected)
    {
        using World world = WorldWith(table, text =>
        {
            // Single throws unless exactly one row has the ID, so a case whose row was renamed
            // fails instead of testing unchanged data.
            JsonArray rows = JsonNode.Parse(text)!.AsArray();
            rows.Single(row => (string)row!["ID"]! == id)![field] = JsonNode.Parse(json);
            return rows.ToJsonString();
        });
        // One edit may cause several violations, so it is enough that one of them starts with the
        // expected table, row and field.
        Assert.Contains(TableAudit.OfFigures().Concat(TableAudit.OfTexts()), violation => violation.StartsWith(expected));
    }

    /// <summary>
    /// The edits work on the raw text: good is replaced by bad, and a null for bad leaves the file
    /// out. The match includes line ends and spacing, so reformatting a table can leave a case
    /// without effect, and it then fails because no error is raised. Rows are counted from 1 in
    /// "row 4", but from 0 in a path such as $[1].MeatCount.
    /// </summary>
    [Theory]
    [InlineData("Hero", "", null, "is missing")]
    [InlineData("Monster", "\"ID\":\"Level_3\",", "\"ID\":\"Level_3\" ", "line 4")]
    [InlineData("Beast", "\"MeatCount\":3,", "\"MeatCount\":\"some\",", "$[1].MeatCount")]
    [InlineData("Task", "[\n", "[\nnull,", "row 1")]
    [InlineData("Localization", "[\n", "[\nnull,", "row 1")]
    [InlineData("Building", "{\"ID\":\"房屋\"", "{\"ID\":\"帐篷\"", "row 4")]
    [InlineData("SupplyCrate", "{\"ID\":\"Box_2\",\"Prestige\":15,\"TechnologyCount\":22},\n", "", "row 2")]
    public void A_missing_or_malformed_table_stops_the_launch_naming_file_and_place(string table, string good, string? bad, string place)
    {
        using World world = WorldWith(table, text => bad is null ? null : text.Replace(good, bad));
        // Saved before the launch and read again at the end, to show that a launch that fails
        // leaves the player's stored values alone.
        world.Store.SetInt("kept", 1);

        GameEntry.Launch(new Node("Scene"));

        Assert.Contains(table + ".json", world.Platform.FatalError);
        Assert.Contains(place, world.Platform.FatalError);
        Assert.Equal(1, world.Store.GetInt("kept", 0));
    }

    // Each edit leaves the JSON sound, so that only the rules of the rows can find the fault.
    [Theory]
    [InlineData("Building", "篝火", "HouseHp", null, "($[0].HouseHp): it is missing.")]
    [InlineData("Building", "帐篷", "HouseHp", "[100]", "($[2].HouseHp): it has 1 entries, not one for each of the 5 levels.")]
    [InlineData("Building", "篝火", "OxygenRange", "[40,50]", "($[0].OxygenRange): it has 2 entries")]
    [InlineData("Building", "伐木场", "MoodValue", "[0.1]", "($[4].MoodValue): it has 1 entries")]
    [InlineData("Building", "火车", "Prestiges", "[500]", "($[1].Prestiges): it has 1 entries, not one for each of the 9 levels below the top")]
    [InlineData("Building", "医务所", "BuildingUpgradeDatas", "[]", "($[10].BuildingUpgradeDatas): it is empty")]
    [InlineData("Building", "医务所", "UnlockCount", "[0,0,1,1,1]", "at row 11: its UnlockCount has 5 entries, not one for each of the 10 train levels.")]
    [InlineData("Hero", "神医", "Combat", "[10,20]", "($[9].Combat): it has 2 entries")]
    [InlineData("Hero", "神医", "UpgradeExpStone", "[]", "($[9].UpgradeExpStone): it has 0 entries, not one for each of the")]
    [InlineData("Research", "冲泡手法", "UpgradePrices", "[1]", "($[21].UpgradePrices): it has 1 entries")]
    [InlineData("Research", "冲泡手法", "ResearchConditions", """[{"ID":"降温处理"}]""", "($[21].ResearchConditions[0].Target): it is missing.")]
    [InlineData("Monster", "Level_3", "Diamond", null, "($[2].Diamond): it is missing.")]
    [InlineData("Building", "帐篷", "Space", "[2]", "($[2].Space): it has 1 entries, not the 2 of a width and a depth.")]
    [InlineData("Building", "枪塔", "NPCType", "[0]", "($[17].NPCType): it has 1 entries, not the 2 of")]
    [InlineData("Building", "篝火", "DefaultPosition", "[]", "($[0].DefaultPosition): it has 0 entries")]
    [InlineData("Hero", "神医", "HeroShadowPos", "[0,1]", "($[9].HeroShadowPos): it has 2 entries, not the 3 of")]
    [InlineData("Research", "冲泡手法", "Indexs", "[1]", "($[21].Indexs): it has 1 entries, not the 2 of")]
    [InlineData("Task", "task_2", "NeedCount", "[]", "($[1].NeedCount): it has 0 entries")]
    [InlineData("HomeLevel", "HomeLevel3", "LevelRequirement", "[100,2]", "($[2].LevelRequirement): it has 2 entries, not the 3 of")]
    [InlineData("Monster", "Level_40", "LifeValue", "[100]", "($[39].LifeValue): it has 1 entries, not one for each of the 3 waves.")]
    [InlineData("Monster", "Level_7", "MoveSpeed", "[1]", "($[6].MoveSpeed): it has 1 entries, not one for each of the")]
    [InlineData("Monster", "Level_7", "MonsterCount", "[1]", "($[6].MonsterCount): it has 1 entries, not one for each of the")]
    [InlineData("Monster", "Level_7", "Rewards", """[{"ID":"15","Target":10}]""", "($[6].Rewards): it has 1 entries, not one for each of the 2")]
    [InlineData("LevelMonster", "Level_Monster9", "AttackValues", "[10]", "($[8].AttackValues): it has 1 entries")]
    [InlineData("Task", "task_9", "StateID", null, "($[8].StateID): it is missing.")]
    public void A_missing_field_or_a_short_list_of_levels_stops_the_launch_naming_file_row_and_field(
        string table, string id, string field, string? json, string place)
    {
        using World world = WorldWith(table, text =>
        {
            // Works on the parsed rows, not on the text, so the result is well-formed JSON
            // whatever the case puts in. A null for json removes the field altogether, which is
            // not the same as an empty list.
            JsonArray rows = JsonNode.Parse(text)!.AsArray();
            JsonObject row = rows.Single(row => (string)row!["ID"]! == id)!.AsObject();
            if (json is null)
                row.Remove(field);
            else
                row[field] = JsonNode.Parse(json);
            return rows.ToJsonString();
        });

        GameEntry.Launch(new Node("Scene"));

        // The first assertion pins the file and the second the place in it. Paths count rows from
        // 0 and the worded form counts from 1: 医务所 is $[10] in one case and row 11 in another.
        Assert.Contains($"{table}.json is malformed at ", world.Platform.FatalError);
        Assert.Contains(place, world.Platform.FatalError);
    }

    // Each edit changes one number and leaves every list as long as it was, so that only the figure is wrong.
    [Theory]
    [InlineData("Building", "帐篷", "Space", "[0,0]", "($[2].Space): it is 0 × 0 cells, and a building takes at least 1 × 1.")]
    [InlineData("Building", "篝火", "Space[1]", "0", "($[0].Space): it is 4 × 0 cells")]
    [InlineData("Building", "餐厅", "BuildingUnlockDatas[1].Target", "-10",
        "($[6].BuildingUnlockDatas[1].Target): it is -10, and a price can't be negative.")]
    [InlineData("Building", "火车", "BuildingUpgradeDatas[2].Target", "-1", "($[1].BuildingUpgradeDatas[2].Target): it is -1,")]
    [InlineData("Research", "冲泡手法", "UnlockDiamond", "-60", "($[21].UnlockDiamond): it is -60,")]
    [InlineData("Research", "冲泡手法", "UpgradePrices[4]", "-140", "($[21].UpgradePrices[4]): it is -140,")]
    [InlineData("Hero", "神医", "UpgradeExpWater[0]", "-80", "($[9].UpgradeExpWater[0]): it is -80,")]
    [InlineData("Hero", "神医", "UpgradeExpStone[1]", "-30", "($[9].UpgradeExpStone[1]): it is -30,")]
    [InlineData("Hero", "神医", "UpgradeCardCount[2]", "-1", "($[9].UpgradeCardCount[2]): it is -1,")]
    public void A_footprint_without_cells_or_a_negative_price_stops_the_launch_naming_file_row_and_field(
        string table, string id, string path, string json, string place)
    {
        using World world = WorldWith(table, text =>
        {
            // The path leads to one value inside the row, so the lists around it keep their length
            // and the checks on length stay quiet.
            JsonArray rows = JsonNode.Parse(text)!.AsArray();
            JsonNode node = rows.Single(row => (string)row!["ID"]! == id)!;
            // Turns brackets into dots and splits there: BuildingUnlockDatas[1].Target becomes the
            // steps BuildingUnlockDatas, 1 and Target.
            string[] steps = path.Replace("]", "").Replace('[', '.').Split('.');
            // Stops one step short of the end, because a value is replaced through the array or
            // object that holds it. A step that reads as a number is an index, any other a field
            // name.
            foreach (string step in steps[..^1])
                node = int.TryParse(step, out int index) ? node[index]! : node[step]!;
            // For Space[1] the node is now the Space array and last is 1. For a plain Space the
            // node is still the row, and the field is set by name.
            if (int.TryParse(steps[^1], out int last))
                node[last] = JsonNode.Parse(json);
            else
                node[steps[^1]] = JsonNode.Parse(json);
            return rows.ToJsonString();
        });

        GameEntry.Launch(new Node("Scene"));

        Assert.Contains($"{table}.json is malformed at ", world.Platform.FatalError);
        Assert.Contains(place, world.Platform.FatalError);
    }

    [Fact]
    public void A_row_may_leave_out_the_fields_whose_absence_the_rules_give_a_meaning()
    {
        using World world = WorldWith("Building", text =>
        {
            JsonArray rows = JsonNode.Parse(text)!.AsArray();
            // Returns the node inside rows, not a copy, so that removing a field from it changes
            // what is written out.
            JsonObject Row(string id) => rows.Single(row => (string)row!["ID"]! == id)!.AsObject();
            foreach (string field in (string[])["HeroProfession", "HungerValue", "TiredValue", "BodyTemperatureValue", "MoodValue"])
                Row("篝火").Remove(field);
            Row("火车").Remove("Prestiges");
            return rows.ToJsonString();
        }, GameContent.Assets);

        GameContent.Launch(world);
        // Lets the game run on after the launch, so that code which reads the absent fields only
        // during play is reached as well.
        world.Run(5, 1 / 60f);

        Assert.Null(world.Platform.FatalError);
        BuildManager builds = GameEntry.Build;
        int bonfire = builds.Bonfire.HouseID, train = builds.Icebreaker.HouseID;
        // Without HeroProfession the bonfire can take a hero, while the train, whose field was
        // left in place, can't. This shows that the absence makes the difference.
        Assert.Equal((true, false), (builds.Bonfire.b_Data.CanBeHero, builds.Icebreaker.b_Data.CanBeHero));
        // The absent consumption values must read as 0, and so must the prestige for the train's
        // upgrade.
        Assert.Equal([0f, 0f, 0f, 0f, 0f], [builds.GetHungerConsume(bonfire), builds.GetWearyConsume(bonfire),
            builds.GetBodyTemperatureConsume(bonfire), builds.GetMoodConsume(bonfire), builds.GetUpgradePrestige(train)]);
    }

    /// <summary>
    /// A monster ID beyond the table falls back to the first row, while an unknown level or product
    /// gives null. Exactly one error may be in the journal after all three lookups.
    /// </summary>
    [Fact]
    public void Lookups_outside_a_table_are_logged_and_answered_safely()
    {
        using var world = new World();
        Assert.Equal("Level_1", GameEntry.Data.GetMonsterData((MonsterID)101).ID);
        Assert.Null(GameEntry.Data.GetLevelData("关卡_201"));
        Assert.Null(GameEntry.Data.GetID("nonesuch"));
        Assert.Single(world.Journal.Errors);
    }

    /// <summary>
    /// The bound belongs to the upper tier: one point below the start of tiers[7] still gives
    /// tiers[6], and the start itself gives tiers[7]. The third case uses a prestige far up to
    /// reach the last tier.
    /// </summary>
    [Fact]
    public void A_supply_tier_starts_at_its_bound_and_the_last_has_no_end()
    {
        using var world = new World();
        List<SupplyCrateData> tiers = GameEntry.Data.GetAllSupplyCrateData();
        foreach ((int prestige, SupplyCrateData tier) in new[] { (tiers[7].Prestige - 1, tiers[6]), (tiers[7].Prestige, tiers[7]),
            (99999, tiers[^1]) })
        {
            GameEntry.Data.CurPrestige = prestige;
            Assert.Equal(tier.TechnologyCount, GameEntry.Data.GetSupplyTechnologyCount());
        }
    }

    /// <summary>
    /// What a caller does to the list from NewSpace must reach neither Space nor the next read:
    /// after the reversal, both still give 4, 3.
    /// </summary>
    [Fact]
    public void A_footprint_reversed_by_one_caller_is_restored_for_the_next()
    {
        var row = new BuildingData { Space = [4, 3] };
        row.NewSpace.Reverse();
        Assert.Equal([4, 3], row.NewSpace);
        Assert.Equal([4, 3], row.Space);
    }

    /// <summary>
    /// Joins the violations into the failure message, one per line, so that a single run shows them
    /// all.
    /// </summary>
    private static void AssertNone(List<string> violations) => Assert.True(violations.Count == 0, string.Join('\n', violations));

    /// <summary>A world on a copy of the shipped data, with one table rewritten, or left out if the edit gives null.</summary>
    private World WorldWith(string table, Func<string, string?> edit, AssetLibrary? assets = null)
    {
        // Both folders are copied whole, since the world on the copy reads its data from there and
        // not from the shipped folder.
        foreach (string part in (string[])["JsonData", "Configs"])
        {
            Directory.CreateDirectory(_folder[part]);
            foreach (string file in Directory.GetFiles(Path.Combine(Platform.ShippedDataFolder, part)))
            {
                string? text = File.ReadAllText(file);
                // Only the file whose name without extension equals the table goes through the
                // edit. A null from it fails the pattern, so that file is never written, which is
                // how a missing table is produced.
                if ((Path.GetFileNameWithoutExtension(file) == table ? edit(text) : text) is { } kept)
                    File.WriteAllText(Path.Combine(_folder[part], Path.GetFileName(file)), kept);
            }
        }
        // Only DataFolder points to the copy, so the edit must be finished before the world is
        // created. Without assets the option is passed on as null.
        return new World(new WorldOptions { Platform = new Platform { DataFolder = _folder.Path }, Assets = assets });
    }
}
