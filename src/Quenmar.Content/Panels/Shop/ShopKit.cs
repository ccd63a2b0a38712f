/*
 * Builds the pieces of the shop that more than one panel can show: chest models, coloured windows,
 * prices and marks. Each method is static and keeps no state, so a call hands its caller a new
 * widget or plain value to place. Sizes come in as arguments and inner measures are taken as
 * shares of them.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The widgets that the shop shares with its offers.</summary>
internal static class ShopKit
{
    public static string ChestName(int level) => $"Shop_Chest{level}";

    /// <summary>
    /// A level other than the two named falls to the advert tone instead of throwing.
    /// </summary>
    public static Tone ChestTone(int level) =>
        level switch { UIOpenChestData.NormalLevel => Tone.Go, UIOpenChestData.RareLevel => Tone.Epic, _ => Tone.Advert };

    /// <summary>A live chest; without a level, the panel's script supplies it.</summary>
    public static Figure Chest(int? level, float width, float height, Bounds focus) =>
        Model(level is { } known ? new ChestClips(known).Template : null, width, height)
            .Set(figure => (figure.Yaw, figure.Pitch, figure.Focus) = (-20f, 18f, focus));

    /// <summary>A coloured window in which goods stand before turning rays.</summary>
    public static Image Display(Tone tone, float height, params ReadOnlySpan<Widget> goods) =>
        new Image { Sprite = tone.TileBox, Height = height, Fill = Axes.Horizontal }
            .With(Stack(Rays(height * 1.5f).Tinted(Colour.White.WithAlpha(0.55f))).Covering(8).Set(window => window.Clips = true))
            .With(goods);

    public static Widget DiamondPrice(int price) => Amount(Icon(CurrencyIcon.Diamonds), Value(TextStyle.ButtonLabel, price.int2String()));

    /// <summary>
    /// The callback both lays out the three forms of the price and stores them in the script's
    /// fields, so that the script can reach them later. None is hidden here, and txtOpenNum gets no
    /// text here.
    /// </summary>
    public static NormalChestPrice NormalPrice() => Scripted<NormalChestPrice>(price => Stack(
        price.Free = Text("Shop_Free", TextStyle.ButtonLabel),
        price.Adverts = Amount(Icon("Icon_advert"), price.txtOpenNum = Value(TextStyle.ButtonLabel)),
        price.Diamonds = DiamondPrice(UINormalChest.Diamonds)));

    /// <summary>The mark on what the player has already.</summary>
    public static Widget Ticked(string key) =>
        Button(Tone.Muted, Icon("Ui_check", 44), Text(key, TextStyle.Light)).Set(mark => mark.Interactable = false);

    public static Image NoAdverts(float size) => Icon("Img_sc_noads", size);

    /// <summary>
    /// Every measure is a share of size, so the group keeps its shape: at 100 the upper two are 62
    /// wide, 30 to each side, and the third is 80.
    /// </summary>
    public static Widget StarterGoods(float size) => Stack(
        Icon("Img_ty_mt", size * 0.62f).At(Anchors.Centre, -size * 0.3f, size * 0.1f),
        Icon(CurrencyIcon.ResearchPoints, size * 0.62f).At(Anchors.Centre, size * 0.3f, size * 0.14f),
        Icon("Img_sc_zs3", size * 0.8f).At(Anchors.Centre, 0, -size * 0.1f));
}
