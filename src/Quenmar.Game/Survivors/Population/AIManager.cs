using System.Collections;

namespace Quenmar;

/// <summary>Owns everybody who moves in the colony. This file keeps the roster: the saved survivors and their units on the map.</summary>
public sealed partial class AIManager : Manager<AIManager>
{
    private const float RespawnInterval = 0.5f;
    private const float ScareRangeSquared = 800;
    private const int WarmUpId = -1;

    /// <summary>The survivors who stand on the map, by id.</summary>
    public readonly Dictionary<int, NPC> NPCMap = [];

    /// <summary>The same survivors, in the order in which they came.</summary>
    public readonly List<NPC> NPCMap_List = [];

    /// <summary>Set once a raid has ended and those who hid from it have been told to come out.</summary>
    public bool IsNpcComeOut;

    private readonly HashSet<int> _awaitingRespawn = [];

    /// <summary>The next survivor id to issue.</summary>
    public int NPCID
    {
        get => Save.GetInt(UserData.NPCID, 1);
        set => Save.SetInt(UserData.NPCID, value);
    }

    private static GameDataManager Save => GameEntry.GameData;

    private static List<RecordNPC_S> Records => RecordNPC.Instance.records;

    public void LateInit()
    {
        IsInComBat = false;
        InitHero();
        StartRoutine(RespawnSurvivors());
        InitBeast();
        CreatePlayer();
        this.Delay2Do(0.2f, () => GameEntry.Co.RunCoroutine(TickColony(), GameEntry.Co.GenerateUniqueKey("co"), false, "AI"));
        if (!GuideProgress.IsBeginnerFinished || GameEntry.Data.IsPassGuide)
            SeedSleepers();
        ResumeSearch();
        NPC spare = GameEntry.Pool.CreateObj<NPC>(NPC.Pool);
        spare.Init(WarmUpId, 0, Vector3.Zero);
        spare.RecycleSelf();
    }

    /// <summary>The population cap: the beds of the finished tents and houses.</summary>
    public int GetMaxNpcCount()
    {
        int beds = 0;
        foreach (BuildBase build in GameEntry.Build.bedBuilds[BuildManager.Finished])
            beds += build.GetMaxInteractionNpcCount;
        return beds;
    }

    public int GetCurNpcCount() => RecordNPC.CurCount;

    public int GetUnAssignCount() => RecordNPC.CurUnAssignNpcCount;

    /// <summary>The survivors who have a workplace.</summary>
    public int GetInProcessCount() => RecordNPC.CurAssignNpcCount;

    public int GetUnableWorkCount() => GetNPCStateTypeOfCount(NPCStateType.Ill);

    /// <summary>The free beds; below zero when beds were lost.</summary>
    public int GetSuppotNpcCount() => GetMaxNpcCount() - GetCurNpcCount();

    public NPC? GetNPCByID(int id) => NPCMap.GetValueOrDefault(id);

    /// <summary>Whether a survivor who was on the map when the game was saved has yet to reappear.</summary>
    public bool IsAwaitingRespawn(int id) => _awaitingRespawn.Contains(id);

    /// <summary>A new survivor steps off the train, if there is a bed for one.</summary>
    public void CreateNpc()
    {
        if (GetSuppotNpcCount() <= 0)
            return;
        int id = NPCID++;
        Vector3 platform = GameEntry.Build.Icebreaker.GetItPoint_Interaction()!.Position;
        RecordNPC.AddRecord(id, 0, platform);
        Spawn(id, 0, platform);
        GameEntry.Event.Send(EventID.NpcNumChange);
        GameEntry.Event.Send(EventID.NewNpcCome);
    }

    /// <summary>Puts a recorded survivor on the map.</summary>
    public NPC? CreateNpc(int id, int houseID, Vector3 position, bool checkData)
    {
        if (checkData && !RecordNPC.TryGetRecord(id, out _))
        {
            Log.Error($"AIManager=>CreateNpc 发生错误，数据没有保存Id：{id} 的记录");
            return null;
        }
        if (NPCMap.ContainsKey(id))
        {
            Log.Error($"AIManager=>CreateNpc 发生错误，场景上已经存在该NPC Id：{id} 的记录");
            SpecialRemoveNpc(id);
            return null;
        }
        NPC npc = Spawn(id, houseID, position);
        RecordNPC.UpdateRecord(id, BuildingID.None, 0);
        return npc;
    }

    /// <summary>Takes a survivor off the map and records the building that it has entered.</summary>
    public void ColletNpc(NPC npc, BuildingID b_ID, int InteractionID)
    {
        Delist(npc);
        RecordNPC.UpdateRecord(npc.ID, b_ID, InteractionID);
        npc.RecycleSelf();
    }

    /// <summary>Strikes a survivor off and leaves a grave; the death event is the caller's to send.</summary>
    public void DoDie(int id)
    {
        RecordNPC.RemoveRecord(id);
        GameEntry.Event.Send(EventID.NpcNumChange);
        CancleHero(id);
        if (GetNPCByID(id) is not { } npc)
        {
            Log.Error($"AIManager:GetNPCByID 找不到相应ID为:{id}的NPC");
            return;
        }
        Smoke.Puff(npc.Node.Position);
        GameEntry.Pool.CreateObj<Tombstone>(nameof(Tombstone)).Init(npc.Node.Position);
        npc.RecycleSelf();
        Delist(npc);
    }

    /// <summary>Removes a survivor without counting a death.</summary>
    public void RemoveNpc(int id)
    {
        if (NPCMap.ContainsKey(id))
            DoDie(id);
        else
            RecordNPC.RemoveRecord(id);
    }

    /// <summary>Removes a survivor who has left the colony, counting it as dead of exhaustion or hunger.</summary>
    public void SpecialRemoveNpc(int id)
    {
        RemoveNpc(id);
        GameEntry.Event.Send(EventID.NpcDead, id, World.Random.Range(DeathCause.Exhaustion, DeathCause.Hunger + 1));
    }

    public void OnDay() => StartRoutine(ReleaseSleepers());

    /// <summary>Lets those who hid in bed during a raid out.</summary>
    public void FireFinish() => StartRoutine(ReleaseSleepers());

    public void OnNight()
    {
        foreach (BuildBase build in Finished(
            BuildingID.医务所, BuildingID.机枪塔, BuildingID.枪塔, BuildingID.炮塔, BuildingID.火塔, BuildingID.帐篷, BuildingID.房屋))
        {
            build.ChangeDay(false);
        }
    }

    /// <summary>The first lumberjack or quarry worker within a radius: the prey of beasts.</summary>
    public NPC? FindNPCByRadius(Vector3 position, float radius)
    {
        foreach (NPC npc in NPCMap_List)
        {
            bool isNear = Vector3.Distance(npc.Node.Position, position) < radius;
            if (isNear && npc.CurJob is NPCJobType.WoodAction or NPCJobType.StoneMineAction)
                return npc;
        }
        return null;
    }

    /// <summary>Frightens the survivors near a raider.</summary>
    public void DoScare(Vector3 position)
    {
        foreach (NPC npc in NPCMap_List)
        {
            if (!npc.IsScare && Vector3.DistanceSquared(npc.Node.Position, position) <= ScareRangeSquared && npc.CanScare)
                npc.IsScare = true;
        }
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        switch (eventID)
        {
            case EventID.BuildDestroy: DestroyBuild((int)param[1]); break;
            case EventID.BuildDelete: DeleteBuild((int)param[0]); break;
            case EventID.NpcCall: NpcCall((int)param[0]); break;
            case EventID.NpcDead: RecordDie.AddRecord((int)param[1]); break;
            case EventID.FireFinish: FireFinish(); break;
            case EventID.AIDead: OnUnitDead((int)param[0]); break;
        }
    }

    /// <summary>The finished buildings of some kinds as they stand now, kind by kind.</summary>
    private static List<BuildBase> Finished(params ReadOnlySpan<BuildingID> kinds)
    {
        List<BuildBase> builds = [];
        foreach (BuildingID kind in kinds)
            builds.AddRange(GameEntry.Build.GetBuildsByB_ID(kind, false));
        return builds;
    }

    private static List<BuildBase> Beds() => Finished(BuildingID.帐篷, BuildingID.房屋);

    private static bool IsBed(BuildingID kind) => kind is BuildingID.帐篷 or BuildingID.房屋;

    private static IEnumerator ReleaseSleepers()
    {
        foreach (BuildBase build in Beds())
        {
            if (build is not BedBuild { Node.ActiveInScene: true } bed)
                continue;
            bed.ChangeDay(true);
            while (!bed.IsAllExit && bed.Node.ActiveInScene)
                yield return null;
        }
    }

    private NPC Spawn(int id, int houseID, Vector3 position)
    {
        _awaitingRespawn.Remove(id);
        NPC npc = GameEntry.Pool.CreateObj<NPC>(NPC.Pool);
        npc.Init(id, houseID, position);
        NPCMap.Add(id, npc);
        NPCMap_List.Add(npc);
        return npc;
    }

    private void Delist(NPC npc)
    {
        NPCMap.Remove(npc.ID);
        NPCMap_List.Remove(npc);
    }

    // The player may assign, dismiss or lose a survivor before its turn comes, so each record is read afresh.
    private IEnumerator RespawnSurvivors()
    {
        int[] outdoors = [.. Records.Where(record => record.curID == BuildingID.None).Select(record => record.key)];
        _awaitingRespawn.UnionWith(outdoors);
        foreach (int id in outdoors)
        {
            if (!_awaitingRespawn.Remove(id) || !RecordNPC.TryGetRecord(id, out RecordNPC_S record))
                continue;
            CreateNpc(id, record.houseKey, record.curPosition, true);
            yield return CoroutineManager.GetWaitSecStaggered(RespawnInterval);
        }
    }

    /// <summary>Fills every bed of a new game's tents with a survivor who waits there to be given work.</summary>
    private void SeedSleepers()
    {
        foreach (BuildBase tent in Finished(BuildingID.帐篷))
        {
            for (int bed = 0; bed < tent.GetMaxInteractionNpcCount; bed++)
            {
                int id = NPCID++;
                RecordNPC.AddRecord(id, 0, tent.GetItPoint_Interaction()!.Position);
                RecordNPC.UpdateRecord(id, BuildingID.帐篷, tent.HouseID);
                RecordRoomNpc_Interaction.AddRecord(id, tent.HouseID);
            }
        }
    }
}
