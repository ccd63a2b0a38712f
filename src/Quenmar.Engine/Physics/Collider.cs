namespace Quenmar.Engine;

/// <summary>A shape that rays can hit while it is live. Its layer and tag are its node's.</summary>
public abstract class Collider : Listed<Collider>
{
    /// <summary>The middle of the shape in the node's space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Makes it a volume that moving colliders notice entering. Rays hit it all the same.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Tells the <see cref="ITriggerListener"/>s of its node whenever its centre enters a trigger volume.</summary>
    public bool DetectsTriggers { get; init; }

    /// <summary>The volumes that held its centre at the last physics step.</summary>
    internal List<Collider> Inside { get; } = [];

    public bool Contains(Vector3 point) =>
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal) && Holds(Vector3.Transform(point, toLocal) - Centre);

    /// <summary>How far along the ray it enters the shape; null when it misses or starts inside.</summary>
    public float? Intersect(Ray ray) => Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal)
        ? Entry(Vector3.Transform(ray.Origin, toLocal) - Centre, Vector3.TransformNormal(ray.Direction, toLocal))
        : null;

    protected override void OnEnable() => World.Physics.Track(this, true);

    protected override void OnDisable() => World.Physics.Track(this, false);

    /// <summary>Whether a point, given from the shape's centre, lies in it.</summary>
    private protected abstract bool Holds(Vector3 point);

    /// <summary>After how many times <paramref name="step"/> a line from outside the shape enters it.</summary>
    private protected abstract float? Entry(Vector3 origin, Vector3 step);
}
