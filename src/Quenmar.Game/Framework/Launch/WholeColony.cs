using System.Globalization;

namespace Quenmar;

/// <summary>
/// Tells whether a save makes a colony that can be played on. One that doesn't would lose the colony in play, or stop
/// every launch, so it goes the way of a damaged file; smaller faults are mended by <see cref="SaveMend"/>.
/// </summary>
public static class WholeColony
{
    /// <summary>Why the save can't be trusted, or null when it can: an entry that doesn't decode, or a colony that isn't whole.</summary>
    public static string? FindDamage(IReadOnlyDictionary<string, StoredValue> values) =>
        GameDataManager.FindUnreadable(values) is { } key ? $"the saved {key} cannot be read" : FindFault(values);

    /// <summary>
    /// Why the saved colony is not whole, or null when it is. A save holds a colony once the beginner guide has been
    /// finished and a late start has built one; before that every launch is a new game, so such a save is whole unless it
    /// shows that the guide was finished after all. Call it only on a save whose texts all decode.
    /// </summary>
    public static string? FindFault(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!IsOne(values, UserData.BeginnerFinishGuidance))
        {
            return ClearedGuide(values) is { } guide
                ? $"the beginner guide is saved as unfinished, though the {guide} guide is saved as cleared"
                : null;
        }
        List<RecordBuild_S> buildings = Records<RecordBuild, RecordBuild_S>(values, UserData.RecordBuild);
        bool begun = values.TryGetValue(GameEntry.FirstInitGameKey, out StoredValue first) && first is { Kind: StoredKind.Int, Number: not 1 };
        if (!begun && buildings.Count == 0)
            return null;
        HashSet<int> keys = [];
        foreach (RecordBuild_S building in buildings)
        {
            if (building.b_ID is BuildingID.None || !Enum.IsDefined(building.b_ID))
                return $"building {building.key} is of the unknown kind {(int)building.b_ID}";
            if (building.key <= 0)
                return $"a {building.b_ID} has the house id {building.key}";
            if (!keys.Add(building.key))
                return $"two buildings have the house id {building.key}";
            if (!CanBeOnGrid(building.cellPos))
                return $"building {building.key} stands at {building.cellPos}, off the map";
        }

        // The rules know the bonfire and the train as the one building of their kind, so a second one would stand for nothing.
        foreach ((BuildingID kind, string name) in (ReadOnlySpan<(BuildingID, string)>)[(BuildingID.篝火, "bonfire"), (BuildingID.火车, "train")])
        {
            int count = buildings.Count(building => building.b_ID == kind);
            if (count != 1)
                return count == 0 ? $"the colony has no {name}" : $"the colony has {count} buildings of the {name}'s kind";
        }

        return FindLostPeople(values);
    }

    /// <summary>Whether the save holds a colony past the beginner guide that can be played on, one that a new game must never replace.</summary>
    public static bool HoldsColony(IReadOnlyDictionary<string, StoredValue>? values) =>
        values is not null && FindDamage(values) is null && IsPastTheGuide(values);

    /// <summary>
    /// Whether the save may replace the backup: it must be sound, and a backup that holds a colony gives way only to
    /// another colony, never to a new game.
    /// </summary>
    public static bool MayReplaceBackup(IReadOnlyDictionary<string, StoredValue> save, IReadOnlyDictionary<string, StoredValue>? backup) =>
        FindDamage(save) is null && (IsPastTheGuide(save) || !HoldsColony(backup));

    /// <summary>Whether the beginner guide is saved as finished and the save holds buildings, which a late start keeps.</summary>
    public static bool IsPastTheGuide(IReadOnlyDictionary<string, StoredValue> values) =>
        IsOne(values, UserData.BeginnerFinishGuidance) && Records<RecordBuild, RecordBuild_S>(values, UserData.RecordBuild).Count > 0;

    // Every survivor whom a building lists inside it, or whom a hero's record names, has a survivor record while alive, and
    // the lists let go of the dead. So names without records are records lost; a few are mended, but a colony that has lost
    // the records of more of its people than it kept has lost them, not a stray name.
    private static string? FindLostPeople(IReadOnlyDictionary<string, StoredValue> values)
    {
        HashSet<int> survivors = [.. Records<RecordNPC, RecordNPC_S>(values, UserData.RecordNPC).Select(record => record.key)];
        HashSet<int> lost = [];
        foreach ((string key, StoredValue value) in values)
        {
            if (value.Text is not { Length: > 0 } text)
                continue;
            List<int> named = IsAfterStem(key, nameof(RecordRoomNpc_Interaction)) ? GameJson.Read<RecordRoomNpc_Interaction>(text).records
                : IsAfterStem(key, nameof(RecordRoomNpc_Work)) ? GameJson.Read<RecordRoomNpc_Work>(text).records
                : IsHeroRecord(key) ? GameJson.Read<RecordHero>(text).records
                : [];
            lost.UnionWith(named.Where(id => id > 0 && !survivors.Contains(id)));
        }

        if (lost.Count > survivors.Count)
            return $"the buildings and heroes name {lost.Count} survivors who have no record, and only {survivors.Count} have one";
        int withNeeds = values.ContainsKey(UserData.RecordNPC) ? 0 : SurvivorsWithNeeds(values);
        return withNeeds > 0 ? $"the list of survivors is missing, though {withNeeds} survivors have needs saved" : null;
    }

    // Whoever has been on the map has needs saved under their id, and the dead keep theirs; but the list of survivors is
    // only ever emptied, never deleted, so one that is missing beside such needs was lost with everyone in it.
    private static int SurvivorsWithNeeds(IReadOnlyDictionary<string, StoredValue> values) =>
        values.Keys.Select(key => IdAfter(key, UserData.CurWearyValue) ?? IdAfter(key, UserData.ComfortValue)).OfType<int>()
            .Where(id => id > 0).Distinct().Count();

    private static int? IdAfter(string key, string stem) =>
        key.StartsWith(stem, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(stem.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id)
            ? id
            : null;

    /// <summary>
    /// A guide that the save holds as cleared though the beginner guide is saved as unfinished, or null: the mark that the
    /// beginner guide ended is then all that was lost of a colony.
    /// </summary>
    public static GuideID? ClearedGuideWithoutItsMark(IReadOnlyDictionary<string, StoredValue> values) =>
        IsOne(values, UserData.BeginnerFinishGuidance) ? null : ClearedGuide(values);

    /// <summary>A guide that the save holds as cleared. No guide is cleared before the beginner guide has ended, and it last.</summary>
    private static GuideID? ClearedGuide(IReadOnlyDictionary<string, StoredValue> values)
    {
        foreach (GuideID guide in Enum.GetValues<GuideID>())
        {
            if (IsOne(values, GuideManager.ClearedKeys[guide]))
                return guide;
        }
        return null;
    }

    private static List<TElement> Records<TRecord, TElement>(IReadOnlyDictionary<string, StoredValue> values, string key)
        where TRecord : SavedRecord<TRecord, TElement>, new() =>
        values.TryGetValue(key, out StoredValue saved) && saved.Text is { Length: > 0 } text ? GameJson.Read<TRecord>(text).records : [];

    private static bool IsAfterStem(string key, string stem) =>
        key.StartsWith(stem, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(stem.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private static bool IsHeroRecord(string key) =>
        key.StartsWith(UserData.RecordHero, StringComparison.Ordinal) && Enum.IsDefined(typeof(HeroID), key[UserData.RecordHero.Length..]);

    // Whatever cell the grid is centred on, no cell of it lies farther from the origin than the grid is wide or deep.
    private static bool CanBeOnGrid(Vector3 cell) =>
        float.IsFinite(cell.X) && float.IsFinite(cell.Z) && MathF.Abs(cell.X) < BuildManager.GridWidth && MathF.Abs(cell.Z) < BuildManager.GridDepth;

    private static bool IsOne(IReadOnlyDictionary<string, StoredValue> values, string key) =>
        values.TryGetValue(key, out StoredValue value) && value is { Kind: StoredKind.Int, Number: 1 };
}
