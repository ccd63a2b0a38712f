using System.Collections;

namespace Quenmar;

/// <summary>The clinic, where each doctor inside cures one patient in every treatment cycle.</summary>
public class MedicalClinic : BuildBase
{
    /// <summary>The slot whose saved seconds are the progress of the treatment.</summary>
    private const int TreatmentSlot = 1;

    /// <summary>Whether a discharged patient is also rid of the illness.</summary>
    protected virtual bool Cures => true;

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        StopAllRoutines();
        StartRoutine(Treat());
    }

    /// <summary>One second of treatment, if there is a doctor and a patient.</summary>
    public override void AddWorkTime()
    {
        if (GetCurWorkNpc.Count == 0 || GetCurInteractionNpc.Count == 0)
        {
            tip.ShowIllProgress(0);
            return;
        }

        AddWorkTime(TreatmentSlot, 1);
        tip.ShowIllProgress(GetWorkRate(TreatmentSlot));
    }

    public override void FinishWork(int workIndex)
    {
        base.FinishWork(workIndex);
        for (int doctors = GetCurWorkNpc.Count; doctors > 0 && RecordRoomNpc_Interaction.TryRemoveFirst(HouseID, out int id); doctors--)
        {
            if (!RecordNPC.GetRecord(id, out RecordNPC_S record))
            {
                Log.Error("HospitalBuild=> FinishWork 发生错误");
                continue;
            }

            if (Cures)
                Cure(id);
            GameEntry.AI.CreateNpc(id, record.houseKey, GetItPoint_Interaction().Position, true);
        }
    }

    /// <summary>At dusk the doctors come out; the patients stay.</summary>
    public override void ChangeDay(bool day)
    {
        if (day)
            return;

        int[] doctors = GetCurWorkNpc.ToArray();
        RecordRoomNpc_Work.RemoveAll(HouseID);
        foreach (int id in doctors)
        {
            if (TryGetDoctor(id, "DoHunger", out RecordNPC_S record))
                PutBackOnMap(record);
        }
    }

    public override void UnAssignNpc(int id)
    {
        if (RemoveNPC_Work(id) && TryGetDoctor(id, nameof(UnAssignNpc), out RecordNPC_S record) && record.curID == BuildingID.医务所)
        {
            PutBackOnMap(record);
        }
    }

    public override void DoNpcState()
    {
        foreach (int id in GetCurWorkNpc)
        {
            if (TryGetDoctor(id, "DoHunger", out _))
                GameEntry.AI.IsHunger(id);
        }
    }

    /// <summary>The patients are lost with the clinic.</summary>
    public override void DoDelete()
    {
        RecordNPC.RemoveRecords([.. GetCurInteractionNpc]);
        base.DoDelete();
    }

    /// <summary>Doctors stay at their post until dusk, hungry or not.</summary>
    public bool CanOutToEat(int npcID) => false;

    private void Cure(int id)
    {
        string illTime = UserData.IllTime + id;
        Save.SetBool(UserData.IsIll + id, false);
        Save.SetFloat(illTime, Math.Max(0, Save.GetFloat(illTime, 0) - b_Data.ProvideValue));
    }

    private bool TryGetDoctor(int id, string operation, out RecordNPC_S record)
    {
        if (RecordNPC.GetRecord(id, out record))
            return true;

        Log.Error($"HospitalBuild=>{operation} HouseID;{HouseID},NPCID:{id} 发生错误");
        return false;
    }

    private IEnumerator Treat()
    {
        while (true)
        {
            yield return CoroutineManager.GetWaitSecStaggered(1);
            AddWorkTime();
        }
    }
}
