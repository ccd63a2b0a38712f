/*
 * Lets the player flip two settings kept in GameEntry.IAP, each drawn as an on and an off button
 * of which one is visible. A tap flips the setting and RefreshSwitches then redraws both pairs
 * from the stored values, so the panel holds no state of its own.
 */
namespace Quenmar;

/// <summary>Presents the guardian pack with its two switches: automatic defence, and the automatic search for survivors.</summary>
public sealed class UIGuardianPack : UIPopup
{
    public MyButton AutoDefendOn = null!, AutoDefendOff = null!, AutoJoinOn = null!, AutoJoinOff = null!;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        AutoDefendOn.OnClick = AutoDefendOff.OnClick = AutoDefend;
        AutoJoinOn.OnClick = AutoJoinOff.OnClick = AutoJoin;
        RefreshSwitches();
    }

    private void AutoDefend()
    {
        GameEntry.IAP.IsAuoGo2Fight = !GameEntry.IAP.IsAuoGo2Fight;
        RefreshSwitches();
    }

    private void AutoJoin()
    {
        GameEntry.IAP.IsAutoAddSurvivor = !GameEntry.IAP.IsAutoAddSurvivor;
        // The flag is flipped first, so this tests the new value and starts or stops the search to
        // match.
        if (GameEntry.IAP.IsAutoAddSurvivor)
            GameEntry.AI.StartAutoDoSuppot();
        else
            GameEntry.AI.StopAutoDoSuppot();
        RefreshSwitches();
    }

    private void RefreshSwitches()
    {
        AutoDefendOn.SetActive(GameEntry.IAP.IsAuoGo2Fight);
        AutoDefendOff.SetActive(!GameEntry.IAP.IsAuoGo2Fight);
        AutoJoinOn.SetActive(GameEntry.IAP.IsAutoAddSurvivor);
        AutoJoinOff.SetActive(!GameEntry.IAP.IsAutoAddSurvivor);
    }
}
