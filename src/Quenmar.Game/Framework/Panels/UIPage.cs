namespace Quenmar;

/// <summary>A page that covers the screen. It comes and goes at once, and the world isn't drawn behind it.</summary>
public abstract class UIPage : UIFramed
{
    public override void Close() => CloseNow();

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        GameEntry.Audio.PlaySound(Sounds.BuildAppear);
    }

    protected override void Enter() => GameEntry.Camera.SetCullingMask(true);

    protected override Tween Leave() => Tween.Delay(this, 0f, null);

    protected override void OnClose()
    {
        GameEntry.Camera.SetCullingMask(GameEntry.UI.AllPopUI.Any(panel => panel is UIPage));
        base.OnClose();
    }
}
