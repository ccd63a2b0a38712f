namespace Quenmar;

/// <summary>One cost in the build menu, with the colony's stock of it.</summary>
public sealed class UIConstructionResItem : PoolObj
{
    public Image imgIcon = null!;
    public Label texCount = null!;

    /// <summary>A cost on the train's dark block.</summary>
    public void Init_1(ResourcesType type, int stock, int need) =>
        Show(type, BuildingTexts.StockOverNeed(stock, need, "#ff1e00", "#89bfd8"));

    /// <summary>A cost on a building's row.</summary>
    public void Init_2(ResourcesType type, int stock, int need) => Show(type, BuildingTexts.StockOverNeed(stock, need));

    private void Show(ResourcesType type, string count)
    {
        imgIcon.Sprite = GameEntry.Atlas.LoadIcon(type);
        texCount.Text = count;
    }
}
