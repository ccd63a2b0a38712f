namespace Quenmar;

/// <summary>A sheet that slides up from the bottom of the screen and back down.</summary>
public abstract class UISheet : UIFramed
{
    protected override void Enter() => GameEntry.Util.DoMoveUp(Bg);

    protected override Tween Leave() => GameEntry.Util.DoMoveUpBack(Bg);
}
