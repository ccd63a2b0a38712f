namespace Quenmar;

/// <summary>The end of a fight, which leads back to the map or on to another fight.</summary>
public abstract class UIFightResult : UIPopup
{
    public MyButton BtnHome = null!, BtnNext = null!;

    protected override string OpeningSound => Sounds.BuildAppear;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        Mask.OnClick = null;
        BtnHome.OnClick = GoTo<UIFightLevel>;
        BtnNext.OnClick = GoTo<UIFight>;
    }

    protected void GoTo<T>() where T : UIBase
    {
        CloseNow();
        GameEntry.UI.OpenUI<T>();
    }
}
