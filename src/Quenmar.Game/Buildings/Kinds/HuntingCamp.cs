namespace Quenmar;

/// <summary>The hunting camp, whose food comes by the catch instead of by the cycle.</summary>
public class HuntingCamp() : Producer(ResourcesType.食物, HeroID.高级猎手)
{
    /// <summary>A hunter brings in their prey.</summary>
    public void AddFood(int npcID) => Deliver(Yield(npcID), npcID);

    /// <summary>Puts the first survivor who is recorded as working inside back on the map.</summary>
    public void CreateNpc()
    {
        if (!RecordRoomNpc_Work.TryRemoveFirst(HouseID, out int id))
            return;

        if (RecordNPC.GetRecord(id, out RecordNPC_S record))
            GameEntry.AI.CreateNpc(id, record.houseKey, GetItPoint_Interaction().Position, true);
        else
            Log.Error("HuntBuild=> FinishWork 发生错误");
    }
}
