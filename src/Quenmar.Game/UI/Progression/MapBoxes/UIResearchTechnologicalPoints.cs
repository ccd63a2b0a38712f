/*
 * Offers the chest's points plain or multiplied for an advert; both ways end in Collect, which
 * pays, takes the chest off the map and closes.
 */
namespace Quenmar;

/// <summary>The technology chest: research points, or three times as many for an advert.</summary>
public sealed class UIResearchTechnologicalPoints : MapBoxPopup
{
    private const int AdvertFactor = 3;

    public Label txtNum = null!;
    public Button BtnAdsClaim = null!;

    /// <summary>
    /// Asked anew at each read, so a claim pays the count of that moment.
    /// </summary>
    private static int Points => GameEntry.Data.GetSupplyTechnologyCount();

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        txtNum.Text = Points.int2String();
        BtnGet.OnClick = () => Claim(() => Collect(RewardCode.ResearchPoints, Points));
        BtnAdsClaim.OnClick = () =>
            ClaimAfterAdvert(AdsType.JL_Technology, () => Collect(RewardCode.ResearchPoints, AdvertFactor * Points));
    }
}
