namespace Quenmar;

/// <summary>An invader's shot at a survivor or, without one, at a building.</summary>
public sealed class EnemyBullet() : Projectile(safetyTime: 1f, hitRadius: 2f)
{
    private BuildBase? Build;
    private NPC? npc;
    private Node? target;
    private float attackValue;
    private int index;
    private Action? action;

    protected override Vector3? TargetPoint => target is { ActiveInScene: true } ? target.Position : null;

    /// <summary>Fires it in the look of its child <paramref name="index"/>; the callback follows a shot at a survivor.</summary>
    public void Init(BuildBase? build, NPC? npc, float attackValue, int index, float moveSpeed, Action? onComplete)
    {
        (Build, this.npc, action) = (build, npc, onComplete);
        (this.attackValue, this.index, this.moveSpeed) = (attackValue, index, moveSpeed);
        target = npc?.Node ?? build?.Node;
        for (int look = 0; look < Node.Children.Count; look++)
            Node.Children[look].SetActive(look == index);
        Launch(target?.Position ?? Node.Position);
    }

    public override void OnRecycle()
    {
        Hit.Show(index == 0 ? "ScorpionHit" : "WormHit", Node.Position);
        (Build, npc, target, action) = (null, null, null, null);
        base.OnRecycle();
    }

    protected override void Arrive()
    {
        if (npc is null)
            Build?.DoHurt(attackValue);
        else
        {
            npc.curNpcAction?.DoHurt(attackValue);
            action?.Invoke();
        }
        RecycleSelf();
    }
}
