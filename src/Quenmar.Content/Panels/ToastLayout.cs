using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The toast, and the overlay that covers the screen while a purchase is under way.</summary>
internal static class ToastLayout
{
    private const float WidestToast = 960f;

    /// <summary>
    /// How high above the bottom edge a toast's box begins, so that a one-line toast shows in the middle of the screen at
    /// its usual shape. Bottom sheets keep their height on a taller screen, so this keeps a toast off the same part of them.
    /// </summary>
    private const float ToastBottom = 910f;

    public static void Register(AssetLibrary assets) => assets.AddLayout<TipsManager>(TipsManager.Template, tips => Screen(
        tips.objPuchasing = Screen(Dimmer(), LooseColumn(
            Icon("Ui_spinner", Theme.LargeIcon).Moving(Motions.FastSpin),
            Text("购买中", TextStyle.Title))).Hidden(),
        Stack(tips._transBg = DarkRow(tips._txtMsg = Value(TextStyle.ButtonLabel).Lines(0))
            .Padded(48, Theme.WideGap).Set(box => (box.Sprite, box.MaxWidth, box.Alpha) = (Theme.ToastBox, WidestToast, 0f)))
            .At(Anchors.Bottom, 0, ToastBottom)));
}
