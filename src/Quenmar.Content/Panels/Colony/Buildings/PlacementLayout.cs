using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The buttons that float over a placement preview or a gathering flag.</summary>
public static class PlacementLayout
{
    private const float Zoom = 3f;
    private const float ButtonSize = 112f, ButtonPitch = 136f;

    /// <summary>How far the buttons lie above the widget's origin, which is at a building's top and at the flag's foot.</summary>
    private const float OverBuilding = 104f, OverFlag = 224f;

    /// <summary>The widget of a building, which is hidden until the building is a preview, or that of the flag.</summary>
    public static Node Widget(bool flag) => Scripted<Build_SetUp>(widget =>
    {
        WorldCanvas canvas = HeadTipsLayout.Canvas(nameof(Build_SetUp), Zoom);
        (widget.flag, canvas.InFront) = (flag, true);
        canvas.SetActive(flag);

        (float lift, float reach) = flag ? (OverFlag, ButtonPitch / 2) : (OverBuilding, ButtonPitch);
        widget.goImage = canvas.AddChild(Put(0, lift + ButtonSize, Tag(Tone.Danger, Text("此处无法建造", TextStyle.Light)).Hidden()));
        return canvas.With(
            Put(-reach, lift, Control(Tone.Danger, "Ui_close", "BtnCancle", widget.DoCancle)),
            Put(reach, lift, Control(Tone.Go, "Ui_check", Build_SetUp.YesName, widget.DoYes)),
            // A flag starts inside its camp, where only this handle shows that it is there to be dragged.
            flag
                ? Put(0, 0, Icon("Ui_move", 80).Tinted(Theme.Gold).Moving(Motions.Pulse))
                : Put(0, lift, Control(Tone.Premium, "Ui_rotate", "BtnRaote", widget.DoRaote)));
    }).Node;

    private static MyButton Control(Tone tone, string glyph, string name, Action action) =>
        RoundButton(tone, glyph, ButtonSize).Named(name).Set(button => button.OnClick = action);

    private static Widget Put(float x, float y, Widget element) =>
        element.At(Anchors.Centre, x * Zoom, y * Zoom).Set(each => each.LocalScale = new Vector3(Zoom));
}
