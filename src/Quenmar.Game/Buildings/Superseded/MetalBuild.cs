namespace Quenmar;

/// <summary>The earlier form of the <see cref="Quarry"/>, with one set of piles for all levels.</summary>
public sealed class MetalBuild : Quarry
{
    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        AddEvent();
    }

    public override void RefreshResModle() => this.ShowCampPiles(modle, ResourcesType.石矿);

    public override void OnRecycle()
    {
        base.OnRecycle();
        EarlierLook.HidePiles(modle);
    }
}
