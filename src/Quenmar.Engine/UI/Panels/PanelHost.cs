namespace Quenmar.Engine;

/// <summary>Opens and closes panels by type, at most one of each.</summary>
public sealed class PanelHost(UiSystem ui)
{
    private readonly List<Panel> _open = [];

    /// <summary>The open panels, hidden ones included, in the order of their opening.</summary>
    public IReadOnlyList<Panel> OpenPanels => _open;

    /// <summary>Builds the panel, or takes the open one, and brings it to the front of a layer. Null when it has no template.</summary>
    public T? Open<T>(int layer, PanelData? data = null) where T : Panel
    {
        T? panel = Get<T>();
        bool isNew = panel is null;
        panel ??= ui.Root.World.Assets.Build(typeof(T).Name)?.Get<T>();
        if (panel is null)
            return null;
        if (isNew)
            _open.Add(panel);
        panel.Layer = layer;
        panel.Root.Fill = Axes.Both;
        panel.Root.SetParent(ui.Layer(layer));
        panel.Root.SetSiblingIndex(int.MaxValue);
        panel.Root.SetActive(true);
        if (isNew)
            Run(panel, () => panel.OnInit(data));
        Run(panel, () => panel.OnOpen(data));
        Run(panel, panel.OnShow);
        return panel;
    }

    public T? Get<T>() where T : Panel
    {
        foreach (Panel panel in _open)
        {
            if (panel is T { IsDestroyed: false } match)
                return match;
        }
        return null;
    }

    public void Close(Panel? panel)
    {
        if (panel is null || !_open.Remove(panel))
            return;
        Run(panel, panel.OnClose);
        panel.Root.Destroy();
        Log.Guard(panel.ClearUIComponents);
    }

    public void CloseAll()
    {
        foreach (Panel panel in _open.ToArray())
            Close(panel);
    }

    public void Show<T>() where T : Panel => SetShown(Get<T>(), true);

    public void Hide<T>() where T : Panel => SetShown(Get<T>(), false);

    public void HideAll()
    {
        foreach (Panel panel in _open.ToArray())
            SetShown(panel, false);
    }

    private static void SetShown(Panel? panel, bool shown)
    {
        if (panel is null)
            return;
        panel.Root.SetActive(shown);
        Run(panel, shown ? panel.OnShow : panel.OnHide);
    }

    // A hook may close its own panel, which then hears nothing more.
    private static void Run(Panel panel, Action hook)
    {
        if (!panel.IsDestroyed)
            Log.Guard(hook);
    }
}
