namespace Quenmar;

/// <summary>Looks up every text that the player sees by its key, which is often the Chinese text itself.</summary>
public sealed class LocalizationManager : Manager<LocalizationManager>
{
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
            return row.Column(language == SystemLanguage.Unknown ? curLanguage : language) is { Length: > 0 } text ? text : row.English;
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
        const string table = "Localization";
        foreach ((int index, LocalizationData? row) in GameEntry.Util.ReadJsonDataFromStreamAssets<LocalizationData?>(table).Index())
        {
            m_Language[row?.Key ?? throw new DataFileException(
                $"The game's data file {GameEntry.Util.DataPath($"JsonData/{table}.json")} is malformed at row {index + 1}: a row is missing.")] = row;
        }
        curLanguage = World.Platform.LanguageOverride ?? GameEntry.GameData.GetObject(UserData.Language, World.Platform.Language);
    }
}
