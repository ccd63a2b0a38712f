/*
 * Each pass of the loop first carries off finished boards if the mill has flagged the slot, then
 * saws, fetches a log or rests, as CanWork and SetCanAddWork decide. Fetching is a chain of nested
 * routines that gets shorter as the mill's level rises. Levels 1 and 2 start at the wood pile,
 * levels 3 and 4 at the cutting place, and from level 5 on the worker goes straight to the bench
 * and waits for the log there.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The sawyer, who brings a log to the bench as the sawmill's level dictates, saws it and carries the boards off.</summary>
public sealed class WoodenBoardAction : WorkStationAction
{
    private const string CarryWood = "CarryWood";
    private const string PutDownWood = "PutDownWood";
    private const string Debarking = "Debarking";
    private const string SawWood = "SawWood";

    // The children of the sawmill's point group.
    private const int WoodPile = 0;
    private const int CuttingPlace = 1;
    private const int DebarkingPlace = 2;
    private const int BoardDrop = 3;

    private const int LastLevelWithPile = 2;
    private const int ConveyorLevel = 5;
    private const float BoardsLeaveHandAfter = 0.34f;

    /// <summary>From the work point to where a hero stands; it turns with the mill, or it would lead into the bench.</summary>
    private static readonly Vector3 HeroOffset = new(0, 0, -2);

    private LumberMill Mill => (LumberMill)Workplace;

    public override void DoBuild()
    {
        // Reports on every arrival; the base call does so only when PuffOnFirstArrival returns
        // true.
        ReportForWork();
        base.DoBuild();
    }

    protected override void SnapToWorkPoint()
    {
        base.SnapToWorkPoint();
        // Added after the base call has put the worker on the point, so repeated snaps do not add
        // up. With the mill turned 180 degrees about Y, the offset (0, 0, -2) becomes (0, 0, 2).
        if (npc.IsHero)
            Node.Position += Vector3.Transform(HeroOffset, Mill.objParent.Rotation);
    }

    protected override IEnumerator StartWork()
    {
        while (true)
        {
            // Comes before CanWork, so the finished boards are gone before the next cycle's input
            // may be paid.
            if (Mill.IsNeedPutDownMuban[WorkIndex])
                yield return GoPutDownMuban();
            bool canWork = CanWork();
            Mill.SetMutoState(WorkIndex, canWork);
            if (canWork)
                yield return Saw();
            else if (Mill.SetCanAddWork(WorkIndex) is not null)
                yield return Go2GetResConsumeWork();
            else
                yield return Seconds(Rest());
            // Saw has already shown its own progress; the other two ways hide the bar.
            if (!canWork)
                ShowProgressSafe(0);
            // This pause lengthens every pass but is not counted as work.
            yield return CoroutineManager.Staggered(0.5f);
        }
    }

    /// <summary>
    /// The index constants are child positions, so the point group has to keep its children in that
    /// order.
    /// </summary>
    private Node Place(int index) => Mill.CurWorkPoes.Children[index];

    private IEnumerator Saw()
    {
        float rate = WorkRate;
        npc.UpdateToolSurface(true, Tool.Saw);
        float stroke = PlayIfChanged(SawWood);
        yield return Seconds(stroke / 2);
        PlayEffectOrHeroes(UnitEffect.Sawdust, UnitEffect.SawdustHero);
        yield return Seconds(stroke / 2);
        AddWorkTime(stroke);
        ShowProgressSafe(rate);
    }

    /// <summary>Brings the log that has just been paid for to the bench.</summary>
    private IEnumerator Go2GetResConsumeWork()
    {
        ShowProgressSafe(0);
        Mill.UpdateResTip();
        npc.UpdateToolSurface(false);
        if (Mill.Level <= LastLevelWithPile)
            yield return Go2TakeRes();
        if (Mill.Level < ConveyorLevel)
            yield return SawingWood();
        yield return Go2WorkPos();
    }

    private IEnumerator Go2TakeRes()
    {
        yield return Errand(Place(WoodPile));
        npc.UpdateToolSurface(true, Tool.RawLog);
    }

    /// <summary>Strips the log: by hand at the first level, by the mill's machine after that.</summary>
    private IEnumerator SawingWood()
    {
        // Up to level 2 the worker comes from the pile with a log; at levels 3 and 4 its hands are
        // empty, so no carrying clip is named.
        yield return Errand(Place(CuttingPlace), Mill.Level <= LastLevelWithPile ? CarryWood : null);
        // At level 1 this puts the job's own tool in the hand; above it the hands are emptied, as
        // the machine does the stripping.
        npc.UpdateToolSurface(Mill.Level == 1);
        if (Mill.Level > 1)
        {
            Mill.PlayOneceAnima(WorkIndex);
            yield return Seconds(Mill.GetAnimatorLength("Sawmill" + Mill.Level));
            yield break;
        }
        SnapTo(Place(DebarkingPlace));
        npc.PlayAnim(Debarking);
        Mill.PlayDebarkingAnima();
        yield return Seconds(Mill.GetDebarkingAnimaLength("An_human_Debarking"));
        npc.UpdateToolSurface(false);
        // Back to where the errand ended, so that the walk to the bench starts from there.
        SnapTo(Place(CuttingPlace));
    }

    private IEnumerator Go2WorkPos()
    {
        bool byHand = Mill.Level < ConveyorLevel;
        npc.UpdateToolSurface(byHand, Tool.PeeledLog);
        yield return Errand(WorkPoint, byHand ? CarryWood : null);
        SnapToWorkPoint();
        if (byHand)
        {
            yield return Perform(PutDownWood);
            npc.UpdateToolSurface(false);
        }
        else
        {
            Mill.PlayOneceAnima(WorkIndex);
            // The mill ends this wait by raising the flag of this slot.
            while (!Mill.IsLv5WaitMoto[WorkIndex])
                yield return null;
        }
        Mill.SetMutoState(WorkIndex, true);
    }

    /// <summary>Carries the finished boards to the drop point.</summary>
    private IEnumerator GoPutDownMuban()
    {
        Mill.SetMutoState(WorkIndex, false);
        ShowProgressSafe(0);
        npc.UpdateToolSurface(true, Tool.Boards);
        yield return Errand(Place(BoardDrop), TakeWalk);
        // Cleared only on arrival: if the routine is stopped on the way, the flag stays set and
        // the next stint at this slot makes the trip again.
        Mill.IsNeedPutDownMuban[WorkIndex] = false;
        ThrowToken(Place(BoardDrop).Position, ResourcesType.木板, Mill.GetCount(WorkIndex), "+");
        // Only the length is taken, because the wait is split below to hide the boards in
        // mid-throw. A 1-second clip waits 0.34 and then 0.66 seconds; one shorter than 0.34 has
        // nothing left to wait.
        float length = Perform(Thorw).Seconds;
        yield return Seconds(BoardsLeaveHandAfter);
        npc.UpdateToolSurface(false);
        npc.UpdateResSurface(false, ResourcesType.木板);
        yield return Seconds(Math.Max(0, length - BoardsLeaveHandAfter));
    }
}
