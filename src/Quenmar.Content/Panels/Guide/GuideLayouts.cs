using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The guide's shield, pointers and dialogue.</summary>
internal static class GuideLayouts
{
    public static readonly TextStyle Narration = TextStyle.Title with { Lines = 0 };

    private const float HandSize = 170f;
    private const float RingSize = 190f;
    private const float BubbleWidth = 1056f;
    private static readonly TextStyle Speech = TextStyle.Paragraph with { Size = 42, Colour = Theme.Ink };

    /// <summary>Thins the pointer's dimming, so that the player can still read the panel that they are led through.</summary>
    private static readonly BoxSprite Gauze = new(nameof(Gauze), Colour.White.WithAlpha(0.62f));

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UIGuideMask>(panel => Screen(panel.Mask = new Widget().Covering().Solid()));
        assets.AddLayout<UIFinger>(panel => Pointer(panel, takesTaps: true));
        assets.AddLayout<UIInGameFinger>(panel => Pointer(panel, takesTaps: false));
        assets.AddLayout<UIDialog>(Dialogue);
        PrefaceLayout.Register(assets);
    }

    private static Widget Pointer<TData>(UIPointer<TData> panel, bool takesTaps) where TData : PointerData, new() => Screen(
        panel.Mask = Dimmer(0f).Set(mask => (mask.Sprite, mask.BlocksPointer) = (Gauze, false)),
        panel.Fouce = Icon("Ui_focus", RingSize).At(Anchors.Centre).Moving(Motions.Pulse),
        // The fingertip is the picture's upper left corner, so the hand hangs below and to the right of the target.
        panel.btnFinger = Tappable(Icon("Ui_hand", HandSize).At(Anchors.Centre, HandSize * 0.34f, -HandSize * 0.46f).Moving(Motions.Tap))
            .At(Anchors.Centre).Set(hand => hand.BlocksPointer = takesTaps));

    // The bubble is wide and low enough to hide the main screen's bottom row, and the speaker stays below the middle of the view.
    private static Widget Dialogue(UIDialog panel) => panel.Dialog = Screen(
        panel.PanelForeword = Dimmer(0.85f).With(panel.txtForeword = Value(Narration).Sized(BubbleWidth - 80, null)),
        panel.PanelMsg = Dimmer(0.12f).With(
            panel.ai = Picture(null).At(Anchors.Bottom, -1000, 180).Set(speaker => speaker.Alpha = 0f),
            panel.ShowTxtImage = Boxed(Theme.PanelBox,
                    panel.txtMsg = Value(Speech).Left().Set(text => text.MinHeight = 208),
                    NamePlate(panel.txtName = Value(TextStyle.ButtonLabel)),
                    Icon("Ui_next", 48).Tinted(Theme.Frame).At(Anchors.BottomRight, -32, 36).Moving(Motions.Pulse))
                .Padded(new Insets(56, 64, 88, 48)).Sized(BubbleWidth, null).At(Anchors.Bottom, 0, Theme.Gap)
                .Set(bubble => bubble.LocalScale = Vector3.Zero)))
        .Set(dialog => dialog.Alpha = 0f);

    private static Image NamePlate(Label name) =>
        new Image { Sprite = Theme.HeaderBox, Height = 88, MinWidth = 320, MaxWidth = 720, Padding = new Insets(40, 0, 40, 10) }
            .With(name).At(Anchors.TopLeft, 96, 44);
}
