namespace Quenmar;

/// <summary>Begins a guide: notes that it started, and shields the screen from stray taps.</summary>
public sealed class GuideStart : ActionTask
{
    public GuideID GuideID { get; init; }

    protected override void OnStart()
    {
        GameEntry.Guide.TriggerGuide(GuideID);
        GameEntry.UI.OpenUI<UIGuideMask>(UILevel.Overlay);
        // A button that is down already would open its panel underneath the guide.
        Tree.World.UI.CancelPress();
        GameEntry.SDK.SendEvent("guide_start", new() { ["guideName"] = GuideID.ToString() });
    }
}
