namespace Quenmar;

/// <summary>Opens and closes panels by type, and keeps the list of open pop-ups.</summary>
public sealed class UIManager : Manager<UIManager>
{
    private readonly List<UIBase> _popUps = [];

    /// <summary>The panels on the pop-up layer, in the order of their opening.</summary>
    public IReadOnlyList<UIBase> AllPopUI => _popUps;

    /// <summary>Whether the player has the map before them, with no pop-up or guide over it.</summary>
    public bool IsMapInFront => GetAllPopUICount() == 0 && !GameEntry.IsInGuide;

    private PanelHost Panels => World.UI.Panels;

    /// <summary>Opens a panel, or opens the open one of its type again.</summary>
    public T? OpenUI<T>(int layer = UILevel.PopUI, PanelData? data = null) where T : UIBase
    {
        T? panel = Panels.Open<T>(layer, data);
        if (layer != UILevel.PopUI || panel is null or { IsDestroyed: true })
            return panel;
        if (_popUps.Contains(panel))
            Log.Error("重复打开了UI:" + panel);
        else
            _popUps.Add(panel);
        return panel;
    }

    public T? GetUI<T>() where T : UIBase => Panels.Get<T>();

    public void CloseUI<T>() where T : UIBase => CloseUI(GetUI<T>());

    public void CloseUI(UIBase? ui)
    {
        if (ui is null)
            return;
        // Off the list first, so that it no longer counts when its closing decides whether the camera is free.
        _popUps.Remove(ui);
        Panels.Close(ui);
    }

    public void HideUI<T>() where T : UIBase => Panels.Hide<T>();

    public void ShowUI<T>() where T : UIBase => Panels.Show<T>();

    public int GetAllPopUICount()
    {
        int count = 0;
        foreach (UIBase panel in _popUps)
            count += panel.IsDestroyed ? 0 : 1;
        return count;
    }

    public void CloseAllPopUI()
    {
        foreach (UIBase panel in _popUps.ToArray())
            CloseUI(panel);
    }

    public void HideAllUI() => Panels.HideAll();

    public void CloseAllUI()
    {
        _popUps.Clear();
        Panels.CloseAll();
    }

    public Widget GetUIRoot() => World.UI.Root;

    /// <summary>The camera that sees the canvases standing in the world. The screen canvas needs none.</summary>
    public Camera? GetUICamera() => World.MainCamera;
}
