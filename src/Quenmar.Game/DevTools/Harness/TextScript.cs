using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quenmar;

/// <summary>The test harness, the developer panel's second page: buttons that act on the game, and fields that choose on what.</summary>
public sealed partial class TextScript : Component
{
    private const string NotFound = "?";
    private const float ToastStay = 2f;

    public IReadOnlyList<HarnessSection> Sections => field ??=
    [
        PlacingSection(), BuildingSection(), ResourceSection(), SurvivorSection(), StaffSection(), CombatSection(), ProgressSection(),
        SaveSection(),
    ];

    private static BuildManager Build => GameEntry.Build;

    /// <summary>
    /// Runs a button. The fields are read anew for each press, since buildings and survivors come and go, and the button
    /// doesn't run while one of them doesn't parse.
    /// </summary>
    public void Press(Action button)
    {
        if (!GameEntry.IsLoaded)
            Tip(DevTexts.StillLoading);
        else if (Sections.SelectMany(section => section.Fields).FirstOrDefault(each => each.Read() is null) is { } bad)
            GameEntry.Tips.ShowText(DevTexts.Invalid(bad.Name, bad.Text), ToastStay);
        else
            button();
    }

    private static void Tip(string key) => GameEntry.Tips.ShowTips(key, ToastStay);

    private static void Tip(string key, object value) => GameEntry.Tips.ShowText(DevTexts.Format(key, value), ToastStay);

    private static void Send(EventID id, params object[] payload) => GameEntry.Event.Send(id, payload);

    /// <summary>Whether a field has something in it; if not, it tells the developer so.</summary>
    private static bool Chosen([NotNullWhen(true)] object? value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value is null)
            Tip("请先选择{0}", name);
        return value is not null;
    }

    /// <summary>Passes a condition on, and tells the developer when it rules the chosen thing out.</summary>
    private static bool Suits(bool condition, BuildBase building)
    {
        if (!condition)
            Tip("该操作不适用于{0}", NameOf(building));
        return condition;
    }

    private static BuildBase? House(int houseID) => Build.GetBuildByHouseID(houseID, logE: false);

    private static string NameOf(BuildBase building) => HarnessField.NameOf(building.b_ID);

    private static HarnessField HouseField(string name, Action<BuildBase?> set) => HarnessField.Number(name, nameof(HouseID), id =>
    {
        set(House(id));
        return House(id) is { } building ? NameOf(building) : id == 0 ? "" : NotFound;
    });

    /// <summary>Chooses a survivor who is on the map.</summary>
    private static HarnessField SurvivorField(string name, Action<NPC?> set) => new(name, nameof(NpcID), text =>
    {
        int id = 0;
        if (text.Length > 0 && !int.TryParse(text, out id))
            return null;
        NPC? survivor = text.Length > 0 ? GameEntry.AI.GetNPCByID(id) : null;
        set(survivor);
        return survivor?.curNpcAction?.GetType().Name ?? (text.Length > 0 ? NotFound : "");
    });
}
