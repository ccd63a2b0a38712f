namespace Quenmar;

/// <summary>The train, whose level decides how many buildings of each kind may stand.</summary>
public sealed class Icebreaker : BuildBase
{
    /// <summary>From the middle of the footprint to the railway.</summary>
    private static readonly Vector3 TrackOffset = new(0, 0, -1.7f);

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        Node.Position += TrackOffset;
    }

    public override void RefreshModel()
    {
        base.RefreshModel();
        PlayLevelEffect("TX_Pr_Icebreaker");
    }
}
