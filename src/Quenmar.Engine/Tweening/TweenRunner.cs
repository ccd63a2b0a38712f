/*
 * Subscribes to the tween phase when constructed and advances the active tweens in it, dropping
 * each from the roster once it is no longer active.
 */
namespace Quenmar.Engine;

/// <summary>Advances a world's tweens once a frame. One that throws is logged and killed.</summary>
internal sealed class TweenRunner
{
    private readonly Clock _clock = World.Current.Clock;

    public TweenRunner() => World.Current.On(FramePhase.Tweens, Advance);

    public Roster<Tween> Tweens { get; } = new();

    private void Advance()
    {
        foreach (Tween tween in Tweens)
        {
            try
            {
                if (tween.IsActive)
                    tween.Advance(_clock);
            }
            catch (Exception exception)
            {
                // Killing it lets the check below drop it, so it doesn't throw again next frame.
                tween.Kill();
                Log.Exception(exception);
            }
            if (!tween.IsActive)
                Tweens.Remove(tween);
        }
    }
}
