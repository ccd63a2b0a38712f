using System.Collections.Immutable;

namespace Quenmar.Engine;

/// <summary>An immutable motion of named rigid parts; each builder method returns an extended copy.</summary>
public sealed record AnimationClip
{
    public AnimationClip(string name, float seconds, bool loop = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        Loop = loop;
    }

    public string Name { get; init; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; init; }

    /// <summary>Whether the clip starts over at its end; if not, it holds its last pose.</summary>
    public bool Loop { get; init; }

    public ImmutableArray<PartTrack> Tracks { get; private init; } = [];

    /// <summary>The clip's events in order of time.</summary>
    public ImmutableArray<ClipEvent> Events { get; private init; } = [];

    /// <summary>Moves a part smoothly through offsets from its rest position.</summary>
    public AnimationClip Move(string part, params Keyframe[] keys) => With(part, t => t with { Move = new Curve(keys, true) });

    /// <summary>Moves a part at an even pace from key to key, as on a belt.</summary>
    public AnimationClip Slide(string part, params Keyframe[] keys) => With(part, t => t with { Move = new Curve(keys, false) });

    /// <summary>Turns a part smoothly through Euler angles in degrees.</summary>
    public AnimationClip Turn(string part, params Keyframe[] keys) => With(part, t => t with { Turn = new Curve(keys, true) });

    /// <summary>Turns a part evenly about one of its three axes.</summary>
    public AnimationClip Spin(string part, Vector3 axis, float turns = 1) =>
        With(part, t => t with { Turn = new Curve([(0, Vector3.Zero), (1, axis * (360 * turns))], false) });

    public AnimationClip Scale(string part, params Keyframe[] keys) => With(part, t => t with { Scale = new Curve(keys, true) });

    public AnimationClip Event(float seconds, string name, int argument = 0) =>
        WithEvents([.. Events, new ClipEvent(seconds, name, argument)]);

    /// <summary>The same motion with its events replaced.</summary>
    public AnimationClip WithEvents(params ClipEvent[] events) => this with { Events = [.. events.OrderBy(e => e.Time)] };

    /// <summary>How far through the clip, from 0 to 1, a player is after so many seconds.</summary>
    public float FractionAt(double seconds) => (float)(Loop ? seconds % Length / Length : Math.Min(seconds / Length, 1));

    private AnimationClip With(string part, Func<PartTrack, PartTrack> change)
    {
        PartTrack? track = Tracks.FirstOrDefault(t => t.Part == part);
        return this with
        {
            Tracks = track is null ? Tracks.Add(change(new PartTrack(part))) : Tracks.Replace(track, change(track)),
        };
    }
}
