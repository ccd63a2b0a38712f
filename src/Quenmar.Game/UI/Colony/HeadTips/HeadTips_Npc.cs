namespace Quenmar;

/// <summary>The tips over a survivor, hero, beast, raider or the avatar: health, work, needs and speech.</summary>
public sealed class HeadTips_Npc : HeadTips, ILateUpdate
{
    private const string StateTimer = "Npc_NpcState", HealthTimer = "Npc_Hp", ArmourTimer = "Npc_ArmorHp";
    private const float HealthSeconds = 2, ArmourSeconds = 10, SpeechSeconds = 3;
    private const float PayRestHeight = -15, PayEndHeight = 45;

    /// <summary>The state icon that stays until it is replaced.</summary>
    private const int LastingState = 1;

    private const int LinesPerWord = 4;

    /// <summary>The fill of the work bar.</summary>
    public Image _imgProgress = null!;

    /// <summary>The text of the pay pop-up, which is its parent.</summary>
    public Label _txtMsg = null!;

    /// <summary>The state icons.</summary>
    public Widget _NpcState = null!;

    /// <summary>The speech bubble.</summary>
    public Widget _NpcStateDes = null!;

    public Label _txtNpcStateDes = null!;

    /// <summary>The fill of the health bar.</summary>
    public Image _imgNpcHP_F = null!;

    /// <summary>The fill of the eating bar. The first child of its parent holds the icons.</summary>
    public Image _imgEat_F = null!;

    /// <summary>The two segments of the armour bar.</summary>
    public Image _imgArmorHp1_F = null!, _imgArmorHp2_F = null!;

    /// <summary>The fill of a night beast's health bar.</summary>
    public Image _imgNightAnimalProgress_F = null!;

    public Label _txtHeroName = null!;

    private Tween? ShowNpcStateTweener;

    /// <summary>The unit turns as it walks, so its tips turn back to the camera in every frame that shows one.</summary>
    public void LateUpdate()
    {
        IReadOnlyList<Node> elements = Node.Children;
        for (int i = 0; i < elements.Count; i++)
        {
            if (!elements[i].ActiveSelf)
                continue;

            GameEntry.Camera.LookAtCamera(Node);
            return;
        }
    }

    public void ShowCurProgress(float rate) => ShowBar(_imgProgress, rate, rate != 0);

    public Tween ShowProgress(float time, Action? callback) => Fill(_imgProgress, time, callback);

    public void ShowNpcState(int index)
    {
        ShowIcon(_NpcState, index);
        if (index == NoIcon)
            CancelTimer(StateTimer);
        else if (index != LastingState)
            HideAfter(World.Random.Range(0.5f, 0.8f), StateTimer, _NpcState);
    }

    /// <summary>Says one of the lines about a need, and calls back when the bubble goes.</summary>
    public void ShowNpcStateDes(int index, Action? completedAction = null)
    {
        ShowNpcStateTweener?.Kill();
        _NpcStateDes.SetActive(index != NoIcon);
        if (index == NoIcon)
            return;

        _txtNpcStateDes.Text = (WordFor(index) + World.Random.Range(0, LinesPerWord)).AsLocalization();
        ShowNpcStateTweener = this.Delay2Do(SpeechSeconds, () =>
        {
            ShowNpcStateTweener = null;
            _NpcStateDes.SetActive(false);
            completedAction?.Invoke();
        });
    }

    public void ShowNpcRes(int index, float value) => PopUpAmount(index, value, new Vector3(0, 40, 0), endHeight: 200, seconds: 1);

    public void ShowNpcHp(float rate, bool fixComplete = false) => ShowBarFor(HealthSeconds, HealthTimer, _imgNpcHP_F, rate, fixComplete);

    public void ShowBeastHp(float rate, bool fixComplete = false) => ShowBar(_imgNightAnimalProgress_F, rate, !fixComplete);

    /// <summary>The armour bar; with <paramref name="index"/> 1 the rate is the second segment's, over a full first.</summary>
    public void ShowArmorHp(float rate, int index, bool fixComplete = false)
    {
        ShowBarFor(ArmourSeconds, ArmourTimer, _imgArmorHp1_F, index == 1 ? 1 : rate, fixComplete);
        _imgArmorHp2_F.FillAmount = index == 1 ? rate : 0;
    }

    /// <summary>Fills the eating bar and calls back, unless the tween is killed first. A time of 0 hides the bar.</summary>
    public Tween? ShowEatProgress(float time, int index = 0, Action? callback = null)
    {
        if (time == 0)
        {
            Show(_imgEat_F, false);
            return null;
        }

        BuildBase.ShowOnly(_imgEat_F.Parent!.Children[0].Children, index);
        return Fill(_imgEat_F, time, callback);
    }

    public void ShowHeroName(string name)
    {
        Show(_txtHeroName, name != "");
        if (name != "")
            _txtHeroName.Text = name;
    }

    /// <summary>Pays the player, and shows the amount rising and fading.</summary>
    public void ShowPay(double value)
    {
        GameEntry.Data.AddMoney(value);
        var popUp = (Widget)_txtMsg.Parent!;
        popUp.SetActive(true);
        popUp.Alpha = 1;
        _txtMsg.Text = "+" + value.double2String();
        _txtMsg.KillTweens();
        Tween.Value(_txtMsg, 0, 1, 1, done =>
        {
            popUp.Alpha = 1 - done;
            _txtMsg.LocalPosition = _txtMsg.LocalPosition with { Y = float.Lerp(PayRestHeight, PayEndHeight, done) };
        }).WithEase(Ease.Linear).OnRealTime().OnComplete(() =>
        {
            popUp.SetActive(false);
            _txtMsg.LocalPosition = _txtMsg.LocalPosition with { Y = PayRestHeight };
        });
    }

    public override void OnRecycle()
    {
        ShowNpcHp(0, fixComplete: true);
        ShowBeastHp(0, fixComplete: true);
        ShowArmorHp(0, 0, fixComplete: true);
        ShowNpcState(NoIcon);
        ShowHeroName("");
    }

    private static string WordFor(int need)
    {
        string? word = need switch { 0 => "Hungry", 3 => "Weary", 5 => "UnHappy", 6 => "Hot", _ => null };
        if (word is null)
            Log.Error("ShowText Error");
        return word ?? "Hello";
    }

    private static Tween Fill(Image fill, float seconds, Action? callback)
    {
        ShowBar(fill, 0, true);
        return Tween.Value(fill, 0, 1, seconds, rate => fill.FillAmount = rate).WithEase(Ease.Linear).OnComplete(() =>
        {
            Show(fill, false);
            callback?.Invoke();
        });
    }
}
