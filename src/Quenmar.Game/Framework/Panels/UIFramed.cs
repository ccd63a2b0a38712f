namespace Quenmar;

/// <summary>A panel whose body lies over a mask, and which the mask and its close button both close.</summary>
public abstract class UIFramed : UIBase
{
    /// <summary>What lies behind the body, over the whole screen.</summary>
    public Button Mask { get; set; } = null!;

    /// <summary>The body.</summary>
    public Widget Bg { get; set; } = null!;

    public Button? btnClose { get; set; }

    public override void Close() => CloseAfter(Leave);

    /// <summary>Closes the panel, and calls back once it is gone.</summary>
    public void Close(Action closed) => CloseAfter(Leave, closed);

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        Mask.OnClick = Close;
        btnClose?.OnClick = Close;
    }

    protected override void OnOpen(PanelData? data) => Enter();

    protected abstract void Enter();

    protected abstract Tween Leave();
}
