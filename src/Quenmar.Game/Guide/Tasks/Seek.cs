/*
 * Looks up the unit and the point once at the start, then polls the unit's IsReach on each update.
 */
namespace Quenmar;

/// <summary>Walks the tree's unit to a named point, and may then send an event.</summary>
public sealed class Seek : ActionTask
{
    /// <summary>
    /// Null after OnStart when either the unit or the point is missing, which makes OnUpdate fail.
    /// </summary>
    private AIComponent? _unit;

    public string TargetId { get; init; } = "";
    public PathRange PathRange { get; init; }
    public EventID EventID { get; init; }
    public object[] Params { get; init; } = [];

    protected override void OnStart()
    {
        _unit = Node.Get<AIComponent>();
        if (_unit is null)
            Log.Error("不存在AIComponent组建，无法使用Seek行为");
        else if (GameEntry.Point.FindNode(TargetId) is { } point)
            _unit.SetPos(point, PathRange, needStop: true);
        else
            _unit = null;
    }

    protected override TreeStatus OnUpdate()
    {
        if (_unit is null)
            return TreeStatus.Failure;
        // Sent in the same update that stops reporting running; EventID.None sends nothing.
        if (_unit.IsReach && EventID != EventID.None)
            GameEntry.Event.Send(EventID, Params);
        return RunningWhile(!_unit.IsReach);
    }
}
