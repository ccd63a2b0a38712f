namespace Quenmar;

/// <summary>A producer that pays an input from the colony's stock, once and in full, for each cycle.</summary>
public abstract class Converter(ResourcesType input, ResourcesType output, HeroID specialist = HeroID.None)
    : Producer(output, specialist)
{
    protected ResourcesType Input => input;

    protected override int MissingInputIcon => HeadTips_Build.InputIcon(input);

    public override float GetConsumeCount() => PerMinute(AttributeResType.消耗);

    /// <summary>The input of one cycle of this worker.</summary>
    protected virtual int Cost(int worker) => (int)(SkillOf(worker) * Attribute(AttributeResType.消耗, isOne: true));

    protected override int Yield(int worker) => (int)(SkillOf(worker) * Attribute(AttributeResType.产量, isOne: true));

    protected override void OnCycleEnd(int slot) => SetPayAddWork(slot, false);

    /// <summary>Pays for the slot's cycle unless that is done, and tells whether the slot may work.</summary>
    protected bool TryPay(int slot)
    {
        if (IsStoreFull)
            return false;
        if (IsPayAddWork(slot))
            return true;

        int cost = Cost(ItWork_ID[slot]);
        if (GameEntry.Build.GetResCount(input) < cost)
            return false;

        SetPayAddWork(slot, true);
        GameEntry.Build.UseRes(input, cost);
        return true;
    }
}
