using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The buttons that float over a placement preview or a gathering flag.</summary>
public static class PlacementLayout
{
    private const float Zoom = 3f;
    private const float ButtonSize = 112f, ButtonPitch = 136f;

    /// <summary>How far the buttons' middle lies above the widget's origin, which is at the model's top.</summary>
    private const float Lift = 104f;

    private const float FlagHeight = 8f;

    /// <summary>The widget of a building, which is hidden until the building is a preview, or that of the flag.</summary>
    public static Node Widget(bool flag) => Scripted<Build_SetUp>(widget =>
    {
        widget.flag = flag;
        widget.goImage = Beside(0, Tag(Tone.Danger, Text("此处无法建造", TextStyle.Light)).Sized(null, 60).Hidden(), lift: ButtonSize);
        return HeadTipsLayout.Canvas(nameof(Build_SetUp), Zoom, flag ? FlagHeight : 0).With(
            Beside(flag ? -0.5f : -1, Control(Tone.Danger, "Ui_close", "BtnCancle", widget.DoCancle)),
            Beside(0, Control(Tone.Premium, "Ui_rotate", "BtnRaote", widget.DoRaote).Set(button => button.SetActive(!flag))),
            Beside(flag ? 0.5f : 1, Control(Tone.Go, "Ui_check", Build_SetUp.YesName, widget.DoYes)),
            (Widget)widget.goImage).Set(canvas =>
            {
                canvas.InFront = true;
                canvas.SetActive(flag);
            });
    }).Node;

    private static MyButton Control(Tone tone, string glyph, string name, Action action) =>
        RoundButton(tone, glyph, ButtonSize).Named(name).Set(button => button.OnClick = action);

    private static T Beside<T>(float place, T element, float lift = 0) where T : Widget =>
        element.At(Anchors.Centre, place * ButtonPitch * Zoom, (Lift + lift) * Zoom).Set(each => each.LocalScale = new Vector3(Zoom));
}
