namespace Quenmar;

// Work slots. Each runs its own cycle, which is saved and so outlives its worker.
public abstract partial class BuildBase
{
    /// <summary>Where the worker of each slot stands.</summary>
    public List<Node> ItPoints_Work = [];

    /// <summary>Whether each slot is reserved.</summary>
    public bool[] ItState_Work = [];

    /// <summary>Whether each slot's worker has arrived.</summary>
    public bool[] ItState_Work_R = [];

    /// <summary>Who holds each slot, or 0.</summary>
    public int[] ItWork_ID = [];

    /// <summary>Whether somebody is getting work done here, which is what keeps the machinery going. Asking pays nothing.</summary>
    public virtual bool IsAtWork
    {
        get
        {
            for (int slot = 0; slot < ItState_Work_R.Length; slot++)
            {
                if (ItState_Work_R[slot] && IsSupplied(slot))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Reserves the first free slot; <paramref name="index"/> is -1 when there is none.</summary>
    public virtual void GetItPoint_Work(int npc_id, out Vector3 pos, out int index)
    {
        index = Array.IndexOf(ItState_Work, false, 0, Math.Clamp(GetMaxWorkNpcCount, 0, ItState_Work.Length));
        pos = index < 0 ? Vector3.Zero : Reserve(index, npc_id);
    }

    /// <summary>Claims again the slot that a survivor held before a break or a restart.</summary>
    public void GetItPoint_Work(int npc_id, int index, out Vector3 pos)
    {
        if (ItState_Work[index])
            Log.Error("BuildBase=> GetItPoint_Work 发生错误");
        pos = Reserve(index, npc_id);
    }

    public Node? GetItPoint_Work(int index) => PointAt(ItPoints_Work, index);

    /// <summary>The slot's worker has arrived.</summary>
    public virtual void EnterItPoint_Work(int index)
    {
        if (IsIndexOf(ItState_Work_R, index, nameof(EnterItPoint_Work)))
            ItState_Work_R[index] = true;
    }

    /// <summary>Frees the slot.</summary>
    public virtual void ExitItPoint_Work(int index)
    {
        if (!IsIndexOf(ItState_Work, index, nameof(ExitItPoint_Work)))
            return;

        ItState_Work[index] = false;
        ItState_Work_R[index] = false;
        ItWork_ID[index] = 0;
    }

    public bool IsOnWork(int index) => IsIndexOf(ItState_Work_R, index, nameof(IsOnWork)) && ItState_Work_R[index];

    /// <summary>Whether the slot may work now. A kind with an input pays for the cycle here.</summary>
    public virtual bool CanAddWorkTime(int index) => true;

    /// <summary>Adds seconds of work to a slot's cycle; those beyond its end are dropped.</summary>
    public virtual void AddWorkTime(int workIndex, int value)
    {
        float seconds = GetCurWorkTime(workIndex) + value;
        Save.SetFloat(Keys.WorkTime(workIndex), seconds);
        if (seconds >= GetWorkTime(workIndex))
            FinishWork(workIndex);
    }

    /// <summary>Adds one second for every worker who has arrived and may work.</summary>
    public virtual void AddWorkTime()
    {
        for (int slot = 0; slot < ItState_Work_R.Length; slot++)
        {
            if (ItState_Work_R[slot] && CanAddWorkTime(slot))
                AddWorkTime(slot, 1);
        }
    }

    public virtual void FinishWork(int workIndex) => Save.SetFloat(Keys.WorkTime(workIndex), 0);

    public float GetCurWorkTime(int workIndex) => Save.GetFloat(Keys.WorkTime(workIndex), 0);

    /// <summary>The length of a cycle, which is the same for every slot.</summary>
    public float GetWorkTime(int workIndex) => Attribute(AttributeResType.时间);

    public float GetWorkRate(int workIndex) => GetCurWorkTime(workIndex) / GetWorkTime(workIndex);

    /// <summary>Whether the input of the slot's present cycle has been paid.</summary>
    public bool IsPayAddWork(int index) => Save.GetBool(Keys.Paid(index), false);

    public void SetPayAddWork(int index, bool value) => Save.SetBool(Keys.Paid(index), value);

    /// <summary>How many workers of a restaurant, sawmill or smelting house stand at their slot unable to work.</summary>
    public int GetUnableWorkCount() =>
        b_ID is BuildingID.餐厅 or BuildingID.锯木屋 or BuildingID.冶炼屋 ? CountStalledSlots(int.MaxValue) : 0;

    /// <summary>The output per minute.</summary>
    public virtual float GetProduceCount() => 0;

    /// <summary>The input per minute.</summary>
    public virtual float GetConsumeCount() => 0;

    protected static Node? PointAt(IReadOnlyList<Node> points, int index)
    {
        if (index >= 0 && index < points.Count)
            return points[index];

        Log.Error($"BuildBase=>GetItPoint_Interaction 发生错误 index:{index}");
        return null;
    }

    /// <summary>Whether the slot has its input and room for its output.</summary>
    protected virtual bool IsSupplied(int slot) => CanAddWorkTime(slot);

    private static bool IsIndexOf(bool[] states, int index, string operation)
    {
        if (index >= 0 && index < states.Length)
            return true;

        Log.Error($"BuildBase=>{operation},{index}：数值超出索引");
        return false;
    }

    private Vector3 Reserve(int slot, int npcID)
    {
        ItState_Work[slot] = true;
        ItWork_ID[slot] = npcID;
        return ItPoints_Work[slot].Position;
    }

    private int CountStalledSlots(int atMost)
    {
        int stalled = 0;
        for (int slot = 0; slot < ItState_Work_R.Length && stalled < atMost; slot++)
        {
            if (ItState_Work_R[slot] && !CanAddWorkTime(slot))
                stalled++;
        }

        return stalled;
    }
}
