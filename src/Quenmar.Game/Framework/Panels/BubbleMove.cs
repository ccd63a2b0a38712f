namespace Quenmar;

/// <summary>Drifts an offer's bubble about its parent, bouncing off the edges.</summary>
public sealed class BubbleMove : Component, IUpdate
{
    private Vector2 velocity;
    private Tween? tweener;

    /// <summary>What moves, anchored to the middle of its parent; by default this component's own widget.</summary>
    public Widget bubble
    {
        get => field ?? (Widget)Node;
        set;
    }

    public Button myButton { get; set; } = null!;

    /// <summary>Canvas units a second.</summary>
    public float speed { get; set; } = 100f;

    /// <summary>The share of its speed that it keeps at a bounce.</summary>
    public float bounceDamp { get; set; } = 1f;

    public bool isMoving { get; private set; }

    /// <summary>How far its middle may go from its parent's.</summary>
    private Vector2 Room => bubble.Parent is Widget parent ? Vector2.Max((parent.Size - bubble.Size) / 2f, Vector2.Zero) : Vector2.Zero;

    /// <summary>Whether it has a parent to drift about in; without one it stays where it is.</summary>
    private bool HasRoom => bubble.Parent is Widget;

    public void StartMove()
    {
        isMoving = true;
        if (HasRoom)
            bubble.AnchoredPosition = Room * new Vector2(World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f));
        myButton.SetActive_(true);
        if (velocity.LengthSquared() < 1e-10f)
            velocity = World.Random.Direction() * speed;
    }

    public void StopMove()
    {
        isMoving = false;
        EndSquash();
        myButton.SetActive_(false);
    }

    public void SetMoving(bool moving)
    {
        if (moving)
            StartMove();
        else
            StopMove();
    }

    public void Update()
    {
        if (!isMoving || !HasRoom)
            return;
        Vector2 position = bubble.AnchoredPosition + velocity * World.Clock.DeltaTime, room = Room;
        if (MathF.Abs(position.X) > room.X)
        {
            velocity.X *= -bounceDamp;
            EndSquash();
            tweener = bubble.TweenScale(0.8f, 0.2f).WithLoops(4, LoopType.Yoyo);
        }
        if (MathF.Abs(position.Y) > room.Y)
            velocity.Y *= -bounceDamp;
        bubble.AnchoredPosition = Vector2.Clamp(position, -room, room);
    }

    private void EndSquash()
    {
        tweener?.Kill();
        bubble.LocalScale = Vector3.One;
    }
}
