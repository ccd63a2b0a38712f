/*
 * Answers Collider's point and ray tests for a box centred on the origin of node space, with
 * Centre already subtracted from the input.
 */
namespace Quenmar.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override bool Holds(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point), Size / 2);

    /// <summary>
    /// Intersects the spans in which the line lies between each pair of faces: Size 1, origin z -3
    /// and step z 1 give 2.5 to 3.5, so 2.5.
    /// </summary>
    private protected override float? Entry(Vector3 origin, Vector3 step)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            if (step[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            float a = (-half - origin[axis]) / step[axis], b = (half - origin[axis]) / step[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
