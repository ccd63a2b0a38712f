namespace Quenmar;

// The colony's counters, and the levels of heroes and research, which index their tables.
public static partial class SaveMend
{
    private static void MendCounters()
    {
        foreach (string counter in (ReadOnlySpan<string>)[UserData.Money, UserData.Diamond, UserData.CurFood,
                     UserData.CurTechnologyCount, UserData.CurExpWater, UserData.CurExpStore])
            FiniteDouble(counter, counter);
        Clamp(UserData.HomeLevel, 1, DataManager.MaxHomeLevel, "home level");

        // A clock with more seconds left than its phase has would never turn.
        Clamp(UserData.CurTime, 0, Save.GetBool(UserData.IsDay, true) ? TimeManager.DayLength : TimeManager.NightLength, "seconds left of the day or night");

        // The invasions' levels index the monster table; a win may leave the police one above half of it.
        int rows = GameEntry.Data.GetAllMonsterData().Count;
        Clamp(UserData.PoliceLevel, 1, Math.Max(rows / 2 + 1, 1), "police level");
        Clamp(UserData.CurHuntLevel, 1, Math.Max(rows, 1), "bounty hunters' level");
        MendRewardChests(rows);

        // The fight level to play next is a row of the level table; after the last one it stays at the last.
        Clamp(LevelManager.LevelKey, 1, Math.Max(GameEntry.Data.GetAllLevelData().Count, 1), "fight level");

        // A stage that the task table lacks has no tasks, so its chest would never come; one after the last is the end.
        Clamp(UserData.TaskStateID, 1, GameEntry.Data.GetAllTaskData().Select(task => task.StateID).DefaultIfEmpty().Max() + 1, "task stage");

        // The death report counts one figure for each cause, and a death adds to the figure of its cause.
        List<int> deaths = RecordDie.Instance().records;
        int[] counted = [.. Enumerable.Range(0, RecordDie.Causes).Select(cause => cause < deaths.Count ? Math.Max(deaths[cause], 0) : 0)];
        if (!deaths.SequenceEqual(counted))
        {
            Warn($"The deaths since the last report were saved as [{string.Join(", ", deaths)}], so they are now [{string.Join(", ", counted)}].");
            RecordDie.SaveRecord(new RecordDie { records = [.. counted] });
        }
    }

    /// <summary>
    /// A raid's chest is of one of the raids' two kinds and holds a row of the monster table; its key is its own and not 0,
    /// which marks a chest that isn't saved, so that claiming it also takes it out of the save.
    /// </summary>
    private static void MendRewardChests(int rows)
    {
        List<RecordDefenseBox_S> chests = RecordDefenseBox.Instance().records;
        bool IsRaids(RecordDefenseBox_S chest) => chest.type is BoxType.DefensePolice or BoxType.DefenseHunter;
        if (chests.TrueForAll(chest => IsRaids(chest) && chest.key != 0 && chest.m_ID >= MonsterID.Level_1 && (int)chest.m_ID <= rows)
            && chests.DistinctBy(chest => chest.key).Count() == chests.Count)
            return;
        List<RecordDefenseBox_S> kept = [.. chests.Where(IsRaids).Select((chest, index) =>
            chest with { key = index + 1, m_ID = (MonsterID)Math.Clamp((int)chest.m_ID, 1, Math.Max(rows, 1)) })];
        Warn($"Of the {chests.Count} raids' chests saved, some were of no raid's kind, held no row of the table or shared a key, so {kept.Count} are kept, each with a row and a key of its own.");
        RecordDefenseBox.SaveRecord(new RecordDefenseBox { records = kept });
    }

    private static void MendProgress()
    {
        foreach (HeroData hero in GameEntry.Data.GetAllHeroData())
        {
            if (hero.CurLevel is var level && level >= 0 && level <= hero.UpgradeExpWater.Count)
                continue;
            hero.CurLevel = Math.Clamp(level, 0, hero.UpgradeExpWater.Count);
            Warn($"Hero {hero.ID} was saved at level {level}, out of its range, so it is now at {hero.CurLevel}.");
        }

        // A hero's rank indexes the costs of the next one, and the rank above the last has none.
        foreach (HeroData hero in GameEntry.Data.GetAllHeroData())
        {
            if (hero.CurRank is var rank && rank >= 1 && rank <= hero.UpgradeCardCount.Count + 1)
                continue;
            hero.CurRank = Math.Clamp(rank, 1, hero.UpgradeCardCount.Count + 1);
            Warn($"Hero {hero.ID} was saved at rank {rank}, out of its range, so it is now at {hero.CurRank}.");
        }

        foreach (ResearchData research in GameEntry.Data.GetAllResearchData())
        {
            int low = research.IsUnlock ? 1 : 0;
            if (research.CurLevel is var level && level >= low && level <= research.PromotedAttribute.Count)
                continue;
            research.CurLevel = Math.Clamp(level, low, research.PromotedAttribute.Count);
            Warn($"Research {research.ID} was saved at level {level}, out of its range, so it is now at {research.CurLevel}.");
        }
    }
}
