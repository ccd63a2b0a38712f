namespace Quenmar;

/// <summary>The highest level that any building of each kind has reached.</summary>
public static class RecordBuildLevel
{
    private static readonly SaveKeys<BuildingID> Keys = new("CurBuild");

    /// <summary>The save key of a kind's highest level.</summary>
    public static string Key(BuildingID b_ID) => Keys[b_ID];

    public static int GetBuildLevel(BuildingID b_ID) => GameEntry.GameData.GetInt(Keys[b_ID], 0);

    public static void SetBuildLevel(BuildingID b_ID, int level)
    {
        if (level >= GetBuildLevel(b_ID))
            GameEntry.GameData.SetInt(Keys[b_ID], level);
    }
}
