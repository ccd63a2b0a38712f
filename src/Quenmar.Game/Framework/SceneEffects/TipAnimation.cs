/*
 * Starts one endless animation on awake, chosen by type. The wiggle, pulse and bob run on tweens,
 * the blink and the spins on timers that the component owns. Because type is read only then,
 * changing it later has no effect, whereas rotationSpeed is read at each timer update.
 */
namespace Quenmar;

/// <summary>Keeps a marker moving for as long as it exists.</summary>
public sealed class TipAnimation : Component
{
    private const float WiggleAngle = 20f;
    private const float WiggleTime = 0.15f;

    public TipAnimationType type { get; set; }

    /// <summary>Degrees a second, for the three spins.</summary>
    public float rotationSpeed { get; set; } = 100f;

    protected override void OnAwake()
    {
        switch (type)
        {
            case TipAnimationType.rotation:
                Wiggle();
                break;
            case TipAnimationType.scale:
                new Sequence(this)
                    .Append(Node.TweenScale(0.8f, 0.2f).WithEase(Ease.Linear))
                    .Append(Node.TweenScale(1.2f, 0.2f).WithEase(Ease.Linear))
                    .WithLoops(Tween.Forever);
                break;
            case TipAnimationType.UpAndDown:
                Node.TweenLocalMoveY(Node.LocalPosition.Y + 10f, 0.3f).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopType.Yoyo);
                break;
            case TipAnimationType.glitter:
                this.AttachTimer(0.5f, () => Node.SetActive(!Node.ActiveSelf), isLooped: true);
                break;
            default:
                // The enum's order supplies the axis index: rotationX gives 0, rotationY 1 and
                // rotationZ 2, so these three must stay consecutive.
                Vector3 axis = Vector3.Zero.WithElement(type - TipAnimationType.rotationX, 1f);
                // The angle follows from the total elapsed time: 100 degrees a second for 4.5
                // seconds is 450, which wraps to 90. The other two angles become 0.
                this.AttachTimer(float.PositiveInfinity, null, elapsed => Node.LocalEulerAngles = axis * (rotationSpeed * elapsed % 360f));
                break;
        }
    }

    private void Wiggle()
    {
        Tween Tilt(float angle, float seconds) => Node.TweenLocalRotate(new Vector3(0f, 0f, angle), seconds).WithEase(Ease.Linear);

        var wiggle = new Sequence(this);
        for (int i = 0; i < 3; i++)
            wiggle.Append(Tilt(-WiggleAngle, WiggleTime)).Append(Tilt(WiggleAngle, WiggleTime));
        // Six tilts of 0.15 s and this half tilt make 0.975 s of motion before the 3 s rest.
        wiggle.Append(Tilt(0f, WiggleTime / 2)).Wait(3f).WithLoops(Tween.Forever, LoopType.Yoyo);
    }
}
