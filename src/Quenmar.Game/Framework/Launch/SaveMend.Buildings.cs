namespace Quenmar;

// The buildings: their turns, levels, stocks, and the counter that names the next one.
public static partial class SaveMend
{
    private const int QuarterTurns = 4;

    private static Dictionary<int, BuildingID> MendBuildings()
    {
        List<RecordBuild_S> records = [.. RecordBuild.Instance.records];
        for (int i = 0; i < records.Count; i++)
        {
            RecordBuild_S record = records[i];
            int turns = Math.Clamp(record.rotateIndex, 0, QuarterTurns - 1);
            if (turns == record.rotateIndex)
                continue;
            Warn($"Building {record.key} was saved turned {record.rotateIndex} quarters, so it is now turned {turns}.");
            records[i] = record with { rotateIndex = turns };
            RecordBuild.SaveRecord(new RecordBuild { records = records });
        }

        Dictionary<int, BuildingID> kinds = records.ToDictionary(record => record.key, record => record.b_ID);
        foreach ((int house, BuildingID kind) in kinds)
        {
            BuildingData row = GameEntry.Data.GetBuildingData(kind);
            var keys = new HouseKeys(house);
            if (kind is BuildingID.篝火 or BuildingID.火车 && Save.GetInt(keys.Level) < 1)
                StandFinished(keys, house, kind);
            Clamp(keys.Level, Save.GetBool(keys.IsUnlock) ? 1 : 0, row.MaxLevel, $"level of building {house}");
            if (Save.GetBool(keys.IsUnlock) && !Save.HasKey(keys.Level))
            {
                // A finished building stands at level 1 or above, and shows and reads the tables of its level.
                Warn($"Building {house} was saved as finished without a level, so it is at level 1.");
                Save.SetInt(keys.Level, 1);
            }

            // The first construction raises a building to level 1 and marks it finished at once; one without the mark
            // would stand as a bare site that nobody builds.
            if (Save.GetInt(keys.Level) >= 1 && !Save.GetBool(keys.IsUnlock))
            {
                Save.SetBool(keys.IsUnlock, true);
                Warn($"Building {house} was saved at level {Save.GetInt(keys.Level)} but not as finished, so it is finished.");
            }
            // A finished building had all its resources delivered, and an upgrade's are paid when it starts; one that still
            // waited for them would take no work, so an upgrade of it would never end, and raiders' hits would pass it by.
            if (Save.GetBool(keys.IsUnlock) && Save.GetBool(keys.IsNeedResource, true))
            {
                Save.SetBool(keys.IsNeedResource, false);
                Warn($"Building {house} was saved as finished but still waiting for resources, so it waits for none.");
            }
            // A store takes in nothing past its capacity, so no stock lies above its greatest; one that did would overflow.
            int most = BuildManager.GreatestStoreCount(row) ?? int.MaxValue;
            foreach (ResourcesType type in BuildBase.res2StrMap.Keys)
            {
                Clamp(keys.Stock(type), 0, most, $"{type} of building {house}");
                Clamp(keys.Delivered(type), 0, int.MaxValue, $"{type} delivered to building {house}");
            }

            // The work left on a site or an upgrade is at most the whole work of the level that is being built.
            if (row.HouseHp.Count > 0)
            {
                int level = Save.GetInt(keys.Level);
                Clamp(keys.PointsLeft, 0, row.HouseHp[Math.Clamp(level - 1, 0, row.HouseHp.Count - 1)], $"work left on building {house}");
            }
        }

        foreach (BuildingID kind in Enum.GetValues<BuildingID>().Where(kind => kind is not BuildingID.None))
            Clamp(RecordBuildLevel.Key(kind), 0, GameEntry.Data.GetBuildingData(kind).MaxLevel, $"highest level of {kind}");

        if (kinds.Count > 0 && GameEntry.FirstInitGame)
        {
            Warn("The save has a colony but was marked as a new game, so the colony is continued.");
            GameEntry.FirstInitGame = false;
        }

        // A house id handed out again would make two buildings of one.
        int next = kinds.Keys.DefaultIfEmpty(0).Max() + 1;
        if (Save.GetInt(UserData.BuildID, 1) < next)
        {
            Warn($"The next house id was saved as {Save.GetInt(UserData.BuildID, 1)}, which is taken, so it is now {next}.");
            Save.SetInt(UserData.BuildID, next);
        }

        return kinds;
    }

    /// <summary>
    /// Raises a bonfire or train that was saved below level 1 to a finished level 1. A new colony has both standing
    /// finished, and nothing builds either of them, so a site of one would never be finished; yet the colony's warmth,
    /// the beasts and the building limits read their level tables at the level below theirs.
    /// </summary>
    private static void StandFinished(HouseKeys keys, int house, BuildingID kind)
    {
        Warn($"Building {house}, the {kind}, was saved at level {Save.GetInt(keys.Level)}, which it never has, so it stands finished at level 1.");
        Save.SetInt(keys.Level, 1);
        Save.SetBool(keys.IsUnlock, true);
        Save.SetBool(keys.IsNeedResource, false);
        Save.SetBool(keys.IsNeedProcess, false);
    }
}
