namespace Quenmar;

/// <summary>A unit for trying out path-finding: the space bar sends it to one of the map's test points.</summary>
public sealed class AI : AIComponent_Ex, IUpdate
{
    public const string Pool = nameof(AI);

    private const int TestPoints = 4;

    public static Vector3 TestPoint(int index) => GameEntry.Point.PositionOf($"测试点{index}");

    public void Update()
    {
        if (World.Input.IsKeyPressed(Key.Space))
            SetPos(TestPoint(World.Random.Range(0, TestPoints)), PathRange.资源路径);
    }
}
