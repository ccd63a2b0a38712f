using System.Globalization;

namespace Quenmar;

/// <summary>Short forms of the utilities that panels and rules use most.</summary>
public static partial class UtilExtension
{
    public static string int2String(this int value) => GameEntry.Util.Num2String(value);

    public static string double2String(this double value) => GameEntry.Util.Num2String(value);

    /// <summary>Shortens a float by its decimal value: 2.3 is "2.3", although the float lies just below that.</summary>
    public static string float2String(this float value) =>
        GameEntry.Util.Num2String(MathF.Abs(value) < 1e7f ? (double)(decimal)value : value);

    public static string AsLocalization(this string? key) => GameEntry.Localization.GetValue(key);

    /// <summary>A level badge, such as "Lv.3", in the player's language.</summary>
    public static string AsLevel(this int level) => "Lv.xx".AsLocalization().Replace("xx", level.ToString(CultureInfo.InvariantCulture));

    /// <summary>The member with this exact name or number. Anything else, a list of names or a padded name too, is refused.</summary>
    public static T string2Enum<T>(this string enumName) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), enumName) || (enumName.Length > 0 && enumName.TrimStart('-').All(char.IsAsciiDigit))
            ? Enum.Parse<T>(enumName)
            : throw new ArgumentException($"{enumName} is not a member of {typeof(T).Name}", nameof(enumName));

    /// <summary>Calls back after this much game time, unless the returned tween is killed first.</summary>
    public static Tween Delay2Do(this object obj, float delay, Action? callback) => Tween.Delay(null, delay, callback);

    public static T GetOrAddComponent<T>(this Node obj) where T : Component, new() => obj.GetOrAdd<T>();
}
