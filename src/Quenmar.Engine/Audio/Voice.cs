namespace Quenmar.Engine;

/// <summary>One playing of a clip. The game's thread steers it, and the mixer's thread reads it.</summary>
public sealed class Voice(SoundClip clip, bool loop, bool isMusic)
{
    private volatile bool _stopped;
    private volatile bool _paused;

    public SoundClip Clip => clip;
    public bool Loop => loop;
    public bool IsMusic => isMusic;
    public float Volume { get; init; } = 1f;
    public bool IsStopped => _stopped;

    /// <summary>Whether it has played out or been stopped, by the clock of the world.</summary>
    public bool HasEnded { get; internal set; }

    public bool IsPaused
    {
        get => _paused;
        set => _paused = value;
    }

    /// <summary>The mixer's place in the samples.</summary>
    internal int Cursor { get; set; }

    /// <summary>The loudness in effect, which glides so that no change clicks; negative until the first sample.</summary>
    internal float Gain { get; set; } = -1f;

    /// <summary>Whether the gain is still rising at the start of a piece of music.</summary>
    internal bool IsFadingIn { get; set; }

    public void Stop() => _stopped = true;
}
