namespace Quenmar.Engine;

/// <summary>The languages that a machine may report. Saves hold their numbers, so add new ones at the end.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    German,
    Spanish,
    French,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Thai,
    Turkish,
    Vietnamese,
}
