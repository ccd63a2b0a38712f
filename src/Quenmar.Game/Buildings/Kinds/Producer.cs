namespace Quenmar;

/// <summary>A building whose work slots each deliver an output at the end of every cycle.</summary>
/// <param name="output">Goes to the colony's counter if it is food, else to the building's own store.</param>
/// <param name="specialist">The hero who raises the output of their own slot.</param>
public abstract class Producer(ResourcesType output, HeroID specialist = HeroID.None) : BuildBase
{
    protected ResourcesType Output => output;
    protected bool IsStoreFull => IsFullRes(output);

    /// <summary>Whether a finished cycle shows its output over the building.</summary>
    protected virtual bool ShowsOutput => true;

    public override void FinishWork(int workIndex)
    {
        base.FinishWork(workIndex);
        int worker = ItWork_ID[workIndex];
        int amount = Yield(worker);
        OnCycleEnd(workIndex);
        Deliver(amount, worker);
    }

    public override float GetProduceCount() => PerMinute(AttributeResType.产量);

    /// <summary>The output of one cycle of this worker.</summary>
    protected virtual int Yield(int worker) => (int)((int)Attribute(AttributeResType.产量, isOne: true) * SkillOf(worker));

    /// <summary>Runs when a slot's cycle has ended, before its output is delivered.</summary>
    protected virtual void OnCycleEnd(int slot) { }

    /// <summary>1 for a plain worker, and more for the kind's hero.</summary>
    protected float SkillOf(int worker) =>
        specialist != HeroID.None && GameEntry.AI.IsHero(worker) ? 1 + GameEntry.Data.GetHeroData(specialist).CurValue : 1;

    protected float PerMinute(AttributeResType perCycle) => 60 / Attribute(AttributeResType.时间) * Attribute(perCycle);

    protected void Deliver(int amount, int worker)
    {
        if (output == ResourcesType.食物)
            GameEntry.Data.AddFood(amount);
        else
            AddResource(output, amount, true);

        ShowOutput((int)output - 1, amount, worker);
    }

    /// <summary>Pops the delivered amount up over the building, unless the slot was empty.</summary>
    protected virtual void ShowOutput(int icon, int amount, int worker)
    {
        if (worker != 0 && ShowsOutput)
            tip.ShowNpcRes(icon, amount);
    }
}
