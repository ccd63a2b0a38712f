namespace Quenmar;

/// <summary>Types out a guide's lines, spoken by a character or as a foreword. One tap finishes a line, and the next asks for more.</summary>
public sealed class UIDialog : UIBase, IUpdate
{
    public const string PortraitStem = "Img_xsyd_lh";
    private const string NameStem = "Guide_Speaker";
    private const float ForewordTime = 6f;
    private const float SlideTime = 0.4f;
    private const float PortraitShownX = -248f;
    private const float PortraitHiddenX = -1000f;
    private Tween? msgSpeed;

    /// <summary>The seconds that a spoken line takes to type.</summary>
    public float Speed { get; set; } = 2f;

    public bool IsComplete { get; private set; }
    public bool CanNext { get; private set; }

    public Widget Dialog { get; set; } = null!;
    public Widget PanelMsg { get; set; } = null!;

    /// <summary>The portrait.</summary>
    public Image ai { get; set; } = null!;

    /// <summary>The speech bubble.</summary>
    public Widget ShowTxtImage { get; set; } = null!;

    public Label txtName { get; set; } = null!;
    public Label txtMsg { get; set; } = null!;
    public Widget PanelForeword { get; set; } = null!;
    public Label txtForeword { get; set; } = null!;

    public void ShowMsg(string key, int index)
    {
        msgSpeed?.Kill();
        (IsComplete, CanNext, txtMsg.Text) = (false, false, "");
        ShowSpeaker(index);
        Label label = index == 0 ? txtForeword : txtMsg;
        msgSpeed = label.TweenTyping(key.AsLocalization(), index == 0 ? ForewordTime : Speed).OnRealTime().OnComplete(() => IsComplete = true);
    }

    /// <summary>Brings the speaker in.</summary>
    public void DoAnima(Action? then = null) => Slide(PortraitShownX, 1f, then);

    /// <summary>Sends the speaker away.</summary>
    public void CloseUIAnima(Action? then = null) => Slide(PortraitHiddenX, 0f, then);

    public void Update()
    {
        if (!World.Input.PointerPressed)
            return;
        CanNext |= IsComplete;
        msgSpeed?.Complete();
        msgSpeed = null;
    }

    protected override void OnOpen(PanelData? data)
    {
        UIDialogData first = data as UIDialogData ?? new UIDialogData();
        ShowSpeaker(first.Index);
        Dialog.TweenAlpha(1f, 0.2f).WithEase(Ease.Linear).OnRealTime().OnComplete(first.Index == 0 ? Speak : () => DoAnima(Speak));

        void Speak() => ShowMsg(first.Key, first.Index);
    }

    private void ShowSpeaker(int index)
    {
        PanelForeword.SetActive(index == 0);
        PanelMsg.SetActive(index != 0);
        if (index == 0)
            return;
        ai.SetIcon(AtlasType.GuideAtlas, PortraitStem + index);
        txtName.Text = (NameStem + index).AsLocalization();
    }

    // The speaker fades as well, since a wide window shows the place that they come from.
    private void Slide(float portraitX, float shown, Action? then) => new Sequence(this)
        .Append(ai.TweenLocalMoveX(portraitX, SlideTime))
        .Join(ai.TweenAlpha(shown, SlideTime))
        .Join(ShowTxtImage.TweenScale(shown, SlideTime))
        .OnRealTime()
        .OnComplete(then);
}
