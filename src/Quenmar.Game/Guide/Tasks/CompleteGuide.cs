namespace Quenmar;

/// <summary>Ends a guide for good, and gives the screen back to the player.</summary>
public sealed class CompleteGuide : ActionTask
{
    public GuideID GuideID { get; init; }

    protected override void OnStart()
    {
        GameEntry.Guide.CompleteGuide(GuideID);
        GameEntry.UI.CloseUI<UIGuideMask>();
        GameEntry.SDK.SendEvent("guide_complete", new() { ["guideName"] = GuideID.ToString() });
    }
}
