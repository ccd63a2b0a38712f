using System.Collections;

namespace Quenmar;

/// <summary>A job done at a work slot: the worker reserves it, walks there and feeds seconds of work into the building's cycle.</summary>
public abstract class WorkStationAction : JobAction
{
    private const float NothingShown = -1;

    /// <summary>The clip last started by <see cref="PlayIfChanged"/>.</summary>
    protected string? curAnim;

    private Routine? IECoroutine;

    /// <summary>Seconds worked and not yet handed to the building.</summary>
    private float workTime;

    private float lastRate = NothingShown;
    private bool? _couldWork;

    protected float WorkRate => Workplace.GetWorkRate(WorkIndex);

    protected bool IsAtSlot => onWork && WorkIndex != NoSlot && Workplace.IsOnWork(WorkIndex);

    /// <summary>Where the worker stands while it works.</summary>
    protected virtual Node WorkPoint => Workplace.GetItPoint_Work(WorkIndex)!;

    public override void GoBuild()
    {
        if (ClaimSlot() is not { } position)
        {
            Log.Error($"{GetType().Name}=>GoBuild 发生错误了");
            return;
        }
        WalkTo(Entrance(position));
        HurryIfNew();
    }

    public override void DoBuild()
    {
        if (PuffOnFirstArrival())
            ReportForWork();
        SnapToWorkPoint();
        Workplace.EnterItPoint_Work(WorkIndex);
        onWork = true;
        (workTime, curAnim, _couldWork) = (0, null, null);
        if (!KeepsShownProgress)
            lastRate = NothingShown;
        RestartWork();
    }

    public override void MoveBuild()
    {
        if (IsAtSlot)
            SnapToWorkPoint();
    }

    public override void DoCancle()
    {
        base.DoCancle();
        if (IECoroutine is null)
            return;
        IECoroutine.Stop();
        IECoroutine = null;
        npc.ShowCurProgress(0);
        npc.UpdateToolSurface(false);
    }

    /// <summary>Whether a new stint remembers the progress last shown, so that the bar comes back only once it changes.</summary>
    protected virtual bool KeepsShownProgress => false;

    /// <summary>The work loop, which runs until the worker leaves its slot.</summary>
    protected abstract IEnumerator StartWork();

    /// <summary>Where the worker walks to in order to take up a slot at this position.</summary>
    protected virtual Vector3 Entrance(Vector3 slotPosition) => slotPosition;

    protected virtual void SnapToWorkPoint() => SnapTo(WorkPoint);

    protected void SnapTo(Node point) => ExtendTool.RotationByTr(Node, point, 0);

    /// <summary>Whether the building accepts work now; asking may pay the cycle's input.</summary>
    /// <remarks>The building's warning of a missing input follows the answer, or it would stay up for a whole cycle of work.</remarks>
    protected bool CanWork()
    {
        bool canWork = Workplace.CanAddWorkTime(WorkIndex);
        if (canWork != _couldWork)
            Workplace.UpdateResTip();
        _couldWork = canWork;
        return canWork;
    }

    protected void RestartWork()
    {
        IECoroutine?.Stop();
        IECoroutine = StartRoutine(StartWork());
    }

    /// <summary>Hands the whole seconds worked to the building and keeps the fraction for the next stroke.</summary>
    protected void AddWorkTime(float seconds)
    {
        workTime += seconds;
        int whole = (int)workTime;
        workTime -= whole;
        if (whole > 0)
            Workplace.AddWorkTime(WorkIndex, whole);
    }

    /// <summary>Shows the cycle's progress over the worker's head, if it has changed; 0 hides the bar.</summary>
    protected void ShowProgressSafe(float rate)
    {
        if (MathF.Abs(rate - lastRate) > 1e-6f)
            npc.ShowCurProgress(lastRate = rate);
    }

    /// <summary>One tick of a worker whose building may refuse work: shows the progress, then hands the seconds over.</summary>
    protected void OnWork(bool accepted, float seconds)
    {
        ShowProgressSafe(accepted ? WorkRate : 0);
        if (accepted)
            AddWorkTime(seconds);
    }

    /// <summary>Plays a clip unless it is the current one, and gives its length.</summary>
    protected float PlayIfChanged(string clip)
    {
        if (curAnim != clip)
            npc.PlayAnim(curAnim = clip, null, true);
        return npc.GetAnimatorLength(clip);
    }

    /// <summary>Puts the tools away and stands idle; gives the length of the idle clip.</summary>
    protected float Rest()
    {
        npc.UpdateToolSurface(false);
        return PlayIfChanged(Idle);
    }

    /// <summary>Walks to a point as a step of the work loop, with a carrying clip if one is named.</summary>
    protected IEnumerator Errand(Node point, string? clip = null)
    {
        npc.SetPos(point.Position, PathRange.资源路径);
        if (clip is not null)
            npc.PlayAnim(clip);
        curAnim = null;
        while (!npc.IsReach)
            yield return null;
    }

    // After a relaunch the saved slot may have gone to a colleague who came back sooner; then any free one will do.
    private Vector3? ClaimSlot()
    {
        int slot = WorkIndex;
        int[] holders = Workplace.ItWork_ID;
        Vector3 position;
        if (slot >= 0 && slot < holders.Length && holders[slot] == npc.ID)
            position = Workplace.GetItPoint_Work(slot)!.Position;
        else if (slot >= 0 && slot < Math.Min(holders.Length, Workplace.GetMaxWorkNpcCount) && holders[slot] == 0)
            Workplace.GetItPoint_Work(npc.ID, slot, out position);
        else
            Workplace.GetItPoint_Work(npc.ID, out position, out slot);
        WorkIndex = slot;
        return slot == NoSlot ? null : position;
    }
}
