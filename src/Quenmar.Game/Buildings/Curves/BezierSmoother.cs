namespace Quenmar;

/// <summary>Shows a line through a row of points, with its corners rounded.</summary>
public sealed class BezierSmoother : Component
{
    private LineView lineRenderer = null!;

    /// <summary>The points of each rounded corner.</summary>
    public int segmentsPerCurve = 30;

    /// <summary>Where a corner's curve begins: from 0, at the middles of its two segments, to 1, at the corner itself.</summary>
    public float distance = 0.9f;

    /// <summary>The line that was generated last.</summary>
    public readonly List<Vector3> finalPoints = [];

    public static Vector3 CalculateQuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    public void Init() => lineRenderer = Node.GetOrAdd<LineView>();

    public void SetEnable(bool value) => lineRenderer.Enabled = value;

    /// <summary>Shows the line through two or more points.</summary>
    public void GeneratePath(IReadOnlyList<Vector3> controlPoints)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(controlPoints.Count, 2);
        SetEnable(true);
        finalPoints.Clear();
        finalPoints.Add(controlPoints[0]);
        for (int i = 1; i < controlPoints.Count - 1; i++)
        {
            Vector3 corner = controlPoints[i];
            Vector3 start = AdjustMidPoint((controlPoints[i - 1] + corner) / 2, corner);
            Vector3 end = AdjustMidPoint((corner + controlPoints[i + 1]) / 2, corner);
            for (int step = 0; step < segmentsPerCurve; step++)
            {
                finalPoints.Add(CalculateQuadraticBezier(start, corner, end, (float)step / segmentsPerCurve));
            }
        }

        finalPoints.Add(controlPoints[^1]);
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(finalPoints);
    }

    public Vector3 AdjustMidPoint(Vector3 midPoint, Vector3 currentPos) => Vector3.Lerp(midPoint, currentPos, Math.Clamp(distance, 0, 1));
}
