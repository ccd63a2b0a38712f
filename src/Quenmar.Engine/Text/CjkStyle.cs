namespace Quenmar.Engine;

/// <summary>Whose letter forms to prefer for the characters that Chinese, Japanese and Korean share.</summary>
public enum CjkStyle
{
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
    Korean,
}
