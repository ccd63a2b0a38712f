/*
 * Checks the tables of heroes, researches, home levels and combat against the limits that the
 * rules set. Each method walks its rows and passes conditions to Require or RequireLength, which
 * record a violation and let the walk go on, so one run can report many faults. Some limits are
 * fixed numbers, while others are worked out from other tables, such as the strength of the best
 * heroes or the greatest prestige a colony can reach. A change to one table can therefore bring up
 * a violation in another.
 */
namespace Quenmar.Tests;

// What the rules assume of the tables of long-term progress.
public sealed partial class TableAudit
{
    private const int LineUpSize = 5;

    /// <summary>The researches whose value is shown and applies to nothing.</summary>
    private static readonly ResearchID[] OnlyShown = [ResearchID.降温处理, ResearchID.精准打击, ResearchID.洞悉弱点, ResearchID.武器特训];

    private void CheckHeroes()
    {
        foreach (HeroData row in _data.GetAllHeroData())
        {
            // Each card count is a step between two ranks, so there is one rank more than there
            // are counts. With 3 counts, the lists by level need 4 × LevelsPerRank entries.
            int levels = (row.UpgradeCardCount.Count + 1) * HeroData.LevelsPerRank;
            RequireLength(row, "UpgradeExpWater", row.UpgradeExpWater, levels);
            RequireLength(row, "PromotedAttributes", row.PromotedAttributes, levels);
            RequireLength(row, "Combat", row.Combat, levels);
            // Stones are paid per step between ranks, not per level, so this list matches the card
            // counts.
            RequireLength(row, "UpgradeExpStone", row.UpgradeExpStone, row.UpgradeCardCount.Count);
            RequireLength(row, "HeroShadowPos", row.HeroShadowPos, 3);
            Require(row.HeroRare is >= 1 and <= 3, row, "HeroRare", "is no rarity");
            Require(Enum.IsDefined((OccupationType)row.HeroPro), row, "HeroPro", "is no profession");
            // The building must exist and its top level must reach the target, so either an
            // unknown ID or too high a level is reported.
            Require(_data.GetAllBuildingData().Exists(kind => kind.ID == row.Conditions.ID && kind.MaxLevel >= row.Conditions.Target),
                row, "Conditions", "names a building level that doesn't exist");
        }
    }

    private void CheckResearches()
    {
        List<ResearchData> rows = _data.GetAllResearchData();
        foreach (ResearchData row in rows)
        {
            RequireLength(row, "UpgradePrices", row.UpgradePrices, row.PromotedAttribute.Count);
            Require(row.Prestige <= DataManager.MaxHomeLevel, row, "Prestige", "is above the top home level");
            Require(Enum.IsDefined((ResearchType)row.ResearchTypw), row, "ResearchTypw", "is no tab");
            // The place is a pair of line and column. Exactly two numbers must be given, the
            // column from 0 to 2, and the line is compared with the tab's row count only once the
            // pattern has matched and set it.
            Require(row.Indexs is [int line and >= 0, >= 0 and <= 2] && line < ResearchManager.RowCount((ResearchType)row.ResearchTypw),
                row, "Indexs", "lies outside its tab");
            // Find returns the first research at this place in the tab. That one finds itself and
            // passes, and a later row with the same place finds the earlier one and is reported.
            Require(rows.Find(other => other.ResearchTypw == row.ResearchTypw && other.Indexs.SequenceEqual(row.Indexs)) == row,
                row, "Indexs", "is the place of an earlier research");
            foreach (ConditionData needed in row.ResearchConditions)
            {
                // Needing only what stands higher in the tree also rules out circles.
                ResearchData? above = rows.Find(other => other.ID == needed.ID && other.Indexs[0] < row.Indexs[0]);
                Require(above is not null, row, "ResearchConditions", $"'{needed.ID}' is no research in a row above");
                // Passes when nothing was found above, since the check before has already reported
                // that.
                Require(above is null || !OnlyShown.Contains(above.R_ID), row, "ResearchConditions", $"{needed.ID} has no effect");
            }
            if (row.R_ID is ResearchID.培育技巧 or ResearchID.烹饪大师 or ResearchID.捕鱼技巧)
                Require(row.PromotedAttribute.Max() <= 50, row, "PromotedAttribute", "shortens a cycle by more than half");
        }

        // The research must cost no diamonds, be open at home level 1 and need no other research.
        // A breach of any of the three is reported under UnlockDiamond.
        ResearchData guided = _data.GetResearchData(ResearchID.负重训练);
        Require(guided is { UnlockDiamond: 0, Prestige: 1, ResearchConditions: [] }, guided, "UnlockDiamond", "its guide could strand a player");
    }

    private void CheckHomeLevels()
    {
        // The count of invasions repelled stops one short of half the table.
        int[] reachable = [Prestige(GreatestColony()), _data.GetAllLevelData().Count - 1, _data.GetAllMonsterData().Count / 2 - 1];
        // The entries of reachable stand in the order of LevelRequirement: prestige, levels won,
        // invasions repelled. For the last, 40 monster rows give 40 / 2 - 1 = 19, so a need of 20
        // would be reported.
        foreach (HomeLevelData row in _data.GetAllHomeLevelData())
        {
            RequireLength(row, "LevelRequirement", row.LevelRequirement, reachable.Length);
            foreach ((float need, int most) in row.LevelRequirement.Zip(reachable))
                Require(need <= most, row, "LevelRequirement", $"asks for {need} where {most} can be reached");
            Require(row.Rewards.TrueForAll(reward => IsRewardCode(reward.ID, 15)), row, "Rewards", "holds an unknown reward code");
        }
    }

    /// <summary>
    /// Text that is no whole number fails in TryParse and counts as an unknown code instead of
    /// throwing.
    /// </summary>
    private static bool IsRewardCode(string text, int highest) => int.TryParse(text, out int code) && code >= 1 && code <= highest;

    private void CheckCombat()
    {
        List<BeastData> beasts = _data.GetAllBeastData();
        // The fault belongs to the table as a whole, so it is pinned on the first row, which must
        // exist.
        Require(beasts.Exists(beast => beast.Prestige == 0), beasts[0], "Prestige", "no beast roams a new colony");
        foreach (BeastData row in beasts)
            Require(row.AttackType is >= 1 and <= 3, row, "AttackType", "is no temperament");

        foreach (MonsterData row in _data.GetAllMonsterData())
        {
            // These lists run in parallel, one entry per wave, so each must be as long as
            // MonsterType.
            RequireLength(row, "MonsterCount", row.MonsterCount, row.MonsterType.Count);
            RequireLength(row, "LifeValue", row.LifeValue, row.MonsterType.Count);
            RequireLength(row, "AttackRange", row.AttackRange, row.MonsterType.Count);
            RequireLength(row, "AttackValue", row.AttackValue, row.MonsterType.Count);
            RequireLength(row, "AttackSpeed", row.AttackSpeed, row.MonsterType.Count);
            RequireLength(row, "MoveSpeed", row.MoveSpeed, row.MonsterType.Count);
            RequireLength(row, "RewardBgs", row.RewardBgs, row.Rewards.Count);
            // Raiders set out 2.2 s apart, and all must have come and fallen within 90 s.
            Require(row.MonsterCount.Sum() is >= 1 and <= 16, row, "MonsterCount", "can't be beaten in the time");
            // Exactly two rewards are allowed: first a code from 1 to 13, then code 15.
            Require(row.Rewards is [{ } goods, { ID: "15" }] && IsRewardCode(goods.ID, 13), row, "Rewards", "must be a resource, then diamonds");
        }

        // A figure fights with 90 % of its power at worst.
        double strongest = 0.9 * _data.GetAllHeroData().Select(hero => hero.Combat.Max()).OrderDescending().Take(LineUpSize).Sum();
        // The first level is measured against a single hero at its lowest level, whereas strongest
        // adds up the peak combat of the five best heroes.
        double first = 0.9 * _data.GetHeroData(HeroID.建筑大师).Combat[0];
        // The index is the row's position in the table, so moving another level to the top puts
        // that one under the lower limit.
        foreach ((int index, LevelData row) in _data.GetAllLevelData().Index())
        {
            RequireMember<LevelMonsterID>(row, "LevelMonsterID", row.LevelMonsterID);
            Require(Enum.IsDefined((OccupationType)row.OccupationType), row, "OccupationType", "is no profession");
            Require(row.Power <= (index == 0 ? first : strongest), row, "Power", "is beyond the heroes' reach");
        }
        foreach (LevelMonsterData row in _data.GetAllLevelMonsterData())
        {
            Require(row.MonsterSpineNames.Count is >= 1 and <= LineUpSize, row, "MonsterSpineNames", "doesn't fit the battle's slots");
            RequireLength(row, "AttackValues", row.AttackValues, row.MonsterSpineNames.Count);
            // The two must be equal, not just close: attack values of 10 and 20 need a Power of
            // 30.
            Require(row.AttackValues.Sum() == row.Power, row, "Power", "is not what the enemies fight with");
        }
    }
}
