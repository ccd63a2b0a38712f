namespace Quenmar;

/// <summary>The line-up of heroes for the fight levels.</summary>
public sealed class RecordHeroFire : SavedRecord<RecordHeroFire, RecordHeroFire_S>
{
    public const int Slots = 5;
    private const string Key = nameof(RecordHeroFire);

    public static RecordHeroFire Instance() => Read(Key);

    public static void SaveRecord(RecordHeroFire record) => Write(Key, record);

    /// <summary>Whether the hero is in the line-up.</summary>
    public static bool ContainsRecoed(HeroID h_ID) => Instance().records.Exists(entry => entry.h_ID == h_ID);

    /// <summary>Puts the hero in the lowest free slot, if there is one.</summary>
    public static void AddRecord(HeroID h_ID)
    {
        List<RecordHeroFire_S> lineUp = Instance().records;
        if (lineUp.Count >= Slots)
            return;
        int slot = Enumerable.Range(0, Slots).Except(lineUp.Select(entry => entry.Index)).First();
        Append(Key, new RecordHeroFire_S(slot, h_ID));
        GameEntry.Event.Send(EventID.RefreshHeroSelect, slot, true);
    }

    public static void RemoveRecord(HeroID h_ID)
    {
        List<RecordHeroFire_S> lineUp = Instance().records;
        int index = lineUp.FindIndex(entry => entry.h_ID == h_ID);
        if (RemoveAt(Key, index))
            GameEntry.Event.Send(EventID.RefreshHeroSelect, lineUp[index].Index, false);
        else
            Log.Error($"RecordHeroFire=>RemoveRecord 发生错误，HeroID:{h_ID}");
    }
}
