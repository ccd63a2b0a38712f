namespace Quenmar;

/// <summary>Rocks its node from side to side in bursts while it is shown.</summary>
public sealed class GhostShaking : Component
{
    private Tween? seq;
    private Vector3 originRot;

    public float angle { get; set; } = 10f;
    public float shakeTime { get; set; } = 0.4f;
    public float interval { get; set; } = 1f;
    public Ease ease { get; set; } = Ease.InOutSine;

    /// <summary>Whether it adds a pause of its own to each burst, so that neighbours don't rock in step.</summary>
    public bool randomStart { get; set; } = true;

    protected override void OnAwake() => originRot = Node.LocalEulerAngles;

    protected override void OnEnable()
    {
        Tween Tilt(float by, float seconds) => Node.TweenLocalRotate(originRot + new Vector3(0f, 0f, by), seconds).WithEase(ease);

        Sequence burst = new Sequence(this).Wait(randomStart ? World.Random.Range(0f, interval) : 0f);
        for (int i = 0; i < 3; i++)
            burst.Append(Tilt(angle, shakeTime / 2)).Append(Tilt(-angle, shakeTime)).Append(Tilt(0f, shakeTime / 2));
        seq = burst.Wait(interval).WithLoops(Tween.Forever);
    }

    protected override void OnDisable()
    {
        seq?.Kill();
        Node.LocalEulerAngles = originRot;
    }
}
