namespace Quenmar;

/// <summary>What every tower has, however it fires: an operator who stays inside until night, its figures, and heads that aim.</summary>
public abstract class MannedTower : BuildBase
{
    protected const string FinishEffect = "TX_Pr_BuildingFinish";

    private double _shotSoundEnds;

    /// <summary>The parts that turn to the target.</summary>
    public List<Node> heads = [];

    /// <summary>The figures that stand for the operator, each with a child for every look.</summary>
    public Animator[] animator_Npc = [];

    /// <summary>The name of the shot's sound.</summary>
    public string clip = "";

    /// <summary>What its shots have taken off raiders and beasts since it was set up: the measure of what it does.</summary>
    public float Harm { get; private set; }

    protected float defenseRange => b_Data.DefenseRange;

    /// <summary>The radius of a blast.</summary>
    protected float attackRange => b_Data.AttackRange;

    protected float attackValue => GameEntry.Build.GetAttributeValue_1(HouseID, AttributeResType.攻击力, false);

    /// <summary>The seconds between shots, as the panel shows them: with upgrades and the sharpshooter.</summary>
    protected float attackSpeed => GameEntry.Build.GetAttributeValue_1(HouseID, AttributeResType.攻击速度, false);

    protected bool HasOperator => GetCurWorkNpc.Count > 0;
    protected bool OperatorIsHero => HasOperator && b_Data.CanBeHero && GameEntry.AI.IsHero(GetCurWorkNpc[0]);

    /// <summary>The name under which a failed hand-over at nightfall is logged.</summary>
    protected virtual string NightfallLogName => nameof(ChangeDay);

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        Harm = 0f;
    }

    /// <summary>Counts what one of its shots took off where it hit.</summary>
    public void Credit(float harm) => Harm += harm;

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
        bool known = RecordNPC.GetRecord(id, out RecordNPC_S record);
        bool inside = known && record.curID == b_ID;
        if (inside || !ReleasesOnlyFromInside)
            RemoveNPC_Work(id);
        if (!known)
            ReportUnknownOperator($"ShootBuild=>UnAssignNpc HouseID;{HouseID},NPCID:{id} 发生错误");
        else if (inside)
            LetOut(record);
    }

    /// <summary>Whether a relieved survivor leaves the list only when its record has it inside a tower of this kind.</summary>
    protected virtual bool ReleasesOnlyFromInside => false;

    protected virtual void ReportUnknownOperator(string message) => Log.Error(message);

    /// <summary>Brings the figures into line with who is inside.</summary>
    protected abstract void ShowOperator();

    protected virtual void LetOut(RecordNPC_S record) => PutBackOnMap(record);

    protected virtual Enemy? FindTarget() => GameEntry.AI.GetEnemy(Node.Position, defenseRange, containHunt: true);

    protected void ShowFigures(bool shown)
    {
        foreach (Animator figure in animator_Npc)
            figure.Node.SetActive(shown);
    }

    /// <summary>Plays the shot's sound, unless the last one is still ringing.</summary>
    protected void PlayShotSound(bool always = false)
    {
        if (!always && World.Clock.RealTime < _shotSoundEnds)
            return;
        _shotSoundEnds = World.Clock.RealTime + (World.Assets.Load<SoundClip>(clip)?.Seconds ?? 0f);
        World.Audio.PlaySoundAt(clip, Node.Position);
    }

    protected void Aim(Vector3 point)
    {
        Vector3 direction = (point - Node.Position).Flat();
        if (direction.Length() < 1e-5f)
            return;
        foreach (Node head in heads)
            head.Rotation = Maths.LookRotation(direction);
    }
}
