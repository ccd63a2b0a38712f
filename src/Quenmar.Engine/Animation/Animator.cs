namespace Quenmar.Engine;

/// <summary>Plays the named states of a controller, beginning with its first.</summary>
public sealed class Animator : ClipPlayback
{
    public Animator() { }

    public Animator(AnimatorController controller) => Controller = controller;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Begin(value?.Clips.FirstOrDefault());
        }
    }

    public string CurrentState => Playing?.Name ?? "";

    /// <summary>Plays a state, letting it run on if it is playing already.</summary>
    public void Play(string state)
    {
        if (state != CurrentState)
            Restart(state);
    }

    /// <summary>Plays a state from its beginning. An unknown state is reported and changes nothing.</summary>
    public void Restart(string state)
    {
        if (Find(state) is { } clip)
            Begin(clip);
    }

    /// <summary>The seconds that a state lasts at speed 1; 0 for an unknown state, which is reported.</summary>
    public float Length(string state) => Find(state)?.Length ?? 0;

    private AnimationClip? Find(string state)
    {
        AnimationClip? clip = Controller?.Find(state);
        if (clip is null)
            Log.Missing("Clip", $"{Controller?.Name}/{state}");
        return clip;
    }
}
