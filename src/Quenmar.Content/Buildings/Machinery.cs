namespace Quenmar.Content;

/// <summary>The endless motion of buildings. A part takes part in it by bearing one of these names.</summary>
internal static class Machinery
{
    /// <summary>Turns about z.</summary>
    public const string Rotor = "Rotor", SlowRotor = "SlowRotor";

    /// <summary>Turns about x.</summary>
    public const string Spit = "Spit";

    /// <summary>Swings to and fro about y, like a crane.</summary>
    public const string Slew = "Slew";

    /// <summary>Rocks on the water.</summary>
    public const string Bob = "Bob";

    /// <summary>Rolls out to the front and back.</summary>
    public const string Shuttle = "Shuttle";

    /// <summary>Leaps like a flame.</summary>
    public const string Flicker = "Flicker";

    public static readonly AnimationClip Motion = new AnimationClip("Running", 6)
        .Spin(Rotor, -Vector3.UnitZ, turns: 4)
        .Spin(SlowRotor, -Vector3.UnitZ)
        .Spin(Spit, Vector3.UnitX, turns: 2)
        .Spin(Flicker, Vector3.UnitY, turns: 2)
        .Scale(Flicker, [.. Enumerable.Range(0, 25)
            .Select(i => new Keyframe(i / 24f, new Vector3(1, i % 2 == 0 ? 0.9f : 1 + i % 3 * 0.1f, 1)))])
        .Turn(Slew, (0, 0, 0, 0), (0.35f, 0, -32, 0), (0.5f, 0, -32, 0), (0.85f, 0, 0, 0), (1, 0, 0, 0))
        .Turn(Bob, (0, 5, 0, 0), (0.25f, -5, 0, 2), (0.5f, 4, 0, -1), (0.75f, -4, 0, -2), (1, 5, 0, 0))
        .Move(Shuttle, (0, 0, 0, 3), (0.35f, 0, 0, -4), (0.55f, 0, 0, -4), (0.9f, 0, 0, 3), (1, 0, 0, 3));
}
