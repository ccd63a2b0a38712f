namespace Quenmar;

/// <summary>A kind of building of which the train's next level allows more.</summary>
public sealed class UIBuildItem : PoolObj
{
    public Image imgIcon = null!;
    public Image imgSmallIcon = null!;
    public Label texNum = null!;

    public void Init(BuildingID b_ID, bool isNew, int num)
    {
        BuildingData row = GameEntry.Data.GetBuildingData(b_ID);
        texNum.Text = isNew ? "新".AsLocalization() : "+" + num.int2String();
        imgIcon.Sprite = BuildingTexts.Picture(row.Icon);
        imgSmallIcon.Sprite = GameEntry.Atlas.LoadIcon(row.SmallIcon);
    }
}
