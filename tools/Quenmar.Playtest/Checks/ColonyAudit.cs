/*
 * Compares the game's separate records of the same facts and yields a sentence for each
 * disagreement; no sentences means that the books agree. Problems chains the checks of counters,
 * clock, needs, whereabouts and each building's holdings. They are lazy iterators that read live
 * state through GameEntry and change nothing themselves, so the result should be enumerated before
 * the game steps on.
 */
namespace Quenmar.Playtest;

/// <summary>Checks that the colony's books agree with each other and with the map at this moment.</summary>
public static class ColonyAudit
{
    private static List<BuildBase> Buildings => GameEntry.Build.GetAllBuilds(true);

    /// <summary>
    /// With no counters from the launch, each floor is zero, so any debt is reported.
    /// </summary>
    public static IEnumerable<string> Problems() => Problems(new Dictionary<string, double>());

    /// <param name="atLaunch">
    /// The counters as the launch began, by name. A save may hold a debt, which spending past what is held leaves; but
    /// the game spends only what is there, so play never makes one, nor deepens one that it found.
    /// </param>
    public static IEnumerable<string> Problems(IReadOnlyDictionary<string, double> atLaunch) =>
        Stocks(atLaunch).Concat(Clock()).Concat(Needs()).Concat(Whereabouts()).Concat(Buildings.SelectMany(Holdings));

    /// <summary>The colony's counters, by name.</summary>
    public static (string Name, double Amount)[] Counters()
    {
        DataManager data = GameEntry.Data;
        return
        [
            ("money", data.Money), ("diamonds", data.Diamond), ("food", data.CurFood),
            ("research points", data.CurTechnologyCount), ("experience stones", data.CurExpWater), ("cigars", data.CurExpStore),
        ];
    }

    private static IEnumerable<string> Clock()
    {
        TimeManager clock = GameEntry.Time;
        int phase = clock.IsDay ? clock.dayTime : clock.nightTime;
        // The clock counts down, so it can't have more left than the whole phase; exactly the full
        // length is allowed.
        if (clock.CurTime > phase)
            yield return $"the clock has {clock.CurTime} s left of a phase of {phase} s";
    }

    private static IEnumerable<string> Stocks(IReadOnlyDictionary<string, double> atLaunch)
    {
        // The floor is the launch's debt, or zero if there was none: from -50, -50 passes and -60
        // is reported; from 200, anything below 0 is. The negated comparison also catches NaN,
        // which a plain "less than" would let through.
        foreach ((string name, double amount) in Counters().Where(counter => !(counter.Amount >= Math.Min(atLaunch.GetValueOrDefault(counter.Name), 0))))
            yield return $"the colony has {amount} {name}";
        foreach (BuildBase building in Buildings)
        {
            // Walks the enum by value, both ends included, so a type declared outside this span
            // isn't checked.
            for (ResourcesType type = ResourcesType.食品; type <= ResourcesType.冰; type++)
            {
                if (building.GetResourcesCount(type) < 0)
                    yield return $"{Name(building)} has {building.GetResourcesCount(type)} {type}";
            }
        }
    }

    private static IEnumerable<string> Needs()
    {
        foreach (RecordNPC_S record in RecordNPC.Instance.records)
        {
            var keys = new SurvivorKeys(record.key);
            foreach (string need in new[] { keys.Hunger, keys.Weariness, keys.Temperature, keys.Mood, keys.Illness, keys.Comfort })
            {
                // Only NaN and infinity are reported, not a need out of its range. A missing key
                // reads as 0 and passes.
                if (!float.IsFinite(GameEntry.GameData.GetFloat(need, 0)))
                    yield return $"survivor {record.key} has {GameEntry.GameData.GetFloat(need, 0)} under {need}";
            }
        }
    }

    private static IEnumerable<string> Whereabouts()
    {
        AIManager colony = GameEntry.AI;
        List<RecordNPC_S> records = RecordNPC.Instance.records;
        // A survivor listed twice, in one building or in two, has two entries here, which the
        // count of places below relies on. An id without entries gives an empty sequence.
        ILookup<int, BuildBase> indoors = Buildings
            .SelectMany(building => building.GetCurInteractionNpc.Concat(building.GetCurWorkNpc), (building, id) => (building, id))
            .ToLookup(stay => stay.id, stay => stay.building);
        // Except works on sets, so a stray id is reported once however many places it is in.
        foreach (int id in indoors.Select(stays => stays.Key).Concat(colony.NPCMap.Keys).Except(records.Select(record => record.key)))
            yield return $"survivor {id} is somewhere, but has no record";
        foreach (RecordNPC_S record in records)
        {
            NPC? unit = colony.GetNPCByID(record.key);
            BuildBase? inside = indoors[record.key].FirstOrDefault();
            // A survivor must be in just one place: inside a building, out on the map as a unit,
            // or awaiting respawn. Still having a unit while listed indoors makes 2, and being
            // lost makes 0.
            int places = indoors[record.key].Count() + (unit is null ? 0 : 1) + (colony.IsAwaitingRespawn(record.key) ? 1 : 0);
            // The recorded place is compared only when there is a single one to compare with.
            // Outside a building the record must say None and 0.
            if (places != 1)
                yield return $"survivor {record.key} is in {places} places";
            else if (record.curID != (inside?.b_ID ?? BuildingID.None) || record.InteractionID != (inside?.HouseID ?? 0))
                yield return $"survivor {record.key} is recorded in {record.curID} {record.InteractionID}, but is elsewhere";
            if (unit is not null && (unit.ID != record.key || unit.HouseID != record.houseKey || !unit.Node.ActiveInScene))
                yield return $"survivor {record.key} disagrees with its unit";
            // A house key of 0 means no workplace, so there is no building to look for.
            if (record.houseKey != 0 && GameEntry.Build.GetBuildByHouseID(record.houseKey, false) is null)
                yield return $"survivor {record.key} works at building {record.houseKey}, which is gone";
        }
    }

    private static IEnumerable<string> Holdings(BuildBase building)
    {
        AIManager colony = GameEntry.AI;
        int house = building.HouseID;
        for (int slot = 0; slot < building.ItWork_ID.Length; slot++)
        {
            int id = building.ItWork_ID[slot];
            // Id 0 marks a free slot. Otherwise the holder needs a unit that belongs to this house
            // and whose current action names this very slot; working at another slot of the same
            // building is reported too.
            if (id != 0 && !(colony.GetNPCByID(id) is { } worker && worker.HouseID == house && worker.curNpcAction?.WorkIndex == slot))
                yield return $"slot {slot} of {Name(building)} is held by survivor {id}, who is gone";
        }
        // A missing unit or action gives null, which differs from any house id, so it is reported
        // like a survivor who is busy elsewhere.
        foreach (int id in building.ItPoints_ID.Where(id => colony.GetNPCByID(id)?.curNpcAction?.InteractionHouseID != house))
            yield return $"a bed of {Name(building)} is held by survivor {id}, who is gone";
        foreach (int id in building.CurBuildEmployee.Where(id => colony.GetNPCByID(id)?.CurBuildID != house))
            yield return $"{Name(building)} counts on builder {id}, who is gone";
        // Seats are only flags without ids, so they are compared by number: two taken with one
        // guest is a problem, but more guests than seats isn't. Beds are left out, as their
        // holders are checked by id above.
        int seats = building is BedBuild ? 0 : building.ItState_Interaction.Count(taken => taken);
        if (seats > 0 && seats > colony.NPCMap_List.Count(guest => guest.curNpcAction?.InteractionHouseID == house))
            yield return $"a seat of {Name(building)} is held by somebody who is gone";
        // Staff are counted from the records, so those away from their post take up a place as
        // well.
        if (RecordNPC.Instance.records.Count(record => record.houseKey == house) > building.GetMaxWorkNpcCount)
            yield return $"{Name(building)} has more staff than places";
    }

    private static string Name(BuildBase building) => $"{building.GetType().Name} {building.HouseID}";
}
