namespace Quenmar;

/// <summary>Spins its node about one of its own axes while it is told to.</summary>
public sealed class SelfRotator : Component, IUpdate
{
    public Axis rotateAxis { get; set; } = Axis.Y;

    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 90f;

    public bool isRotating { get; private set; }

    public void Init() => SetAxis(rotateAxis);

    public void SetAxis(Axis axis) => rotateAxis = axis;

    public void StartRotate() => isRotating = true;

    public void StopRotate() => isRotating = false;

    public void Reverse() => speed = -speed;

    public void Update()
    {
        if (isRotating)
            Node.Rotate(Vector3.Zero.WithElement((int)rotateAxis, 1f), speed * World.Clock.DeltaTime);
    }
}
