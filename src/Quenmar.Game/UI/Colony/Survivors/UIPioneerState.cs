namespace Quenmar;

/// <summary>The legend of the states that a survivor can be in.</summary>
public sealed class UIPioneerState : UIPopup
{
    public readonly PooledRows<PioneerStateSurvivorStateItem> items = [];

    public Widget StatesContent = null!;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        items.Recycle();
        foreach (PioneerState state in Enum.GetValues<PioneerState>())
            items.Take(StatesContent).Init(state);
    }

    protected override void OnClose()
    {
        items.Recycle();
        base.OnClose();
    }
}
