namespace Quenmar;

/// <summary>The earlier form of the <see cref="Bonfire"/>: an oxygen machine that burns wood for as long as it holds planks.</summary>
public sealed class OxygenBuild : BuildBase
{
    private const string RunningEffect = "TX_Pr_OxygenMachine";
    private const float BurnInterval = 1, EffectInterval = 0.2f;

    /// <summary>The fraction of a unit that has burnt but not yet left the store.</summary>
    private float burnCount;

    private bool _showsEffect;

    /// <summary>Marks a free spot beside the machine.</summary>
    public Node? boxPos;

    /// <summary>The seconds for which it has had no fuel.</summary>
    public int LackTime { get; private set; }

    /// <summary>The share of its range that it still has.</summary>
    public float CurOxyRate => Burning.RangeShare(LackTime);

    public float CurRadius => IsUnlock ? b_Data.OxygenRange[Level - 1] * CurOxyRate : 0;

    /// <summary>A minute's fuel.</summary>
    public int BurnMin => Burning.MinuteOf(GetConsumeCount());

    /// <summary>Whether a minute's fuel is left at most.</summary>
    public bool IsLackResOxy => BurnMin >= Planks;

    /// <summary>Whether it is out of fuel.</summary>
    public bool IsTempRes => Planks <= 0;

    private int Planks => GetResourcesCount(ResourcesType.木板);

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        (burnCount, LackTime, _showsEffect) = (0, 0, false);

        // Under the building's hash, so that they end when it is deleted and a second set-up doesn't double them.
        Timer.RegisterLimitOne(BurnInterval, isLooped: true, useRealTime: false, BurnRes, nameof(BurnRes), GetHashCode());
        Timer.RegisterLimitOne(EffectInterval, isLooped: true, useRealTime: false, CheckEffect, nameof(CheckEffect), GetHashCode());
    }

    /// <summary>Fuel per second.</summary>
    public override float GetConsumeCount() => Attribute(AttributeResType.消耗);

    /// <summary>One burning tick: the whole part of a second's consumption, more by night, with the night's fraction carried.</summary>
    public void BurnRes()
    {
        LackTime = IsTempRes ? LackTime + 1 : 0;
        if (!IsTempRes)
            Burning.Tick(this, ResourcesType.木材, (int)GetConsumeCount(), ref burnCount);
        GameEntry.Map.ChangeSky(CurRadius);
    }

    private void CheckEffect()
    {
        bool runs = !IsTempRes && !IsDestroy;
        if (runs && !_showsEffect)
            effects.PlayVFX(RunningEffect, contain: true);
        if (!runs)
            effects.StopVFX(RunningEffect, contain: true);
        _showsEffect = runs;
    }
}
