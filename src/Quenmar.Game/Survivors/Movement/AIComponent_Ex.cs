using System.Collections;

namespace Quenmar;

/// <summary>A moving unit that answers its behaviour tree's numbered hooks itself: a beast, a raider or the avatar.</summary>
public class AIComponent_Ex : AIComponent
{
    private const float FollowInterval = 0.25f;
    private const float StuckDistance = 1f;

    private Action? onReach;

    public int teamNumber;
    public int queueNumber;
    public int orderNumber;

    /// <summary>Set while a <see cref="Go2Destination"/> is under way.</summary>
    public bool on2Destination;

    /// <summary>Set while an <see cref="Interaction"/> is under way.</summary>
    public bool onInteraction;

    public Effects effects { get; private set; } = null!;

    public override void OnCreate(string poolName)
    {
        base.OnCreate(poolName);
        effects ??= new Effects(Node);
    }

    public virtual void Init() { }

    public virtual void GetTeamAndNum() { }

    public virtual void Go2Destination(int index) { }

    public virtual void SetQueuePos() { }

    public virtual void Interaction(int index) { }

    public virtual void ResetQueueNumber() { }

    public virtual bool Judgment2Destination() => false;

    public virtual bool Judgment2Queue() => false;

    public virtual bool CanNextQueue() => true;

    public virtual bool CanExitQueue() => true;

    public virtual bool Judgment2Conditions(int index) => false;

    public void ClearQueueMessage() => teamNumber = queueNumber = orderNumber = -1;

    /// <summary>Follows a node until it is within a distance.</summary>
    public void SetTargetPos(Node target, float distance, Action? OnReach)
    {
        onReach = OnReach;
        Repeat(TimeData.AI_FollowTarget, FollowInterval, () => SetPos(target.Position, PathRange.资源路径, null, isFollow: true));
        Repeat(TimeData.AI_FollowCheckTarget, FollowInterval, () =>
        {
            if (IsDestroyed || DistanceTo(target.Position) > distance)
                return;
            Action? reached = onReach;
            onReach = null;
            CancleTarget();
            reached?.Invoke();
        });
    }

    /// <summary>Cancels following, without the callback.</summary>
    public void CancleTarget()
    {
        CancelTimer(TimeData.AI_FollowTarget);
        CancelTimer(TimeData.AI_FollowCheckTarget);
    }

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Node.Position, point);

    /// <summary>Starts one of the unit's named timers, in place of any that bears the name.</summary>
    protected void Repeat(string timer, float period, Action action, bool atOnce = false) =>
        Timer.RegisterLimitOne(period, true, false, action, timer, GetHashCode(), null, atOnce ? action : null);

    protected void CancelTimer(string timer) => Timer.CancelByName(timer, GetHashCode());

    /// <summary>Walks to a point, and ends on arriving or on having got nowhere in <paramref name="patience"/> seconds.</summary>
    protected IEnumerator Stroll(Vector3 target, float patience, Action? onArrival = null)
    {
        SetPos(target, PathRange.资源路径, onArrival);
        Vector3 last = Node.Position;
        for (float waited = 0f; !IsReach; waited += World.Clock.DeltaTime)
        {
            if (waited >= patience)
            {
                if (DistanceTo(last) < StuckDistance)
                    yield break;
                (last, waited) = (Node.Position, 0f);
            }
            yield return null;
        }
    }
}
