namespace Quenmar;

/// <summary>A panel that slides up from the bottom of the screen and leaves the colony in view above it.</summary>
public abstract class UISheet : UIPopup
{
    protected override string? OpenSound => Sounds.BuildAppear;

    protected override Tween Enter() => GameEntry.Util.DoMoveUp(Bg);

    protected override Tween Exit() => GameEntry.Util.DoMoveUpBack(Bg);
}
