namespace Quenmar;

/// <summary>The lumber camp, whose store is the colony's wood.</summary>
public class LoggingCamp() : GatheringCamp(ResourcesType.木材)
{
    private const string SawdustEffect = "TX_Pr_NianTu";

    /// <summary>For each level, a group of log piles of which a fuller store shows more.</summary>
    public Node[] MutoObj = [];

    /// <summary>The staff's chopping power by the minute, in hundreds.</summary>
    public float GetCollectValue => Attribute(AttributeResType.砍伐能力) * 60 / 100 * GameEntry.AI.GetNpcIDByHouseID(HouseID).Count;

    protected override string AttackedEffect => "TX_Pr_LogginAttacked";

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        if (IsUnlock)
            effects.PlayVFX(SawdustEffect);
    }

    public override void FinishUnlock()
    {
        base.FinishUnlock();
        effects.PlayVFX(SawdustEffect);
    }

    public override void RefreshResModle()
    {
        ShowOnly(MutoObj, Level - 1);
        if (Level < 1)
            return;

        int lastPile = GetCurResRate(ResourcesType.木材) switch { > 0.8f => 4, > 0.6f => 3, > 0.4f => 2, > 0 => 1, _ => 0 };
        IReadOnlyList<Node> piles = MutoObj[Level - 1].Children;
        for (int pile = 0; pile < piles.Count; pile++)
        {
            piles[pile].SetActive(pile <= lastPile);
        }
    }

    public void AddEvent() => SetClipEvents("An_nituchang", new(0, "HideClay", 1), new(3, "ShowClay", 2), new(5.1f, "HideClay", 3));
}
