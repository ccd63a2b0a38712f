namespace Quenmar.Engine;

/// <summary>
/// The behaviour of a screen, pop-up or overlay. It sits on the root widget of the template that is named after its class,
/// and lives from its opening to its closing.
/// </summary>
public abstract class Panel : Component
{
    /// <summary>The layer that it was opened on.</summary>
    public int Layer { get; internal set; }

    public Widget Root => (Widget)Node;

    /// <summary>Runs once, before the first <see cref="OnOpen"/>.</summary>
    protected internal virtual void OnInit(PanelData? data) { }

    /// <summary>Runs at every opening, also when the panel is open already.</summary>
    protected internal virtual void OnOpen(PanelData? data) { }

    protected internal virtual void OnShow() { }

    protected internal virtual void OnHide() { }

    /// <summary>Runs while the widgets are still there.</summary>
    protected internal virtual void OnClose() { }

    /// <summary>Runs after the widgets were destroyed, to let go of whatever still refers to them.</summary>
    protected internal virtual void ClearUIComponents() { }
}
