namespace Quenmar;

// The fixed places of the fishery and the iron mine, and the marks that show them while one is being placed.
public sealed partial class MapManager
{
    /// <summary>The lower-left cell of the place where a fishery is first offered.</summary>
    public static readonly Vector3 FisheryStart = new(7, 0, 28);

    /// <summary>The centre cells of the other places where a fishery may stand.</summary>
    public static readonly IReadOnlyList<Vector3> FisheryPos =
        [new(9, 0, 26), new(8, 0, 26), new(4, 0, 25), new(3, 0, 25), new(2, 0, 25)];

    /// <summary>Marks all the places where a fishery may stand.</summary>
    public Node fisheryMarks = null!;

    /// <summary>Marks a dig site around its own position.</summary>
    public Node digSiteMark = null!;

    /// <summary>The lower-left cell of the one place where the previewed iron mine may stand.</summary>
    private Vector3 OwnDigSite => curBuildType == BuildType.Move ? Build.GetStartByWorld(originPos, curSize) : Build.NextDigSite();

    private void MarkFixedSites()
    {
        fisheryMarks.SetActive(curB_ID == BuildingID.渔场);
        digSiteMark.SetActive(curB_ID == BuildingID.铁矿场);
        if (digSiteMark.ActiveSelf)
            digSiteMark.Position = GetWorldPosBy_Start(OwnDigSite, curSize);
    }
}
