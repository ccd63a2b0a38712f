/*
 * Moves survivors in and out of workplaces, which are known by house ID, with 0 for none. A record
 * holds a survivor's workplace (houseKey) and whereabouts (curID, InteractionID), and NPCMap holds
 * the units on the map, so hiring and dismissing must handle people with and without a unit.
 * AssignNPC chooses a record and Employ carries out the hire; dismissing one worker or a whole
 * staff goes through UnAssignNPCByID. NpcCall is different: it lends people to a building site
 * through CurBuildID and leaves their workplace alone.
 */
namespace Quenmar;

// Who works where.
public sealed partial class AIManager
{
    public const string NobodyFreeText = "当前已经没有未分配人员";
    public const string FullyStaffedText = "当前建筑已经满员了";
    public const string NoStaffText = "当前人员数量为零，无法再解雇";

    /// <summary>The name by which the beginner guide finds the first stoker.</summary>
    public const string GuideStokerName = "GuideNPC";

    private const int BonfireHouseID = 1;

    /// <summary>
    /// One buffer serves all staff queries, and each query clears it. Copy the result before doing
    /// anything that may query again.
    /// </summary>
    private readonly List<int> houseNPC = [];

    /// <summary>Gives a workplace to one free survivor: one waiting in bed, else one on the map, else a patient.</summary>
    public void AssignNPC(int houseID)
    {
        List<RecordNPC_S> free = RecordNPC.GetUnAssignNpc();
        int index = free.FindIndex(record => IsBed(record.curID));
        if (index < 0)
            index = free.FindIndex(record => record.curID == BuildingID.None);
        if (index < 0)
            index = free.FindIndex(record => record.curID == BuildingID.医务所);
        // FindIndex also gives -1 for an empty list, so having nobody free ends here with a
        // warning.
        if (index < 0)
        {
            Log.Warning($"AIManager=>AssignNPC HouseID：{houseID},发生数据错误");
            return;
        }
        RecordNPC_S chosen = free[index];
        // The event goes out only after a successful hire. After a failure the free list must be
        // read again, because Employ may have discarded the chosen survivor.
        if (Employ(chosen, houseID))
            GameEntry.Event.Send(EventID.NpcAssign, true, chosen.key, houseID);
        else if (GetUnAssignCount() == 0)
            GameEntry.Tips.ShowTips(NobodyFreeText);
        else
            AssignNPC(houseID);
    }

    /// <summary>Staffs the towers and camps as far as free survivors go.</summary>
    public void AutoDefense()
    {
        foreach (BuildBase post in Finished(
            BuildingID.枪塔, BuildingID.机枪塔, BuildingID.炮塔, BuildingID.火塔, BuildingID.守卫营地, BuildingID.士兵营地))
        {
            // The gap is worked out once, before AssignNPC changes the staff. A post for 4 with 1
            // worker misses 3; with 2 survivors free, the loop stops after two hires.
            int missing = post.GetMaxWorkNpcCount - GetNpcIDByHouseID(post.HouseID).Count;
            for (; missing > 0 && GetUnAssignCount() > 0; missing--)
                AssignNPC(post.HouseID);
        }
    }

    public void UnAssignNPCByHouseID(int HouseID)
    {
        if (GetNpcIDByHouseID(HouseID) is [int first, ..])
            UnAssignNPCByID(first);
        else
            GameEntry.Tips.ShowTips(NoStaffText);
    }

    public void UnAssignNPCByID(int ID)
    {
        // A hero role goes with the workplace, so it ends with the job.
        CancleHero(ID);
        // Stays 0 when the ID has neither a unit nor a record; the event is sent even then.
        int workplace = 0;
        if (GetNPCByID(ID) is { } npc)
        {
            // Read before the call below, so that the event names the place being left.
            workplace = npc.HouseID;
            npc.OnBuildDeleteOrDestroy();
        }
        else if (RecordNPC.TryGetRecord(ID, out RecordNPC_S record))
        {
            // Without a unit on the map, only the record has to change; houseKey 0 means no
            // workplace.
            workplace = record.houseKey;
            RecordNPC.UpdateRecord(ID, 0);
        }
        else
        {
            Log.Error($"AIManager=>UnAssignNPCByID ID:{ID}, 发生错误");
        }
        GameEntry.Event.Send(EventID.NpcAssign, false, ID, workplace);
    }

    /// <summary>A building's staff, in a list that the next staff query reuses.</summary>
    public List<int> GetNpcIDByHouseID(int HouseID)
    {
        houseNPC.Clear();
        foreach (RecordNPC_S record in Records)
        {
            if (record.houseKey == HouseID)
                houseNPC.Add(record.key);
        }
        return houseNPC;
    }

    /// <summary>The staff who hold a hero's role, in the same reused list.</summary>
    public List<int> GetHeroIDSByHouseID(int HouseID)
    {
        // This filters the shared buffer in place, so the test must not run a staff query itself,
        // which would clear the list during the pass.
        GetNpcIDByHouseID(HouseID).RemoveAll(static id => !GameEntry.AI.IsHero(id));
        return houseNPC;
    }

    /// <summary>Dismisses the whole staff of a building.</summary>
    public void DestroyBuild(int houseID)
    {
        // The copy is needed because each dismissal sends an event, and a handler that queries
        // staff would refill the list under the loop.
        foreach (int id in GetNpcIDByHouseID(houseID).ToArray())
            UnAssignNPCByID(id);
    }

    /// <summary>Deals with the people of a building that the player deleted; with a bed building go those who needed its beds.</summary>
    public void DeleteBuild(int houseID)
    {
        // A house ID that finds no building takes this branch too.
        if (GameEntry.Build.GetBuildByHouseID(houseID) is not BedBuild bed)
        {
            DestroyBuild(houseID);
            return;
        }
        bed.ReduceNpc();
        // A bed building that is not unlocked counts as no beds lost.
        int lostBeds = GameEntry.Build.IsUnlock(houseID) ? bed.GetMaxInteractionNpcCount : 0;
        // With 6 beds lost and a support count of 2, the excess is 4. If the clinics give up 3,
        // one unit is removed from the map and the machine gun towers are left alone.
        int excess = EmptyBuildings(BuildingID.医务所, lostBeds - GetSuppotNpcCount());
        // Take fixes its count before the loop, so lowering excess does not shorten it, and a
        // negative count takes nobody. The copy lets RemoveNpc change NPCMap.
        foreach (int id in NPCMap.Keys.Take(excess).ToArray())
        {
            RemoveNpc(id);
            excess--;
        }
        EmptyBuildings(BuildingID.机枪塔, excess);
        GameEntry.Event.Send(EventID.NpcNumChange);
    }

    /// <summary>Sends the master builder and free survivors to a building that wants builders.</summary>
    public void NpcCall(int houseID)
    {
        if (GameEntry.Build.GetBuildByHouseID(houseID) is not { } site)
        {
            Log.Error("AIManager=>NpcCall 发生错误");
            return;
        }
        // The master builder is sent only when idle, and without Enlist, so he is not added to the
        // site's builders here.
        if (GetHeroBuH_ID(HeroID.建筑大师) is { CurBuildID: 0 } master)
        {
            master.CurBuildID = houseID;
            site.UpdateShowUnlockOrUpgrade();
        }
        foreach (NPC npc in NPCMap.Values)
        {
            // Fullness is tested for each unit because every Enlist adds a builder. Both IDs must
            // be 0: no workplace and no other site.
            if (!site.IsFullBuildEmployee && npc is { HouseID: 0, CurBuildID: 0 })
                Enlist(npc, site);
        }
        // Sleepers are woken only if the idle units on the map did not fill the site.
        if (!site.IsFullBuildEmployee && GetUnAssignCount() > 0)
            WakeBuilders(site);
    }

    /// <summary>Gives a former worker of a repaired building its place back.</summary>
    public void BuildRecallNpc(int npcId, int houseID, int InteractionID)
    {
        // The automatic defence staffs wrecks too, so the place may have been filled.
        if (GetNpcIDByHouseID(houseID).Count >= GameEntry.Build.GetBuildMaxNpcCount(houseID))
            return;
        // InteractionID is the house the survivor is inside, and 0 means outdoors.
        if (InteractionID == 0)
        {
            if (!EmployOutdoors(npcId, houseID))
                Log.Error($"BuildRecallNpc Scence Maybe Error npcID：{npcId}");
        }
        else if (GameEntry.Build.GetBuildByHouseID(InteractionID) is { } build)
        {
            // IsBed comes first, so nobody is pulled out of a building that is not a bed.
            if (IsBed(build.b_ID) && build.RemoveNPC_Interaction(npcId))
                CreateNpc(npcId, houseID, build.GetItPoint_Interaction()!.Position, true);
            else
                Log.Error($"BuildRecallNpc Tent Maybe Error buildb_ID：{build.b_ID} npcID：{npcId}");
        }
    }

    public NPCJobType GetJobByHouseID(int houseID)
    {
        // No workplace means general work, which is also the fallback below when the building or
        // its row is missing.
        if (houseID <= 0)
            return NPCJobType.NormalAction;
        BuildBase? build = GameEntry.Build.GetBuildByHouseID(houseID, false);
        // Profession is cast straight to the enum, so reordering NPCJobType would change what the
        // table's numbers mean.
        if (build?.b_Data is { } row)
            return (NPCJobType)row.Profession;
        Log.Error(build is null ? $"AIManager: 找不到 HouseID 为 {houseID} 的建筑" : $"AIManager: HouseID 为 {houseID} 的建筑缺失 b_Data 配置");
        return NPCJobType.NormalAction;
    }

    public NPCJobType GetJobByNpcID(int npcID, bool logE = true)
    {
        // logE only silences the message; the lookup below goes ahead either way.
        if (!RecordNPC.TryGetRecord(npcID, out RecordNPC_S record) && logE)
            Log.Error($"AIManager=> GetJobByNpcID 发生错误 npcID:{npcID}");
        return GetJobByHouseID(record.houseKey);
    }

    /// <summary>The table row of a survivor's workplace.</summary>
    public BuildingData? GetB_DataByNpcID(int npcID)
    {
        if (!RecordNPC.TryGetRecord(npcID, out RecordNPC_S record))
            Log.Error($"AIManager=> GetB_DataByNpcID 发生错误 npcID:{npcID}");
        return GameEntry.Build.GetBuildByHouseID(record.houseKey)?.b_Data;
    }

    private static void Enlist(NPC builder, BuildBase site)
    {
        // Both sides must know of the loan: the site lists the builder, and a nonzero CurBuildID
        // stops NormalAction from judging it time to rest.
        builder.CurBuildID = site.HouseID;
        site.AddBuildEmployee(builder.ID);
    }

    /// <summary>Empties whole buildings of a kind until enough survivors are gone, and gives how many are still too many.</summary>
    private static int EmptyBuildings(BuildingID kind, int excess)
    {
        foreach (BuildBase build in Finished(kind))
        {
            // Buildings are emptied whole, so the result can fall below zero: an excess of 2 and a
            // building that gives up 3 leave -1.
            if (excess > 0)
                excess -= build.ReduceNpc();
        }
        return excess;
    }

    /// <summary>A survivor who is not where its record says is removed, so that a retry takes another.</summary>
    private bool Employ(RecordNPC_S survivor, int houseID)
    {
        // A patient stays in the clinic; only the record gets the new workplace.
        if (survivor.curID == BuildingID.医务所)
        {
            RecordNPC.UpdateRecord(survivor.key, houseID);
            return true;
        }
        if (survivor.curID == BuildingID.None)
            return EmployOutdoors(survivor.key, houseID) || Discard(survivor.key, "AIManager=>AssignNPC 步骤2 发生错误");
        // The survivor must leave the bed before a unit is created, or it would be in both places.
        if (GameEntry.Build.GetBuildByHouseID(survivor.InteractionID) is not { } bed || !bed.RemoveNPC_Interaction(survivor.key))
            return Discard(survivor.key, "AIManager=>AssignNPC 步骤1 发生错误");
        NPC? npc = CreateNpc(survivor.key, houseID, bed.GetItPoint_Interaction()!.Position, true);
        if (npc is null)
            Log.Error("AIManager=>AssignNPC 步骤2 发生错误");
        else if (houseID == BonfireHouseID && !GuideProgress.IsBeginnerFinished)
            npc.Node.Name = GuideStokerName;
        return npc is not null;
    }

    private bool EmployOutdoors(int id, int houseID)
    {
        // Without a unit, only a survivor awaiting respawn can be hired, and it appears at its
        // recorded position.
        if (GetNPCByID(id) is not { } npc)
        {
            return IsAwaitingRespawn(id) && RecordNPC.GetRecord(id, out RecordNPC_S record)
                && CreateNpc(id, houseID, record.curPosition, true) is not null;
        }
        npc.DestroyTess();
        // The existing unit is kept and set up again for the new workplace where it stands.
        npc.Init(id, houseID, npc.Node.Position);
        return true;
    }

    private bool Discard(int id, string warning)
    {
        SpecialRemoveNpc(id);
        Log.Warning(warning);
        // The result is always false, so callers can return it directly as a failed hire.
        return false;
    }

    private void WakeBuilders(BuildBase site)
    {
        foreach (BuildBase bed in Beds())
        {
            // Copied because waking or discarding a sleeper can change the bed's own list.
            foreach (int id in bed.GetCurInteractionNpc.ToArray())
            {
                if (site.IsFullBuildEmployee)
                    return;
                // A sleeper with no record is discarded, one with a workplace sleeps on, and a
                // free one is created with house 0, so it stays unassigned while it builds.
                if (!RecordNPC.TryGetRecord(id, out RecordNPC_S sleeper))
                    Discard(id, "AIManager=>NpcCall  步骤2 发生错误");
                else if (sleeper.houseKey != 0)
                    continue;
                else if (!bed.RemoveNPC_Interaction(id))
                    Discard(id, "AIManager=>NpcCall  步骤1 发生错误");
                else if (CreateNpc(id, 0, bed.GetItPoint_Interaction()!.Position, false) is { } builder)
                    Enlist(builder, site);
            }
        }
    }
}
