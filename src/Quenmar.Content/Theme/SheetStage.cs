namespace Quenmar.Content;

/// <summary>
/// The whole screen under a sheet. Where the sheet spans the screen, it runs on below the bottom edge as a drawer does; where
/// the world shows beside it, it stands on the screen whole, frame and all, so that nothing of it is cut off.
/// </summary>
internal sealed class SheetStage : Widget
{
    /// <summary>How much of the world must show beside the sheet, on both sides together, before it stands clear of the edge.</summary>
    private const float WorldBeside = 96f;

    /// <summary>The parchment left below the content at the bottom of the screen, or at the foot of a whole card.</summary>
    private const float Foot = 32f, CardFoot = 56f;

    /// <summary>The gap between a standing sheet and the bottom of the screen.</summary>
    private const float Clearance = 48f;

    private readonly Image _sheet;
    private readonly float _hem, _tallest;

    /// <param name="sheet">The card, anchored at the bottom and as wide as it will ever be.</param>
    /// <param name="hem">How far a drawer reaches below the screen, so that its bounce never bares its edge.</param>
    /// <param name="tallest">The height of its parchment above the screen's edge at most.</param>
    public SheetStage(Image sheet, float hem, float tallest)
    {
        (_sheet, _hem, _tallest, Fill) = (sheet, hem, tallest, Axes.Both);
        AddChild(sheet);
    }

    protected override void ArrangeChildren()
    {
        // Settings that stay as they are don't ask for another layout, so a second pass finds it all in place.
        bool stands = Frame.Width - (_sheet.Width ?? Frame.Width) >= WorldBeside;
        _sheet.AnchoredPosition = _sheet.AnchoredPosition with { Y = stands ? Clearance : -_hem };
        _sheet.MaxHeight = stands ? _tallest : _tallest + _hem;
        _sheet.Padding = _sheet.Padding with { Bottom = stands ? CardFoot : _hem + Foot };
        base.ArrangeChildren();
    }
}
