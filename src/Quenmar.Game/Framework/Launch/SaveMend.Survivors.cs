namespace Quenmar;

// The survivors: their records, where they work, the buildings they are inside, and what they carry.
public static partial class SaveMend
{
    private static void MendSurvivors(Dictionary<int, BuildingID> kinds)
    {
        List<RecordNPC_S> records = [];
        Dictionary<int, int> staff = [];
        bool changed = false;
        foreach (RecordNPC_S saved in RecordNPC.Instance.records)
        {
            RecordNPC_S record = saved;
            if (records.Exists(earlier => earlier.key == record.key))
            {
                Warn($"Survivor {record.key} was saved twice, so the second record is dropped.");
                changed = true;
                continue;
            }

            if (record.houseKey != 0 && !kinds.ContainsKey(record.houseKey))
            {
                Warn($"Survivor {record.key} was saved working at building {record.houseKey}, which doesn't stand, so they have no work.");
                record = record with { houseKey = 0 };
                changed = true;
            }
            else if (record.houseKey != 0 && WorkPlaces(record.houseKey, kinds[record.houseKey]) is var places
                     && staff.GetValueOrDefault(record.houseKey) >= places)
            {
                // The panels take on nobody past a building's places, and work slots are kept for those places only.
                Warn(places > 0
                    ? $"Survivor {record.key} was saved working at building {record.houseKey}, which has work for only {places}, so they have no work."
                    : Save.GetBool(new HouseKeys(record.houseKey).IsUnlock)
                        ? $"Survivor {record.key} was saved working at building {record.houseKey}, a {kinds[record.houseKey]}, which takes no workers, so they have no work."
                        : $"Survivor {record.key} was saved working at building {record.houseKey}, which is not built yet, so they have no work.");
                record = record with { houseKey = 0 };
                changed = true;
            }

            if (record.houseKey != 0)
                staff[record.houseKey] = staff.GetValueOrDefault(record.houseKey) + 1;

            records.Add(record);
        }

        HashSet<int> inside = MendRooms(kinds, records.ToDictionary(record => record.key));
        for (int i = 0; i < records.Count; i++)
        {
            RecordNPC_S record = records[i];
            if (record.curID == BuildingID.None || inside.Contains(record.key))
                continue;
            // Nothing would ever let them out, so they come back among the others.
            Warn($"Survivor {record.key} was saved inside building {record.InteractionID}, which doesn't hold them, so they are outside.");
            records[i] = record with { curID = BuildingID.None, InteractionID = 0 };
            changed = true;
        }

        if (changed)
            RecordNPC.SaveRecord(new RecordNPC { records = records });

        foreach (RecordNPC_S record in records)
        {
            foreach ((ResourcesType type, string stem) in NPC.res2StrMap)
                Clamp(stem + record.key, 0, int.MaxValue, $"{type} carried by survivor {record.key}");

            // A need that is no number never reaches a limit, so the survivor would never seek relief nor die of it.
            var keys = new SurvivorKeys(record.key);
            foreach (string need in (ReadOnlySpan<string>)[keys.Hunger, keys.Weariness, keys.Temperature, keys.Mood, keys.Illness,
                         keys.Comfort, keys.IllTime, keys.HitPoints])
                FiniteFloat(need);
        }

        int next = records.Select(record => record.key).DefaultIfEmpty(0).Max() + 1;
        if (Save.GetInt(UserData.NPCID, 1) < next)
        {
            Warn($"The next survivor id was saved as {Save.GetInt(UserData.NPCID, 1)}, which is taken, so it is now {next}.");
            Save.SetInt(UserData.NPCID, next);
        }
    }

    /// <summary>How many work at a building at its saved level: nobody on a site, at the train or in a bed building.</summary>
    private static int WorkPlaces(int house, BuildingID kind)
    {
        var keys = new HouseKeys(house);
        if (!Save.GetBool(keys.IsUnlock))
            return 0;
        BuildingData row = GameEntry.Data.GetBuildingData(kind);
        return row.WorkCount + (int)GameEntry.Data.GetBuildingAttribute(row, PropertyType.工位, Save.GetInt(keys.Level) - 1);
    }

    /// <summary>
    /// Keeps in each building's lists of those inside only the survivors whose records say that they are in it, each in
    /// one place; anyone else would be let out beside themselves, or be let out where nobody is.
    /// </summary>
    /// <returns>The survivors who are inside a building, as their records and the building's lists agree.</returns>
    private static HashSet<int> MendRooms(Dictionary<int, BuildingID> kinds, Dictionary<int, RecordNPC_S> survivors)
    {
        HashSet<int> inside = [];
        foreach (int house in IdsAfter(nameof(RecordRoomNpc_Interaction)).ToArray())
        {
            List<int> kept = Keep(RecordRoomNpc_Interaction.Instance(house).records, house, "sleeps or is treated");
            if (kept.Count != RecordRoomNpc_Interaction.Instance(house).records.Count)
                RecordRoomNpc_Interaction.SaveRecord(new RecordRoomNpc_Interaction { records = kept }, house);
        }

        foreach (int house in IdsAfter(nameof(RecordRoomNpc_Work)).ToArray())
        {
            List<int> kept = Keep(RecordRoomNpc_Work.Instance(house).records, house, "works");
            if (kept.Count != RecordRoomNpc_Work.Instance(house).records.Count)
                RecordRoomNpc_Work.SaveRecord(new RecordRoomNpc_Work { records = kept }, house);
        }

        return inside;

        List<int> Keep(List<int> listed, int house, string what)
        {
            List<int> kept = [];
            foreach (int id in listed)
            {
                if (survivors.TryGetValue(id, out RecordNPC_S record) && record.InteractionID == house && record.curID != BuildingID.None
                    && kinds.TryGetValue(house, out BuildingID kind) && record.curID == kind && inside.Add(id))
                    kept.Add(id);
                else
                    Warn($"Survivor {id} was saved as one who {what} in building {house}, which their record doesn't say, so they are not listed there.");
            }

            return kept;
        }
    }
}
