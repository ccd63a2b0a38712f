/*
 * Lays a log console, an invisible opening button, the panel's card and a frame-rate label over
 * one screen. The card holds two tab bars and two pages, one built by General and one an empty
 * column kept in harnessPage. Widgets call straight into UIGM when tapped, and UIGM reaches them
 * through the fields that are assigned while the tree is built. The card, the console's box and
 * the frame-rate label start hidden.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The developer panel, with its frame-rate display and log console.</summary>
internal static class DeveloperLayout
{
    private const float CardWidth = 1064f, CardHeight = 1280f, ConsoleHeight = 440f;
    /// <summary>
    /// With whole numbers switched on, the slider runs from 1 to this in steps of one, which gives
    /// ten settings.
    /// </summary>
    private const float FastestSpeed = 10f;

    private static readonly TextStyle LogLine = new(26, Colour.White) { Lines = 0 };

    public static void Register(AssetLibrary assets)
    {
        // A column leaves out what is hidden in it, so a closed panel is never laid out.
        assets.AddLayout<UIGM>(gm => Screen(
            Console(gm),
            // Never seen, yet tappable: a clear button, where a faded one would let the taps through.
            gm.btnGM = new Button { Colour = Colour.Clear, OnClick = gm.ShowGMPanel }.Sized(128, 80).At(Anchors.TopRight, -16, -128),
            Column(gm.objGMPanel = Frame(gm).Hidden()).At(Anchors.Bottom, 0, Theme.SmallGap),
            FrameRate(gm)));
        // PanelContent does not list the harness, so its layout is registered by this call.
        HarnessLayout.Register(assets);
    }

    /// <summary>A button that is narrow enough for a grid, and has a body text's label.</summary>
    internal static MyButton Command(Tone tone, Label label, Action click) => Button(tone, label).Padded(new Insets(16, 6, 16, 16))
        .Set(button => (button.OnClick, button.MinWidth, button.MinHeight) = (click, 0, Theme.RoundButtonSize));

    /// <summary>
    /// Wraps a fixed caption in a light label and leaves the sizing to the overload above, whose
    /// zero minimum width lets the button shrink to its grid cell.
    /// </summary>
    private static MyButton Command(Tone tone, string key, Action click) => Command(tone, Text(key, TextStyle.Light), click);

    /// <summary>
    /// Opens on the everyday page: the harness's tab bar and page are hidden, the other two are
    /// not. These four starting states have to agree, or the highlighted tab would not match the
    /// page below it.
    /// </summary>
    private static Widget Frame(UIGM gm) => Boxed(Theme.PanelBox,
            Stack(gm.generalTabs = Tabs(gm, harness: false), gm.harnessTabs = Tabs(gm, harness: true).Hidden()),
            gm.Connect = General(gm),
            gm.harnessPage = Column().Tall().Hidden(),
            Header(Text("开发者", TextStyle.Title)).At(Anchors.Top, 0, 48),
            CloseButton().At(Anchors.TopRight, 4, 36).Set(button => button.OnClick = gm.HideGMPanel))
        .Padded(new Insets(36, 80, 36, 40)).Sized(CardWidth, CardHeight).Solid();

    /// <summary>
    /// Builds one whole bar per page, with the chosen tab fixed: harness false highlights the first
    /// tab, true the second. Showing the other bar is what moves the highlight, so both bars need
    /// the same two handlers.
    /// </summary>
    private static Widget Tabs(UIGM gm, bool harness) => Row(
        Tab("常用", chosen: !harness).Set(tab => tab.OnClick = () => gm.ShowPage(harness: false)),
        Tab("测试", chosen: harness).Set(tab => tab.OnClick = () => gm.ShowPage(harness: true))).Wide();

    /// <summary>
    /// The toggles' labels start blank and are stored for UIGM to write. The slider's handler drops
    /// the new value it is given, so OnSpeedChange receives none and has gm.speed to read it from.
    /// </summary>
    private static Widget General(UIGM gm) => Column(
        Row(gm.txtGamePlayTimes = Value(TextStyle.Note).Lines(1).Left(), gm.txtRewardAdsCount = Value(TextStyle.Note).Lines(1).Right().Wide()),
        Grid(3,
            Toggle(gm.txtFPS = Value(), gm.OnFPSClick),
            Toggle(gm.txtLog = Value(), gm.OnLogClick),
            Toggle(gm.txtAds = Value(), gm.OnAdsClick)),
        Grid(2,
            Toggle(gm.txtUnlockBuild = Value(), gm.OnUnlockBuild),
            Toggle(gm.txtHideUI = Value(), gm.OnShowUIClick),
            Command(Tone.Premium, "扩大镜头范围", gm.SetBigSize),
            Command(Tone.Premium, "重置镜头范围", gm.ResetSize)),
        Row(gm.txtSpeed = Value().Left().Sized(360, null), gm.speed = Slider(1f, FastestSpeed)
            .Set(slider => (slider.WholeNumbers, slider.OnChange) = (true, _ => gm.OnSpeedChange()))),
        Grid(2,
            Input(UIGM.MoneyKey, CurrencyIcon.Money, out gm.Money, gm.SetMoney),
            Input(UIGM.DiamondKey, CurrencyIcon.Diamonds, out gm.Diamond, gm.SetDiamond),
            Input(UIGM.TechPointKey, CurrencyIcon.ResearchPoints, out gm.TechPoint, gm.SetTechPoint),
            Input(UIGM.ExperienceStoneKey, CurrencyIcon.Experience, out gm.ExperienceStone, gm.SetExperienceStone),
            Input(UIGM.CigarKey, CurrencyIcon.Cigars, out gm.Cigar, gm.SetCigar),
            Input(UIGM.TaskKey, "Icon_task", out gm.TaskID, gm.SetTaskID)),
        Row(gm.txtTips = Value(TextStyle.Note).Left(), gm.txtTaskID = Value(TextStyle.Note).Lines(1)).Tall(),
        Grid(2, Command(Tone.Go, "获取全部资源", gm.OnGetAllRes), Command(Tone.Danger, "清除存档并退出", gm.ClearData))).Tall();

    /// <summary>
    /// Keeps no on or off state of its own; it just passes the tap on, and the caller holds the
    /// label that can show the state.
    /// </summary>
    private static MyButton Toggle(Label label, Action click) => Tappable(label).Padded(new Insets(16, 0, 16, 6))
        .Set(button => (button.Sprite, button.OnClick, button.MinHeight) = (Theme.CardBox, click, Theme.RoundButtonSize));

    /// <summary>
    /// The text field goes back through an out parameter, so the UIGM members passed here must be
    /// fields, as C# does not accept a property there. The tick button calls apply without the
    /// typed text, which stays in the field.
    /// </summary>
    private static Widget Input(string nameKey, string icon, out TextField input, Action apply)
    {
        input = Field(Text(nameKey, TextStyle.Hint));
        return Row(Icon(icon), input, RoundButton(Tone.Go, "Ui_check", 88).Set(button => button.OnClick = apply)).Spaced(Theme.SmallGap);
    }

    /// <summary>
    /// The panel needs the script and the parent needs a widget, so the script is stored and its
    /// node returned.
    /// </summary>
    private static Widget FrameRate(UIGM gm)
    {
        gm.frameRate = Scripted<FrameRateDisplay>(display =>
            Screen(display.label = Value(TextStyle.Light with { Size = 35, Outline = 0.06f }).At(Anchors.Bottom, 0, 146).Hidden()));
        return (Widget)gm.frameRate.Node;
    }

    /// <summary>
    /// The script sits on the outer column and objLogTool is the box inside it. Hiding the box
    /// therefore takes the console off the screen without deactivating the script's own node.
    /// </summary>
    private static Widget Console(UIGM gm) => (Widget)Scripted<LogConsole>(console =>
    {
        // The list loses its own background because the toast box around it already draws one.
        console.window = ScrollList(Column(console.text = Value(LogLine).Left())).Padded(0).Set(list => list.Sprite = null);
        gm.objLogTool = Boxed(Theme.ToastBox, console.window).Sized(CardWidth, ConsoleHeight).Solid().Hidden();
        return Column(gm.objLogTool).At(Anchors.Top, 0, -128).Set(column => column.Fill = Axes.None);
    }).Node;
}
