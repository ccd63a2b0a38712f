namespace Quenmar;

/// <summary>Each time its node is shown, grows it in the air and drops it into its place with a hop.</summary>
public sealed class ScaleAndFall : Component
{
    private const float HopTime = 0.2f;
    private const float HopHeight = 0.5f;
    private Vector3 originalScale;
    private Vector3 startPosition;
    private Tween? _drop;

    public float scaleDuration { get; set; } = 2f;

    /// <summary>The height in the world at which it grows.</summary>
    public float fallHeight { get; set; } = 10f;

    public float fallDuration { get; set; } = 1f;
    public float upDuration { get; set; } = 0.1f;
    public float startDelay { get; set; }

    protected override void OnEnable()
    {
        (originalScale, startPosition) = (Node.LocalScale, Node.Position);
        (Node.LocalScale, Node.Position) = (Vector3.Zero, startPosition with { Y = fallHeight });
        _drop = new Sequence(this)
            .Wait(startDelay)
            .Append(Node.TweenScale(originalScale, scaleDuration).WithEase(Ease.Linear))
            .Append(Node.TweenMoveY(fallHeight + 1f, upDuration).WithEase(Ease.Linear))
            .Append(Node.TweenMoveY(startPosition.Y, fallDuration).WithEase(Ease.InQuad))
            .Append(Tween.Value(this, 0f, 1f, HopTime, Hop).WithEase(Ease.Linear));
    }

    protected override void OnDisable()
    {
        _drop?.Kill();
        (Node.LocalScale, Node.Position) = (originalScale, startPosition);
    }

    private void Hop(float progress) => Node.Position = startPosition + Vector3.UnitY * (float.SinPi(progress) * HopHeight);
}
