namespace Quenmar;

/// <summary>A pop-up: it springs up in the middle with a sound, and shrinks away while its mask fades.</summary>
public abstract class UIPopup : UIFramed
{
    private float _maskAlpha;

    /// <summary>Whether the mask fades in with the body instead of being there at once.</summary>
    protected virtual bool FadesMaskIn => false;

    protected virtual string OpeningSound => Sounds.UIAppear;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        _maskAlpha = Mask.Colour.A;
        GameEntry.Audio.PlaySound(OpeningSound);
    }

    protected override void Enter()
    {
        Mask.KillTweens();
        Mask.Colour = Mask.Colour.WithAlpha(_maskAlpha);
        if (FadesMaskIn)
            GameEntry.Util.DoScaleWithMask(Mask, Bg, _maskAlpha);
        else
            GameEntry.Util.DoScale(Bg);
    }

    protected override Tween Leave() => GameEntry.Util.DoHideWithMask(Mask, Bg);
}
