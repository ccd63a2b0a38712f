namespace Quenmar;

/// <summary>The sawmill, which saws wood into planks.</summary>
public sealed class LumberMill() : FetchingStation(ResourcesType.木材, ResourcesType.木板, HeroID.锯木大师)
{
    private const int FirstLevelWithSaw = 2;
    private const int ConveyorLevel = 5;
    private const int MostSlots = 3;
    private const string ConveyorState = "Sawmill5Muto";
    private const string DebarkingState = "An_human_Debarking";

    /// <summary>How much sooner than its clip each slot's log leaves the conveyor.</summary>
    private static readonly float[] ConveyorLead = [1.5f, 0.7f, 0];

    /// <summary>The root of the model.</summary>
    public Node? modle;

    /// <summary>Where the worker stands at each level.</summary>
    public Node[] DoWorkPosesByLv = [];

    /// <summary>The saw of each level that has one.</summary>
    public Animator[] Animators = [];

    public Animator DebarkingAnimator = null!;

    /// <summary>What only the top level shows.</summary>
    public Node MaxLevel = null!;

    /// <summary>Has a group for each level, whose children are the logs of the slots.</summary>
    public Node MutoShow = null!;

    /// <summary>Each slot's log on the top level's conveyor.</summary>
    public Animator[] MuToLv5s = [];

    /// <summary>Whether each slot's log has left the conveyor.</summary>
    public readonly bool[] IsLv5WaitMoto = new bool[MostSlots];

    /// <summary>Whether each slot has finished planks that its worker has yet to put down.</summary>
    public readonly bool[] IsNeedPutDownMuban = new bool[MostSlots];

    /// <summary>Where the worker stands.</summary>
    public Node CurWorkPoes => DoWorkPosesByLv[Level - 1];

    protected override bool ShowsOutput => false;

    private Animator? Saw => Animators.ElementAtOrDefault(Level - FirstLevelWithSaw);

    public override void RefreshModel()
    {
        base.RefreshModel();
        bool isTop = GameEntry.Build.IsMaxLevel(HouseID);
        foreach (Animator saw in Animators)
        {
            saw.Node.SetActive(!isTop && saw == Saw);
        }

        MaxLevel.SetActive(isTop);
        ShowOnly(MutoShow.Children, Level - 1);
    }

    public override void ExitItPoint_Work(int index)
    {
        base.ExitItPoint_Work(index);
        SetMutoState(index, false);
    }

    /// <summary>The planks of one cycle of the slot.</summary>
    public int GetCount(int workIndex) => Yield(ItWork_ID[workIndex]);

    /// <summary>Shows or hides a slot's log.</summary>
    public void SetMutoState(int index, bool State) => ShowProp(MutoShow.Children[Math.Max(Level - 1, 0)], index, State);

    public float GetAnimatorLength(string name) => Level < FirstLevelWithSaw ? 0 : LengthOf(Saw, name);

    public float GetDebarkingAnimaLength(string name) => LengthOf(DebarkingAnimator, name);

    /// <summary>Runs one log through the saw, and at the top level along the conveyor after it.</summary>
    public void PlayOneceAnima(int WorkIndex)
    {
        if (Saw is not { } saw)
            return;

        int level = Level;
        string state = "Sawmill" + level;
        saw.Restart(state);
        IsLv5WaitMoto[WorkIndex] = false;
        Node log = saw.Node.Children[level == 4 ? 2 : 1];
        log.SetActive(true);
        After(GetAnimatorLength(state), () =>
        {
            log.SetActive(false);
            if (Level == ConveyorLevel)
                RunConveyor(WorkIndex);
        });
    }

    public void PlayDebarkingAnima()
    {
        DebarkingAnimator.Node.SetActive(true);
        DebarkingAnimator.Restart(DebarkingState);
        After(GetDebarkingAnimaLength(DebarkingState), () => DebarkingAnimator.Node.SetActive(false));
    }

    protected override void OnCycleEnd(int slot)
    {
        base.OnCycleEnd(slot);
        IsNeedPutDownMuban[slot] = true;
    }

    private void RunConveyor(int slot)
    {
        Animator log = MuToLv5s[slot];
        log.Node.SetActive(true);
        log.Restart(ConveyorState);
        After(LengthOf(log, ConveyorState) - ConveyorLead[slot], () =>
        {
            log.Node.SetActive(false);
            IsLv5WaitMoto[slot] = true;
        });
    }
}
