namespace Quenmar;

/// <summary>The orb that a hero sends to someone they help. It is only a sight.</summary>
public sealed class Healing() : Projectile(safetyTime: 4f)
{
    private Node? rt;

    protected override Vector3? TargetPoint => rt is { ActiveInScene: true } ? rt.Position : null;

    /// <summary>Sends it from <paramref name="firstPos"/> to <paramref name="aimPos"/>, or after a node while that is active.</summary>
    public void Init(Node? rt, Vector3 aimPos, Vector3 firstPos)
    {
        this.rt = rt;
        Node.Position = firstPos;
        Launch(aimPos);
    }

    public override void OnRecycle()
    {
        rt = null;
        base.OnRecycle();
    }

    protected override void Arrive() => RecycleSelf();
}
