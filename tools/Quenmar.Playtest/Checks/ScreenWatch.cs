namespace Quenmar.Playtest;

/// <summary>Notices a screen that has locked the player out: states that may pass through, but must not last.</summary>
internal sealed class ScreenWatch(World world)
{
    /// <summary>The real seconds that the longest animation or camera move takes, and some more.</summary>
    private const double Moment = 8;

    private readonly Dictionary<string, double> _since = [];

    private static UIManager UI => GameEntry.UI;

    /// <summary>The preview or the flag that is being placed.</summary>
    public static Node? Carried => GameEntry.Map.flag?.Node ?? GameEntry.Map.curBuild?.Node;

    public IEnumerable<string> Problems()
    {
        string[] now = [.. Suspicions()];
        foreach (string over in _since.Keys.Except(now).ToArray())
            _since.Remove(over);
        return now.Where(state => !_since.TryAdd(state, world.Clock.RealTime) && world.Clock.RealTime - _since[state] > Moment)
            .Concat(CoveredTarget());
    }

    private static IEnumerable<string> CoveredTarget()
    {
        if (UI.GetUI<UIFinger>()?.Data.Target is not { } target)
            yield break;
        if (UI.AllPopUI is [.., { IsClosing: false } top] && !target.IsWithin(top.Node))
            yield return $"{GameEntry.Guide.curGuidID} points at {target.Name}, which {top.GetType().Name} covers";
    }

    private IEnumerable<string> Suspicions()
    {
        // The developer's switches change the speed, and the panel covers whatever is there.
        if (UIGM.Instance.EnableGM)
            yield break;
        if (UI.GetUI<UIFinger>() is { btnFinger.ActiveInScene: true } pointer)
        {
            if (!world.UI.CanTap(pointer.btnFinger))
                yield return $"the pointer of {GameEntry.Guide.curGuidID} is out of reach";
            if (pointer.Data.Target is { ActiveInScene: false } target)
                yield return $"{GameEntry.Guide.curGuidID} points at {target.Name}, which isn't there";
        }

        // Builders may complete a guide in mid-sentence, and the sentence then waits for its tap.
        if (GameEntry.IsInGuide || UI.GetUI<UIDialog>() is not null)
            yield break;
        if (UI.GetUI<UIGuideMask>() is not null || UI.GetUI<UIFinger>() is not null)
            yield return $"{GameEntry.Guide.curGuidID} has ended, but still holds the screen";
        if (!GuideProgress.IsBeginnerFinished)
            yield return "the beginner guide has been derailed";
        if (UI.GetAllPopUICount() > 0 || UI.GetUI<UIInGameFinger>() is not null || world.Input.PointerHeld)
            yield break;
        if (!GameEntry.Camera.IsEnableCameraTouch && world.UI.Panels.OpenPanels.All(panel => panel.Layer != UILevel.Overlay))
            yield return $"the camera is locked at {GameEntry.Camera.Node.Position:0}";
        if (world.MainCamera!.CullingMask == 0)
            yield return "the colony is not drawn";
        if (world.Clock.TimeScale != 1f)
            yield return $"the game runs at speed {world.Clock.TimeScale}";
        if (Carried is not null && !GameEntry.Map.IsBuild)
            yield return "what is being placed can't be dragged";
        if (Carried is null && !world.UI.CanTap(UI.GetUI<UIMain>()!.BtnBuild))
            yield return "the build button is out of reach";
    }
}
