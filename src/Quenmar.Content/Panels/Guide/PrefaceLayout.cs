using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>
/// The opening narration's film: the train rolls in under steam, dies, and is swallowed by the dust. It opens on the land
/// that the loading screen showed, so that the one follows the other without a dip to black.
/// </summary>
internal static class PrefaceLayout
{
    // In seconds, timed to the two lines of the narration.
    private const float Halt = 9.5f, StormRises = 10.5f, StormPeaks = 15.3f, End = 16.4f;

    private const float TrackY = -330f, RunIn = 1150f;
    private const int Puffs = 9;

    private static readonly Vector2 Funnel = new(-372, 140);
    private static readonly BoxSprite Puff = new(nameof(Puff), Colour.Hex(0xfff3e0)) { Shade = Colour.Hex(0xf3bfa4), Radius = 999 };

    public static void Register(AssetLibrary assets) => assets.AddLayout<UIPreface>(Film);

    private static Widget Film(UIPreface panel)
    {
        Widget steam = Stack([.. Enumerable.Range(0, Puffs).Select(SteamPuff)]).At(Anchors.Centre, Funnel.X, Funnel.Y);
        Image train = new Image { Sprite = TitleCamp.LoneTrain }.With(steam)
            .At(Anchors.Centre, RunIn, TrackY + RunIn * TitleCamp.TrackSlope);
        Image dust = Veil(Daylight.DayHaze.WithAlpha(0f));
        Widget film = Screen(
            panel.Bg = Screen(
                new Image { Sprite = SpriteNamed("Img_title_land"), Fit = PictureFit.Cover }.Covering(),
                new Image { Sprite = TitleCamp.Railway }.At(Anchors.Centre, 0, TrackY),
                train),
            panel.Mask = dust.Solid(),
            new Drift { Sprite = Puff, Colour = Palette.Sand, SpeckSize = 12, Loop = true, PlaysWhenShown = true, Seconds = 2.4f }
                .Covering(-60),
            panel.txtDes = Value(GuideLayouts.Narration).Sized(860, null).At(Anchors.Centre, 0, 540));

        new Sequence(film)
            .Insert(0f, train.TweenAnchoredPosition(new Vector2(0, TrackY), Halt).WithEase(Ease.OutQuad))
            .Insert(Halt - 1.5f, steam.TweenAlpha(0f, 3f))
            .Insert(StormRises, dust.TweenFade(1f, StormPeaks - StormRises).WithEase(Ease.InQuad))
            .Insert(StormPeaks, panel.Bg.TweenAlpha(0f, 0f))
            .Insert(StormPeaks, film.TweenAlpha(0f, End - StormPeaks).WithEase(Ease.InOutSine));
        return film;
    }

    private static Image Veil(Colour colour) => new Image { Sprite = BoxSprite.Plain, Colour = colour }.Covering();

    /// <summary>Leaves the funnel, trails back over the train as it swells, and dwindles away.</summary>
    private static Widget SteamPuff(int index) => new Image { Sprite = Puff }.Sized(150, 150).At(Anchors.Centre).Moving(time =>
    {
        float age = (time * 0.4f + (float)index / Puffs) % 1f;
        float size = MathF.Sin(MathF.PI * MathF.Pow(age, 0.7f)) * (0.7f + 0.15f * (index % 3));
        return Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(520f * age * age + 60f * age, 250f * MathF.Sqrt(age));
    });
}
