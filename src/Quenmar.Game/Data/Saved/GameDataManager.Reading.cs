using System.Globalization;
using System.Text.Json;

namespace Quenmar;

// What each saved text holds, so that a launch can decode the whole save before it trusts it. A text that the game
// decodes is listed here by its key, or by its stem when an id follows.
public sealed partial class GameDataManager
{
    private static readonly Dictionary<string, Type> Records = new()
    {
        [UserData.RecordBuild] = typeof(RecordBuild),
        [UserData.RecordNPC] = typeof(RecordNPC),
        [UserData.RecordDie] = typeof(RecordDie),
        [nameof(RecordHeroFire)] = typeof(RecordHeroFire),
        [nameof(RecordDefenseBox)] = typeof(RecordDefenseBox),
        [UserData.Language] = typeof(SystemLanguage),
    };

    private static readonly (string Stem, Type Record)[] RecordsOfHouses =
    [
        (nameof(RecordRoomNpc_Work), typeof(RecordRoomNpc_Work)),
        (nameof(RecordRoomNpc_Interaction), typeof(RecordRoomNpc_Interaction)),
        (HouseKeys.FormerStaffStem, typeof(ListWrapper<int>)),
    ];

    private static readonly HashSet<string> Doubles =
    [
        UserData.Money, UserData.Diamond, UserData.CurFood, UserData.CurTechnologyCount, UserData.CurExpWater, UserData.CurExpStore,
        UserData.OfflineDate, UserData.GetOfflineTime,
    ];

    private static readonly HashSet<string> Stamps = [LevelManager.LevelExeTime];

    /// <summary>The key of the first saved text that doesn't decode as what the game reads it for, or null when all do.</summary>
    public static string? FindUnreadable(IReadOnlyDictionary<string, StoredValue> values)
    {
        foreach ((string key, StoredValue value) in values)
        {
            if (value is { Kind: StoredKind.Text, Text: { Length: > 0 } text } && !Decodes(key, text))
                return key;
        }
        return null;
    }

    private static bool Decodes(string key, string text)
    {
        try
        {
            if (TypeOf(key) is { } type)
                GameJson.Read(text, type);
            else if (Doubles.Contains(key))
                ParseDouble(text);
            else if (Stamps.Contains(key))
                long.Parse(text, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException or NotSupportedException)
        {
            return false;
        }
    }

    private static Type? TypeOf(string key)
    {
        if (Records.TryGetValue(key, out Type? type))
            return type;
        if (key.StartsWith(UserData.RecordHero, StringComparison.Ordinal) && Enum.IsDefined(typeof(HeroID), key[UserData.RecordHero.Length..]))
            return typeof(RecordHero);
        foreach ((string stem, Type record) in RecordsOfHouses)
        {
            if (key.StartsWith(stem, StringComparison.Ordinal) && int.TryParse(key.AsSpan(stem.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                return record;
        }
        return null;
    }
}
