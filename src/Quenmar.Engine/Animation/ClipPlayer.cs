namespace Quenmar.Engine;

/// <summary>Starts and stops a single clip, such as a machine's endless motion.</summary>
public sealed class ClipPlayer : ClipPlayback
{
    public ClipPlayer() { }

    public ClipPlayer(AnimationClip clip) => Clip = clip;

    /// <summary>The clip to play. Replacing it while it plays starts the new one.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                Begin(value);
        }
    }

    public bool IsPlaying => Playing is not null;

    /// <summary>Starts the clip, unless it is playing and has not come to its end.</summary>
    public void Play()
    {
        if (Playing is null || (!Playing.Loop && Time >= Playing.Length))
            Begin(Clip);
    }

    /// <summary>Stops the clip and returns the parts to rest.</summary>
    public void Stop() => Begin(null);
}
