namespace Quenmar;

/// <summary>Plays the opening narration to its end.</summary>
public sealed class ShowPreface : ActionTask
{
    protected override void OnStart() => GameEntry.UI.OpenUI<UIPreface>();

    protected override TreeStatus OnUpdate() => RunningWhile(GameEntry.UI.GetUI<UIPreface>() is not null);
}
