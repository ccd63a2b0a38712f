namespace Quenmar;

/// <summary>The player's hand on the map: taps on buildings and chests, the placement preview, and the look of day and night.</summary>
public sealed partial class MapManager : Manager<MapManager>, IUpdate
{
    private const float TapSlack = 400;
    private const float OpenCameraSize = 50;
    private const float GroundRayLength = 1000;
    /// <summary>From a tapped building to where the camera goes, so that the building shows above its panel.</summary>
    public Vector3 buildOpenOffset;

    /// <summary>Added to the point of the ground under the pointer.</summary>
    public Vector3 handOffset;

    public AnimatorClipLengthMultiMap? clipLengthMap;

    /// <summary>Shows a rounded line on the map for whoever asks it to.</summary>
    public BezierSmoother? bezierSmoother;

    /// <summary>Whether the pointer went down on the preview or the flag, and is dragging it.</summary>
    public bool isDownOn;

    private readonly List<RaycastHit> _hits = [];
    private LayerBase? _curSelect;
    private SupplyBox? _curSelectBox;
    private bool _isHitLevel;
    private Vector3 _clickPos;

    private Ray PointerRay => World.MainCamera!.ScreenRay(World.Input.PointerPosition);

    /// <summary>The pointer as taps measure it: read as a world point and projected, so the slack follows the zoom.</summary>
    private Vector3 ProjectedPointer => World.MainCamera!.WorldToScreen(new Vector3(World.Input.PointerPosition, 0));

    public void LateInit()
    {
        IsBuild = false;
        curBuildType = BuildType.None;
    }

    public void Update()
    {
        InputState input = World.Input;
        if (isDownOn)
            HoldCameraStill();
        if (isDownOn && IsBuild)
            SetPositon();
        if (input.PointerPressed && !input.IsPointerOverUi)
            OnPress();
        if (input.PointerReleased)
            OnRelease();
    }

    /// <summary>The point of the ground under the pointer.</summary>
    public bool GetHitPoint(out Vector3 hitPoint)
    {
        bool found = World.Physics.Raycast(PointerRay, out RaycastHit hit, GroundRayLength, Layers.Mask(Layers.Ground));
        hitPoint = found ? (hit.Point + handOffset).Flat() : Vector3.Zero;
        return found;
    }

    public void OpenFightLevel() => TrainGates.OpenOrRefuse<UIFightLevel>(TrainGates.FightLevels);

    protected override void OnSingletonInit()
    {
        clipLengthMap = World.Assets.Load<AnimatorClipLengthMultiMap>(AnimatorClipLengthMultiMap.AssetName);
        if (clipLengthMap is null)
        {
            Log.Error("AnimatorClipLengthMultiMap 加载失败！");
            return;
        }

        foreach (AnimatorClipLengthMultiMap.ControllerMap entry in clipLengthMap.controllers)
        {
            Log.Info($"AnimatorClipLengthMultiMap 内部包含状态: {entry}");
        }
    }

    private static void Tap(BuildBase build, Vector3 cameraOffset)
    {
        if (build.b_Data.ClickedAudioSource != "")
            GameEntry.Audio.PlaySound(build.b_Data.ClickedAudioSource);
        if (build.IsDestroy)
        {
            GameEntry.Tips.ShowTips("建筑已经被摧毁掉");
            return;
        }

        int houseID = build.HouseID;
        GameEntry.Camera.Move2Pos(build.Node.Position + cameraOffset, OpenCameraSize, () =>
        {
            // Something else may have taken the screen while the camera was on its way.
            if (GameEntry.UI.IsMapInFront)
                GameEntry.Build.GetBuildByHouseID(houseID, false)?.OpenPanel();
        });
    }

    private bool Hits(int layer) => World.Physics.RaycastAll(PointerRay, _hits, Layers.Mask(layer));

    private void OnPress()
    {
        _clickPos = ProjectedPointer;
        if (Hits(Layers.Chest))
        {
            _curSelectBox = _hits.Select(hit => hit.Collider.Node.GetInParent<SupplyBox>()).FirstOrDefault(box => box is not null);
        }
        else if (Hits(Layers.Drag))
        {
            BeginDrag();
        }
        else if (!Hits(Layers.Beast))
        {
            _isHitLevel = Hits(Layers.FightLevel);
            if (!_isHitLevel && Hits(Layers.Building) && _hits[0].Collider.Node.Get<LayerBase>() is { } pressed)
                PressBuilding(pressed);
        }
    }

    private void PressBuilding(LayerBase pressed)
    {
        if (curBuild is null && flag is null)
            _curSelect = pressed;
        else if (pressed.build == curBuild)
            BeginDrag();
    }

    private void OnRelease()
    {
        EndDrag();
        bool isTap = Vector3.Distance(ProjectedPointer, _clickPos) <= TapSlack;
        (LayerBase? building, SupplyBox? chest, bool isLevel) = (_curSelect, _curSelectBox, _isHitLevel);
        (_curSelect, _curSelectBox, _isHitLevel, _clickPos) = (null, null, false, Vector3.Zero);
        if (!isTap || GameEntry.IsInGuide)
            return;

        if (building is { IsLive: true })
            Tap(building.build, buildOpenOffset);
        if (chest is { IsLive: true })
            GameEntry.Build.CollectMapBox(chest);
        if (isLevel)
            OpenFightLevel();
    }
}
