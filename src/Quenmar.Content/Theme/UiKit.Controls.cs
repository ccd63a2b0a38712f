namespace Quenmar.Content;

// Buttons, tabs, switches and inputs.
public static partial class UiKit
{
    private static readonly Insets ButtonPadding = new(32, 6, 32, 16);

    public static MyButton Button(Tone tone, string key) => Button(tone, Text(key, TextStyle.ButtonLabel));

    /// <summary>A button with icons and labels in a row. Outlined labels take its tone.</summary>
    public static MyButton Button(Tone tone, params ReadOnlySpan<Widget> content)
    {
        MyButton button = Tappable(content).Padded(ButtonPadding);
        (button.Sprite, button.Layout) = (tone.ButtonBox, Gathered with { Gap = Theme.SmallGap });
        (button.MinWidth, button.MinHeight) = (240, Theme.ButtonHeight);
        foreach (Label label in button.Shown<Label>())
            label.OutlineColour = tone.Edge;
        return button;
    }

    /// <summary>A button that says what it does above what it costs.</summary>
    public static MyButton PriceButton(Tone tone, string key, Image icon, Label price) =>
        Button(tone, Column(Text(key, TextStyle.Light), Amount(icon.Sized(48, 48), price)).Spaced(-4));

    /// <summary>A button that plays an advert.</summary>
    public static MyButton AdvertButton(string key) => Button(Tone.Advert, Icon("Icon_advert", 64), Text(key, TextStyle.ButtonLabel));

    /// <summary>A round button with one of the white glyphs: close, check, plus, minus, help, back, next or up.</summary>
    public static MyButton RoundButton(Tone tone, string glyph, float size = Theme.RoundButtonSize) =>
        Tappable(Icon(glyph, size * 0.58f).At(Anchors.Centre, 0, 4)).Sized(size, size).Set(button => button.Sprite = tone.RoundBox);

    public static MyButton CloseButton() => RoundButton(Tone.Danger, "Ui_close");

    public static MyButton HelpButton() => RoundButton(Tone.Premium, "Ui_help", 72);

    /// <summary>A currency's counter that ends in a plus. All of it takes the tap.</summary>
    public static MyButton PlusCounter(Image icon, Label amount, float width = 340f) => Tappable(
        Counter(icon, amount, width).Set(counter => counter.Padding = counter.Padding with { Right = 64 }),
        new Image { Sprite = Tone.Go.RoundBox }.Sized(68, 68).At(Anchors.Right, 2).With(Icon("Ui_plus", 38).At(Anchors.Centre, 0, 4)));

    /// <summary>An icon on a round plate, with a <see cref="TextStyle.Caption"/> label across its foot.</summary>
    public static MyButton PlateButton(string icon, Label? caption = null, float size = 128f)
    {
        MyButton button = Tappable(Icon(icon, size * 0.74f).At(Anchors.Centre, 0, 6)).Sized(size, size);
        button.Sprite = Theme.PlateBox;
        return caption is null ? button : button.With(caption.Sized(size + 40, null).At(Anchors.Bottom, 0, -18));
    }

    /// <summary>Makes anything a button without changing its look.</summary>
    public static MyButton Tappable(params ReadOnlySpan<Widget> content) => new MyButton { AnimType = AnimType.缩小 }.With(content);

    /// <summary>A tab in one of its two looks. Tabs in a row share its width.</summary>
    public static MyButton Tab(string key, bool chosen)
    {
        MyButton tab = chosen ? Button(Tone.Advert, Text(key, TextStyle.Light)) : Button(Tone.Wood, Text(key, TextStyle.Light));
        (tab.MinWidth, tab.MinHeight, tab.AnimType) = (0, Theme.RoundButtonSize, chosen ? AnimType.None : AnimType.缩小);
        return tab.Padded(ButtonPadding with { Left = Theme.Gap, Right = Theme.Gap }).Wide();
    }

    /// <summary>A switch in one of its two positions. Stack both, and let the script show one.</summary>
    public static MyButton Switch(bool on) =>
        new MyButton { Sprite = (on ? Tone.Go : Tone.Muted).BarBox, Width = 176, Height = 80 }.With(
            Icon(on ? "Ui_check" : "Ui_close", 44).At(on ? Anchors.Left : Anchors.Right, on ? 26 : -26),
            new Image { Sprite = Theme.PlateBox }.Sized(96, 96).At(on ? Anchors.Right : Anchors.Left, on ? 6 : -6));

    public static Slider Slider(float min, float max) => new()
    {
        Track = Theme.TrackBox, Filling = Tone.Go.BarBox, Knob = Theme.PlateBox, Min = min, Max = max, Height = 72, MinWidth = 240,
        Fill = Axes.Horizontal,
    };

    public static TextField Field(string hint = "") => Field(Value(TextStyle.Hint, hint));

    /// <summary>A field with a <see cref="TextStyle.Hint"/> label, which shows while it is empty.</summary>
    public static TextField Field(Label hint) =>
        new(Value().Anchored(Anchors.Left), hint.Anchored(Anchors.Left))
        {
            Sprite = Theme.InsetBox, Height = 88, MinWidth = 200, Padding = new Insets(Theme.WideGap, 0), Fill = Axes.Horizontal,
        };
}
