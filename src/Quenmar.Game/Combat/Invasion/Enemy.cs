namespace Quenmar;

/// <summary>A raider: it marches on the colony, attacks its building, turns on whoever strikes it, and leaves after a win.</summary>
public sealed partial class Enemy : Hostile, ITriggerListener
{
    private const float MarchSpeedFactor = 2f;
    private const float ScareInterval = 1f;
    private const float RangeCheckInterval = 0.2f;

    private int number;
    private string _hpKey = UserData.EnemyHp;
    private EnemyType curType;
    private BuildBase? curAttackBuild;
    private float RealMoveSpeed = 2.5f;

    /// <summary>The models of the two looks, police and bounty hunter, to which the lists below are parallel.</summary>
    public Node[] Modles = [];

    public string[] Walks = [];
    public string[] Idles = [];
    public string[] Attacks = [];
    public EnemyType[] EnemyTypes = [];

    /// <summary>What flashes on a hit.</summary>
    public Node[] skinnedMeshRenderers = [];

    /// <summary>Weapons that are only drawn to attack.</summary>
    public Node[] NeedHideWeapons = [];

    public Node hit = null!;

    public bool IsEnterBonfireRange { get; private set; }

    public override string Walk => Walks[CurNpcType];
    public override Vector3 AimPoint => hit.Position;

    protected override string AttackClip => Attacks[CurNpcType];

    /// <summary>Makes it raider <paramref name="number"/> of an invasion, with the figures of wave <paramref name="index"/>.</summary>
    public void Init(MonsterData m_Data, int index, int number, BuildBase build)
    {
        IsEnterBonfireRange = IsExit = false;
        CurNpcType = GameEntry.AI.GetInvadeType == InvadeType.Police ? 0 : 1;
        this.number = number;
        _hpKey = UserData.EnemyHp + number;
        CurHP = liveValue = m_Data.LifeValue[index];
        armorHp = armorValue = m_Data.AmorValue;
        curAttackValue = m_Data.AttackValue[index];
        curAttackInterval = m_Data.AttackSpeed[index];
        curAttackSpeed = curAttackInterval + GetAnimatorLength(AttackClip);
        curAttackRange = m_Data.AttackRange[index];
        RealMoveSpeed = m_Data.MoveSpeed[index];
        ChangeMoveSpeed(RealMoveSpeed * MarchSpeedFactor);
        curAttackBuild = build;
        Idle = Idles[CurNpcType];
        curType = EnemyTypes[CurNpcType];
        for (int look = 0; look < Modles.Length; look++)
            Modles[look].SetActive(look == CurNpcType);
        IsHunt = false;
        Go2Target();
        Repeat(TimeData.Enemy_Scare, ScareInterval, () => GameEntry.AI.DoScare(Node.Position));
    }

    /// <summary>Claims the raider or lets it go, whereupon it marches on.</summary>
    public override void SetHunt(bool value)
    {
        IsHunt = value;
        if (value)
            return;
        npc = null;
        if (GameEntry.AI.IsInComBat)
            Go2Target();
    }

    public void OnTriggerEnter(Collider volume)
    {
        if (volume.Node.Tag != Layers.IgnoreClickTag)
            return;
        IsEnterBonfireRange = true;
        ChangeMoveSpeed(RealMoveSpeed);
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            case EventID.AIDead when IsOpponentsDeath(param):
                player = null;
                Go2Target();
                break;
            case EventID.FireTimeout:
            case EventID.BuildDestroy when (bool)param[0]:
                DoExit();
                break;
            case EventID.BuildDestroy:
                TurnToBonfire();
                break;
        }
    }

    public override void OnRecycle()
    {
        Disengage();
        _tips.OnRecycle();
        base.OnRecycle();
    }

    private void TurnToBonfire()
    {
        curAttackBuild = GameEntry.Build.Bonfire;

        // A claimed raider stays where it is, and must not strike the bonfire from there.
        if (IsHunt && npc is null && player is null)
            DoCancleAttack();
        Go2Target();
    }

    private void Go2Target()
    {
        if (IsHunt || IsExit || !Node.ActiveInScene)
            return;
        (npc, player) = (null, null);
        DoCancleAttack();
        if (IsEnterBonfireRange)
            Go2Build();
        else
            SetPos(MapPoints.RaiderRally, PathRange.资源路径, Go2Build);
    }

    private void Go2Build()
    {
        if (curAttackBuild is null)
        {
            Log.Error("Enemy=>Go2Build 发生错误");
            return;
        }

        // A latecomer has missed the news that its camp is gone.
        if (curAttackBuild.IsDestroy || !curAttackBuild.Node.ActiveInScene)
            curAttackBuild = GameEntry.Build.Bonfire;
        Vector3 attackPoint = curAttackBuild.GetDestroyPos(number);
        if (curType != EnemyType.远程)
        {
            SetPos(attackPoint, PathRange.资源路径, StartAttack);
            return;
        }

        // A gunman opens fire only from within its range, even when it has walked all the way.
        SetPos(attackPoint, PathRange.资源路径, () => ShowWeapons(true));
        Repeat(TimeData.Enemy_CheckDistance, RangeCheckInterval, () => CheckDitance(attackPoint));
        CheckDitance(attackPoint);
    }

    /// <summary>Opens fire once the attack point is within range.</summary>
    private void CheckDitance(Vector3 attackPoint)
    {
        if (DistanceTo(attackPoint) > curAttackRange)
            return;
        StopMove();
        StartAttack();
    }

    private void DoExit()
    {
        IsExit = true;
        Disengage();
        SetPos(MapPoints.RaiderRally, PathRange.资源路径, () =>
        {
            Vector3 entry = MapPoints.RaiderEntry(World.Random.Range(1, MapPoints.RaiderEntries + 1));
            SetPos(entry, PathRange.资源路径, () => GameEntry.AI.ReduceEnemy(this));
        });
    }

    private void Disengage()
    {
        (npc, player) = (null, null);
        DoCancleAttack();
        Timer.CancelByHashValue(GetHashCode());
    }
}
