using System.Globalization;

namespace Quenmar;

/// <summary>
/// Mends what a save that makes a whole colony may still hold wrong: a reference that names nothing is cleared, and a value
/// out of its range is set to the nearest one in it, each with a warning in the log, so that one bad value never costs
/// the colony. It runs once in a launch, after the tables are read and before anything reads the save.
/// </summary>
public static partial class SaveMend
{
    /// <summary>How each warning of a mend begins, so that the log shows at a glance what a launch changed.</summary>
    public const string WarningStart = "The save was mended: ";

    private static GameDataManager Save => GameEntry.GameData;

    public static void Mend()
    {
        if (!Save.GetBool(UserData.BeginnerFinishGuidance))
            return;
        Dictionary<int, BuildingID> kinds = MendBuildings();
        MendSurvivors(kinds);
        MendCounters();
        MendProgress();
        MendLineUp();
        MendRoles();
    }

    /// <summary>Sets a stored whole number that lies outside its range to the nearest end of it. An absent one keeps its default.</summary>
    private static void Clamp(string key, int low, int high, string what)
    {
        if (!Save.HasKey(key))
            return;
        int value = Save.GetInt(key), mended = Math.Clamp(value, low, high);
        if (mended == value)
            return;
        Save.SetInt(key, mended);
        Warn($"The saved {what} was {value}, out of its range, so it is now {mended}.");
    }

    /// <summary>
    /// Sets a stored amount that is endless, or no number at all, to zero. One below zero stays: it is a debt, which
    /// spending past what is held leaves, and which what comes in pays off.
    /// </summary>
    private static void FiniteDouble(string key, string what)
    {
        if (!Save.HasKey(key) || Save.GetDouble(key) is var amount && double.IsFinite(amount))
            return;
        Save.SetDouble(key, 0);
        Warn($"The saved {what} was {amount}, so it is now 0.");
    }

    /// <summary>Sets a stored float that is no number, or endless, to zero, which an absent one reads as.</summary>
    private static void FiniteFloat(string key)
    {
        if (!Save.HasKey(key) || Save.GetFloat(key) is var value && float.IsFinite(value))
            return;
        Save.SetFloat(key, 0f);
        Warn($"The saved {key} was {value}, so it is now 0.");
    }

    private static void Warn(string what) => Log.Warning(WarningStart + what);

    /// <summary>The ids that follow a stem in the saved keys, such as the houses that have a record of those inside.</summary>
    private static IEnumerable<int> IdsAfter(string stem)
    {
        foreach (string key in World.Current.Store.Values.Keys.ToArray())
        {
            if (key.StartsWith(stem, StringComparison.Ordinal)
                && int.TryParse(key.AsSpan(stem.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int id))
                yield return id;
        }
    }
}
