using System.Collections;

namespace Quenmar.Content;

/// <summary>Runs a building's machinery and its sawdust, steam or sparks while somebody works there, and lets it run down after.</summary>
internal sealed class Drive(BuildBase building, ClipPlayer machinery, IReadOnlyList<ParticleEmitter> effects) : Component
{
    private const float LookSeconds = 0.5f, RunUpSeconds = 1.2f;

    private bool _running;

    protected override void OnEnable()
    {
        Tween.KillAll(this);
        (machinery.Speed, _running) = (0, false);
        StartRoutine(FollowWork());
    }

    private IEnumerator FollowWork()
    {
        while (true)
        {
            yield return CoroutineManager.GetWaitSecStaggered(LookSeconds);
            bool atWork = building.canReceiveEvent && building.IsAtWork;
            if (atWork != _running)
                RunTo(atWork);

            // Looked at each time, since an upgrade brings another level's effects.
            for (int i = 0; i < effects.Count; i++)
            {
                if (!atWork)
                    effects[i].Stop();
                else if (effects[i] is { IsLive: true, IsPlaying: false } effect)
                    effect.Play();
            }
        }
    }

    private void RunTo(bool running)
    {
        _running = running;
        Tween.KillAll(this);
        Tween.Value(this, machinery.Speed, running ? 1 : 0, RunUpSeconds, speed => machinery.Speed = speed);
    }
}
