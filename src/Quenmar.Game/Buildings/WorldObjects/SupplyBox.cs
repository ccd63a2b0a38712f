using System.Collections;

namespace Quenmar;

/// <summary>A chest on the map, which hops now and then until it is collected.</summary>
public sealed class SupplyBox : PoolObj
{
    public const string Pool = nameof(SupplyBox);

    private const float HopSeconds = 0.633f, RestSeconds = 3;

    public BoxType type;

    /// <summary>The model of each type.</summary>
    public Node[] box = [];

    public Animator animator = null!;

    /// <summary>The sparkle.</summary>
    public ParticleEmitter? Tx;

    /// <summary>The raid that a reward chest was won in.</summary>
    public MonsterData? monsterData;

    /// <summary>The key under which a reward chest is saved until it is claimed, or 0 for a chest that isn't saved.</summary>
    public int recordKey;

    public void Init(BoxType type)
    {
        this.type = type;
        recordKey = 0;
        BuildBase.ShowOnly(box, (int)type);
        StartRoutine(StartLoopMove());
        if (type is BoxType.DefensePolice or BoxType.DefenseHunter)
            monsterData = GameEntry.AI.PreMonsterDara;
    }

    /// <summary>Vanishes and appears afresh at another spot.</summary>
    public void JumpTo(Vector3 spot)
    {
        Node.SetActive(false);
        Node.Position = spot;
        Node.SetActive(true);
        StartRoutine(StartLoopMove());
    }

    public IEnumerator StartLoopMove()
    {
        while (true)
        {
            animator.Restart("An_baoxiang");
            yield return CoroutineManager.GetWaitSecStaggered(HopSeconds);
            animator.Restart("Empty");
            yield return CoroutineManager.GetWaitSecStaggered(RestSeconds);
        }
    }

    /// <summary>Opens the chest's panel for a guide, as a tap would.</summary>
    public void GuideCollectMapBox()
    {
        if (Node.ActiveInScene)
            GameEntry.Build.CollectMapBox(this);
    }

    public override void OnRecycle()
    {
        StopAllRoutines();
        base.OnRecycle();
    }
}
