using System.Globalization;

namespace Quenmar;

/// <summary>One of the harness's fields as the developer types it. Empty means nothing chosen.</summary>
/// <param name="read">Sets the field from a text, and says what that stands for; null when it doesn't parse.</param>
public sealed class HarnessField(string name, string hint, Func<string, string?> read)
{
    /// <summary>The text of a switch that is on.</summary>
    public const string On = "1";

    public string Name => name;

    /// <summary>What to type.</summary>
    public string Hint => hint;

    public string Text { get; set; } = "";

    public bool IsSwitch { get; private init; }

    public static HarnessField Switch(string name, Action<bool> set) => new(name, "", text =>
    {
        set(text == On);
        return "";
    })
    {
        IsSwitch = true,
    };

    public static HarnessField Word(string name, Action<string> set) => new(name, "abc", text =>
    {
        set(text);
        return "";
    });

    /// <summary>A whole number from 0 up, which is 0 while the field is empty.</summary>
    public static HarnessField Number(string name, Action<int> set) => Number(name, "0", number =>
    {
        set(number);
        return "";
    });

    public static HarnessField Number(string name, string hint, Func<int, string?> set) =>
        new(name, hint, text => text.Length == 0 ? set(0) : IsNumber(text, out int number) ? set(number) : null);

    /// <summary>The number of a member of an enumeration.</summary>
    public static HarnessField Member<T>(string name, Action<T> set) where T : struct, Enum =>
        Number(name, $"0-{Enum.GetValues<T>().Length - 1}", number =>
        {
            var member = (T)Enum.ToObject(typeof(T), number);
            if (!Enum.IsDefined(member))
                return null;
            set(member);
            return NameOf(member);
        });

    /// <summary>Whole numbers from 0 up, set apart by commas or spaces.</summary>
    public static HarnessField Numbers(string name, Func<List<int>, string?> set) => new(name, "0, 1, 2", text =>
    {
        List<int> numbers = [];
        foreach (string item in text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries))
        {
            if (!IsNumber(item, out int number))
                return null;
            numbers.Add(number);
        }
        return set(numbers);
    });

    /// <summary>A member's name in the player's language, as far as the text table has it.</summary>
    public static string NameOf(Enum member) =>
        member.ToString() is var key && GameEntry.Localization.HasKey(key) ? key.AsLocalization() : key;

    /// <summary>Sets the harness's field from the text, and says what it now stands for; null when the text doesn't parse.</summary>
    public string? Read() => read(Text.Trim());

    private static bool IsNumber(string text, out int number) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
