namespace Quenmar;

/// <summary>The gathering boost: its step and time left, and an advert that adds to both.</summary>
public sealed class UIWorkEfficiency : UIPopup
{
    private UIMain _main = null!;
    private Timer? _timer;

    /// <summary>The label of each step.</summary>
    public Label[] texNumber = [];

    /// <summary>The colours of the current step's label and of the others.</summary>
    public Colour redColor, normalColor;

    /// <summary>The frame round each step, shown round the current one, since a coloured label alone is easily missed.</summary>
    public Widget[] Selected = [];

    public Image Progress = null!;
    public Label txtTime = null!;
    public Button BtAddTime = null!;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        _main = GameEntry.UI.GetUI<UIMain>()!;
        _timer = Timer.Register(1f, Refresh, isLooped: true);
        BtAddTime.OnClick = () => ClaimAfterAdvert(AdsType.JL_Efficiency, Grant);
        Refresh();
    }

    protected override void OnClose()
    {
        Timer.Cancel(_timer);
        base.OnClose();
    }

    private void Refresh()
    {
        for (int step = 0; step < texNumber.Length; step++)
            texNumber[step].Colour = step == _main.CurWorkEfficiencyIndex ? redColor : normalColor;
        for (int step = 0; step < Selected.Length; step++)
            Selected[step].SetActive(step == _main.CurWorkEfficiencyIndex);
        txtTime.Text = GameEntry.Util.Second2Times_2(_main.CurWorkEfficiencyTime);
        Progress.FillAmount = _main.CurWorkEfficiencyProgress;
    }

    private void Grant()
    {
        _main.DoWorkEfficiency();
        Close();
    }
}
