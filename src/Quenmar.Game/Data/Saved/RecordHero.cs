namespace Quenmar;

/// <summary>The ids of the survivors who hold one hero's role.</summary>
public sealed class RecordHero : SavedRecord<RecordHero, int>
{
    private static readonly SaveKeys<HeroID> Keys = new(UserData.RecordHero);

    public static RecordHero Instance(HeroID h_ID) => Read(Keys[h_ID]);

    public static void SaveRecord(RecordHero record, HeroID h_ID) => Write(Keys[h_ID], record);

    public static bool IsHero(HeroID h_ID, int npcID) => Instance(h_ID).records.Contains(npcID);

    public static bool CanBeHero(HeroID h_ID) => Instance(h_ID).records.Count < GameEntry.Data.GetHeroData(h_ID).CurHeroCount;

    public static void AddRecord(int npcID, HeroID h_ID)
    {
        if (IsHero(h_ID, npcID))
            Log.Error($"RecordHero=>AddRecord 发生错误，npcID:{npcID},HeroID:{h_ID}");
        else
            Append(Keys[h_ID], npcID);
    }

    /// <param name="logE">Whether it is an error that the survivor doesn't hold the role.</param>
    public static void RemoveRecord(int npcID, HeroID h_ID, bool logE)
    {
        if (!RemoveAt(Keys[h_ID], Instance(h_ID).records.IndexOf(npcID)) && logE)
            Log.Error($"RecordHero=>RemoveRecord 发生错误，npcID:{npcID},HeroID:{h_ID}");
    }

    /// <summary>Drops the holders who no longer exist.</summary>
    public static void CheckData(HeroID h_ID)
    {
        foreach (int npcID in Instance(h_ID).records)
        {
            if (!RecordNPC.TryGetRecord(npcID, out _))
                RemoveRecord(npcID, h_ID, logE: true);
        }
    }
}
