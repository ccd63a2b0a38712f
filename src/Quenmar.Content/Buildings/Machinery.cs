namespace Quenmar.Content;

/// <summary>The motions of buildings. A part takes part in one by bearing one of these names.</summary>
internal static class Machinery
{
    /// <summary>Turns about z while the building works.</summary>
    public const string Rotor = "Rotor", SlowRotor = "SlowRotor";

    /// <summary>Turns about x while the building works.</summary>
    public const string Spit = "Spit";

    /// <summary>Swings to and fro about y, like a crane, while the building works.</summary>
    public const string Slew = "Slew";

    /// <summary>Rolls out to the front and back while the building works.</summary>
    public const string Shuttle = "Shuttle";

    /// <summary>Turns about z in the wind.</summary>
    public const string Sails = "Sails";

    /// <summary>Rocks on the water.</summary>
    public const string Bob = "Bob";

    /// <summary>Leaps like a flame.</summary>
    public const string Flicker = "Flicker";

    /// <summary>What the staff drive.</summary>
    public static readonly AnimationClip Work = new AnimationClip("Running", 6)
        .Spin(Rotor, -Vector3.UnitZ, turns: 4)
        .Spin(SlowRotor, -Vector3.UnitZ)
        .Spin(Spit, Vector3.UnitX, turns: 2)
        .Turn(Slew, (0, 0, 0, 0), (0.35f, 0, -32, 0), (0.5f, 0, -32, 0), (0.85f, 0, 0, 0), (1, 0, 0, 0))
        .Move(Shuttle, (0, 0, 0, 3), (0.35f, 0, 0, -4), (0.55f, 0, 0, -4), (0.9f, 0, 0, 3), (1, 0, 0, 3));

    /// <summary>What wind, water and fire move all the time.</summary>
    public static readonly AnimatorController Elements = new("Elements", new AnimationClip("Stirring", 6)
        .Spin(Sails, -Vector3.UnitZ)
        .Spin(Flicker, Vector3.UnitY, turns: 2)
        .Scale(Flicker, [.. Enumerable.Range(0, 25)
            .Select(i => new Keyframe(i / 24f, new Vector3(1, i % 2 == 0 ? 0.9f : 1 + i % 3 * 0.1f, 1)))])
        .Turn(Bob, (0, 5, 0, 0), (0.25f, -5, 0, 2), (0.5f, 4, 0, -1), (0.75f, -4, 0, -2), (1, 5, 0, 0)));

    public static bool IsDriven(Node part) => Work.Tracks.Any(track => track.Part == part.Name);

    public static bool IsStirred(Node part) => Elements.Clips[0].Tracks.Any(track => track.Part == part.Name);
}
