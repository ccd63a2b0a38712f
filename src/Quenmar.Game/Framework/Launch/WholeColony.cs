namespace Quenmar;

/// <summary>
/// Tells whether a save makes a colony that can be played on. One that doesn't would lose the colony in play, or stop
/// every launch, so it goes the way of a damaged file; smaller faults are mended by <see cref="SaveMend"/>.
/// </summary>
public static class WholeColony
{
    /// <summary>
    /// Why the saved colony is not whole, or null when it is. A save holds a colony once the beginner guide has been
    /// finished and a late start has built one; before that every launch is a new game, so such a save always is whole.
    /// Call it only on a save whose texts all decode.
    /// </summary>
    public static string? FindFault(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!IsOne(values, UserData.BeginnerFinishGuidance))
            return null;
        List<RecordBuild_S> buildings = values.TryGetValue(UserData.RecordBuild, out StoredValue saved) && saved.Text is { Length: > 0 } text
            ? GameJson.Read<RecordBuild>(text).records
            : [];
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

        if (!buildings.Exists(building => building.b_ID == BuildingID.篝火))
            return "the colony has no bonfire";
        if (!buildings.Exists(building => building.b_ID == BuildingID.火车))
            return "the colony has no train";

        return null;
    }

    // Whatever cell the grid is centred on, no cell of it lies farther from the origin than the grid is wide or deep.
    private static bool CanBeOnGrid(Vector3 cell) =>
        float.IsFinite(cell.X) && float.IsFinite(cell.Z) && MathF.Abs(cell.X) < BuildManager.GridWidth && MathF.Abs(cell.Z) < BuildManager.GridDepth;

    private static bool IsOne(IReadOnlyDictionary<string, StoredValue> values, string key) =>
        values.TryGetValue(key, out StoredValue value) && value is { Kind: StoredKind.Int, Number: 1 };
}
