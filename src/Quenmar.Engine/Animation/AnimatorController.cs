namespace Quenmar.Engine;

/// <summary>An immutable set of clips, each a state under its own name; the first is the default state.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> _states;

    public AnimatorController(string name, params IEnumerable<AnimationClip> clips)
    {
        Name = name;
        Clips = [.. clips];
        _states = Clips.ToDictionary(clip => clip.Name);
    }

    public string Name { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The controller whose clips this one replaces, if it was made by <see cref="Override"/>.</summary>
    public AnimatorController? Base { get; private init; }

    public AnimationClip? Find(string state) => _states.GetValueOrDefault(state);

    /// <summary>A controller with the same states, some of them played by other clips of the same names.</summary>
    public AnimatorController Override(string name, params AnimationClip[] replacements) =>
        new(name, Clips.Select(clip => replacements.FirstOrDefault(other => other.Name == clip.Name) ?? clip))
        {
            Base = Base ?? this,
        };
}
