/*
 * Gives the asset library a recipe for each sound under the name by which it is loaded. The
 * effects stand in tables as name, length in seconds, loudness and recipe, while music and the
 * fight's din go through Loop. Either way a clip gets a callback that ends in Record, which makes
 * a tape, lets the recipe write on it and masters the result to the wanted loudness. The length is
 * stated apart from the recipe, so whoever alters one must check the other.
 */
using static Quenmar.Content.Instruments;
using static Quenmar.Content.Synth;

namespace Quenmar.Content;

/// <summary>Every sound of the game as a recipe, which is only followed when a sound device first wants it.</summary>
public static class SoundContent
{
    /// <summary>
    /// Public because the names double as asset keys; the entries in Camp use the same constants,
    /// so the two can't drift apart.
    /// </summary>
    public const string Chop = "YX_Chop", Mine = "YX_Mine";

    // The RMS of a sound's loudest moment. What comes often is quiet; shots ring out over the raid's music, yet stay under
    // what a raid brings only once, such as its warning and its end.
    private const float Faint = 0.05f, Soft = 0.085f, Shot = 0.11f, Clear = 0.13f, Loud = 0.17f;

    // The raid's music drives the fight without drowning it.
    private const float RaidMusic = 0.09f;

    /// <summary>
    /// Stores callbacks and synthesises nothing itself, so it costs little however many sounds
    /// there are.
    /// </summary>
    public static void Register(AssetLibrary assets)
    {
        // The length comes from the constant beside the piece, so that tape and music end
        // together.
        Loop(assets, Sounds.BGM, Music.ThemeSeconds, 0.1f, Music.Theme);
        Loop(assets, Sounds.InvasionStart, Music.RaidSeconds, RaidMusic, Music.Raid);
        Loop(assets, Sounds.ReadyAttack, Music.LineUpSeconds, 0.13f, Music.LineUp);
        // Four seconds, because Melee lays four turns of one second each.
        Loop(assets, Sounds.Attack, 4, Clear, Melee);
        foreach ((string name, float seconds, float loudness, Action<Tape> recipe)
            in Interface.Concat(Rewards).Concat(Tidings).Concat(Camp).Concat(Shots))
        {
            // Two steps are put off: the outer callback makes the clip, the inner one its samples.
            // Both capture this round's own variables, so each clip keeps its own recipe and
            // length.
            assets.Add(name, () => new SoundClip(seconds, () =>
                Record(new Tape(seconds, loop: false, stereo: false), recipe, loudness)));
        }
    }

    /// <summary>
    /// The gains inside a recipe only balance its layers against each other, as Record sets the
    /// final level from the third value. A layer's start plus its length should stay within the
    /// second value: in BuildAppear the knock starts at 0.13 and lasts 0.16, so it ends at 0.29 of
    /// 0.35 seconds.
    /// </summary>
    private static (string, float, float, Action<Tape>)[] Interface =>
    [
        (Sounds.Button, 0.12f, Faint, t => t.Add(0, Knock(640)).Add(0, Glide(330, 460, 0.08f), 0.5f)),
        (Sounds.UIAppear, 0.3f, Soft, t => t.Add(0, Glide(260, 700, 0.2f, attack: 0.015f)).Add(0, Whoosh(700, 2200, 0.14f), 0.2f)),
        (Sounds.BuildAppear, 0.35f, Soft, t => t.Add(0, Whoosh(400, 1700, 0.2f), 0.7f).Add(0.13f, Knock(300, 0.16f), 0.8f)),
        (Sounds.Appear, 0.8f, Soft, t => t.Add(0, Whoosh(900, 3200, 0.25f), 0.3f).Play(0.1f, 0.09f, Chime, "D5 A5")),
        (Sounds.Move, 0.1f, Faint, t => t.Add(0, Knock(380, 0.08f)).Add(0, Noise(1100, 700, 0.05f), 0.3f)),
    ];

    /// <summary>
    /// Layers are timed to meet on a step of the tune. In HomeLevelUp the trumpet's chord is the
    /// seventh step, at 6 * 0.11 = 0.66 seconds, where the chimes and the thump start too; if the
    /// trumpet's step changes, those starts have to change with it.
    /// </summary>
    private static (string, float, float, Action<Tape>)[] Rewards =>
    [
        (Sounds.GetDollar, 0.4f, Faint, t => t.Add(0, Clang(1976, 0.14f), 0.7f).Add(0.055f, Clang(2637, 0.34f))),
        (Sounds.GetDiamonds, 0.6f, Faint, t => t.Play(0, 0.04f, Chime, "E6 B6 E7")),
        (Sounds.GetTechnology, 0.45f, Faint, t => t.Add(0, Glide(500, 1000, 0.12f), 0.7f).Play(0.05f, 0.05f, Marimba, "A5 D6")),
        (Sounds.GetResources, 0.2f, Faint, t => t.Add(0, Glide(300, 560, 0.12f)).Add(0.03f, Knock(880), 0.5f)),
        (Sounds.TaskBox, 1.3f, Clear, t => Lid(t).Scatter(0.25f, 0.8f, 9, r => Clang(1900 + r * 1100, 0.25f), 0.4f)
            .Play(0.25f, 0.08f, Marimba, "G4 B4 D5 G5", 0.7f)),
        (Sounds.OpenChests, 1.4f, Clear, t => Lid(t).Add(0.05f, Whoosh(600, 4000, 0.45f), 0.4f)
            .Play(0.2f, 0.05f, Chime, "G5 A5 B5 D6 E6 G6 B6 _ _", 0.5f).Reverb(0.3f)),
        (Sounds.UnlockResearch, 1.2f, Clear, t =>
            t.Beat(0, 0.045f, Clang(1300, 0.04f), "xXxXX", 0.6f).Play(0.26f, 0.11f, Chime, "A5 E6+A6 _ _", 0.6f).Reverb(0.3f)),
        (Sounds.HomeLevelUp, 2.2f, Loud, t => t
            .Play(0, 0.11f, Trumpet, "C4 E4 G4 C5 _ G4 E4+G4+C5 _ _ _ _ _", 0.5f)
            .Play(0.66f, 0.06f, Chime, "C6 E6 G6 C7 _ _ _", 0.3f).Add(0.66f, Thump(0.5f), 0.6f).Reverb(0.3f)),
    ];

    /// <summary>
    /// The late starts are worked out from the tune's steps: in Successful the last chord has eight
    /// steps before it, 8 * 0.085 = 0.68 seconds, and chime and bass start there. ResistingSuccess
    /// does the same at 8 * 0.12 = 0.96, and its drum, at half that step, puts its last stroke on
    /// the seventeenth place, also 0.96.
    /// </summary>
    private static (string, float, float, Action<Tape>)[] Tidings =>
    [
        (Sounds.Morning, 2.2f, Soft, t => t
            .Play(0, 0.13f, Guitar, "G3 D4 G4 B4 D5 _ _ _ _")
            .Beat(0.7f, 0.085f, Glide(2300, 3500, 0.08f, attack: 0.015f), "XX..xXX....Xx", 0.3f).Reverb(0.3f)),
        (Sounds.NewStaff, 0.9f, Soft, t => t.Play(0, 0.1f, Harmonica, "G4+B4 . B4+D5 D5+G5 _ _").Reverb(0.2f)),
        (Sounds.Report, 1.8f, Soft, t =>
            t.Add(0, Noise(2600, 1800, 0.16f, attack: 0.04f), 0.3f).Play(0.08f, 0.4f, Bell, "A4 E4 _")),
        (Sounds.InvasionWarning, 2.2f, Loud, t =>
            t.Beat(0, 0.19f, Bell(740, 0.4f), "XxXxXxX").Play(0, 0.38f, Trumpet, "D3 _ Eb3 _", 0.35f)),
        (Sounds.ResistingSuccess, 2.6f, Loud, t => t
            .Play(0, 0.12f, Trumpet, "D4 D4 D4 G4 _ _ B4 _ G4+B4+D5 _ _ _ _ _ _", 0.5f)
            .Beat(0, 0.06f, Noise(2400, 1500, 0.12f), "xxxxxxX.........X", 0.3f).Play(0.96f, 1, Bass, "G2", 0.7f).Reverb(0.3f)),
        (Sounds.ResistingFailure, 2.8f, Clear, t => t
            .Play(0, 0.3f, Trumpet, "A3 G3 F3 E3 D3+F3 _ _", 0.5f).Add(1.2f, Bell(147, 1), 0.7f).Add(1.2f, Thump(0.7f), 0.6f)
            .Reverb(0.35f)),
        (Sounds.Successful, 1.8f, Loud, t => t
            .Play(0, 0.085f, Banjo, "G4 A4 B4 D5 B4 D5 E5 . G4+B4+D5+G5 _ _ _ _ _").Play(0.68f, 0.5f, Chime, "G6", 0.3f)
            .Play(0.68f, 0.8f, Bass, "G2").Reverb(0.25f)),
        (Sounds.Failure, 1.9f, Clear, t =>
            t.Play(0, 0.24f, Harmonica, "D4 C#4 C4 B3 _ _").Play(0.72f, 0.9f, Bass, "E2", 0.8f).Reverb(0.25f)),
        (Sounds.Die, 0.6f, Soft, t =>
            t.Add(0, Glide(620, 150, 0.45f, attack: 0.01f), 0.7f).Add(0.2f, Thump()).Add(0.2f, Noise(700, 250, 0.25f), 0.4f)),
    ];

    /// <summary>
    /// The callbacks given to Scatter turn r into a pitch, so that the hits of one sound differ: in
    /// Destroyed an r of 0.5 makes a knock at 390 hertz. Where two beats share a start, step and
    /// pattern, as in StarBuilding, their strokes fall together and are heard as one blow of wood
    /// and metal.
    /// </summary>
    private static (string, float, float, Action<Tape>)[] Camp =>
    [
        (Sounds.StarBuilding, 0.7f, Clear, t => t.Add(0, Thump(), 0.8f).Beat(0.12f, 0.15f, Knock(430, 0.13f), "XxX")
            .Beat(0.12f, 0.15f, Clang(1700, 0.06f), "XxX", 0.3f)),
        (Sounds.BuildingFinish, 1.4f, Clear, t => t.Beat(0, 0.1f, Knock(480), "xX").Play(0.22f, 0.09f, Marimba, "C5 E5 G5")
            .Play(0.49f, 0.4f, Chime, "G5+C6", 0.7f).Reverb(0.25f)),
        (Sounds.Destroyed, 1.2f, Clear, t => t
            .Add(0, Thump(0.5f)).Add(0, Noise(1400, 160, 1, width: 1.3f), 0.9f)
            .Scatter(0.05f, 0.85f, 12, r => Knock(180 + r * 420, 0.12f), 0.7f)),
        (Chop, 0.22f, Faint, t => t.Add(0, Knock(270, 0.16f)).Add(0, Noise(2100, 900, 0.06f), 0.7f)),
        (Mine, 0.3f, Faint, t => t.Add(0, Clang(1550, 0.2f), 0.7f).Add(0, Noise(2800, 1200, 0.08f), 0.6f)
            .Scatter(0.07f, 0.2f, 3, r => Knock(900 + r * 700, 0.04f), 0.3f)),
        ("YX_ClickWood", 0.3f, Soft, t => t.Add(0, Knock(330, 0.14f)).Add(0.1f, Knock(410, 0.16f), 0.8f)),
        ("YX_ClickStone", 0.3f, Soft, t =>
            t.Add(0, Noise(900, 450, 0.2f, width: 0.5f)).Scatter(0, 0.16f, 3, r => Knock(950 + r * 500, 0.05f), 0.8f)),
        ("YX_ClickMetal", 0.6f, Soft, t => t.Add(0, Clang(880, 0.55f)).Add(0.13f, Clang(880, 0.3f), 0.35f)),
        ("YX_ClickWater", 0.45f, Soft, t => t.Scatter(0, 0.26f, 4, r => Glide(330 + r * 300, 900 + r * 700, 0.13f))
            .Add(0, Noise(1800, 900, 0.3f, attack: 0.03f), 0.15f)),
        ("YX_ClickFire", 0.7f, Soft, t => t.Add(0, Noise(180, 620, 0.65f, attack: 0.12f))
            .Scatter(0.05f, 0.55f, 8, r => Noise(2200 + r * 2000, 1800, 0.02f), 0.45f)),
        ("YX_ClickTrain", 1.1f, Soft, t => t
            .Play(0, 0.11f, Whistle, "D5+F5+A5 . D5+F5+A5 _ _ _ _", 0.4f).Add(0.2f, Noise(3200, 2400, 0.8f, attack: 0.08f), 0.25f)
            .Reverb(0.3f)),
    ];

    /// <summary>
    /// All share one loudness, so weapons differ in length and colour and not in level. The machine
    /// gun lays noise and a falling tone on the same four strokes, 0.075 seconds apart; the last
    /// noise starts at 0.225 and ends at about 0.305, within the 0.45 of the clip.
    /// </summary>
    private static (string, float, float, Action<Tape>)[] Shots =>
    [
        ("YX_GunShot", 0.45f, Shot, t => Report(t, 0).Reverb(0.35f)),
        ("YX_MachineGunShot", 0.45f, Shot, t =>
            t.Beat(0, 0.075f, Noise(1900, 700, 0.08f), "XXXX").Beat(0, 0.075f, Glide(260, 110, 0.07f), "XXXX", 0.6f)),
        ("YX_CannonShot", 1.1f, Shot, t =>
            t.Add(0, Glide(130, 42, 0.8f)).Add(0, Noise(900, 90, 1, width: 1.4f)).Add(0, Noise(2400, 600, 0.1f), 0.5f)),
        ("YX_FlaskThrow", 0.7f, Shot, t => t.Add(0, Clang(2300, 0.09f), 0.3f).Add(0, Whoosh(1500, 350, 0.3f))
            .Add(0.15f, Noise(260, 700, 0.5f, attack: 0.1f), 0.7f)),
    ];

    /// <summary>The din of a fight level, with a blow on each turn's second.</summary>
    private static void Melee(Tape tape)
    {
        // The turn is also the start time in seconds, so a turn lasts one second and the count has
        // to match the length given in Register.
        for (int turn = 0; turn < 4; turn++)
        {
            // Changes sides each turn, and the knock takes the opposite one, so the blows seem to
            // go to and fro.
            float side = turn % 2 == 0 ? 0.4f : -0.4f;
            // The pitch climbs by turn, from 980 to 1490 hertz for the clang, so the four turns
            // don't sound alike. The last whoosh runs from 3.75 to 3.99 seconds, just inside the
            // loop.
            tape.Add(turn, Thump(0.2f), 0.8f).Add(turn, Clang(980 + turn * 170, 0.3f), 0.5f, side)
                .Add(turn + 0.5f, Knock(240 + turn * 35, 0.12f), 0.6f, -side)
                .Add(turn + 0.75f, Whoosh(500, 2000, 0.24f), 0.4f, side);
        }
        // Two gunshots off the beat of the turns. The inner call runs first and returns the tape,
        // and the reverb comes after both.
        Report(Report(tape, 1.3f), 3.28f).Reverb(0.2f);
    }

    /// <summary>
    /// A crack of noise over a tone that drops from 320 to 80 hertz. It takes a start time and
    /// returns the tape, so that a single shot and the din of Melee can share it.
    /// </summary>
    private static Tape Report(Tape tape, float at) =>
        tape.Add(at, Noise(3000, 500, 0.2f, width: 1.3f)).Add(at, Glide(320, 80, 0.13f), 0.7f);

    /// <summary>A latch, and a lid that creaks open.</summary>
    private static Tape Lid(Tape tape) =>
        tape.Add(0, Clang(1150, 0.06f), 0.6f).Beat(0.06f, 0.017f, Knock(520, 0.025f), "xxxXxXXXX", 0.4f);

    /// <summary>
    /// Stereo is stated twice, for the tape that produces the samples and for the clip that plays
    /// them; the two have to agree, or the clip would misread the samples' layout.
    /// </summary>
    private static void Loop(AssetLibrary assets, string name, float seconds, float loudness, Action<Tape> recipe) =>
        assets.Add(name, () => new SoundClip(seconds, () =>
            Record(new Tape(seconds, loop: true, stereo: true), recipe, loudness), stereo: true));

    /// <summary>
    /// Takes a new tape from its callers each time, since the recipe writes into it.
    /// </summary>
    private static Half[] Record(Tape tape, Action<Tape> recipe, float loudness)
    {
        // Has to come before mastering, which needs the whole mix to set its level. Many recipes
        // end in a call that returns the tape; as an Action that value is dropped, and what counts
        // is what was written on this tape.
        recipe(tape);
        return tape.Master(loudness);
    }
}
