/*
 * Registers one map builder for each chapter land, under the name MapItem, an underscore and the
 * land's number. Layout turns the land's stops into four arrays of equal length, whose index i
 * stands for level i + 1, and lays them over the picture: plots, lines, houses, then the
 * UnderOccupations markers.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>A chapter's map: the picture of its land, and over it the ten stops of its trail.</summary>
internal static class ChapterMapLayout
{
    /// <summary>
    /// A line is cut into eighths and its steps stand at 2 to 6 of them, since Range(2, 5) yields
    /// five numbers. A way of (80, 0) gets steps at 20, 30, 40, 50 and 60.
    /// </summary>
    private const int StepsPerLine = 8;

    private static readonly BoxSprite PassedStep = new(nameof(PassedStep), Theme.Gold) { Radius = 999, Border = 3, BorderColour = Theme.Outline };
    private static readonly BoxSprite LockedStep = new(nameof(LockedStep), Theme.Frame.WithAlpha(0.55f)) { Radius = 999 };

    public static void Register(AssetLibrary assets)
    {
        // Each pass has its own land variable, so each builder keeps the land that it was
        // registered with.
        foreach (ChapterLand land in ChapterLand.All)
            assets.AddLayout<MapItem>($"{nameof(MapItem)}_{land.Number}", map => Layout(map, land));
    }

    private static Widget Layout(MapItem map, ChapterLand land)
    {
        Vector2[] stops = [.. land.Stops];
        (map.OccupationsColor, map.UnderOccupationsColork) = (Colour.Hex(0x7fd35a), Colour.Hex(0xffb52e));
        map.MapPlots = AtStops((_, _) => Picture("Img_gk_plot", ChapterLand.TileWidth));
        // The level counts from 1, so stops[level] is the next stop. At the last stop that would
        // be out of range, and an empty line keeps the array's length.
        map.Lines = AtStops((level, stop) => level < stops.Length ? Line(stops[level] - stop) : TrailsEnd());
        map.Houses = AtStops((level, _) => Stack(House(level, passed: true), House(level, passed: false)));
        map.UnderOccupations = AtStops((level, _) => Stack(
            Picture("Img_avatar", 200).At(Anchors.Centre, 0, 64),
            Icon("Icon_fight", 84).At(Anchors.Centre, -36, 214).Moving(Motions.Bob),
            Number(level, Tone.Advert)));
        // Lower houses come later so that they overlap those behind them; map.Houses itself stays
        // in level order.
        return Stack(new Image { Sprite = land.Picture }).At(Anchors.Centre)
            .With(map.MapPlots).With(map.Lines).With([.. map.Houses.OrderByDescending(house => house.AnchoredPosition.Y)])
            .With(map.UnderOccupations);

        T[] AtStops<T>(Func<int, Vector2, T> make) where T : Widget =>
            [.. stops.Select((stop, i) => make(i + 1, stop).At(Anchors.Centre, stop.X, stop.Y))];
    }

    private static Widget Line(Vector2 way) => Stack(Stack(Steps(way, PassedStep, 24), Steps(way, LockedStep, 16)));

    /// <summary>
    /// Nested like Line, so code that reaches for a line's inner stack finds one here as well.
    /// </summary>
    private static Widget TrailsEnd() => Stack(Stack());

    // The steps at either end would lie under the houses.
    private static Widget Steps(Vector2 way, BoxSprite step, float size) => Stack([..
        Enumerable.Range(2, StepsPerLine - 3).Select(i => way * i / StepsPerLine)
            .Select(at => new Image { Sprite = step }.Sized(size, size).At(Anchors.Centre, at.X, at.Y))]);

    /// <summary>
    /// Passed is tested before boss for the number's tone, so a beaten boss gets Tone.Go like any
    /// other level.
    /// </summary>
    private static Widget House(int level, bool passed)
    {
        bool boss = level % LevelManager.BossEvery == 0;
        return Stack(
            new Image { Sprite = Outposts.Picture(boss, passed) }.At(Anchors.Centre, 0, 36),
            Number(level, passed ? Tone.Go : boss ? Tone.Danger : Tone.Muted));
    }

    private static Widget Number(int level, Tone tone) => Tag(tone, Value(TextStyle.Caption, level.ToString())).At(Anchors.Centre, 0, -60);
}
