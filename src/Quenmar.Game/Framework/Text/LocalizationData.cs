namespace Quenmar;

/// <summary>One row of the text table: a key and its text in fifteen languages.</summary>
public sealed class LocalizationData
{
    public string Key = "";
    public string English = "";
    public string? Chinese, ChineseTraditional, German, Spanish, French, Indonesian, Italian;
    public string? Japanese, Korean, Portuguese, Russian, Thai, Turkish, Vietnamese;

    /// <summary>The text in a language, or in English when its column is empty.</summary>
    public string In(SystemLanguage language) => Column(language) is { Length: > 0 } text ? text : English;

    /// <summary>The language's own column, which may be empty; English for a language that has none.</summary>
    public string? Column(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => Chinese,
        SystemLanguage.ChineseTraditional => ChineseTraditional,
        SystemLanguage.German => German,
        SystemLanguage.Spanish => Spanish,
        SystemLanguage.French => French,
        SystemLanguage.Indonesian => Indonesian,
        SystemLanguage.Italian => Italian,
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        SystemLanguage.Portuguese => Portuguese,
        SystemLanguage.Russian => Russian,
        SystemLanguage.Thai => Thai,
        SystemLanguage.Turkish => Turkish,
        SystemLanguage.Vietnamese => Vietnamese,
        _ => English,
    };
}
