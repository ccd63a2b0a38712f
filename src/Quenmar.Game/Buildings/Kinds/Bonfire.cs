using System.Collections;

namespace Quenmar;

/// <summary>The colony's centre, which burns wood and ice and whose range shrinks with every minute that it is out.</summary>
public sealed class Bonfire : BuildBase
{
    private const int LastSmallLevel = 4;

    /// <summary>A new game's bonfire has been out for so long that it has no range.</summary>
    private const int NewGameLackTime = 600;

    private const string FlameEffect = "TX_Pr_Bonfire";

    // What the main screen's banner is told to ask for.
    private const int WoodCode = 0, IceCode = 1, NothingCode = 3;

    /// <summary>Marks a free spot beside the bonfire.</summary>
    public Node? boxPos;

    /// <summary>Where stokers drop their wood.</summary>
    public Node mutoPos = null!;

    /// <summary>The figures that act out the temperature and mood guides.</summary>
    public Node? FakeTemperatureGuideNPC, FakeMoodGuideNPC;

    /// <summary>The volume of the bonfire's range, 1 across before it is scaled.</summary>
    public Node BonfireRange = null!;

    /// <summary>The supply bars.</summary>
    public HeadTips_Build tipsWood = null!, tipsIceCube = null!;

    // Fractions of a unit that have burnt but not yet left the store.
    private float burnCount, iceBurnCount;

    private List<SelfRotator> selfRotators = [];
    private string? CoroutineKeyOne;
    private int counter;
    private bool IsRadiusZero;

    /// <summary>Whether the flame is showing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether the flame has been put out.</summary>
    public bool IsStoping { get; private set; }

    /// <summary>For how many burning ticks the fire has been out.</summary>
    public int LackTime
    {
        get => Save.GetInt(UserData.LackTime, 0);
        set => Save.SetInt(UserData.LackTime, value);
    }

    /// <summary>The share of its range that the bonfire still has.</summary>
    public float CurOxyRate => Burning.RangeShare(LackTime);

    /// <summary>The range that the level allows.</summary>
    public float CurRealRadius => b_Data.OxygenRange[Level - 1];

    public float CurRadius => CurRealRadius * CurOxyRate;

    /// <summary>A minute's wood.</summary>
    public int BurnMin => Burning.MinuteOf(GetConsumeCount());

    /// <summary>A minute's ice.</summary>
    public int IceBurnMin => Burning.MinuteOf(GetConsumeIceCount());

    /// <summary>Wood only counts once the beginner guide is over.</summary>
    public bool IsLackWood => GuideProgress.IsBeginnerFinished && Wood < BurnMin;

    public bool IsLackIceCube => Ice < IceBurnMin;

    /// <summary>Whether less than a minute of either fuel is left.</summary>
    public bool IsLackResOxy => IsLackWood || IsLackIceCube;

    /// <summary>
    /// The minutes of either fuel below which the stokers set out. A night burns more than a minute's fuel while they sleep,
    /// and a walk to the store takes a while, so they must not wait until the last minute or the fire dies with the colony's
    /// stores full.
    /// </summary>
    public const int StokersReserveMinutes = 3;

    /// <summary>Whether the stokers should bring wood: less than their reserve is left. Wood only counts once the beginner guide is over.</summary>
    public bool NeedsWood => GuideProgress.IsBeginnerFinished && Wood < StokersReserveMinutes * BurnMin;

    /// <summary>Whether the stokers should bring ice: less than their reserve is left.</summary>
    public bool NeedsIce => Ice < StokersReserveMinutes * IceBurnMin;

    /// <summary>Whether the stokers should bring either fuel.</summary>
    public bool NeedsFuel => NeedsWood || NeedsIce;

    /// <summary>Whether the fire is out for want of either fuel.</summary>
    public bool IsTempRes => (GuideProgress.IsBeginnerFinished && Wood <= 0) || Ice <= 0;

    protected override string AttackedEffect => Level > LastSmallLevel ? "TX_Pr_BonfireAttacked2" : "TX_Pr_BonfireAttacked1";

    private int Wood => GetResourcesCount(ResourcesType.木材);
    private int Ice => GetResourcesCount(ResourcesType.冰);

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        selfRotators = Node.GetAllInChildren<SelfRotator>();
        selfRotators.ForEach(rotator => rotator.Init());
        burnCount = iceBurnCount = 0;
        CoroutineKeyOne ??= GameEntry.Co.GenerateUniqueKey("co");
        GameEntry.Co.RunCoroutine(StartBurnRes(), CoroutineKeyOne, false, nameof(Bonfire), null);
        if (!GuideProgress.IsBeginnerFinished)
            LackTime = NewGameLackTime;
    }

    public override void RefreshModel()
    {
        base.RefreshModel();
        if (!IsUnlock)
            return;

        BonfireRange.LocalScale = new Vector3(CurRealRadius);
        PutAtTipPose(tipsIceCube);
        PutAtTipPose(tipsWood);

        // Each level has a flame of its own.
        if (!IsPlaying)
            return;
        effects.StopVFX(FlameEffect + (Level - 1));
        PlayLevelEffect(FlameEffect);
    }

    public override void UpdateResTip()
    {
        if (!canReceiveEvent)
            return;

        GameEntry.Event.Send(EventID.RefreshBonfireResInfo, IsLackResOxy, IsLackWood ? WoodCode : IsLackIceCube ? IceCode : NothingCode);
        tipsWood.ShowInfoProgress(IsLackWood ? (float)Wood / BurnMin : 1);
        tipsIceCube.ShowInfoProgress(IsLackIceCube ? (float)Ice / IceBurnMin : 1);
    }

    /// <summary>Wood per second.</summary>
    public override float GetConsumeCount() => Attribute(AttributeResType.消耗);

    /// <summary>Ice per second.</summary>
    public float GetConsumeIceCount() => Attribute(AttributeResType.篝火消耗冰块);

    public IEnumerator StartBurnRes()
    {
        while (true)
        {
            yield return CoroutineManager.Staggered(1);
            BurnRes();
            if (counter++ % 2 == 0)
                StartChangeVFX();
        }
    }

    /// <summary>One burning tick.</summary>
    public void BurnRes()
    {
        if (IsTempRes)
        {
            LackTime++;
            if (IsRadiusZero)
                return;
            IsRadiusZero = CurRadius <= 0;
        }
        else
        {
            LackTime = 0;
            IsRadiusZero = false;
            if (GuideProgress.IsBeginnerFinished)
                Burning.Tick(this, ResourcesType.木材, GetConsumeCount(), ref burnCount);
            Burning.Tick(this, ResourcesType.冰, GetConsumeIceCount(), ref iceBurnCount);
        }

        GameEntry.Map.ChangeSky(CurRadius);
    }

    /// <summary>Brings the flame and the moving parts into line with whether the fire burns.</summary>
    public void StartChangeVFX()
    {
        bool burns = !IsTempRes && !IsDestroy;
        if (burns && !IsPlaying)
        {
            selfRotators.ForEach(rotator => rotator.StartRotate());
            PlayLevelEffect(FlameEffect);
        }
        else if (!burns && !IsStoping)
        {
            selfRotators.ForEach(rotator => rotator.StopRotate());
            effects.StopVFX(FlameEffect + Level);
        }

        (IsPlaying, IsStoping) = (burns, !burns);
    }
}
