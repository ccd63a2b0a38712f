namespace Quenmar;

/// <summary>The winery, which presses wheat into wine.</summary>
public sealed class Winery() : ProcessingStation(ResourcesType.小麦, ResourcesType.酒)
{
    /// <summary>The presses of each level.</summary>
    public Node[] BuildingLvs = [];

    /// <summary>For each level, a group whose children are where the winemakers really stand.</summary>
    public Node[] RealWorkPos = [];

    /// <summary>The present level's press of each slot.</summary>
    public Animator[] Animators = [];

    public override void RefreshModel()
    {
        base.RefreshModel();
        foreach (Animator press in Animators)
        {
            press.Restart(GetCurAnimaName());
        }

        ShowOnly(BuildingLvs, Level - 1);
        if (Level >= 1)
            Animators = [.. BuildingLvs[Level - 1].GetAllInChildren<Animator>()];
        PlayLevelEffect("TX_Pr_Winery");
    }

    /// <summary>The name of the present level's stroke.</summary>
    public string GetCurAnimaName() => Level < 2 ? "Rolling1" : "Rolling2";

    /// <summary>Plays a stroke of the slot's press.</summary>
    public void PlayAnima(int index) => Animators[index].Restart(GetCurAnimaName());

    public Node? GetRealItPoint_Work(int index) => PointAt(RealWorkPos[Level - 1].Children, index);
}
