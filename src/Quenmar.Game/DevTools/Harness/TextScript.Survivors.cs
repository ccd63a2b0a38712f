/*
 * Changes one survivor's needs, prints records and workers, and sets the time of day. Buttons for
 * a single survivor go through Change or check npc themselves, and those for a building's staff go
 * through ForEachWorker. The fields are filled by SurvivorSection and StaffSection each time Press
 * reads the inputs, so a survivor who can no longer be found becomes null and is refused with a
 * toast.
 */
namespace Quenmar;

// The survivors' needs and records, and the time of day.
public sealed partial class TextScript
{
    private const float PressingNeed = 51;

    public NPC? npc;

    /// <summary>Day, or scared; else night, or not scared.</summary>
    public bool IsDayOrScare;

    /// <summary>The survivor whose record to print.</summary>
    public int NpcID;

    /// <summary>The building whose workers to print or remove.</summary>
    public BuildBase? curWorkBuild;

    /// <summary>
    /// The action that the chosen survivor had when the fields were last read, or null if there was
    /// none.
    /// </summary>
    public NPCAction? nPCAction;

    public void CreateNPC() => GameEntry.AI.CreateNpc();

    public void GetCurNPCInfo()
    {
        AIManager ai = GameEntry.AI;
        Log.Info($"可招的NPC总数量：{ai.GetMaxNpcCount()} 当前NPC数量：{ai.GetCurNpcCount()} 需要招聘的NPC数量：{ai.GetSuppotNpcCount()}");
    }

    /// <summary>Makes the survivor hungry.</summary>
    public void MakeNPCHungery() => Change(survivor => survivor.CurHungerValue = PressingNeed);

    /// <summary>
    /// Sets only the mood's value and orders no drink itself. MakeNPCDrinkBeer does the same with
    /// the body temperature.
    /// </summary>
    public void MakeNPCDrinkCoffee() => Change(survivor => survivor.MoodValue = PressingNeed);

    public void MakeNPCDrinkBeer() => Change(survivor => survivor.BodyTemperatureValue = PressingNeed);

    /// <summary>Makes the survivor ill.</summary>
    public void MakeNPCIill() => Change(survivor => survivor.IsIll = true);

    public void DoScare()
    {
        if (!Chosen(npc))
            return;
        // Applies to both states of the switch, so even the calming branch needs a survivor who
        // can be scared.
        if (!npc.CanScare)
        {
            Tip("当前NPC不会吓到");
            return;
        }
        // Only the first branch touches the chosen survivor; the other goes to the AI manager,
        // without naming one.
        if (IsDayOrScare)
            npc.IsScare = true;
        else
            GameEntry.AI.FireFinish();
        Tip(IsDayOrScare ? "NPC被吓到" : "NPC没有被吓到");
    }

    /// <summary>
    /// A survivor without a current action is left as is, because the assignment is skipped on
    /// null.
    /// </summary>
    public void CancelDoScare() => Change(survivor => survivor.curNpcAction?.onInteraction = false);

    public void DoDay()
    {
        // Reads the same switch as DoScare, so its setting carries over from one button to the
        // other.
        GameEntry.Time.ChangeDay(IsDayOrScare, Init: false);
        Tip(IsDayOrScare ? "改变时间，现在是白天" : "改变时间，现在是黑夜");
    }

    public void RestoreNight()
    {
        GameEntry.Time.CurTime = GameEntry.Time.nightTime;
        GameEntry.Guide.IsStartCreateNightGuidance = false;
    }

    public void SendIll() => Send(EventID.NpcIll);

    public void GetPos() => Log.Error(GameEntry.Point.GetWanderPos().ToString());

    public void GetNpcInfo()
    {
        // Chosen is called with null just for its toast, and its result isn't needed.
        if (RecordNPC.TryGetRecord(NpcID, out RecordNPC_S record))
            Log.Error($"当前交互ID{record.curID} 当前交互InteractionID{record.InteractionID}");
        else
            Chosen(null, nameof(NpcID));
    }

    /// <summary>Prints the place that a behaviour has reserved.</summary>
    public void GetCurNpcInfo()
    {
        if (Chosen(nPCAction))
            nPCAction.TestGetInteraction();
    }

    /// <summary>
    /// A worker without a record still gets a line, so the printed lines match the number of
    /// workers.
    /// </summary>
    public void GetCurWorkNpc() => ForEachWorker(id => Log.Error(RecordNPC.TryGetRecord(id, out RecordNPC_S record)
        ? $"NpcID: {record.key} NpcHouseID: {record.houseKey} NpcBuildID: {record.curID} NpcInteractionID: {record.InteractionID}"
        : $"NotFoud NpcID: {id}"));

    public void RemoveCurWorkNpc() => ForEachWorker(GameEntry.AI.SpecialRemoveNpc);

    private void Change(Action<NPC> change)
    {
        if (Chosen(npc))
            change(npc);
    }

    private void ForEachWorker(Action<int> act)
    {
        if (!Chosen(curWorkBuild))
            return;
        // Loops over a copy of the numbers, because RemoveCurWorkNpc takes workers away during the
        // loop, and changing a list while it is being enumerated throws.
        foreach (int id in GameEntry.AI.GetNpcIDByHouseID(curWorkBuild.HouseID).ToArray())
            act(id);
    }

    private HarnessSection SurvivorSection() => new(
        [SurvivorField(nameof(npc), survivor => npc = survivor), HarnessField.Switch(nameof(IsDayOrScare), on => IsDayOrScare = on)],
        [
            CreateNPC, GetCurNPCInfo, MakeNPCHungery, MakeNPCDrinkCoffee, MakeNPCDrinkBeer, MakeNPCIill, DoScare, CancelDoScare, DoDay,
            RestoreNight, SendIll, GetPos,
        ]);

    /// <summary>
    /// Two of these fields take a number but keep what it leads to: the survivor's current action
    /// and the building itself.
    /// </summary>
    private HarnessSection StaffSection() => new(
        [
            HarnessField.Number(nameof(NpcID), id => NpcID = id),
            SurvivorField(nameof(nPCAction), survivor => nPCAction = survivor?.curNpcAction),
            HouseField(nameof(curWorkBuild), building => curWorkBuild = building),
        ],
        [GetNpcInfo, GetCurNpcInfo, GetCurWorkNpc, RemoveCurWorkNpc]);
}
