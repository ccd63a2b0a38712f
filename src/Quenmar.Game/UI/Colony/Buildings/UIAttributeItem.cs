namespace Quenmar;

/// <summary>One figure of a building, with its caption.</summary>
public sealed class UIAttributeItem : Component
{
    public AttributeResType type;
    public Label txtAttributeNum = null!;
    public Label txtAttributeDes = null!;

    /// <summary>The clinic's beds, each with a child that marks it as taken; none for other kinds.</summary>
    public Widget[] MedicalClinicBed = [];

    public void Refresh(int houseID)
    {
        txtAttributeNum.Text = GameEntry.Build.GetAttributeText(houseID, type);
        txtAttributeDes.Text = type.ToString().AsLocalization();
        foreach ((int i, Widget bed) in MedicalClinicBed.Index())
        {
            bed.SetActive(i < (int)GameEntry.Build.GetAttributeValue_1(houseID, type));
            bed.Children[0].SetActive(i < (int)GameEntry.Build.GetAttributeValue_2(houseID, type));
        }
    }
}
