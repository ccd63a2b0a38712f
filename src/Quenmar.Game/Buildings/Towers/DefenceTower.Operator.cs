namespace Quenmar;

// The operator, who leaves the map on arriving and is shown as a figure in the tower until night.
public abstract partial class DefenceTower
{
    private float _figureLift;

    /// <summary>The figures that stand for the operator, each with a child for every look.</summary>
    public Animator[] animator_Npc = [];

    protected bool HasOperator => GetCurWorkNpc.Count > 0;
    protected bool OperatorIsHero => HasOperator && b_Data.CanBeHero && GameEntry.AI.IsHero(GetCurWorkNpc[0]);

    /// <summary>The figure that acts.</summary>
    protected virtual Animator Figure => animator_Npc[0];

    protected virtual string IdleClip => "Idle";

    /// <summary>Whether the top level's model has its floor one unit higher.</summary>
    protected virtual bool StandsHigherAtTopLevel => false;

    /// <summary>The name under which a failed hand-over at nightfall is logged.</summary>
    protected virtual string NightfallLogName => nameof(ChangeDay);

    public override void RefreshModel()
    {
        base.RefreshModel();
        float lift = StandsHigherAtTopLevel && GameEntry.Build.IsMaxLevel(HouseID) ? 1f : 0f;
        foreach (Animator figure in animator_Npc)
            figure.Node.LocalPosition += Vector3.UnitY * (lift - _figureLift);
        _figureLift = lift;
    }

    public override void DoWork(NPC npc)
    {
        base.DoWork(npc);
        ShowOperator();
    }

    /// <summary>Sends the operators home at nightfall.</summary>
    public override void ChangeDay(bool day)
    {
        if (day)
            return;
        foreach (int id in GetCurWorkNpc.ToArray())
        {
            if (RecordNPC.GetRecord(id, out RecordNPC_S record))
                LetOut(record);
            else
                Log.Error($"ShootBuild=>{NightfallLogName} HouseID;{HouseID},NPCID:{id} 发生错误");
        }
        RecordRoomNpc_Work.RemoveAll(HouseID);
    }

    public override void UnAssignNpc(int id)
    {
        // Somebody who is on the way here, or has died, is not inside.
        if (!GetCurWorkNpc.Contains(id))
            return;
        RemoveNPC_Work(id);
        if (!RecordNPC.GetRecord(id, out RecordNPC_S record))
            ReportUnknownOperator($"ShootBuild=>UnAssignNpc HouseID;{HouseID},NPCID:{id} 发生错误");
        else if (record.curID == b_ID)
            LetOut(record);
    }

    protected virtual void ReportUnknownOperator(string message) => Log.Error(message);

    /// <summary>Strikes the pose between fights.</summary>
    protected virtual void PlayIdle()
    {
        if (HasOperator)
            Figure.Restart(IdleClip);
    }

    /// <summary>Shows, of a list with one model for each level, only that of the current level.</summary>
    protected void ShowLevelPart(Node[] parts)
    {
        for (int i = 0; i < parts.Length; i++)
            parts[i].SetActive(i == Level - 1);
    }

    private void ShowOperator()
    {
        ShowFigures(HasOperator);
        foreach (Animator figure in animator_Npc)
        {
            figure.Node.Descendant(b_Data.PrefabProfession)?.SetActive(!OperatorIsHero);
            if (b_Data.CanBeHero)
                figure.Node.Descendant(b_Data.HeroProfession)?.SetActive(OperatorIsHero);
        }
        PlayIdle();
    }

    private void ShowFigures(bool shown)
    {
        foreach (Animator figure in animator_Npc)
            figure.Node.SetActive(shown);
    }

    private void LetOut(RecordNPC_S record)
    {
        ShowFigures(false);
        GameEntry.AI.CreateNpc(record.key, record.houseKey, record.curPosition, false);
    }
}
