/*
 * Publishes Key as the guide manager's AwaitedFlag while it polls the saved flag.
 */
namespace Quenmar;

/// <summary>Waits until a saved flag is set.</summary>
public sealed class WaitTrue : ActionTask
{
    public string Key { get; init; } = "";

    protected override void OnStart() => GuideManager.Existing?.AwaitedFlag = Key;

    protected override TreeStatus OnUpdate() => RunningWhile(!GameEntry.GameData.GetBool(Key));

    protected override void OnEnd()
    {
        // A different key that has been put there since is left alone.
        if (GuideManager.Existing is { } guides && guides.AwaitedFlag == Key)
            guides.AwaitedFlag = null;
    }
}
