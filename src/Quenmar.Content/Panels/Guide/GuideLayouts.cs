using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The guide's shield, pointers and dialogue.</summary>
internal static class GuideLayouts
{
    private const float HandSize = 170f;
    private const float RingSize = 190f;
    private const float BubbleWidth = 1000f;
    private static readonly TextStyle Speech = TextStyle.Paragraph with { Size = 42, Colour = Theme.Ink };
    private static readonly TextStyle Narration = TextStyle.Title with { Lines = 0 };

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UIGuideMask>(panel => Screen(panel.Mask = new Widget().Covering().Solid()));
        assets.AddLayout<UIFinger>(panel => Pointer(panel, takesTaps: true));
        assets.AddLayout<UIInGameFinger>(panel => Pointer(panel, takesTaps: false));
        assets.AddLayout<UIDialog>(Dialogue);
        assets.AddLayout<UIPreface>(Preface);
    }

    // The view creeps towards the train for as long as the narration lasts.
    private static Widget Preface(UIPreface panel) => Screen(
        panel.Mask = new Image { Sprite = SpriteNamed("Img_title_land"), Fit = PictureFit.Cover }.Covering().Solid(),
        panel.Bg = Screen(
            Stack(new Image { Sprite = TitleCamp.Railway }.At(Anchors.Centre), new Image { Sprite = TitleCamp.LoneTrain })
                .At(Anchors.Centre, 0, -330).Set(train => train.TweenScale(1.15f, 17f).WithEase(Ease.Linear)),
            panel.txtDes = Value(Narration).Sized(BubbleWidth - 80, null).At(Anchors.Centre, 0, 480)));

    private static Widget Pointer<TData>(UIPointer<TData> panel, bool takesTaps) where TData : PointerData, new() => Screen(
        panel.Mask = Dimmer(0f).Set(mask => mask.BlocksPointer = false),
        panel.Fouce = Icon("Ui_focus", RingSize).At(Anchors.Centre).Moving(Motions.Pulse),
        // The fingertip is the picture's upper left corner, so the hand hangs below and to the right of the target.
        panel.btnFinger = Tappable(Icon("Ui_hand", HandSize).At(Anchors.Centre, HandSize * 0.34f, -HandSize * 0.46f).Moving(Motions.Tap))
            .At(Anchors.Centre).Set(hand => hand.BlocksPointer = takesTaps));

    private static Widget Dialogue(UIDialog panel) => panel.Dialog = Screen(
        panel.PanelForeword = Dimmer(0.85f).With(panel.txtForeword = Value(Narration).Sized(BubbleWidth, null)),
        panel.PanelMsg = Dimmer(0.25f).With(
            panel.ai = Picture(null).At(Anchors.Bottom, -1000, 250),
            panel.ShowTxtImage = Boxed(Theme.PanelBox,
                    panel.txtMsg = Value(Speech).Left().Set(text => text.MinHeight = 170),
                    Icon("Ui_next", 48).Tinted(Theme.Frame).At(Anchors.BottomRight, -32, 32).Moving(Motions.Pulse))
                .Padded(new Insets(56, 48, 72, 56)).Sized(BubbleWidth, null).At(Anchors.Bottom, 0, 64)
                .Set(bubble => bubble.LocalScale = Vector3.Zero)))
        .Set(dialog => dialog.Alpha = 0f);
}
