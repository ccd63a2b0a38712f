namespace Quenmar;

/// <summary>Asks the player to rate the game. After a yes it never comes again.</summary>
public sealed class UIFiveStar : UIPopup
{
    public Button btnNo = null!, btnYes = null!;

    protected override bool FadesMaskIn => true;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        // It comes unasked, so the tail of a double tap on the stage chest must not send it away.
        Mask.OnClick = null;
        btnNo.OnClick = Close;
        btnYes.OnClick = Rate;
    }

    private void Rate()
    {
        GameEntry.Data.IsAreadyGo2Store = true;
        GameEntry.SDK.Go2Store();
        CloseNow();
    }
}
