namespace Quenmar.Content;

// Texts, pictures, bars and marks.
public static partial class UiKit
{
    /// <summary>The text of a key, by default as <see cref="TextStyle.Body"/>.</summary>
    public static LocalizationText Text(string key, TextStyle? style = null) => (style ?? TextStyle.Body).ApplyTo(new LocalizationText(key));

    /// <summary>A label that the panel's script fills in.</summary>
    public static MyText Value(TextStyle? style = null, string text = "") => (style ?? TextStyle.Body).ApplyTo(new MyText { Text = text });

    public static LocalizationText Paragraph(string key) => Text(key, TextStyle.Paragraph);

    /// <summary>Shades a banner's letters like polished brass.</summary>
    public static T Gilded<T>(T label) where T : Label =>
        label.Carrying(new GradientText { topColor = Colour.Hex(0xfff6bd), bottomColor = Colour.Hex(0xf59a23) });

    /// <summary>A sprite of the library, or null after reporting it as missing.</summary>
    public static Sprite? SpriteNamed(string? name) => name is null ? null : World.Current.Assets.Load<Sprite>(name);

    /// <summary>A square picture. Without a name, the panel's script supplies the sprite.</summary>
    public static Image Icon(string? sprite = null, float size = Theme.SmallIcon) => Picture(sprite, size, size);

    /// <summary>A picture fitted into a size; a measure that is left out follows from the sprite.</summary>
    public static Image Picture(string? sprite, float? width = null, float? height = null) =>
        new() { Sprite = SpriteNamed(sprite), Width = width, Height = height };

    /// <summary>A picture in a sunken frame, or a coloured one.</summary>
    public static Image Framed(Widget picture, Tone? tone = null) =>
        new Image { Sprite = tone?.TileBox ?? Theme.InsetBox, Padding = Theme.SmallGap }.With(picture);

    /// <summary>A live model. Without a template, the panel's script supplies it.</summary>
    public static Figure Model(string? template, float width, float height)
    {
        var figure = new Figure { Width = width, Height = height };
        if (template is not null)
            figure.Show(template);
        return figure;
    }

    /// <summary>An icon and its amount: a cost, a gain or a statistic.</summary>
    public static Widget Amount(Image icon, Label amount) => Centred(icon, amount).Spaced(Theme.SmallGap);

    /// <summary>A prize or a good: an icon over its amount, on a card.</summary>
    public static Image Tile(Image icon, Label amount) => Card(icon, amount).Spaced(0).Set(tile => tile.MinWidth = 168);

    /// <summary>A name on the left, and what goes with it on the right.</summary>
    public static Widget Entry(string key, params ReadOnlySpan<Widget> values) =>
        Row(Text(key, TextStyle.Note with { Size = 36 }).Left()).With(values);

    /// <summary>A stock on a dark bar, with its icon overlapping the left end. Its label is <see cref="TextStyle.Light"/>.</summary>
    public static Image Counter(Image icon, Label amount, float width = 216f) =>
        new Image { Sprite = Theme.DarkBox, Width = width, Height = 64, Padding = new Insets(68, 0, 16, 0) }
            .With(amount.Wide(), icon.Sized(80, 80).At(Anchors.Left, -14));

    /// <summary>The part of a <see cref="Bar"/> that the script fills; its parent is the whole bar.</summary>
    public static Image BarFill(Tone tone) => new Image { Sprite = tone.BarBox, FillAmount = 0f }.Covering(5);

    /// <summary>A progress bar with an optional <see cref="TextStyle.Caption"/> label. It takes a row's spare width.</summary>
    public static Image Bar(Image fill, Label? label = null, float height = 48f) =>
        new Image { Sprite = Theme.TrackBox, Height = height, MinWidth = 120, Fill = Axes.Horizontal }
            .With(label is null ? [fill] : [fill, label]);

    /// <summary>A short word or figure on a coloured pill, such as a level.</summary>
    public static Image Tag(Tone tone, Label label) =>
        new Image { Sprite = tone.TileBox, Padding = new Insets(18, 4) }.With(label.Set(text => text.OutlineColour = tone.Edge));

    /// <summary>The red dot on the upper right corner of whatever has news.</summary>
    public static Image RedDot() => new Image { Sprite = Theme.DotBox }.Sized(40, 40).At(Anchors.TopRight, 6, 6).Moving(Motions.Pulse);

    /// <summary>A count on the upper right corner of its parent.</summary>
    public static Image Badge(Label count) =>
        new Image { Sprite = Theme.DotBox, MinWidth = 48, Height = 48, Padding = new Insets(10, 0) }.With(count).At(Anchors.TopRight, 12, 12);

    /// <summary>A coloured square with a glyph that says yes or no.</summary>
    public static Image Verdict(Tone tone, string glyph) => new Image { Sprite = tone.BarBox }.Sized(72, 72).With(Icon(glyph, 44));

    /// <summary>A tip on a card, beside its icon.</summary>
    public static Widget Advice(string icon, string key) => CardRow(Icon(icon, Theme.MediumIcon), Paragraph(key).Left());

    /// <summary>The frame around the chosen one of several tiles.</summary>
    public static Image Selection() => new Image { Sprite = Theme.SelectionBox }.Covering(-8);

    /// <summary>Slowly turning rays behind a prize. Add them before it.</summary>
    public static Image Rays(float size) => Icon("Ui_rays", size).Tinted(Theme.Gold).At(Anchors.Centre).Moving(Motions.Spin);

    /// <summary>Golden sparks from the middle of the parent, each time that they are played.</summary>
    public static Burst Sparkles(float radius = 140f) =>
        new Burst { Sprite = SpriteNamed("Ui_spark") ?? BoxSprite.Plain, Radius = radius, SparkSize = 24 + radius / 4, Colour = Theme.Gold }
            .At(Anchors.Centre);

    /// <summary>Sparks that twinkle for as long as they are shown.</summary>
    public static Burst Twinkles(float radius = 140f) =>
        Sparkles(radius).Set(sparks => (sparks.Loop, sparks.PlaysWhenShown, sparks.Seconds) = (true, true, 1.8f));
}
