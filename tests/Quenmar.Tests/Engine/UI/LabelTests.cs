/*
 * Checks how labels wrap, shrink to fit, read colour tags and draw. Most cases only measure a
 * label that is in no world; the drawing test adds one to the world's UI and reads the vertices it
 * produces.
 */
namespace Quenmar.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("short", 1, false)]
    [InlineData("one\ntwo\n\nfour", 4, false)]
    [InlineData("many words wrap here", 3, false)]
    [InlineData("设置设置设置设置设置设置", 3, false)]
    [InlineData("เพื่อนเก่าไปโรงเรียนและเล่นเกม", 3, false)]
    [InlineData("เขาไปเอง\u200bเราไปเอง\u200bเธอไปเอง\u200bใครไปเอง", 4, false)]
    [InlineData("Dampfschifffahrt", 2, true)]
    public void Text_wraps_where_its_script_allows_and_reports_a_cut_word(string text, int lines, bool clipped)
    {
        // An empty line counts as a line, and the zero-width spaces in the Thai text allow breaks
        // without counting as missing glyphs. The long German word has nowhere to break, so it is
        // cut over two lines and reported.
        var label = new Label { Text = text, FontSize = 40, Width = 220 };

        Assert.Equal((lines, clipped, 0), (label.LineCount, label.IsClipped, label.MissingGlyphs));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_and_stops_at_the_smallest()
    {
        var label = new Label { Text = "Einstellungen", FontSize = 60, MinFontSize = 20, MaxLines = 1, Width = 260 };
        float size = label.FittedSize;
        // Measured again without a width limit, the text must nearly fill the 260 allowed. A much
        // smaller result would mean that the fit had stopped too early.
        Assert.InRange(new Label { Text = label.Text, FontSize = size }.Size.X, 250, 262);
        Assert.False(label.IsClipped);

        label.Text = "Einstellungen und noch sehr viel mehr dazu, wirklich";

        Assert.Equal((20f, true), (label.FittedSize, label.IsClipped));
    }

    /// <summary>
    /// The first markup leaves 3/50, four characters. The closing tag without an opening one and
    /// the unknown colour stay as text, giving 14 and 17.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff634e>3</color>/<color=red>5<color=green>0</color></color>", 4)]
    [InlineData("a < b </color>", 14)]
    [InlineData("<color=nonsense>x", 17)]
    public void Only_well_formed_colour_tags_vanish(string markup, int characters) =>
        Assert.Equal(characters, new Label { Text = markup }.CharacterCount);

    [Fact]
    public void Tags_colour_their_glyphs_and_typing_draws_only_what_has_been_revealed()
    {
        Label label = _world.UI.Root.AddChild(new Label { Text = "a<color=#ff0000>b</color>cd", VisibleCharacters = 3 });
        using var list = new DrawList();

        _world.UI.Draw(list);

        // Each glyph is four vertices, so one colour from each group is enough. Three groups show
        // that d, the fourth character, was not drawn.
        Assert.Equal([0xffffffff, 0xff0000ff, 0xffffffff], list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Colour));
        label.Text = "\u0915";
        Assert.Equal(1, label.MissingGlyphs);
    }
}
