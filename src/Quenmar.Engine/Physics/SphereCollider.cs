/*
 * Answers Collider's point and ray tests for a ball centred on the origin of node space.
 */
namespace Quenmar.Engine;

/// <summary>A ball that scales with its node.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override bool Holds(Vector3 point) => point.LengthSquared() <= Radius * Radius;

    private protected override float? Entry(Vector3 origin, Vector3 step)
    {
        float nearest = -Vector3.Dot(origin, step) / step.LengthSquared();
        float depthSquared = Radius * Radius - (origin + step * nearest).LengthSquared();
        if (depthSquared < 0)
            return null;

        // Steps back half the chord: Radius 0.5, origin z -3 and step z 1 give 3 - 0.5 = 2.5.
        float enter = nearest - MathF.Sqrt(depthSquared / step.LengthSquared());
        return enter >= 0 ? enter : null;
    }
}
