namespace Quenmar;

/// <summary>The end of a fight, shown over the field where it was fought, which leads back to the map or on to another fight.</summary>
public abstract class UIFightResult : UIPopup
{
    public MyButton BtnHome = null!, BtnNext = null!;

    /// <summary>The battlefields, which the chapters take in turn as in the battle itself.</summary>
    public Widget[] Arenas = [];

    protected override string OpeningSound => Sounds.BuildAppear;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        Mask.OnClick = null;
        BtnHome.OnClick = GoTo<UIFightLevel>;
        BtnNext.OnClick = GoTo<UIFight>;

        // Either panel opens while the level fought is still the current one.
        int arena = Arenas.Length == 0 ? -1 : (LevelManager.ChapterOf(GameEntry.Level.CurLevel) - 1) % Arenas.Length;
        foreach ((int i, Widget field) in Arenas.Index())
            field.SetActive(i == arena);
        GameEntry.Camera.SetCullingMask(true);
    }

    protected override void OnClose()
    {
        GameEntry.Camera.SetCullingMask(false);
        base.OnClose();
    }

    protected void GoTo<T>() where T : UIBase
    {
        CloseNow();
        GameEntry.UI.OpenUI<T>();
    }
}
