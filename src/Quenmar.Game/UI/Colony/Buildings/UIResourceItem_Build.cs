namespace Quenmar;

/// <summary>One resource that an upgrade needs, with the colony's stock of it.</summary>
public sealed class UIResourceItem_Build : PoolObj
{
    public Image imagIcom = null!;

    /// <summary>The separator from the next row.</summary>
    public Widget imgFrame = null!;

    public Label txtValue = null!;

    public void Init(ResourcesType type, int stock, int need, bool showFrame)
    {
        imagIcom.Sprite = GameEntry.Atlas.LoadIcon(type);
        txtValue.Text = BuildingTexts.StockOverNeed(stock, need);
        imgFrame.SetActive(showFrame);
    }
}
