namespace Quenmar;

/// <summary>Asks the guide manager for a numbered target.</summary>
public sealed class SetTarget : ActionTask
{
    public int targetIndex { get; init; } = -1;

    protected override void OnLoad()
    {
        if (targetIndex == -1)
            Log.Error("SetTarget:targetIndex 没有进行赋值");
    }

    protected override void OnStart() => GameEntry.Guide.SetTarget(targetIndex);
}
