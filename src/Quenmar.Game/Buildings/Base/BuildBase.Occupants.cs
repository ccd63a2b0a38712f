namespace Quenmar;

// Who is inside the building, and the doors, seats and stands that survivors walk to.
public abstract partial class BuildBase
{
    public List<Node> ItPoints_Interaction = [];

    /// <summary>Whether each interaction point is taken.</summary>
    public bool[] ItState_Interaction = [];

    /// <summary>The survivors who have been promised a bed and are on their way to it.</summary>
    public readonly List<int> ItPoints_ID = [];

    private int index_Point;

    /// <summary>The survivors who work inside.</summary>
    public List<int> GetCurWorkNpc => RecordRoomNpc_Work.Instance(HouseID).records;

    /// <summary>The survivors who sleep or are treated inside.</summary>
    public List<int> GetCurInteractionNpc => RecordRoomNpc_Interaction.Instance(HouseID).records;

    public int GetMaxWorkNpcCount => b_Data.WorkCount + (int)Promoted(PropertyType.工位);
    public int GetMaxInteractionNpcCount => b_Data.BedCount + (int)Promoted(PropertyType.床位);
    public bool IsFullWorkNpc => GetCurWorkNpc.Count >= GetMaxWorkNpcCount;
    public bool IsFullInteractionNpc => GetCurInteractionNpc.Count >= GetMaxInteractionNpcCount;
    public bool IsRoomInteraction => !b_Data.Outdoor;
    public bool InteractionLevelLimit => b_Data.IsLevelLimit;
    public bool InteractionUnLimit => b_Data.IsUnLimit;

    /// <summary>A doctor or a tower's operator goes inside to work.</summary>
    public virtual void DoWork(NPC npc)
    {
        if (b_ID is not (BuildingID.医务所 or BuildingID.枪塔 or BuildingID.炮塔 or BuildingID.机枪塔 or BuildingID.火塔))
        {
            Log.Error($"DoWork Error{b_ID}");
            return;
        }

        RecordRoomNpc_Work.AddRecord(npc.ID, HouseID);
        GameEntry.AI.ColletNpc(npc, b_ID, HouseID);
    }

    /// <summary>A sleeper or a patient goes inside.</summary>
    public virtual void DoInteraction(NPC npc)
    {
        if (b_ID is not (BuildingID.帐篷 or BuildingID.房屋 or BuildingID.医务所))
        {
            Log.Error($"DoInteraction Error{b_ID}");
            return;
        }

        RecordRoomNpc_Interaction.AddRecord(npc.ID, HouseID);
        GameEntry.AI.ColletNpc(npc, b_ID, HouseID);
    }

    /// <summary>A survivor has been relieved of this workplace.</summary>
    public virtual void UnAssignNpc(int id) { }

    /// <summary>Looks after the needs of those who work inside.</summary>
    public virtual void DoNpcState() { }

    /// <summary>Dawn has come, or dusk.</summary>
    public virtual void ChangeDay(bool day) { }

    public bool RemoveNPC_Work(int npcID) => GetCurWorkNpc.Contains(npcID) && RecordRoomNpc_Work.RemoveRecord(npcID, HouseID);

    public bool RemoveNPC_Interaction(int npcID) =>
        GetCurInteractionNpc.Contains(npcID) && RecordRoomNpc_Interaction.RemoveRecord(npcID, HouseID);

    public void RemoveAllNpc()
    {
        RecordRoomNpc_Work.RemoveAll(HouseID);
        RecordRoomNpc_Interaction.RemoveAll(HouseID);
    }

    /// <summary>Takes everybody who is inside out of the colony, and tells how many they were.</summary>
    public int ReduceNpc()
    {
        List<int> inside = [.. GetCurInteractionNpc, .. GetCurWorkNpc];
        RemoveAllNpc();
        RecordNPC.RemoveRecords(inside);
        return inside.Count;
    }

    /// <summary>The building's door.</summary>
    public virtual Node GetItPoint_Interaction()
    {
        if (ItPoints_Interaction.Count > 0)
            return ItPoints_Interaction[0];

        Log.Error($"BuildBase=>GetItPoint_Interaction 发生错误 B_ID:{b_ID}");
        return Node;
    }

    public Node? GetItPoint_Interaction(int index) => PointAt(ItPoints_Interaction, index);

    /// <summary>The next of the interaction points, so that visitors spread over them.</summary>
    public Node GetItPoint_Interaction_Sequence()
    {
        if (ItPoints_Interaction.Count > 0)
            return ItPoints_Interaction[index_Point++ % ItPoints_Interaction.Count];

        Log.Error("BuildBase=>GetItPoint_Interaction 发生错误");
        return Node;
    }

    /// <summary>Promises a survivor a bed inside or a place outside; <paramref name="index"/> is that place, or -1.</summary>
    public bool CanIt_Interaction(int npcID, out int index)
    {
        index = -1;
        if (!IsRoomInteraction)
        {
            return InteractionUnLimit || TakeFreePoint(InteractionLevelLimit ? GetMaxWorkNpcCount : int.MaxValue, out index);
        }

        if (ItPoints_ID.Count + GetCurInteractionNpc.Count >= GetMaxInteractionNpcCount)
            return false;

        if (ItPoints_ID.Contains(npcID))
            Log.Error($"BuildBase=>CanIt_Interaction 发生错误，NPCID:{npcID},HouseID:{HouseID}");
        else
            ItPoints_ID.Add(npcID);
        return true;
    }

    /// <summary>Gives back what <see cref="CanIt_Interaction"/> promised.</summary>
    public void ExitItPoint_Interaction(int index, int npcID)
    {
        if (!IsRoomInteraction)
        {
            if (!InteractionUnLimit)
                FreePoint(index);
        }
        else if (!ItPoints_ID.Remove(npcID))
        {
            Log.Error($"BuildBase=>ExitItPoint_Interaction 发生错误，NPCID:{npcID},HouseID:{HouseID}");
        }
    }

    /// <summary>Takes the first free one among the first <paramref name="limit"/> interaction points.</summary>
    protected bool TakeFreePoint(int limit, out int index)
    {
        index = Array.IndexOf(ItState_Interaction, false, 0, Math.Clamp(limit, 0, ItState_Interaction.Length));
        if (index >= 0)
            ItState_Interaction[index] = true;
        return index >= 0;
    }

    protected void FreePoint(int index)
    {
        if (IsIndexOf(ItState_Interaction, index, "ExitItPoint_Build"))
            ItState_Interaction[index] = false;
    }

    /// <summary>Puts a survivor who is inside back on the map, where they went in.</summary>
    protected static void PutBackOnMap(RecordNPC_S record) =>
        GameEntry.AI.CreateNpc(record.key, record.houseKey, record.curPosition, false);

    private void ResetOccupancy()
    {
        ItState_Interaction = new bool[ItPoints_Interaction.Count];
        ItState_Work = new bool[ItPoints_Work.Count];
        ItState_Work_R = new bool[ItPoints_Work.Count];
        ItWork_ID = new int[ItPoints_Work.Count];
        CurBuildEmployee.Clear();
    }
}
