using static Quenmar.Content.Palette;
using static Quenmar.Content.UiKit;
using static Quenmar.Content.Vignettes;

namespace Quenmar.Content;

/// <summary>A backdrop of the fight levels: a sky, a skyline, trodden ground to fight on, and something on the wind.</summary>
internal sealed class Battlefield
{
    private const float Scale = 28f;
    private const float Pitch = 22f;

    /// <summary>The canvas heights, from the middle, of the ground's far edge and of the picture's centre.</summary>
    private const float Horizon = 400f, PictureCentre = -260f;

    private const double HalfWidth = 70, Depth = 165;

    /// <summary>The land is photographed in three strips, since one picture as wide as a wide window would be blurred.</summary>
    private static readonly Vector2 Strip = new(1280, 2000);

    private readonly string _sky;
    private readonly Colour _ground;
    private readonly (string Sprite, Colour Colour) _wind;
    private readonly Action<MeshBuilder>[] _skyline;
    private readonly Action<MeshBuilder>[] _wayside;
    private readonly ModelSprite[] _strips;

    private Battlefield(string sky, Colour ground, (string, Colour) wind, Action<MeshBuilder>[] skyline, Action<MeshBuilder>[] wayside)
    {
        (_sky, _ground, _wind, _skyline, _wayside) = (sky, ground, wind, skyline, wayside);
        Lazy<Mesh> land = MeshBuilder.Lazy(Build);
        _strips = [.. Enumerable.Range(-1, 3).Select(strip => Photograph(land, strip))];
    }

    public static IReadOnlyList<Battlefield> All { get; } =
    [
        new("Img_gk_sky1", Sand, ("Img_gk_puff", Cloth.WithAlpha(0.6f)), [Store, WaterTower, Saloon, Hotel, Cacti], [Cacti, Wreck, Bones, Ranch]),
        new("Img_gk_sky2", Colour.Hex(0x9dba60), ("Img_gk_leaf", Straw), [Pines, Cottonwoods, Pines, Aspens], [Boulders, Aspens, Pond, Camp]),
        new("Img_gk_sky3", Colour.Hex(0xd68d5c), ("Ui_spark", Theme.Gold), [Mesa, Hoodoos, Mesa, Mine], [Hoodoos, Bones, Cacti, Graves]),
    ];

    /// <summary>The backdrop as a widget as large as the screen.</summary>
    public Widget Backdrop() => Screen(
            new Image { Sprite = BoxSprite.Plain, Colour = _ground }.Covering(-Horizon),
            new Image { Sprite = SpriteNamed(_sky), Fit = PictureFit.Cover, Height = 1000 }.Wide().At(Anchors.Centre, 0, Horizon + 490))
        .With([.. _strips.Select((strip, i) => new Image { Sprite = strip }.At(Anchors.Centre, StripX(i - 1), PictureCentre))])
        .With(new Drift { Sprite = SpriteNamed(_wind.Sprite)!, Colour = _wind.Colour, Loop = true, Seconds = 7 }.Covering(-60));

    // The strips overlap a little, so that rounding never leaves a gap.
    private static float StripX(int strip) => strip * (Strip.X - 8f);

    private ModelSprite Photograph(Lazy<Mesh> land, int strip)
    {
        Vector3 centre = new Vector3(StripX(strip), 0f, (PictureCentre - Horizon) / MathF.Sin(float.DegreesToRadians(Pitch))) / Scale;
        var half = new Vector3(Strip / Scale / 2f, 0f);
        return new ModelSprite($"{_sky}_land{strip}", Strip, () => new Node().Add(new MeshView(land) { CastsShadow = true }).Node)
        {
            Yaw = 0,
            Pitch = Pitch,
            Focus = new Bounds(centre - half, centre + half),
        };
    }

    private void Build(MeshBuilder b)
    {
        b.Box(0, -1, -Depth / 2, 2 * HalfWidth, 1, Depth, _ground);
        for (int i = 0; i < 70; i++)
            b.Disc(b.Jitter(HalfWidth), 0.01 + i * 0.001, b.Jitter(Depth / 2 - 8) - Depth / 2, 5 + b.Jitter(3), b.Vary(_ground, 0.045), 9);
        Colour trodden = Colour.Lerp(_ground, _ground == Sand ? Earth : Sand, 0.6f);
        using (b.At(0, 0.1, -52))
        using (b.Scaled(0.6, 1, 1))
            b.Disc(0, 0, 0, 39, Colour.Lerp(_ground, trodden, 0.5f), 17).Disc(0, 0.03, 0, 35, trodden, 15);

        // Things are larger the nearer they are, which gives the flat view its depth.
        for (int i = 0; i < 420; i++)
        {
            double z = b.Jitter(Depth / 2) - Depth / 2;
            using (b.At(b.Jitter(HalfWidth), 0.1, z, b.Jitter(180), scale: 0.7 - z / 130))
                Speck(b, Colour.Lerp(Sage, Pine, 0.3f));
        }

        for (int i = 0; i < 15; i++)
            Stand(b, _skyline[i % _skyline.Length], (i - 7) * 9.4, b.Jitter(1.5) - 6, 1.3 + b.Jitter(0.12));
        (double X, double Z)[] wayside = [(15, -106), (29, -28), (34, -72), (45, -45), (50, -104), (58, -22), (60, -68), (30, -122)];
        for (int i = 0; i < 2 * wayside.Length; i++)
        {
            (double x, double z) = wayside[i / 2];
            Stand(b, _wayside[(i + i / 4) % _wayside.Length], i % 2 == 0 ? -x : x, z + b.Jitter(4), 1 - z / 260);
        }
    }

    private static void Stand(MeshBuilder b, Action<MeshBuilder> scene, double x, double z, double scale)
    {
        using (b.At(x, 0.1, z, scale: scale))
            scene(b);
    }
}
