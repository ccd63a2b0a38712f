namespace Quenmar;

/// <summary>Glides the camera to a named spot, a kind of building or a node; one that is missing is logged and skipped.</summary>
public sealed class CameraMove2Pos : ActionTask
{
    public SharedVariable<Node> target { get; init; } = new();
    public string targetName { get; init; } = "";

    /// <summary>Becomes the camera's follow offset.</summary>
    public Vector3 Offset { get; init; }

    public Vector3 BuildOffset { get; init; }

    /// <summary>Whether to go to the camera spot <see cref="posName"/>.</summary>
    public bool CamaraPos { get; init; }

    public string posName { get; init; } = "";
    public float size { get; init; } = 40f;
    public BuildingID b_ID { get; init; }
    public bool IsReach { get; private set; }

    protected override void OnStart()
    {
        IsReach = false;
        if (CamaraPos)
            Glide(GameEntry.Camera.GetMovePosition(posName).pos, Vector3.Zero);
        else if (b_ID != BuildingID.None)
            Show(GameEntry.Build.GetBuildByB_ID(b_ID)?.Node, $"CameraMove2Pos: 找不到 ID 为 {b_ID} 的建筑");
        else
            Show(target.Value ?? Tree.World.Find(targetName), $"CameraFollow找不到{targetName}对象");
    }

    protected override TreeStatus OnUpdate() => RunningWhile(!IsReach);

    private void Show(Node? node, string whenMissing)
    {
        IsReach = node is null;
        if (node is null)
            Log.Error(whenMissing);
        else
            Glide(node.Position + GameEntry.Map.buildOffset + BuildOffset, Offset);
    }

    private void Glide(Vector3 to, Vector3 followOffset)
    {
        GameEntry.Camera.FollowOffset = followOffset;
        GameEntry.Camera.Move2Pos(to, size, () => IsReach = true);
    }
}
