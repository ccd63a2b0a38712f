namespace Quenmar;

/// <summary>A hero or an enemy on the battlefield of a fight level. This part is its strength and its life.</summary>
public sealed partial class FightSenceNpcItem : PoolObj
{
    public const int MonsterBar = 0;
    public const int HeroBar = 1;

    private const float HitPointsPerAttack = 10f;
    private const float LeastLuck = 0.9f;
    private const float MostLuck = 1.1f;

    /// <summary>The hit-point bars of the two sides, each inside its frame.</summary>
    public Image[] imgBloods = [];

    /// <summary>The sparks that fly for as long as it fights.</summary>
    public UiEffect TX_Pr_LevelHitEffect = null!;

    public Figure Body = null!;

    private float _luck;

    /// <summary>The hit points.</summary>
    public float BloodVolume { get; private set; }

    public float AttackValue { get; private set; }

    /// <summary>A hero's slot, or an enemy's place in its level's list.</summary>
    public int Index { get; private set; }

    /// <summary>Which of the bars it uses, and so which side it is on.</summary>
    public int bloodIndex { get; private set; }

    public float MaxBloodVolume => HitPointsPerAttack * AttackValue;
    public bool IsDead => BloodVolume <= 0f;

    private Animator Animator => Body.Model!.Get<Animator>()!;

    public void Init(string animationName, float attackValue, int index, int bar)
    {
        (_luck, Index, bloodIndex) = (World.Random.Range(LeastLuck, MostLuck), index, bar);
        SetPower(attackValue);
        foreach (Image blood in imgBloods)
            blood.Parent!.SetActive(false);
        Animator.Speed = 0f;
        Animator.Restart(animationName);
        TakeStand();
    }

    /// <summary>Sets its attack and its full hit points from a power, with the luck that it was placed with.</summary>
    public void SetPower(float power)
    {
        AttackValue = power * _luck;
        BloodVolume = MaxBloodVolume;
    }

    public void StartFight()
    {
        ShowNpcHp(1f, true);
        TX_Pr_LevelHitEffect.Play();
        Animator.Speed = 1f;
        Animator.Time = MomentOfBlow;
    }

    public void StopFire()
    {
        TX_Pr_LevelHitEffect.Stop();
        Animator.Speed = 0f;
        Animator.Rewind();
    }

    public void ShowNpcHp(float rate, bool shown)
    {
        imgBloods[bloodIndex].FillAmount = shown ? rate : 0f;
        imgBloods[bloodIndex].Parent!.SetActive(shown);
    }

    public void Strike(FightSenceNpcItem target)
    {
        ShowBlow(target);
        target.GetHurt(AttackValue);
    }

    public void GetHurt(float damage)
    {
        BloodVolume -= damage;
        if (!IsDead)
        {
            ShowNpcHp(BloodVolume / MaxBloodVolume, true);
            ShowWound(damage);
            return;
        }
        GameEntry.Audio.PlaySound(Sounds.Die);
        GameEntry.Pool.CreateObj<UITombstone>(nameof(UITombstone), Node.Parent).Init(Node.Position);
        RecycleSelf();
    }

    public override void OnRecycle()
    {
        ShowNpcHp(0f, false);
        TX_Pr_LevelHitEffect.Stop();
        EndMotions();
    }
}
