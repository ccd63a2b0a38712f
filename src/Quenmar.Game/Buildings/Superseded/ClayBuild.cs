namespace Quenmar;

/// <summary>The earlier form of the <see cref="LoggingCamp"/>, with one set of piles for all levels.</summary>
public sealed class ClayBuild : LoggingCamp
{
    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        AddEvent();
    }

    public override void RefreshResModle() => this.ShowCampPiles(modle, ResourcesType.木材);

    public override void OnRecycle()
    {
        base.OnRecycle();
        EarlierLook.HidePiles(modle);
    }
}
