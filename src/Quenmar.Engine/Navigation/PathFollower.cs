namespace Quenmar.Engine;

/// <summary>
/// Walks its node along the paths of the node's <see cref="PathSeeker"/> at an even speed, turning its +z the way it goes.
/// Every walk ends: at the target, or as near to it as the ground allows.
/// </summary>
public sealed class PathFollower : Component, IUpdate
{
    private const float RecheckSeconds = 0.5f;

    private readonly List<Vector3> _corners = new(16);
    private NavMap _map = null!;
    private PathSeeker _seeker = null!;
    private Vector3 _target;
    private int _next;
    private int _gridVersion;
    private float _untilRecheck;
    private float _yaw;
    private float _heading;
    private Quaternion _lastRotation;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720f;

    /// <summary>Where the current walk will end; the node's own position when there is none.</summary>
    public Vector3 Destination => _corners.Count > 0 ? _corners[^1] : Node.Position;

    public bool IsWalking => _next < _corners.Count;

    /// <summary>Whether the last walk has come to its end, as opposed to going on or having been stopped.</summary>
    public bool HasArrived => _corners.Count > 0 && !IsWalking;

    public void WalkTo(Vector3 target)
    {
        _map ??= World.Service<NavMap>();
        _seeker ??= Node.GetOrAdd<PathSeeker>();
        _target = target;
        _seeker.Seek(target, _corners);
        _gridVersion = _map.Grid.Version;
        _untilRecheck = RecheckSeconds;
        _next = 0;
        PassCorner();
    }

    public void Stop()
    {
        _corners.Clear();
        _next = 0;
    }

    public void Update()
    {
        if (!IsWalking)
            return;
        float seconds = World.Clock.DeltaTime;
        _untilRecheck -= seconds;
        if (_untilRecheck <= 0f)
            RecheckPath();
        Advance(Speed * seconds);
        Turn(TurnSpeed * seconds);
    }

    private void Advance(float distance)
    {
        Vector3 position = Node.Position;
        while (IsWalking && distance > 0f)
        {
            Vector3 corner = _corners[_next];
            float left = Vector3.Distance(position, corner);
            position = Maths.MoveTowards(position, corner, distance);
            if (left <= distance)
                PassCorner();
            distance -= left;
        }
        Node.Position = position;
    }

    private void PassCorner()
    {
        if (++_next < _corners.Count && Vector3.DistanceSquared(_corners[_next], _corners[_next - 1]) > 1e-4f)
            _heading = Maths.Yaw(_corners[_next] - _corners[_next - 1]);
    }

    private void Turn(float degrees)
    {
        // Reading the yaw back costs more than the rest of a step, so it is done only when somebody else turned the node.
        if (Node.LocalRotation != _lastRotation)
            _yaw = Maths.Yaw(Node.Forward);
        else if (_yaw == _heading)
            return;
        float turn = Maths.DeltaAngle(_yaw, _heading);
        _yaw = MathF.Abs(turn) <= degrees ? _heading : _yaw + MathF.CopySign(degrees, turn);
        Node.Rotation = Maths.Euler(0f, _yaw, 0f);
        _lastRotation = Node.LocalRotation;
    }

    /// <summary>Plans again when the ground has changed under the rest of the path, or may have opened the way to the target.</summary>
    private void RecheckPath()
    {
        _untilRecheck = RecheckSeconds;
        NavGrid grid = _map.Grid;
        Vector3 from = Node.Position;
        if (grid.Version == _gridVersion || Vector3.Distance(from, Destination) <= NavGrid.LastStepReach)
            return;
        _gridVersion = grid.Version;
        bool sound = Destination == _target.Flat();
        for (int i = _next; sound && i < _corners.Count; from = _corners[i++])
            sound = grid.IsClear(from, _corners[i], _seeker.GraphMask);
        if (!sound)
            WalkTo(_target);
    }
}
