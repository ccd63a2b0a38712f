/*
 * Shows the name, level and picture of the building whose id arrives in the panel data. It removes
 * nothing itself: a yes sends BuildDelete with that id for its listeners to act on, then closes
 * the popup.
 */
namespace Quenmar;

/// <summary>Asks whether a building really is to be deleted.</summary>
public sealed class UIBuildingDelete : UIPopup
{
    public Label txtBuildingName = null!, txtBuildingLv = null!;
    public Image BuildingIcon = null!;
    public Button BtnYes = null!, BtnNo = null!;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        BuildBase build = GameEntry.Build.GetBuildByHouseID(((UIBuildingDeleteData)data!).HouseID)!;
        txtBuildingName.Text = build.b_Data.Name.AsLocalization();
        txtBuildingLv.Text = build.Level.AsLevel();
        BuildingIcon.Sprite = BuildingTexts.Picture(build);
        BtnNo.OnClick = Close;
        // The handler captures the building found at opening, so no field has to hold it.
        BtnYes.OnClick = () => OnBtnYesClicked(build.HouseID);
    }

    private void OnBtnYesClicked(int houseID)
    {
        if (!TryClaim())
            return;

        // Closed explicitly before the event goes out, although UIBuilding also closes itself on a
        // BuildDelete for its own id.
        GameEntry.UI.CloseUI<UIBuilding>();
        GameEntry.Event.Send(EventID.BuildDelete, houseID);
        Close();
    }
}
