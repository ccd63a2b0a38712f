namespace Quenmar;

/// <summary>Owns the world's camera, which the player drags and zooms and the game sends to show a place or follow a unit.</summary>
public sealed class CameraManager : Manager<CameraManager>, ILateUpdate
{
    private const float ZoomTime = 0.2f;
    private const float BillboardScale = 0.015f;
    private readonly Dictionary<string, MovePosition> posMap = [];
    private int _cullingMask;
    private Node? _follow;

    /// <summary>The limits that the camera was given with the map, which the developer's reset brings back.</summary>
    private (Vector2 Min, Vector2 Max, float Closest, float Widest) _usualLimits;

    /// <summary>World units a second.</summary>
    public float _moveSpeed { get; set; } = 150f;

    /// <summary>The named spots that the guide shows.</summary>
    public List<MovePosition_1> guidePosition { get; set; } = [];

    public Camera Camera { get; private set; } = null!;
    public CameraDrag cameraTouch { get; private set; } = null!;
    public Vector3 FollowOffset { get; set; }

    /// <summary>The zoom before the last zooming move.</summary>
    public float lastSize { get; private set; }

    /// <summary>Set while a placement may push the view along; the camera doesn't act on it itself.</summary>
    public bool autoMove { get; set; }

    public bool IsEnableCameraTouch => cameraTouch.Enabled;
    public bool IsEnableCameraMove => cameraTouch.Enabled;

    public void EnableCameraTouch(bool enable) => cameraTouch.Enabled = enable;

    public void EnableAutoMove(bool enable) => autoMove = enable;

    /// <summary>Glides to a place on real time, at the camera's own height. A later move cancels it, and its callback.</summary>
    public void Move2Pos(Vector3 position, Action? onReach = null)
    {
        Node.KillTweens();
        EnableCameraTouch(false);
        Node.TweenMoveAtSpeed(position with { Y = Node.Position.Y }, _moveSpeed).WithEase(Ease.InOutQuad).OnRealTime().OnComplete(() =>
        {
            if (!GameEntry.IsInGuide)
                EnableCameraTouch(true);
            onReach?.Invoke();
        });
    }

    public void Move2Pos(Vector3 position, float size, Action? onReach = null)
    {
        lastSize = Camera.Size;
        Zoom(size).WithEase(Ease.InOutQuad);
        Move2Pos(position, onReach);
    }

    public void Back2Size() => Zoom(lastSize).WithEase(Ease.Linear);

    /// <summary>Follows a node, or stops following when there is none.</summary>
    public void FollowObj(Node? target, Vector3 offset = default, float size = 0f)
    {
        _follow = target;
        if (target is null)
            return;
        FollowOffset = offset;
        Tween.KillAll(Camera);
        Camera.Size = size;
        EnableCameraTouch(false);
    }

    /// <summary>A named spot; for "None", and after an error for an unknown name, a spot of zeros.</summary>
    public MovePosition GetMovePosition(string name)
    {
        if (posMap.TryGetValue(name, out MovePosition? spot))
            return spot;
        if (name != "None")
            Log.Error($"CameraManager：GetMovePosition找不到值为{name}的点");
        return new MovePosition();
    }

    /// <summary>Stops drawing the world while a full page hides it, or starts again.</summary>
    public void SetCullingMask(bool isCulling) => Camera.CullingMask = isCulling ? 0 : _cullingMask;

    /// <summary>Sizes a canvas that stands in the world and turns it to face the screen.</summary>
    public void LookAtCamera(Node rt)
    {
        rt.LocalScale = new Vector3(BillboardScale);
        rt.Rotation = Node.Rotation;
    }

    /// <summary>The developer's wide view limits.</summary>
    public void BigSize() => Limit(new Vector2(-1000f), new Vector2(1000f), 2f, 150f);

    /// <summary>Brings back the view limits that the map gave the camera.</summary>
    public void ResetSize() => Limit(_usualLimits.Min, _usualLimits.Max, _usualLimits.Closest, _usualLimits.Widest);

    public void LateUpdate()
    {
        if (_follow is { IsDestroyed: false })
            Node.Position = (_follow.Position + FollowOffset) with { Y = Node.Position.Y };
    }

    protected override void OnSingletonInit()
    {
        World.MainCamera = Camera = Node.GetOrAdd<Camera>();
        cameraTouch = Node.GetOrAdd<CameraDrag>();
        _cullingMask = Camera.CullingMask;
        _usualLimits = (cameraTouch.BoundsMin, cameraTouch.BoundsMax, cameraTouch.MinSize, cameraTouch.MaxSize);
        foreach ((int index, MovePosition_1 spot) in guidePosition.Index())
        {
            if (spot.posName.Length == 0)
                Log.Error($"CameraManager  guidePosition存在没有赋值的posName，在{index}位置");
            if (!posMap.TryAdd(spot.posName, new MovePosition { pos = spot.pos, size = spot.size }))
                Log.Error($"CameraManager guidePosition存在相同的posName，在{index}位置");
        }
    }

    private Tween Zoom(float size)
    {
        Tween.KillAll(Camera);
        return Tween.Value(Camera, Camera.Size, size, ZoomTime, value => Camera.Size = value).OnRealTime();
    }

    /// <summary>Sets where the camera may stand and how far it may zoom, and brings the view within them at once.</summary>
    private void Limit(Vector2 min, Vector2 max, float closest, float widest)
    {
        (cameraTouch.BoundsMin, cameraTouch.BoundsMax, cameraTouch.MinSize, cameraTouch.MaxSize) = (min, max, closest, widest);
        Camera.Size = Math.Clamp(Camera.Size, closest, widest);
        Vector3 at = Node.Position;
        Node.Position = new Vector3(Math.Clamp(at.X, min.X, max.X), at.Y, Math.Clamp(at.Z, min.Y, max.Y));
    }
}
