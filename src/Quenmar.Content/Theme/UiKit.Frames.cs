namespace Quenmar.Content;

// The frames that whole panels stand in.
public static partial class UiKit
{
    private const float PopupWidth = 952f;
    private const float PageWidth = 1080f;
    private const float HeaderHeight = 112f;

    /// <summary>How far a sheet reaches below the screen, so that its bounce never bares its edge.</summary>
    private const float SheetHem = 80f;

    private const float TallestSheet = 1400f;

    /// <summary>A title on a timber board.</summary>
    public static Image Header(Label title) =>
        new Image { Sprite = Theme.HeaderBox, Height = HeaderHeight, MinWidth = 480, MaxWidth = 720, Padding = new Insets(64, 0, 64, 10) }.With(
            title, Icon("Ui_nail", 26).At(Anchors.Left, 24, 4), Icon("Ui_nail", 26).At(Anchors.Right, -24, 4));

    /// <summary>Dims the screen behind a panel and takes the taps that miss it.</summary>
    public static Button Dimmer(float alpha = 0.7f) => new Button { Sprite = BoxSprite.Plain, Colour = Colour.Hex(0x1c120a, alpha) }.Covering();

    /// <summary>The whole screen, for a panel that has a frame of its own.</summary>
    public static Widget Screen(params ReadOnlySpan<Widget> children) => new Widget { Fill = Axes.Both }.With(children);

    public static Widget Popup(UIFramed panel, string titleKey, params ReadOnlySpan<Widget> body) =>
        Popup(panel, Text(titleKey, TextStyle.Title), body);

    /// <summary>
    /// A card in the middle of the dimmed screen, as high as its column of content. It fills the panel's mask, body and close
    /// button.
    /// </summary>
    public static Widget Popup(UIFramed panel, Label title, params ReadOnlySpan<Widget> body)
    {
        panel.Bg = Parchment(panel, title, body).Sized(PopupWidth, null).Set(card => card.Margin = new Insets(0, 136));
        return Backed(panel, Dimmer());
    }

    public static Widget Sheet(UIFramed panel, string titleKey, params ReadOnlySpan<Widget> body) =>
        Sheet(panel, Text(titleKey, TextStyle.Title), body);

    /// <summary>A card along the bottom of the screen, which leaves the colony in view.</summary>
    public static Widget Sheet(UIFramed panel, Label title, params ReadOnlySpan<Widget> body)
    {
        Image card = Parchment(panel, title, body).Sized(PageWidth - Theme.Gap, null).At(Anchors.Bottom);
        card.Padding = card.Padding with { Left = 36, Right = 36 };
        panel.Bg = new SheetStage(card, SheetHem, TallestSheet);
        return Backed(panel, Dimmer(0f));
    }

    /// <summary>A page that hides the world: a column of the full height on a wall of planks.</summary>
    public static Widget Page(UIFramed panel, string titleKey, params ReadOnlySpan<Widget> body)
    {
        Image card = Parchment(panel, Text(titleKey, TextStyle.Title), body).Sized(PageWidth - 32, null).Tall();
        (card.Margin, card.Padding) = (new Insets(0, 88, 0, 20), card.Padding with { Left = 32, Right = 32, Bottom = 40 });
        panel.Bg = Screen(card);
        return Backed(panel, new Button { Sprite = SpriteNamed("Ui_planks"), Fit = PictureFit.Cover, Interactable = false }.Covering());
    }

    /// <summary>A pop-up without a card or a close button, for a reveal or a result: content straight on the dimmed screen.</summary>
    public static Widget Showcase(UIFramed panel, params ReadOnlySpan<Widget> body)
    {
        panel.Bg = Column(body).Spaced(32).Sized(PopupWidth, null);
        return Backed(panel, Dimmer(0.82f));
    }

    private static Image Parchment(UIFramed panel, Label title, ReadOnlySpan<Widget> body)
    {
        var card = new Image { Sprite = Theme.PanelBox, Layout = new ColumnLayout(Theme.WideGap), Padding = new Insets(48, 88, 48, 56) };
        card.With(body).With(Header(title).At(Anchors.Top, 0, 48), panel.btnClose = CloseButton().At(Anchors.TopRight, 4, 36));
        card.Fill = Axes.None;
        return card.Solid();
    }

    private static Widget Backed(UIFramed panel, Button mask) => Screen(panel.Mask = mask, panel.Bg);
}
