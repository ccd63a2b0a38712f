using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The pieces that the panels about tasks, research and rewards share.</summary>
internal static class ProgressionKit
{
    private const float SceneryWidth = 856f, SceneryHeight = 340f;

    /// <summary>The prairie as a stage across the top of a pop-up.</summary>
    public static Image Scenery(params ReadOnlySpan<Widget> actors) =>
        Picture("Img_prairie", SceneryWidth, SceneryHeight).With(actors);

    /// <summary>A prize in a blaze of glory on the prairie.</summary>
    public static Image Prize(Image picture) => Scenery(Rays(400), Twinkles(220), picture.Sized(300, 300).Moving(Motions.Bob));

    /// <summary>What a claim pays, in large figures.</summary>
    public static Image Gain(params ReadOnlySpan<Widget> content) =>
        Inset(Centred(content)).Padded(Theme.Gap).Set(box => box.MinHeight = 128);

    public static MyText GainFigure() => Value(TextStyle.Heading with { Size = 64 });

    /// <summary>What replaces a bar's filling once its goal is reached.</summary>
    public static Image FullBar() => BarFill(Tone.Go).Set(bar => bar.FillAmount = 1f);

    /// <summary>A button at the end of a list's row.</summary>
    public static MyButton RowButton(Tone tone, string key) =>
        Button(tone, Text(key, TextStyle.Light)).Sized(200, Theme.RoundButtonSize).Padded(new Insets(12, 6, 12, 16))
            .Set(button => (button.MinWidth, button.MinHeight) = (0, 0));
}
