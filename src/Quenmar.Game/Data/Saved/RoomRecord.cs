/*
 * Keeps a separate list of survivor ids for each building and each derived class. Changes go
 * through SavedRecord, which writes a copied list, so one read earlier stays as it was. An id is
 * held at most once per list, because AddRecord refuses a repeat.
 */
namespace Quenmar;

/// <summary>The ids of the survivors inside one building, saved under the record's class name and the house id.</summary>
public abstract class RoomRecord<TSelf> : SavedRecord<TSelf, int> where TSelf : RoomRecord<TSelf>, new()
{
    /// <summary>
    /// House 12 of RecordRoomNpc_Work is saved under RecordRoomNpc_Work12, so renaming the class
    /// would lose sight of existing saves.
    /// </summary>
    private static readonly SaveKeys<int> Keys = new(typeof(TSelf).Name);

    public static TSelf Instance(int houseID) => Read(Keys[houseID]);

    public static void SaveRecord(TSelf record, int houseID) => Write(Keys[houseID], record);

    public static bool HasContain(int npcID, int houseID) => Instance(houseID).records.Contains(npcID);

    public static void AddRecord(int npcID, int houseID)
    {
        if (HasContain(npcID, houseID))
            LogError(nameof(AddRecord), npcID, houseID);
        else
            Append(Keys[houseID], npcID);
    }

    public static bool RemoveRecord(int npcID, int houseID)
    {
        // An absent id gives index -1, for which RemoveAt writes nothing and returns false.
        if (RemoveAt(Keys[houseID], Instance(houseID).records.IndexOf(npcID)))
            return true;
        LogError(nameof(RemoveRecord), npcID, houseID);
        return false;
    }

    public static bool TryRemoveFirst(int houseID, out int id)
    {
        List<int> inside = Instance(houseID).records;
        id = inside.Count > 0 ? inside[0] : -1;
        return inside.Count > 0 && RemoveAt(Keys[houseID], 0);
    }

    public static void RemoveAll(int houseID) => SaveRecord(new TSelf(), houseID);

    private static void LogError(string operation, int npcID, int houseID) =>
        Log.Error($"{typeof(TSelf).Name}=>{operation} 发生错误，npcID:{npcID},houseID:{houseID}");
}
