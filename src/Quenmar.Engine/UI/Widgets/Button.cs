namespace Quenmar.Engine;

/// <summary>An image that can be clicked.</summary>
public class Button : Image
{
    public Button() => BlocksPointer = true;

    /// <summary>What a click does. Assigning it replaces the earlier action, so a reopened panel can't bind twice.</summary>
    public Action? OnClick { get; set; }

    public Action? OnPress { get; set; }

    /// <summary>What the end of a press does, wherever the pointer is by then.</summary>
    public Action? OnRelease { get; set; }

    /// <summary>When false the button still blocks the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Does what a click on it does, for whatever takes the tap in its place.</summary>
    public void Click() => Log.Guard(OnClick);

    protected internal override bool TakesPresses => Interactable;

    protected internal override void OnPointerDown() => Log.Guard(OnPress);

    protected internal override void OnPointerUp() => Log.Guard(OnRelease);

    protected internal override void OnPointerClick() => Click();
}
