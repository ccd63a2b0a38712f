namespace Quenmar;

/// <summary>A research and its value in the overview.</summary>
public sealed class TechInfoItem : PoolObj
{
    /// <summary>The two grounds that alternate down the list.</summary>
    public Widget[] Bgs = [];

    public Image Icon = null!;
    public Label txtName = null!, txtValue = null!;

    public void Init(ResearchData data, int BgIndex)
    {
        BuildBase.ShowOnly(Bgs, BgIndex);
        Icon.Sprite = GameEntry.Atlas.LoadIcon(data.Icon);
        Icon.Grey = !data.IsUnlock;
        txtName.Text = data.Name.AsLocalization();
        txtValue.Text = data.CurValueText;
    }
}
