namespace Quenmar;

/// <summary>Runs one of the guide manager's numbered side effects.</summary>
public sealed class DoAction : ActionTask
{
    public int actionIndex { get; init; } = -1;

    protected override void OnLoad()
    {
        if (actionIndex == -1)
            Log.Error("DoAction:actionIndex 没有进行赋值");
    }

    protected override void OnStart() => GameEntry.Guide.DoAction(actionIndex);
}
