namespace Quenmar;

/// <summary>A sheet about the colony's buildings, which slides up with their sound.</summary>
public abstract class BuildingSheet : UISheet
{
    protected static BuildManager Build => GameEntry.Build;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        GameEntry.Audio.PlaySound(Sounds.BuildAppear);
    }
}
