namespace Quenmar;

/// <summary>The doctor, who walks to the clinic and works inside it until nightfall.</summary>
public sealed class DoctorAction : JobAction
{
    public override void GoBuild()
    {
        WalkTo(Workplace.GetItPoint_Interaction()!.Position);
        HurryIfNew();
    }

    public override void DoBuild()
    {
        PuffOnFirstArrival();
        ReportForWork();
        Workplace.DoWork(npc);
    }
}
