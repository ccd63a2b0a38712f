using System.Globalization;

namespace Quenmar;

/// <summary>The texts that both pages of the developer panel use.</summary>
internal static class DevTexts
{
    public const string StillLoading = "加载中";

    /// <summary>The text of a key, with its placeholders filled.</summary>
    public static string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, key.AsLocalization(), values);

    public static string Invalid(string input, string typed) => Format("{0}的值无效:{1}", input, $"\"{typed}\"");
}
