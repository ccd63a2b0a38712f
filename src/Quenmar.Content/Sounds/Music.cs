/*
 * Writes three pieces onto a tape that the caller supplies. Each method first walks through the
 * bars to lay the accompaniment, then lays whole melodies over it in sections of eight bars, and
 * adds the reverb last. Melodies and patterns are strings of steps, and a step's length in seconds
 * is passed beside them. The number of bars laid has to agree with the public lengths, because the
 * tape is made to those.
 */
using static Quenmar.Content.Instruments;
using static Quenmar.Content.Synth;

namespace Quenmar.Content;

/// <summary>The three pieces of music, each written in eighth notes, eight to a bar.</summary>
internal static class Music
{
    /// <summary>
    /// Bars times eight steps times the step: 76.8, 51.2 and 46.08 seconds. Change the bar count
    /// here together with the chord list or loop of the piece.
    /// </summary>
    public const float ThemeSeconds = 32 * 8 * ThemeStep, RaidSeconds = 32 * 8 * RaidStep, LineUpSeconds = 16 * 8 * LineUpStep;

    /// <summary>
    /// The seconds of one eighth note, so a smaller step is a faster piece: 0.3 makes 100 quarter
    /// notes a minute, 0.2 makes 150.
    /// </summary>
    private const float ThemeStep = 0.3f, RaidStep = 0.2f, LineUpStep = 0.36f;

    /// <summary>
    /// Six bars only; an ending of two bars has to be joined on to fill a section of eight.
    /// </summary>
    private const string Verse = "D4 _ G4 A4 B4 _ _ D5 | B4 _ A4 G4 D4 _ _ . | E4 _ G4 A4 C5 _ B4 A4 | B4 _ _ _ . . G4 A4 |"
        + "B4 _ E5 _ D5 _ B4 _ | C5 _ B4 A4 G4 _ E4 G4 |";

    /// <summary>
    /// The open ending stops on D, over the D chord, and leads on; the home ending comes to rest on
    /// G, the chord the piece starts from.
    /// </summary>
    private const string OpenEnding = "A4 _ _ B4 A4 _ F#4 _ | D4 _ _ _ . . . .",
        HomeEnding = "A4 _ B4 A4 F#4 _ D4 F#4 | G4 _ _ _ _ _ . .";

    private const string Bridge = "E5 _ _ _ G5 _ E5 _ | C5 _ _ _ . . D5 E5 | D5 _ _ _ B4 _ G4 _ | D5 _ _ _ _ _ . . |"
        + "C5 _ _ B4 A4 _ C5 _ | B4 _ _ A4 G4 _ B4 _ | E5 _ D5 _ C5 _ E5 _ | D5 _ _ _ F#5 _ _ .";

    /// <summary>
    /// Eight bars that follow the chords Dm, C, Bb and A, two bars each; a change of notes here has
    /// to fit the chord list in Raid.
    /// </summary>
    private const string Charge = "D4 _ _ A4 A4 _ _ _ | F4 G4 A4 _ D5 _ A4 _ | G4 _ _ E4 C4 _ _ _ | E4 F4 G4 _ C5 _ G4 _ |"
        + "F4 _ _ D4 Bb4 _ _ _ | A4 G4 F4 _ D4 _ F4 _ | E4 _ _ F4 E4 _ C#4 _ | E4 _ _ _ _ _ . .";

    private const string Chase = "G5 _ D5 _ Bb4 _ D5 G5 | Bb5 _ _ A5 G5 _ _ . | F5 _ D5 _ A4 _ D5 F5 | A5 _ _ G5 F5 _ _ . |"
        + "F5 _ _ D5 Bb4 _ D5 _ | G5 _ _ F5 D5 _ G5 _ | A5 _ _ _ E5 _ C#5 _ | A4 _ _ _ _ _ . .";

    /// <summary>
    /// The seventh bar moves to F, which is why LineUp shifts its drone and guitar where bar % 8 is
    /// 6.
    /// </summary>
    private const string Stare = "E3 _ _ _ _ _ G3 F3 | E3 _ _ _ _ _ . . | B3 _ _ _ _ _ C4 A3 | B3 _ _ _ _ _ . . |"
        + "C4 _ _ _ B3 _ A3 _ | G3 _ _ _ A3 _ G3 _ | F3 _ _ _ _ _ G3 F3 | E3 _ _ _ _ _ . .";

    /// <summary>For each chord, its two bass notes and four guitar strings.</summary>
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["G"] = ["G2", "D2", "G3", "B3", "D4", "G4"],
        ["C"] = ["C2", "G2", "G3", "C4", "E4", "G4"],
        ["D"] = ["D2", "A2", "F#3", "A3", "D4", "F#4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4", "G4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4", "A4"],
        ["Dm"] = ["D2", "A2", "F3", "A3", "D4", "F4"],
        ["Gm"] = ["G2", "D2", "G3", "Bb3", "D4", "G4"],
        ["Bb"] = ["Bb2", "F2", "F3", "Bb3", "D4", "F4"],
        ["A"] = ["A2", "E2", "E3", "A3", "C#4", "E4"],
    };

    /// <summary>An easy walk: picked guitar, bass and hooves, under a banjo, a harmonica and a whistler by turns.</summary>
    public static void Theme(Tape tape)
    {
        const float Bar = 8 * ThemeStep;
        // Made once before the loop, so the bars share the same samples instead of synthesising
        // them again.
        float[] shaker = Noise(5200, 4600, 0.09f, attack: 0.015f), clip = Knock(820), clop = Knock(610);
        // Four groups of eight names give the 32 bars that ThemeSeconds counts; the double spaces
        // only part the groups for the eye.
        foreach ((int bar, string[] chord) in Bars("G G C G Em C D D  G G C G Em C D G  C C G G Am Em C D  G G C G Em C D G"))
        {
            float at = bar * Bar;
            tape.Play(at, ThemeStep, Bass, $"{chord[0]} _ _ . {chord[1]} _ _ .", 0.6f);
            // The numbers pick from the chord's array, where 0 and 1 are bass notes and 2 to 5
            // guitar strings. For G this gives "G3 D4 B3 G4 G3 D4 B3 D4".
            tape.Play(at, ThemeStep, Guitar, string.Format(null, "{2} {4} {3} {5} {2} {4} {3} {4}", chord), 0.3f, pan: -0.4f);
            tape.Beat(at, ThemeStep, shaker, "xxXxxxXx", 0.07f, pan: 0.5f);
            // The hooves wait for the second section, which starts at 8 * 2.4 = 19.2 seconds.
            if (bar >= 8)
                tape.Beat(at, ThemeStep, clip, "..X...X.", 0.13f, pan: 0.3f)
                    .Beat(at, ThemeStep, clop, "...x...X", 0.12f, pan: -0.2f);
        }
        // Each tune starts on a multiple of eight bars and is eight bars long, so one hands over
        // to the next without a gap in the count.
        tape.Play(0, ThemeStep, Banjo, Verse + OpenEnding, 0.7f, pan: 0.2f)
            .Play(8 * Bar, ThemeStep, Harmonica, Verse + HomeEnding, 0.24f, pan: 0.15f)
            .Play(16 * Bar, ThemeStep, OctaveUp(Whistle), Bridge, 0.13f)
            .Play(24 * Bar, ThemeStep, Banjo, Verse + HomeEnding, 0.65f, pan: 0.25f)
            .Play(24 * Bar, ThemeStep, OctaveUp(Chime), Verse + HomeEnding, 0.1f, pan: -0.25f)
            .Reverb(0.3f);
    }

    /// <summary>A gallop in a minor key, led by a trumpet.</summary>
    public static void Raid(Tape tape)
    {
        // Half is a sixteenth note, so a drum pattern needs 16 characters to fill the bar of 1.6
        // seconds.
        const float Bar = 8 * RaidStep, Half = RaidStep / 2;
        float[] kick = Thump(), snare = Noise(2400, 1500, 0.16f, width: 1.2f), hoof = Knock(540, 0.06f);
        foreach ((int bar, string[] chord) in Bars("Dm Dm C C Bb Bb A A  Dm Dm C C Bb Bb A A  Gm Gm Dm Dm Bb Gm A A  Dm Dm C C Bb Bb A A"))
        {
            float at = bar * Bar;
            // The end of the range is exclusive, so this takes three strings and leaves out the
            // highest: Dm becomes "F3+A3+D4".
            string strum = string.Join('+', chord[2..5]);
            tape.Play(at, RaidStep, Bass, string.Format(null, "{0} {0} {1} {0} {0} {0} {1} {1}", chord), 0.55f);
            // Each beat is four sixteenths, one strum on the first and two on the last pair, which
            // makes the gallop.
            for (int beat = 0; beat < 4; beat++)
                tape.Play(at + beat * 2 * RaidStep, Half, MutedGuitar, $"{strum} _ {strum} {strum}", 0.2f, pan: -0.4f);
            tape.Beat(at, Half, kick, "X.....x.X.......", 0.5f).Beat(at, Half, hoof, "X.xxX.xxX.xxX.xx", 0.14f, pan: 0.45f);
            // The last bar of each eight gets a fuller pattern, a fill that announces the next
            // section.
            tape.Beat(at, Half, snare, bar % 8 == 7 ? "....X...xxxxXxXX" : "....X.......X..x", 0.3f, pan: 0.1f);
            if (bar % 8 == 0)
                tape.Add(at, Bell(Tape.Hertz("D4"), 2), 0.35f, pan: 0.3f);
        }
        tape.Play(0, RaidStep, Banjo, Charge, 0.75f, pan: 0.2f)
            .Play(8 * Bar, RaidStep, Trumpet, Charge, 0.38f, pan: 0.15f)
            .Play(16 * Bar, RaidStep, Whistle, Chase, 0.18f).Play(16 * Bar, RaidStep, Banjo, Chase, 0.4f, pan: 0.3f)
            .Play(24 * Bar, RaidStep, Trumpet, Charge, 0.36f, pan: 0.15f)
            .Play(24 * Bar, RaidStep, OctaveUp(Trumpet), Charge, 0.14f, pan: -0.2f)
            .Reverb(0.22f);
    }

    /// <summary>A stand-off: a heartbeat, a ticking watch and a low string that leans on the half step.</summary>
    public static void LineUp(Tape tape)
    {
        const float Bar = 8 * LineUpStep;
        float[] heart = Glide(95, 48, 0.3f, attack: 0.008f), tick = Knock(1900, 0.04f),
            rattle = Noise(4200, 5200, 0.05f, attack: 0.01f);
        // The 16 has to match the bar count in LineUpSeconds.
        for (int bar = 0; bar < 16; bar++)
        {
            float at = bar * Bar;
            tape.Beat(at, LineUpStep / 2, heart, "Xx......Xx......", 0.55f)
                .Beat(at, LineUpStep, tick, "XxXxXxXx", 0.09f, pan: 0.5f);
            // Nine steps against the bar's eight, so each drone reaches into the next bar and the
            // joins are covered.
            tape.Play(at, LineUpStep, Drone, (bar % 8 == 6 ? "F2+C3" : "E2+B2") + " _ _ _ _ _ _ _ _", 0.11f, pan: -0.2f);
            if (bar % 4 == 0)
                tape.Add(at, Bell(Tape.Hertz("E4"), 3), 0.3f, pan: -0.4f);
            // Sixteen strokes of 0.045 seconds take 0.72, which fits in the 1.44 seconds of the
            // half bar left.
            if (bar % 4 == 3)
                tape.Beat(at + Bar / 2, 0.045f, rattle, "xxxxXxXxXXXXxxxx", 0.08f, pan: -0.6f);
            if (bar >= 8)
                tape.Play(at, LineUpStep, MutedGuitar, bar % 8 == 6 ? "F4 C4 A4 C4 F4 C4 A4 C4" : "E4 B3 E4 B3 F4 B3 E4 B3", 0.22f,
                    pan: 0.4f);
        }
        // The same tune fills both halves; the second adds a whistle at four times the pitch,
        // since OctaveUp is applied twice.
        tape.Play(0, LineUpStep, Banjo, Stare, 0.7f).Play(8 * Bar, LineUpStep, Banjo, Stare, 0.55f)
            .Play(8 * Bar, LineUpStep, OctaveUp(OctaveUp(Whistle)), Stare, 0.1f, pan: 0.2f)
            .Reverb(0.45f);
    }

    /// <summary>
    /// Numbers the chords from zero, one to a bar. Empty entries have to be dropped, or a double
    /// space would be looked up as a chord; a name missing from Chords throws when the bars are
    /// walked through.
    /// </summary>
    private static IEnumerable<(int, string[])> Bars(string chords) =>
        chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Chords[name]).Index();

    /// <summary>
    /// Doubles the pitch and leaves the length alone, and returns an Instrument again, so it can be
    /// nested.
    /// </summary>
    private static Instrument OctaveUp(Instrument instrument) => (hertz, seconds) => instrument(hertz * 2, seconds);
}
