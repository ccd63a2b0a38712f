namespace Quenmar;

/// <summary>Shows the avatar's ride to a tapped point as a line of dots that flows towards it.</summary>
public sealed class PlayerPathDrawer : Component, ILateUpdate
{
    private readonly List<Vector3> pathPoints = [];
    private readonly List<Dot> activeDots = [];
    private readonly Queue<Node> dotPool = [];
    private Player _ai = null!;
    private float spawnTimer;

    /// <summary>Makes the look of one dot.</summary>
    public Func<Node> dotPrefab = null!;

    public Node dotsRoot = null!;
    public float dotSpacing = 3f;
    public float dotSpeed = 3f;

    /// <summary>The most dots at once; a longer line is left short.</summary>
    public int poolSize = 100;

    public void ResetPath()
    {
        pathPoints.Clear();
        RecycleAllPos();
        spawnTimer = 0f;
    }

    /// <summary>Takes every dot off the line.</summary>
    public void RecycleAllPos()
    {
        while (activeDots.Count > 0)
            Retire(activeDots.Count - 1);
    }

    public void OnPathComplete(IReadOnlyList<Vector3> corners)
    {
        if (!_ai.IsNeedLine)
            return;
        pathPoints.Clear();
        pathPoints.AddRange(corners);
        GenerateFullLine();
        spawnTimer = 0f;
    }

    // Late, since the dots hang below the avatar and must be put back on the line after it has moved.
    public void LateUpdate()
    {
        if (pathPoints.Count < 2 || !_ai.IsNeedLine)
            return;
        float seconds = World.Clock.DeltaTime;
        for (int i = activeDots.Count - 1; i >= 0; i--)
            MoveDot(i, dotSpeed * seconds);
        if (_ai.IsReach)
            return;
        float interval = dotSpacing / dotSpeed;
        for (spawnTimer += seconds; spawnTimer >= interval; spawnTimer -= interval)
            Lay(0, 0f);
    }

    protected override void OnAwake()
    {
        _ai = Node.Get<Player>()!;
        Node.GetOrAdd<PathSeeker>().PathFound += OnPathComplete;
        for (int i = 0; i < poolSize; i++)
        {
            Node dot = dotPrefab();
            dot.SetActive(false);
            dotPool.Enqueue(dotsRoot.AddChild(dot));
        }
    }

    /// <summary>Lays dots along the whole path at once; a path without a leg leaves the line as it is.</summary>
    private void GenerateFullLine()
    {
        if (pathPoints.Count < 2)
            return;
        RecycleAllPos();
        for (int leg = 0; leg < pathPoints.Count - 1; leg++)
        {
            for (float offset = 0f; offset < LengthOf(leg); offset += dotSpacing)
                Lay(leg, offset);
        }
    }

    private void Lay(int leg, float offset)
    {
        if (!dotPool.TryDequeue(out Node? node))
            return;
        node.SetActive(true);
        activeDots.Add(new Dot(node, leg, offset));
        MoveDot(activeDots.Count - 1, 0f);
    }

    private void MoveDot(int index, float distance)
    {
        (Node node, int leg, float offset) = activeDots[index];
        for (offset += distance; leg < pathPoints.Count - 1 && offset >= LengthOf(leg); leg++)
            offset -= LengthOf(leg);
        if (leg == pathPoints.Count - 1)
        {
            Retire(index);
            return;
        }
        node.Position = Maths.MoveTowards(pathPoints[leg], pathPoints[leg + 1], offset);
        activeDots[index] = new Dot(node, leg, offset);
    }

    private void Retire(int index)
    {
        activeDots[index].go.SetActive(false);
        dotPool.Enqueue(activeDots[index].go);
        activeDots.RemoveAt(index);
    }

    private float LengthOf(int leg) => Vector3.Distance(pathPoints[leg], pathPoints[leg + 1]);

    /// <summary>A dot, the leg of the path that it is on, and how far into that leg it has come.</summary>
    private readonly record struct Dot(Node go, int pathIndex, float offset);
}
