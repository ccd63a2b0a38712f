namespace Quenmar;

// The preview of a building that is being placed or moved, and the marker of a gathering flag.
public sealed partial class MapManager
{
    private const float PlaceCameraSize = 40;

    private static readonly Vector3 PreviewCameraShift = new(-8, 0, 0);

    /// <summary>From the preview to where the camera goes while placing.</summary>
    public Vector3 buildOffset;

    public BuildingID curB_ID;
    public BuildType curBuildType;

    /// <summary>The preview.</summary>
    public BuildBase? curBuild;

    public Cells? cells;
    public Flag? flag;
    public Footprint curSize;
    public int rotateIndex;

    /// <summary>Whether the preview may be confirmed where it is.</summary>
    public bool canSet;

    /// <summary>The building that is being moved or whose flag is being set; 0 for a new one.</summary>
    public int curHouseID;

    /// <summary>Where the building stood when its move began.</summary>
    public Vector3 originPos;

    /// <summary>The preview's lower-left cell and its centre cell.</summary>
    public Vector3 startPos, centrePos;

    /// <summary>Whether a building or a flag is being placed, whether or not the camera has reached it yet.</summary>
    public bool IsPlacing => curBuild is not null || flag is not null;

    /// <summary>Whether a building is being placed or moved: from the choice of it until its tick or its cancel.</summary>
    public bool IsPlacingBuilding => curBuild is not null;

    /// <summary>Whether the pointer can drag the preview or the flag.</summary>
    public bool IsBuild { get; set; }

    private static BuildManager Build => GameEntry.Build;

    /// <summary>Sends the camera to where it watches something being placed at this position.</summary>
    public void LookAtSite(Vector3 position, Action? onReach) =>
        GameEntry.Camera.Move2Pos(position + buildOffset + PreviewCameraShift, PlaceCameraSize, onReach);

    /// <summary>Starts placing a new building.</summary>
    /// <param name="b_ID">Its kind.</param>
    /// <param name="houseID">The index of the level model to show.</param>
    public void EnableBuild(BuildingID b_ID, int houseID = 0)
    {
        CancelPlacement();
        SetBuild(b_ID, houseID, 0, Build.GetSetUpPos(b_ID, out Vector3 start) ? start : Vector3.Zero, BuildType.Build, 0);
    }

    /// <summary>Starts moving a building, which stays where it is until the move is confirmed.</summary>
    public void EnableMove(BuildBase buildBase)
    {
        CancelPlacement();
        if (!RecordBuild.GetRecord(buildBase.HouseID, out RecordBuild_S record))
            return;

        originPos = buildBase.Node.Position;
        Build.ChangeCellsOf(buildBase, false);
        SetBuild(buildBase.b_ID, buildBase.Level - 1, buildBase.HouseID, originPos, BuildType.Move, record.rotateIndex);
    }

    /// <summary>Starts setting a camp's gathering flag.</summary>
    public void EnableFlag(int houseID, Vector3 pos)
    {
        CancelPlacement();
        (curHouseID, curSize, canSet) = (houseID, Footprint.OneCell, true);
        flag = GameEntry.Pool.CreateObj<Flag>(Flag.Pool);
        flag.Node.Position = pos;
        GameEntry.Camera.Move2Pos(pos + buildOffset, PlaceCameraSize, OnCameraArrived);
    }

    /// <summary>Opens a preview: of a new building at a lower-left cell, or of a moved one at its position.</summary>
    public void SetBuild(BuildingID b_ID, int level, int houseID, Vector3 pos, BuildType buildType, int rotateIndex)
    {
        BuildingData row = GameEntry.Data.GetBuildingData(b_ID);
        (curHouseID, curB_ID, curBuildType, this.rotateIndex) = (houseID, b_ID, buildType, rotateIndex);
        curSize = Footprint.Of(row, rotateIndex);
        if (buildType == BuildType.Build)
        {
            pos = GetWorldPosBy_Start(b_ID switch { BuildingID.渔场 => FisheryStart, BuildingID.铁矿场 => OwnDigSite, _ => pos }, curSize);
        }

        SetPlacing(true);
        curBuild = GameEntry.Pool.CreateObj<BuildBase>(row.PrefabName, Build.tempRoot);
        curBuild.Place(pos, rotateIndex);
        curBuild.Init(level, buildType);
        LookAtSite(pos, OnCameraArrived);

        TestSpot();
        MarkFixedSites();
        cells = GameEntry.Pool.CreateObj<Cells>(Cells.Pool);
        cells.Init(curSize);
        cells.UpdateCell(startPos);
        isPlaySound = false;
    }

    /// <summary>Confirms the preview.</summary>
    public void DoYes()
    {
        if (curBuild is null)
            return;

        SetPlacing(false);
        Vector3 position = curBuild.Node.Position.Flat();
        if (curBuildType == BuildType.Move)
        {
            Build.MoveBuild(curHouseID, rotateIndex, position, curSize);
        }
        else
        {
            BuildBase build = Build.PutBuild(rotateIndex, Build.GetCentreByWorld(position), curB_ID);
            if (GameEntry.buildUnlock)
                Build.DoUnlock(build.HouseID);
            else
                GameEntry.Audio.PlaySound(Sounds.StarBuilding);
        }

        DoCancleBuild();
    }

    /// <summary>Cancels the flag or the preview; a building that was being moved gets its cells back.</summary>
    public void DoCancle()
    {
        if (flag is not null)
        {
            DoCancleFlag();
            return;
        }

        if (curBuildType == BuildType.Move && Build.GetBuildByHouseID(curHouseID) is { } moved)
            Build.ChangeCellsOf(moved, true);
        SetPlacing(false);
        DoCancleBuild();
    }

    /// <summary>Cancels whatever is being placed, if anything is.</summary>
    public void CancelPlacement()
    {
        if (flag is not null)
            DoCancleFlag();

        // Through the preview's widget, which gives a fishery's shore back.
        curBuild?.build_Tips.DoCancle();
    }

    /// <summary>Confirms the flag.</summary>
    public void DoFlag()
    {
        if (flag is not null)
            Build.GetBuildByHouseID(curHouseID)?.SetFlag(flag.Node.Position);
        DoCancleFlag();
    }

    /// <summary>Takes the flag's marker away.</summary>
    public void DoCancleFlag()
    {
        if (flag is null)
        {
            Log.Error("MapManager=>DoCancleFlag 发生错误");
            return;
        }

        flag.RecycleSelf();
        flag = null;
        EndPlacement();
    }

    /// <summary>Takes the preview and its overlay away.</summary>
    public void DoCancleBuild()
    {
        if (curBuild is null)
        {
            Log.Error("MapManager=>CancleSetBuild 发生错误");
            return;
        }

        curBuild.RecycleSelf();
        cells?.RecycleSelf();
        (curBuild, cells, curB_ID, curBuildType, rotateIndex) = (null, null, BuildingID.None, BuildType.None, 0);
        MarkFixedSites();
        EndPlacement();
    }

    public Vector3 GetWorldPos(Vector3 hitPoint) => Build.GetWorlByHitPoint(hitPoint, curSize);

    public Vector3 GetCentrePos(Vector3 hitPoint) => Build.GetCentreByHitPoint(hitPoint);

    public Vector3 GetStartPos() => Build.GetStartByWorld(curBuild!.Node.Position, curSize);

    public Vector3 GetWorldPosBy_Start(Vector3 pos, Footprint size) => Build.GetWorldStart(pos, size);

    public bool IsEmptyCell() => Build.IsEmptyCell(GetStartPos(), curSize);

    /// <summary>While a preview is open, taps pass through the placed buildings and the build button is gone.</summary>
    private static void SetPlacing(bool placing)
    {
        GameEntry.UI.GetUI<UIMain>()?.BtnBuild.SetActive(!placing);
        foreach (BuildBase build in Build.GetAllBuilds(true))
        {
            build.SetTappable(!placing);
        }
    }

    private void OnCameraArrived()
    {
        if (curBuild is null && flag is null)
            return;

        GameEntry.Camera.EnableAutoMove(true);
        IsBuild = true;
    }

    private void EndPlacement()
    {
        EndDrag();
        GameEntry.Camera.EnableAutoMove(false);
        (IsBuild, curHouseID, curSize) = (false, 0, default);
        originPos = startPos = centrePos = Vector3.Zero;
    }
}
