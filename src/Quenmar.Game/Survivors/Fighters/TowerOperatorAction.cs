namespace Quenmar;

/// <summary>The job of walking to a defence tower, which then takes the survivor in and shoots with them.</summary>
public abstract class TowerOperatorAction : JobAction
{
    protected override bool LogsUnknownConditions => true;

    public override void GoBuild()
    {
        WalkTo(Workplace.GetItPoint_Interaction()!.Position);
        HurryIfNew();
    }

    public override void DoBuild()
    {
        PuffOnFirstArrival();
        ReportForWork();
        onInteraction = false;
        Workplace.DoWork(npc);
    }
}
