/*
 * Turns the general sources of Synth into named voices by fixing their tone, attack and extra
 * length. Those that take a pitch and a length match the Instrument delegate, so a tape can be
 * given the method itself and call it for each note, while Thump and Whoosh are called directly
 * for their samples. Each call synthesises a fresh array.
 */
using static Quenmar.Content.Synth;

namespace Quenmar.Content;

/// <summary>The band, and the knocks and rings that effects are made of.</summary>
internal static class Instruments
{
    /// <summary>Sounds one note, held for so many seconds.</summary>
    public delegate float[] Instrument(float hertz, float seconds);

    /// <summary>
    /// The added half second lets a note ring into the next: one held for 0.3 seconds gives 0.8
    /// seconds of samples.
    /// </summary>
    public static float[] Guitar(float hertz, float seconds) => Pluck(hertz, seconds + 0.5f, brightness: 0.3f, sustain: 2.4f);

    public static float[] MutedGuitar(float hertz, float seconds) =>
        Pluck(hertz, seconds + 0.04f, brightness: 0.55f, sustain: 0.5f);

    public static float[] Banjo(float hertz, float seconds) => Pluck(hertz, seconds + 0.35f, brightness: 0.8f, sustain: 1.7f);

    public static float[] Bass(float hertz, float seconds) => Pluck(hertz, seconds + 0.05f, brightness: 0, sustain: 1.6f);

    public static float[] Whistle(float hertz, float seconds) => Blown(hertz, seconds + 0.05f, 0.011f, 0.05f, 1, 0.05f, 0.02f);

    public static float[] Harmonica(float hertz, float seconds) =>
        Blown(hertz, seconds + 0.04f, 0.005f, 0.06f, 1, 0.45f, 0.6f, 0.25f, 0.28f, 0.1f, 0.08f);

    public static float[] Trumpet(float hertz, float seconds) =>
        Blown(hertz, seconds + 0.02f, 0.007f, 0.03f, 0.8f, 1, 0.8f, 0.6f, 0.42f, 0.26f, 0.15f, 0.08f, 0.04f);

    /// <summary>
    /// The attack is half the note, so it has no firm start: held for 3 seconds, it fades in over
    /// 1.5.
    /// </summary>
    public static float[] Drone(float hertz, float seconds) =>
        Blown(hertz, seconds, 0.002f, seconds / 2, 1, 0.6f, 0.35f, 0.2f, 0.1f);

    public static float[] Chime(float hertz, float seconds) => Struck(hertz, seconds + 0.45f, (1, 0.8f), (2, 0.15f), (4.1f, 0.08f));

    public static float[] Marimba(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.2f, (1, 0.85f), (4, 0.2f), (9.2f, 0.03f));

    /// <summary>
    /// The first partial lies an octave below the given pitch: 440 hertz also sounds 220.
    /// </summary>
    public static float[] Bell(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.6f, (0.5f, 0.2f), (1, 0.4f), (1.19f, 0.18f), (1.5f, 0.1f), (2, 0.22f), (2.66f, 0.1f),
            (4.1f, 0.05f));

    public static float[] Knock(float hertz, float seconds = 0.09f) =>
        Struck(hertz, seconds, (1, 0.7f), (2.3f, 0.3f), (3.9f, 0.15f));

    public static float[] Clang(float hertz, float seconds) =>
        Struck(hertz, seconds, (1, 0.5f), (1.47f, 0.25f), (2.76f, 0.25f), (4.3f, 0.1f));

    /// <summary>
    /// The pitch falls with the loudness, so halfway through it is already near 62 hertz.
    /// </summary>
    public static float[] Thump(float seconds = 0.25f) => Glide(150, 52, seconds);

    public static float[] Whoosh(float from, float to, float seconds) =>
        Noise(from, to, seconds, width: 0.6f, attack: seconds * 0.45f);
}
