namespace Quenmar.Engine;

/// <summary>
/// Closes the ground under its node to walkers while it is live: a box, a disc, or a box with round corners.
/// It follows the node's position and yaw but not its scale, and closes nothing while lifted off the ground.
/// </summary>
public sealed class NavObstacle : Component
{
    // Walkers are points to the grid, so obstacles grow by about half a body.
    private const float Clearance = 0.5f;
    private const float LiftedHeight = 0.1f;

    private NavShape? _stamped;

    /// <summary>The box's width along the node's x and depth along its z.</summary>
    public Vector2 Size { get; set; }

    public float Radius { get; set; }

    /// <summary>Whether the node may move while the obstacle is live, which costs a look at it in every frame.</summary>
    public bool Moves { get; set; }

    private protected override void OnLiveChanged() => World.Service<NavMap>().Report(this);

    internal void StampOn(NavGrid grid)
    {
        NavShape? shape = CurrentShape();
        if (shape == _stamped)
            return;
        if (_stamped is { } old)
            grid.Unblock(old);
        if (shape is { } current)
            grid.Block(current);
        _stamped = shape;
    }

    private NavShape? CurrentShape()
    {
        ref readonly Matrix4x4 pose = ref Node.WorldMatrix;
        if (!IsLive || pose.M42 > LiftedHeight)
            return null;
        var right = new Vector2(pose.M11, pose.M13);
        right = right == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(right);
        return new NavShape(pose.Translation.Flat(), Size, Radius + Clearance, right);
    }
}
