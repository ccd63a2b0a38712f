/*
 * Builds the loading screen in two layers: a landscape that fills the window, and over it the
 * camp, the title and the progress bar. Only the two layers and the bar's fill are kept in the
 * panel's fields.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The loading screen: the title over the camp at sunset.</summary>
internal static class LoadingLayout
{
    /// <summary>
    /// Shared by the railway and the camp so that the two pictures stay aligned; the twinkles are
    /// placed from it too, at -190 + 60 = -130.
    /// </summary>
    private const float CampY = -190f;

    public static void Register(AssetLibrary assets) => assets.AddLayout<UILoading>(panel => Screen(
        panel.Mask = new Image { Sprite = SpriteNamed("Img_title_land"), Fit = PictureFit.Cover }.Covering().Solid(),
        panel.Bg = Screen(
            new Image { Sprite = TitleCamp.Railway }.At(Anchors.Centre, 0, CampY),
            new Image { Sprite = TitleCamp.Camp }.At(Anchors.Centre, 0, CampY),
            Twinkles(220).At(Anchors.Centre, 0, CampY + 60),
            LooseColumn(
                Picture("Img_title_logo", 940),
                Text("游戏标语", TextStyle.ButtonLabel).Sized(900, null)).At(Anchors.Top, 0, -150),
            Column(
                Text("加载中", TextStyle.Light),
                Bar(panel.Progress = BarFill(Tone.Advert), height: 56)).Sized(800, null).At(Anchors.Bottom, 0, 96))));
}
