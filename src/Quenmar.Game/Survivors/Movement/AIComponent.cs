using System.Collections;

namespace Quenmar;

/// <summary>A pooled unit that walks the map: it goes to a point, reports its arrival and plays named animation states.</summary>
public class AIComponent : PoolObj
{
    private const float UnknownClipLength = 0.5f;

    private Action? _onReach;

    public float MoveSpeed = 2.5f;

    /// <summary>The state played on arriving and on stopping.</summary>
    public string Idle = "Idle";

    public string Attack = "GuardAttack";

    /// <summary>The place in <see cref="_anim"/> of the model that is shown.</summary>
    public int CurNpcType;

    public PathFollower _ai { get; private set; } = null!;
    public PathSeeker _seeker { get; private set; } = null!;
    public HeadTips_Npc _tips { get; private set; } = null!;
    public IReadOnlyList<Animator> _anim { get; private set; } = [];

    /// <summary>Whether the latest move has arrived.</summary>
    public bool IsReach { get; private set; }

    public virtual int EntityIndex { get; set; }

    /// <summary>The state played while moving.</summary>
    public virtual string Walk => "Walk";

    private Animator? CurAnimator => (uint)CurNpcType < _anim.Count ? _anim[CurNpcType] : null;

    public override void OnCreate(string poolName)
    {
        base.OnCreate(poolName);
        if (_ai is null)
        {
            _seeker = Node.GetOrAdd<PathSeeker>();
            _ai = Node.GetOrAdd<PathFollower>();
            _anim = Node.GetAllInChildren<Animator>();
            _tips = Node.GetInChildren<HeadTips_Npc>()!;
        }
        _ai.Speed = MoveSpeed;
        GameEntry.Point.AddAI(this);
    }

    public override void OnRecycle()
    {
        StopMove();
        GameEntry.Point.RemoveAI(this);
        base.OnRecycle();
    }

    /// <summary>Credits the whole part of an amount of money and shows it over the unit.</summary>
    public virtual void ShowPay(double value) => _tips.ShowPay(Math.Truncate(value));

    public virtual void SetPos(PointNode targetPos, PathRange range, Action? OnReach = null, bool needStop = false) =>
        SetPos(targetPos.Position, range, OnReach, needStop);

    /// <summary>Starts a move, dropping the callback of any earlier one. With <paramref name="isFollow"/> the stride runs on.</summary>
    public virtual void SetPos(Vector3 targetPos, PathRange range, Action? OnReach = null, bool isFollow = false)
    {
        _ai.Enabled = true;
        _onReach = OnReach;
        IsReach = false;
        _seeker.GraphMask = range == PathRange.All ? NavGrid.AllGraphs : NavGrid.MaskOf((int)range);
        _ai.WalkTo(targetPos);
        PlayAnim(Walk, null, isFollow);
    }

    /// <summary>Ends the current move without its callback.</summary>
    public void StopMove()
    {
        if (!_ai.Enabled)
            return;
        Halt();
        _onReach = null;
    }

    public void ChangeMoveSpeed(float speed) => _ai.Speed = speed;

    /// <summary>Turns the unit to a point at once, keeping it upright.</summary>
    public void Face(Vector3 point) => Node.LookAt(point with { Y = Node.Position.Y });

    /// <summary>Plays a state from its start or, with <paramref name="isfollow"/>, lets it run on if it is playing.</summary>
    /// <returns>The routine that will call <paramref name="onComplete"/> at the clip's end.</returns>
    public virtual Routine? PlayAnim(string clipName, Action? onComplete = null, bool isfollow = false)
    {
        if (CurAnimator is not { } animator)
            return null;
        if (isfollow)
            animator.Play(clipName);
        else
            animator.Restart(clipName);
        return onComplete is null ? null : StartRoutine(CallAfter(GetAnimatorLength(clipName), onComplete));
    }

    /// <summary>The seconds that a state lasts at the current playback speed.</summary>
    public float GetAnimatorLength(string stateName)
    {
        if (CurAnimator is not { } animator)
            Log.Error("Animator为空");
        else if (GameEntry.Map.clipLengthMap is not { } lengths)
            Log.Error("AnimatorClipLengthMultiMap未设置");
        else
            return lengths.GetLength(animator, stateName);
        return UnknownClipLength;
    }

    /// <summary>Sets the playback speed of the model's animation.</summary>
    public void ChangeAnimaSpeed(float speed) => CurAnimator?.Speed = speed;

    /// <summary>The arrival check, which <see cref="PointManager"/> runs in every physics step.</summary>
    public void OnMoveUpdate()
    {
        if (IsReach || !_ai.HasArrived)
            return;
        IsReach = true;
        Halt();
        Log.Guard(_onReach);
    }

    private static IEnumerator CallAfter(float seconds, Action action)
    {
        yield return CoroutineManager.GetWaitSecStaggered(seconds);
        action();
    }

    private void Halt()
    {
        PlayAnim(Idle);
        _ai.Stop();
        _ai.Enabled = false;
    }
}
