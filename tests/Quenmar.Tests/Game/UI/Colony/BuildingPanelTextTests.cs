/*
 * Opens the building panel for a camp, a tower and the bonfire in three languages and compares the
 * shown figures and labels with exact texts. Open replaces any popup with the panel of one
 * building, and Figure then picks the row for one attribute from it.
 */
namespace Quenmar.Tests;

/// <summary>How the building panel words its figures, in more than one language.</summary>
public sealed class BuildingPanelTextTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The Thai texts hold zero-width spaces between words. The comparison is exact, so they must
    /// stay in the expected strings.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "28s", "-2s", "Reload time (s)", "Fire strength", "Range")]
    [InlineData(SystemLanguage.Russian, "28 с", "-2 с", "Перезарядка (с)", "Сила огня", "Радиус")]
    [InlineData(SystemLanguage.Thai, "28 วิ", "-2 วิ", "เวลา\u200bบรรจุ (วิ)", "ความ\u200bแรง\u200bของ\u200bไฟ", "ระยะ")]
    public void Durations_read_as_seconds_and_the_fires_share_is_not_called_a_range(
        SystemLanguage language, string cycle, string shorter, string reload, string share, string range)
    {
        GameEntry.Localization.ChangeLanguage(language);

        UIBuilding camp = Open(Put(BuildingID.狩猎营地));
        Assert.Equal(cycle, Figure(camp, AttributeResType.时间).txtAttributeNum.Text);
        Assert.Contains(shorter, camp.Promotes.GetAllInChildren<UIPromoteItem>(includeInactive: false).Select(row => row.texValue.Text));

        UIBuilding tower = Open(Put(BuildingID.枪塔));
        Assert.Equal(reload, Figure(tower, AttributeResType.攻击速度).txtAttributeDes.Text);

        UIBuilding bonfire = Open(GameEntry.Build.Bonfire);
        UIAttributeItem strength = Figure(bonfire, AttributeResType.篝火范围);
        Assert.Equal((share, "100%"), (strength.txtAttributeDes.Text, strength.txtAttributeNum.Text));
        // The bonfire's distance label keeps the word for range, while its strength row must use
        // another.
        Assert.Contains(bonfire.txtCurDistance.Parent!.Children.OfType<Label>(), label => label.Text == range);
        _game.AssertNoErrors();
    }

    /// <summary>
    /// Closes the other popups first, so just one building's panel is open when its rows are read.
    /// </summary>
    private static UIBuilding Open(BuildBase building)
    {
        GameEntry.UI.CloseAllPopUI();
        return GameEntry.UI.OpenUI<UIBuilding>(UILevel.PopUI, new UIBuildingData { HouseID = building.HouseID })!;
    }

    /// <summary>
    /// Single throws when the row is missing or doubled, and hidden rows are left out of the
    /// search.
    /// </summary>
    private static UIAttributeItem Figure(UIBuilding panel, AttributeResType type) =>
        panel.AttributeBg.GetAllInChildren<UIAttributeItem>(includeInactive: false).Single(item => item.type == type);
}
