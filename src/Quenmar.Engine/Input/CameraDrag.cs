namespace Quenmar.Engine;

/// <summary>
/// Lets the player drag the ground under the camera on this node, fling it, and zoom on the pointer with the wheel.
/// It runs on real time, and holds the camera within its limits only while the player is moving it.
/// </summary>
public sealed class CameraDrag : Component, ILateUpdate
{
    /// <summary>The share of the screen's height that a press must travel to become a drag.</summary>
    private const float DragThreshold = 0.008f;

    private const float ZoomPerNotch = 1.14f;
    private const float ZoomRate = 16f;
    private const float Friction = 6f;
    private const float VelocityRate = 25f;
    private const float RestSpeed = 0.5f;

    private Camera _camera = null!;
    private Vector2? _lastPointer;
    private Vector3 _velocity;
    private float? _wantedSize;

    /// <summary>The corners, as (x, z), of where the camera may stand.</summary>
    public Vector2 BoundsMin { get; set; } = new(-1000f);

    public Vector2 BoundsMax { get; set; } = new(1000f);

    public float MinSize { get; set; } = 10f;

    public float MaxSize { get; set; } = 100f;

    public bool IsDragging { get; private set; }

    public void LateUpdate()
    {
        InputState input = World.Input;
        float seconds = World.Clock.RealDeltaTime;
        if (input.PointerPressed)
            (_lastPointer, _velocity) = (input.IsPointerOverUi ? null : input.PointerPosition, Vector3.Zero);
        if (!input.PointerHeld)
            (_lastPointer, IsDragging) = (null, false);

        if (_lastPointer is { } last)
            Drag(last, input.PointerPosition, seconds);
        else
            Coast(seconds);
        Zoom(input, seconds);
    }

    protected override void OnAwake() => _camera = Node.Get<Camera>() ?? throw new InvalidOperationException($"{Node} has no camera.");

    protected override void OnDisable() => (_lastPointer, IsDragging, _velocity, _wantedSize) = (null, false, Vector3.Zero, null);

    private void Drag(Vector2 from, Vector2 to, float seconds)
    {
        IsDragging |= Vector2.Distance(from, to) > World.ScreenSize.Y * DragThreshold;
        if (!IsDragging)
            return;
        Vector3 step = GroundAt(from) - GroundAt(to);
        Shift(step);
        _lastPointer = to;
        if (seconds > 0f)
            _velocity = Vector3.Lerp(step / seconds, _velocity, MathF.Exp(-VelocityRate * seconds));
    }

    private void Coast(float seconds)
    {
        if (_velocity.Length() < RestSpeed)
            return;
        Shift(_velocity * seconds);
        _velocity *= MathF.Exp(-Friction * seconds);
    }

    private void Zoom(InputState input, float seconds)
    {
        if (input.Wheel != 0f && !input.IsPointerOverUi)
            _wantedSize = Math.Clamp((_wantedSize ?? _camera.Size) * MathF.Pow(ZoomPerNotch, -input.Wheel), MinSize, MaxSize);
        if (_wantedSize is not { } wanted)
            return;
        Vector3 underPointer = GroundAt(input.PointerPosition);
        _camera.Size = float.Lerp(wanted, _camera.Size, MathF.Exp(-ZoomRate * seconds));
        if (MathF.Abs(_camera.Size - wanted) < 0.02f)
            (_camera.Size, _wantedSize) = (wanted, null);
        Shift(underPointer - GroundAt(input.PointerPosition));
    }

    private Vector3 GroundAt(Vector2 pixel) => _camera.ScreenRay(pixel).AtHeight(0f);

    private void Shift(Vector3 step)
    {
        Vector3 to = Node.Position + step;
        Node.Position = new Vector3(Math.Clamp(to.X, BoundsMin.X, BoundsMax.X), Node.Position.Y, Math.Clamp(to.Z, BoundsMin.Y, BoundsMax.Y));
    }
}
