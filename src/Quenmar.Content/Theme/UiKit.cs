namespace Quenmar.Content;

/// <summary>The widgets from which every panel is composed. Import it with <c>using static</c>. This part arranges and groups.</summary>
public static partial class UiKit
{
    private static readonly ColumnLayout Stacked = new(Theme.Gap);
    private static readonly RowLayout SideBySide = new(Theme.Gap);
    private static readonly RowLayout Gathered = new(Theme.Gap) { Justify = 0.5f };

    /// <summary>Builds a layout with a new script on its root, and returns the script. Its widget is its <c>Node</c>.</summary>
    public static T Scripted<T>(Func<T, Widget> layout) where T : Component, new()
    {
        var script = new T();
        layout(script).Add(script);
        WidgetTemplates.NameWidgetsAfterFields(script);
        return script;
    }

    /// <summary>Children from the top down, each as wide as the column unless its width is fixed.</summary>
    public static Widget Column(params ReadOnlySpan<Widget> children) => new Widget { Layout = Stacked }.With(children);

    /// <summary>Children from the top down, each at its own width and anchor.</summary>
    public static Widget LooseColumn(params ReadOnlySpan<Widget> children) =>
        new Widget { Layout = Stacked with { Stretch = false } }.With(children);

    /// <summary>Children from the left, each centred on the row's height.</summary>
    public static Widget Row(params ReadOnlySpan<Widget> children) => new Widget { Layout = SideBySide }.With(children);

    /// <summary>A row whose children gather in its middle: the usual home of a panel's buttons.</summary>
    public static Widget Centred(params ReadOnlySpan<Widget> children) => new Widget { Layout = Gathered }.With(children);

    public static Widget Grid(int columns, params ReadOnlySpan<Widget> children) =>
        new Widget { Layout = new GridLayout(columns, Theme.Gap) }.With(children);

    /// <summary>A grid of prizes or tiles whose last row is centred.</summary>
    public static Widget CentredGrid(int columns, params ReadOnlySpan<Widget> children) =>
        new Widget { Layout = new GridLayout(columns, Theme.Gap) { CentreShortRow = true } }.With(children);

    /// <summary>Children on top of each other, as large as the largest: also the way to hold alternatives.</summary>
    public static Widget Stack(params ReadOnlySpan<Widget> children) => new Widget().With(children);

    /// <summary>Takes up a row's or a column's spare room.</summary>
    public static Widget Spacer() => new() { Fill = Axes.Both };

    public static Widget Divider() => new Image { Sprite = Theme.LineBox, Height = 4, Fill = Axes.Horizontal };

    /// <summary>A column on one of the theme's boxes.</summary>
    public static Image Boxed(BoxSprite box, params ReadOnlySpan<Widget> children) =>
        new Image { Sprite = box, Layout = Stacked with { Justify = 0.5f }, Padding = Theme.WideGap }.With(children);

    /// <summary>A raised column: a tile, or a row of a list with more than one line.</summary>
    public static Image Card(params ReadOnlySpan<Widget> children) => Boxed(Theme.CardBox, children).Padded(new Insets(20, 16, 20, 22));

    /// <summary>A raised row of a list.</summary>
    public static Image CardRow(params ReadOnlySpan<Widget> children) => Card(children).Set(card => card.Layout = SideBySide);

    /// <summary>A sunken column.</summary>
    public static Image Inset(params ReadOnlySpan<Widget> children) => Boxed(Theme.InsetBox, children);

    /// <summary>A parchment note with a timber edge, for tooltips and whatever stands over the world.</summary>
    public static Image Notice(params ReadOnlySpan<Widget> children) => Boxed(Theme.NoteBox, children).Padded(new Insets(24, 16, 24, 22));

    /// <summary>A row on a dark bar, for <see cref="TextStyle.Light"/> text.</summary>
    public static Image DarkRow(params ReadOnlySpan<Widget> children) =>
        new Image { Sprite = Theme.DarkBox, Layout = Gathered with { Gap = Theme.SmallGap }, Padding = new Insets(20, 6) }.With(children);

    /// <summary>A heading between two rules.</summary>
    public static Widget SectionTitle(string key) => Row(Divider(), Text(key, TextStyle.Heading), Divider());

    /// <summary>
    /// A sunken list that scrolls. It is as high as its content, within the limits and the room that the panel has;
    /// give it one <paramref name="height"/> if the panel shouldn't change size with the content.
    /// </summary>
    public static ScrollView ScrollList(Widget content, float? height = null) => new(content)
    {
        Sprite = Theme.InsetBox,
        Thumb = Theme.LineBox,
        Padding = Theme.Gap,
        Fill = Axes.Both,
        MinHeight = height ?? 0f,
        MaxHeight = height ?? float.PositiveInfinity,
    };
}
