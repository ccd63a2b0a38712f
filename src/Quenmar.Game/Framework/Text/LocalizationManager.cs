namespace Quenmar;

/// <summary>Looks up every text that the player sees by its key, which is often the Chinese text itself.</summary>
public sealed class LocalizationManager : Manager<LocalizationManager>
{
    /// <summary>The texts file, in the read-only data folder.</summary>
    internal const string Table = "Localization", TablePath = $"JsonData/{Table}.json";

    private readonly Dictionary<string, LocalizationData> m_Language = [];

    public SystemLanguage curLanguage
    {
        get;
        private set
        {
            field = value;
            World.UI.CjkStyle = value switch
            {
                SystemLanguage.ChineseTraditional => CjkStyle.TraditionalChinese,
                SystemLanguage.Japanese => CjkStyle.Japanese,
                SystemLanguage.Korean => CjkStyle.Korean,
                _ => CjkStyle.SimplifiedChinese,
            };
        }
    } = SystemLanguage.Chinese;

    public bool HasKey(string key) => m_Language.ContainsKey(key);

    /// <summary>The text in a language, by default the current one; in English when it has none; the key itself when it has no row.</summary>
    public string GetValue(string? key, SystemLanguage language = SystemLanguage.Unknown)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (m_Language.TryGetValue(key, out LocalizationData? row))
            return row.In(language == SystemLanguage.Unknown ? curLanguage : language);
        Log.Missing("Text", key);
        if (GameEntry.showLocalization)
            Log.Error($"不存在Key为<color=red>{key}</color>的多语言字段");
        return key;
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        curLanguage = language;
        GameEntry.GameData.SetObject(UserData.Language, language);
        GameEntry.Event.Send(EventID.LanguageChanged);
    }

    protected override void OnSingletonInit()
    {
        Index(GameEntry.Util.ReadJsonDataFromStreamAssets<LocalizationData?>(Table), GameEntry.Util.DataPath(TablePath), m_Language);
        curLanguage = PlayerLanguage(GameEntry.GameData);
    }

    /// <summary>
    /// The language that the game shows: the one asked for on the command line, else the saved one, else the system's.
    /// Without the saves, as before they have been opened, the saved one is passed over.
    /// </summary>
    internal static SystemLanguage PlayerLanguage(GameDataManager? saves)
    {
        Platform platform = World.Current.Platform;
        return platform.LanguageOverride ?? saves?.GetObject(UserData.Language, platform.Language) ?? platform.Language;
    }

    /// <summary>Files the rows by key; a later row of a key replaces an earlier one.</summary>
    /// <exception cref="DataFileException">A row is missing.</exception>
    internal static void Index(List<LocalizationData?> rows, string path, Dictionary<string, LocalizationData> byKey)
    {
        foreach ((int index, LocalizationData? row) in rows.Index())
            byKey[row?.Key ?? throw new DataFileException($"The game's data file {path} is malformed at row {index + 1}: a row is missing.")] = row;
    }
}
