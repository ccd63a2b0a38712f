using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The pieces that the panels about buildings share.</summary>
internal static class BuildingKit
{
    public const string Prestige = "Icon_prestige";
    public const string Worker = "Icon_person";

    private const float PortraitSize = 168f;

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<MemberStateSurvivorsItem>(slot =>
            new Image { Sprite = Theme.InsetBox, Width = 88, Height = 88 }.With(
                Icon(Worker, 64).Tinted(Theme.Frame.WithAlpha(0.14f)),
                slot.SurvivorIcon = Icon(Worker, 76)));

        assets.AddLayout<UIResourceItem_Build>(need =>
            Row(need.imagIcom = Icon(), need.txtValue = Value(), need.imgFrame = Separator()).Spaced(Theme.SmallGap));

        assets.AddLayout<UIPromoteItem>(gain => Column(
            Row(gain.imgIcom = Icon(size: 48), gain.texDes = Value(TextStyle.Note with { Lines = 1 }).Left(),
                gain.texValue = Value(Gain)),
            gain.imgFrame = Divider().Sized(null, 2)).Spaced(4));
    }

    /// <summary>A figure that an upgrade improves.</summary>
    public static TextStyle Gain => TextStyle.Body with { Colour = Tone.Go.Colour.Shade(0.8f) };

    /// <summary>A building's picture in a frame, with its level across the foot.</summary>
    public static Image Portrait(Image picture, Label level, float size = PortraitSize) =>
        Framed(picture.Sized(size, size)).With(Tag(Tone.Advert, level).At(Anchors.Bottom, 0, -14));

    /// <summary>What an upgrade brings, over either its costs and button or its progress and the diamond finish.</summary>
    public static UpgradeBlock Upgrade(Widget gains, Func<Tone, MyButton> upgradeButton) => Scripted<UpgradeBlock>(block => Column(
        gains,
        block.ReadyUp = Row(
            CardRow(block.ResourceParent = Centred().Spaced(Theme.SmallGap).Evenly().Wide()).Padded(Theme.SmallGap, Theme.Gap).Wide().Tall(),
            Stack(block.BtnUpgrade = upgradeButton(Tone.Go), block.BtnUpgradeGray = upgradeButton(Tone.Muted))),
        // At the far end from the upgrade button, so that a double tap spends no diamonds.
        block.Uping = Row(
            Stack(
                block.BtnSpeedUp = FinishButton(Tone.Premium, block.txtNeedDiamondNum = Value(TextStyle.Light)),
                block.BtnSpeedUpGray = FinishButton(Tone.Muted, block.txtNeedDiamondNumGray = Value(TextStyle.Light))),
            Bar(block.UpProgress = BarFill(Tone.Go), block.txtUpRemaingTime = Value(TextStyle.Light), 60),
            Icon("Icon_build", Theme.MediumIcon).Moving(Motions.Sway))));

    /// <summary>What the colony or a building has of something, under a caption.</summary>
    public static Image Stock(Label caption, Image icon, Label amount) =>
        Card(caption.Lines(1), Amount(icon.Sized(48, 48), amount)).Spaced(0).Sized(264, null).Padded(Theme.SmallGap, Theme.Gap);

    public static MyButton FinishButton(Tone tone, Label price) => PriceButton(tone, "立即完成", Icon(CurrencyIcon.Diamonds), price);

    /// <summary>The train's upgrade button, with the prestige that it takes.</summary>
    public static MyButton PrestigeButton(Tone tone, Label prestige) => PriceButton(tone, "升级", Icon(Prestige), prestige);

    private static Image Separator() => new() { Sprite = Theme.LineBox, Width = 3, Height = 48 };
}
