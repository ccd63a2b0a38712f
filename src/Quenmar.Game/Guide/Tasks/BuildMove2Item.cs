namespace Quenmar;

/// <summary>Scrolls the open build menu to a kind of building.</summary>
public sealed class BuildMove2Item : ActionTask
{
    public BuildingID buildingID { get; init; }

    protected override void OnStart() => GameEntry.UI.GetUI<UIConstruction>()?.SlideToItem(buildingID);
}
