namespace Quenmar;

/// <summary>The deaths since the last report, counted by cause: exhaustion, hunger, illness, heat, despair, attack.</summary>
public sealed class RecordDie : SavedRecord<RecordDie, int>
{
    /// <summary>How many causes of death are counted.</summary>
    public const int Causes = 6;

    private const string Key = UserData.RecordDie;

    public RecordDie() => records = [.. new int[Causes]];

    /// <summary>Whether a report is due, which only the first three causes make it.</summary>
    public static bool NeedReport => Instance().records is [> 0, ..] or [_, > 0, ..] or [_, _, > 0, ..];

    public static RecordDie Instance() => Read(Key);

    public static void SaveRecord(RecordDie record) => Write(Key, record);

    public static void AddRecord(int cause) => Replace(Key, cause, Instance().records[cause] + 1);

    public static void RemoveAll() => SaveRecord(new RecordDie());
}
