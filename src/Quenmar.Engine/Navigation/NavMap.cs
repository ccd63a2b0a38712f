namespace Quenmar.Engine;

/// <summary>A world's walkable ground, kept in step with the obstacles that stand on it.</summary>
public sealed class NavMap
{
    // Without a surface in the scene, units walk on open ground this far round the origin.
    private const float OpenGround = 200f;

    private readonly World _world = World.Current;
    private readonly Roster<NavObstacle> _moving = new();
    private readonly Queue<NavObstacle> _changed = new();
    private NavGrid? _grid;
    private long _polledFrame = -1;

    /// <summary>The ground as it is now. Obstacles are entered on demand, since they are placed after they wake.</summary>
    public NavGrid Grid
    {
        get
        {
            _grid ??= new NavGrid(new Vector2(-OpenGround), new Vector2(OpenGround));
            while (_changed.TryDequeue(out NavObstacle? obstacle))
                obstacle.StampOn(_grid);
            if (_polledFrame != _world.Clock.Frame)
            {
                _polledFrame = _world.Clock.Frame;
                foreach (NavObstacle obstacle in _moving)
                    obstacle.StampOn(_grid);
            }
            return _grid;
        }
    }

    internal void Use(NavGrid grid) =>
        _grid = _grid is null ? grid : throw new InvalidOperationException("The surface must wake before anything walks.");

    internal void Report(NavObstacle obstacle)
    {
        _changed.Enqueue(obstacle);
        _moving.Set(obstacle, obstacle.Moves && obstacle.IsLive);
    }
}
