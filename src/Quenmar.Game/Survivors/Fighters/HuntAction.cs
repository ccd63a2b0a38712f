/*
 * Runs a hunter as a loop between camp and field: Judgment2Conditions says what may start,
 * Go2Destination starts the walk and Interaction the act. DoAction starts a routine that adds
 * seconds to the camp's saved hunting time, and once that reaches huntTime, HasCatch makes the
 * Work condition true. GoBuild then walks home with the meat, and DoBuild hands it over and sets
 * the time back to zero. The time is saved by house, so hunters of one camp fill and empty the
 * same count.
 */
using System.Collections;

namespace Quenmar;

/// <summary>A hunter, who stalks beasts by day and carries a catch home whenever the camp's hunting time is full.</summary>
public sealed partial class HuntAction : JobAction
{
    // The hooks in which a hunter's tree differs from the other jobs'.
    public const int StartTimerAction = 1;
    public const int HuntHook = 6;
    public const int RoamWalk = 7;
    public const int WantsCoffee = 8;

    private const string CarryMeat = "CarryMeat";

    private static readonly SaveKeys<int> HuntTimeKeys = new("CurHuntTime");

    private Routine? _huntingTimer;

    /// <summary>The seconds of hunting for one catch, as the camp's panel shows them.</summary>
    private float huntTime;

    /// <summary>Whether the hunter has yet to report at the camp.</summary>
    private bool go2Build;

    /// <summary>The seconds hunted since the last catch, by all hunters of the camp together.</summary>
    public float CurHuntTime
    {
        // Two hunters of one camp each add their own frame time, so a catch of 60 seconds is full
        // after about 30. With nothing saved the fallback is -1, which is below any huntTime of
        // zero or more.
        get => GameEntry.GameData.GetFloat(HuntTimeKeys[npc.HouseID], -1f);
        private set => GameEntry.GameData.SetFloat(HuntTimeKeys[npc.HouseID], value);
    }

    private bool HasCatch => CurHuntTime >= huntTime;

    public override void Init(object[] param)
    {
        base.Init(param);
        ReadHuntTime();
        RecordNPC.TryGetRecord(npc.ID, out RecordNPC_S record);
        if (record.curID == BuildingID.狩猎营地)
        {
            npc.UpdateSurface(true);
            firstGo2Build = npc.IsRun2Build = false;
            npc.UpdateToolSurface(true, Tool.Bow);
        }
        else if (record.curID is BuildingID.None or BuildingID.帐篷 or BuildingID.房屋)
        {
            npc.UpdateSurface(false);
            // Makes the Work condition true without a catch, until DoBuild clears it on arrival.
            go2Build = true;
        }
    }

    public override bool Judgment2Conditions(int index)
    {
        switch (index)
        {
            // Asking has an effect here: at night the beast is let go before the hunter sleeps. By
            // day the guard fails and Sleep ends in the default, false.
            case JobHook.Sleep when !GameEntry.Time.IsDay:
                ReleaseBeast();
                return true;
            case JobHook.Scare or JobHook.WantsWine or JobHook.WantsAnything: return base.Judgment2Conditions(index);
            case JobHook.Eat or JobHook.Cure: return Quarry is null && base.Judgment2Conditions(index);
            case JobHook.Work: return go2Build || HasCatch;
            // A quarry already held is kept, so ClaimBeast is called only by day and with none in
            // hand.
            case HuntHook: return GameEntry.Time.IsDay && (Quarry is not null || ClaimBeast());
            case WantsCoffee: return JudgeUnHealth();
            default: return false;
        }
    }

    public override void Go2Destination(int index)
    {
        if (index is not (HuntHook or RoamWalk))
        {
            base.Go2Destination(index);
            return;
        }
        on2Destination = true;
        // BreakOff rather than DoCancle, which would also take the tool from the hunter's hand and
        // stop the hunting timer.
        BreakOff();
        if (index == HuntHook)
            GoHunt();
        else
            GoWander();
    }

    public override void Interaction(int index)
    {
        if (index != HuntHook)
        {
            base.Interaction(index);
            return;
        }
        onInteraction = true;
        DoHunt();
    }

    public override void DoAction(int index)
    {
        if (index != StartTimerAction)
        {
            LogBadIndex(nameof(DoAction), index);
            return;
        }
        StopHurrying();
        ReadHuntTime();
        // A second timer running beside the first would count each frame twice.
        _huntingTimer?.Stop();
        _huntingTimer = StartRoutine(IHuntTime());
    }

    public override void GoBuild()
    {
        BreakOff();
        _huntingTimer?.Stop();
        WalkTo(Workplace.GetItPoint_Interaction()!.Position);
        HurryIfNew();
        if (!HasCatch)
            return;
        npc.IsRun2Build = true;
        npc.UpdateToolSurface(true, Tool.Meat);
        npc.PlayAnim(CarryMeat);
    }

    public override void DoBuild()
    {
        PuffOnFirstArrival();
        ReportForWork();
        go2Build = false;
        // Checked again on arrival, since another hunter of the camp may have delivered on the way
        // and reset the shared time.
        if (HasCatch)
        {
            ((HuntingCamp)Workplace).AddFood(npc.ID);
            CurHuntTime = 0f;
        }
        npc.UpdateToolSurface(true, Tool.Bow);
        onInteraction = false;
    }

    public override bool StopWander() => HasCatch || Quarry is not null;

    public override void DoCancle()
    {
        BreakOff();
        npc.UpdateToolSurface(false);
        _huntingTimer?.Stop();
    }

    public override void DoCancleAction()
    {
        base.DoCancleAction();
        ReleaseBeast();
    }

    protected override void SetNpcAnimaName() => SetClips("Walk1", "Run1", "Idle1");

    /// <summary>Ends the wandering, chasing or shooting, any of which would turn the hunter from their next walk.</summary>
    private void BreakOff()
    {
        // Called on the base, because this class's own DoCancle calls BreakOff and would recurse
        // without end.
        base.DoCancle();
        attackTweener?.Kill();
        Quarry?.LoseHunter(npc);
    }

    private void ReadHuntTime() => huntTime = GameEntry.Build.GetAttributeValue_1(npc.HouseID, AttributeResType.时间, true);

    private IEnumerator IHuntTime()
    {
        while (!HasCatch)
        {
            CurHuntTime += World.Clock.DeltaTime;
            yield return null;
        }
    }
}
