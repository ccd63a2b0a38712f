namespace Quenmar;

/// <summary>The quarry, which stores the stone that its workers break.</summary>
public class Quarry() : GatheringCamp(ResourcesType.石矿)
{
    protected override string AttackedEffect => "TX_Pr_QuarryAttacked";

    public override void RefreshResModle()
    {
        if (Level >= 2)
            PlayLevelEffect("TX_Pr_Quarry");
    }

    public void AddEvent() => SetClipEvents("An_jinshuwajueji", new(0, "ShowMetal", 1), new(4.4f, "HideMetal", 2));
}
