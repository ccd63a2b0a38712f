/*
 * Centres a bubble at the given point plus its offset, keeps it within the root's width, and
 * closes it at a later press.
 */
namespace Quenmar;

/// <summary>A bubble beside a button, which closes at the next press anywhere.</summary>
public abstract class UITooltip : UIBase, IUpdate
{
    public Widget TipsBg = null!;
    public Widget ArrowIcon = null!;

    private long _openedInFrame;

    public void Update()
    {
        // The frame check keeps the press that opened the bubble from closing it at once.
        if (World.Input.PointerPressed && World.Clock.Frame != _openedInFrame)
            CloseNow();
    }

    protected override void OnOpen(PanelData? data)
    {
        _openedInFrame = World.Clock.Frame;
        if (data is not TooltipData place)
            return;
        Vector3 centre = place.TipsPos + place.Offset;
        // A root 1000 wide and a bubble 400 wide leave 300 either way, so a centre at 450 moves to
        // 300.
        float room = Math.Max(0, (Root.Size.X - TipsBg.Size.X) / 2);
        TipsBg.Position = centre with { X = Math.Clamp(centre.X, -room, room) };
        ArrowIcon.Position = ArrowIcon.Position with { X = place.TipsPos.X };
    }
}
