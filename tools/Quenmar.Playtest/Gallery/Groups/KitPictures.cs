/*
 * Photographs the widget kit on one sample page and a translated paragraph in a grid of languages.
 * Each page is described by a function that Show calls after making a world, then boxes and adds
 * to the interface root. Each page has its own world, so the two are independent.
 */
using Quenmar.Content;
using static Quenmar.Content.UiKit;

namespace Quenmar.Playtest;

/// <summary>The widget kit, and a wrapped paragraph in each language.</summary>
public sealed class KitPictures : IPictureGroup
{
    /// <summary>
    /// Serves both as text to wrap in the kit and as the key that is looked up for each language.
    /// </summary>
    private const string Sample = "当前只允许对一个建筑进行修建";

    public void Take(Studio studio)
    {
        // The amounts, names and bar levels are fixed samples; nothing here is read from a running
        // game.
        Show(studio, "Kit", () => Column(
            Header(Text("设置", TextStyle.Title)),
            Row(Tab("成员", chosen: true), Tab("研究", chosen: false), Tab("英雄", chosen: false)),
            Paragraph(Sample),
            SectionTitle("建造"),
            CardRow(
                Framed(Icon("Icon_build", Theme.LargeIcon)),
                Column(Text("篝火缺少木材", TextStyle.Heading).Left(), Text(Sample, TextStyle.Note).Left()).Spaced(0).Wide(),
                PriceButton(Tone.Premium, "建造", Icon("Img_zy_zs"), Value(TextStyle.Light, "120"))),
            Inset(
                Entry("移动加速", Amount(Icon("Icon_clock"), Value(text: "<color=#ff634e>12</color>/40"))),
                Row(RoundButton(Tone.Danger, "Ui_minus"), Bar(BarFill(Tone.Go).Set(fill => fill.FillAmount = 0.6f), Value(TextStyle.Caption, "3/5")),
                    RoundButton(Tone.Go, "Ui_plus"), HelpButton())),
            CentredGrid(4, [.. new[] { 3, 14, 15 }.Select(code => Tile(Icon(RewardCode.Icon(code), Theme.MediumIcon), Value(text: "1.25K")))]),
            Row(Slider(0, 1).Set(slider => slider.Value = 0.4f), Field("123"), Switch(on: true), Switch(on: false)).Spaced(Theme.WideGap),
            Centred(Tag(Tone.Epic, Value(TextStyle.Caption, "LV 7")), Counter(Icon("Img_ty_mt"), Value(TextStyle.Light, "1.25K")),
                PlateButton("Icon_shop", Text("商店", TextStyle.Caption)).With(RedDot()),
                Gilded(Value(TextStyle.Banner, "+250"))).Spaced(40),
            Centred(Button(Tone.Go, "建造"), AdvertButton("研究"), Button(Tone.Muted, "关卡"))).Spaced(Theme.WideGap));

        // Leaves out Unknown, and Chinese, the language the sample is already written in. The
        // other values of the enum get a card each, so a language added there appears without a
        // change here.
        Show(studio, "Languages", () => Grid(3, [.. Enum.GetValues<SystemLanguage>()
            .Except([SystemLanguage.Unknown, SystemLanguage.Chinese])
            .Select(language => Card(
                Value(TextStyle.Heading, language.ToString()),
                Value(TextStyle.Paragraph, GameEntry.Localization.GetValue(Sample, language))))]));
    }

    /// <summary>
    /// Takes a function so that an unwanted page costs neither a world nor its widgets, and so that
    /// the widgets are built once the world exists.
    /// </summary>
    private static void Show(Studio studio, string name, Func<Widget> content)
    {
        if (!studio.Wants(name))
            return;
        using World world = studio.NewWorld();
        world.UI.Root.AddChild(Boxed(Theme.PanelBox, content()).Padded(48).Sized(1040, null));
        studio.Screen(name, world);
    }
}
