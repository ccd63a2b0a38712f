namespace Quenmar;

/// <summary>Waits until a saved flag is set.</summary>
public sealed class WaitTrue : ActionTask
{
    public string Key { get; init; } = "";

    protected override TreeStatus OnUpdate() => RunningWhile(!GameEntry.GameData.GetBool(Key));
}
