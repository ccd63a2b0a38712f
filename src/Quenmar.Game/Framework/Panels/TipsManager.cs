namespace Quenmar;

/// <summary>Owns the one toast, and the overlay that blocks the screen while a purchase is under way.</summary>
public sealed class TipsManager : Manager<TipsManager>
{
    /// <summary>The template of the canvas that carries this manager.</summary>
    public const string Template = "Tips";

    private const float UsualStay = 0.75f;
    private const float PopTime = 0.25f;
    private const float LeaveTime = 0.5f;
    private const float Rise = 100f;

    /// <summary>The toast's box.</summary>
    public Widget _transBg { get; set; } = null!;

    public Label _txtMsg { get; set; } = null!;

    /// <summary>The purchase-in-progress overlay.</summary>
    public Widget objPuchasing { get; set; } = null!;

    /// <summary>The key of the newest toast.</summary>
    public string? LastKey { get; private set; }

    /// <summary>Shows the text of a key in place of any toast on the screen.</summary>
    public void ShowTips(string key, float stay = UsualStay)
    {
        ShowText(key.AsLocalization(), stay);
        LastKey = key;
    }

    /// <summary>Shows a text that is already in the player's language.</summary>
    public void ShowText(string text, float stay = UsualStay)
    {
        LastKey = _txtMsg.Text = text;
        _transBg.KillTweens();
        _transBg.Alpha = 1f;
        _transBg.AnchoredPosition = Vector2.Zero;
        _transBg.LocalScale = Vector3.Zero;
        _transBg.TweenScale(1f, PopTime).WithEase(Ease.OutBack);
        _transBg.TweenAnchoredPosition(new Vector2(0f, Rise), LeaveTime).WithEase(Ease.Linear).WithDelay(stay);
        _transBg.TweenAlpha(0f, LeaveTime).WithEase(Ease.Linear).WithDelay(stay);
    }

    /// <summary>"Not enough diamonds".</summary>
    public void UnDiamond() => ShowTips("钻石不足");

    /// <summary>"Not enough gold".</summary>
    public void UnMoney() => ShowTips("金币不够");

    /// <summary>Shows or hides the purchase-in-progress overlay.</summary>
    public void ShowOrHidePuchasing(bool isShow) => objPuchasing.SetActive(isShow);

    protected override void OnSingletonInit()
    {
        _transBg.Alpha = 0f;
        ShowOrHidePuchasing(false);
    }
}
