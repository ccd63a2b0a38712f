namespace Quenmar.Engine;

/// <summary>A sound of known length, synthesised on a worker thread when a mixer first wants it.</summary>
/// <param name="render">Makes the samples, from -1 to 1, at <see cref="SampleRate"/>; left and right by turns when stereo.</param>
public sealed class SoundClip(float seconds, Func<Half[]> render, bool stereo = false)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<Half[]>> _samples = new(() => Task.Run(render));

    public float Seconds => seconds;
    public bool IsStereo => stereo;

    /// <summary>The samples, at half precision since music is the largest thing in memory. Asking for them starts the synthesis.</summary>
    public Task<Half[]> Samples => _samples.Value;
}
