using System.Globalization;

namespace Quenmar;

/// <summary>One cubic curve through four nodes of the scene, sampled when it wakes. Its node is named like "Path_1_2".</summary>
public sealed class BezierPath : Component
{
    private const int Samples = 100;

    private readonly Vector3[] _path = new Vector3[Samples];

    /// <summary>The start, the two control points and the end.</summary>
    public Node[] _nodes = [];

    /// <summary>Evenly stepped points from the start up to, but not including, the end.</summary>
    public IReadOnlyList<Vector3> Path => _path;

    public string Name { get; private set; } = "";

    /// <summary>The first number in the node's name.</summary>
    public int Index { get; private set; }

    /// <summary>The second number in the node's name.</summary>
    public int Order { get; private set; }

    protected override void OnAwake()
    {
        (Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) = (_nodes[0].Position, _nodes[1].Position, _nodes[2].Position, _nodes[3].Position);
        for (int i = 0; i < Samples; i++)
        {
            float t = (float)i / Samples, u = 1 - t;
            _path[i] = u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
        }

        Name = Node.Name;
        if (Name.Split('_') is [_, var first, var second, ..]
            && int.TryParse(first, CultureInfo.InvariantCulture, out int index)
            && int.TryParse(second, CultureInfo.InvariantCulture, out int order))
        {
            (Index, Order) = (index, order);
        }
        else
        {
            Log.Error($"The name of {this} doesn't give its index and order.");
        }
    }
}
