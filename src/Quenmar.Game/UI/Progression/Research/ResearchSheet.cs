namespace Quenmar;

/// <summary>The chosen research: what keeps it locked, or what it gives and what its next step costs.</summary>
public sealed class ResearchSheet : Component
{
    private const string AffordablePrice = "<color=#695336>{0}</color>", ShortPrice = "<color=#ff280b>{0}</color>";

    private ResearchData _research = null!;

    public Label txtName = null!, txtLevel = null!, txtLimit = null!, txtDes = null!, txtPrice = null!;
    public Image Icon = null!, Progress = null!, PriceIcon = null!;

    /// <summary>The icon's locked and unlocked ground.</summary>
    public Widget[] ResearchStateBgs = [];

    /// <summary>Shown while the research is out of reach, and once it is within reach.</summary>
    public Widget LockGroup = null!, UnlockGroup = null!;

    /// <summary>Within reach: shown after it has been unlocked, and before.</summary>
    public Widget Unlocked = null!, ReadyToUnlock = null!;

    public Widget NotMax = null!, Max = null!;
    public Button BtnUnlock = null!, BtnUnlockGray = null!, BtnUpgrade = null!, BtnUpgradeGray = null!;

    /// <summary>Takes the upgrade button's place at the end of each band of ten levels.</summary>
    public Button BtnAdvance = null!;

    public void Show(ResearchData research)
    {
        _research = research;
        bool reached = research.ReachCondition;
        txtLevel.Text = research.CurLevel.AsLevel();
        txtName.Text = research.Name.AsLocalization();
        Icon.Sprite = GameEntry.Atlas.LoadIcon(research.Icon);
        LockGroup.SetActive(!reached);
        UnlockGroup.SetActive(reached);
        BuildBase.ShowOnly(ResearchStateBgs, reached && research.IsUnlock ? 1 : 0);
        if (reached)
            ShowNextStep(research);
        else
            txtLimit.Text = research.CurLimitString;
    }

    protected override void OnAwake()
    {
        BtnUnlock.OnClick = Unlock;
        BtnUpgrade.OnClick = BtnAdvance.OnClick = () => _research.DoUpgrade();
        BtnUnlockGray.OnClick = () => GameEntry.Tips.ShowTips("钻石不足");
        BtnUpgradeGray.OnClick = () => GameEntry.Tips.ShowTips("科技点不足");
    }

    private void ShowNextStep(ResearchData research)
    {
        bool unlocked = research.IsUnlock, max = research.IsMaxLevel;
        txtDes.Text = research.Des.AsLocalization() + research.CurValueText;
        Unlocked.SetActive(unlocked);
        ReadyToUnlock.SetActive(!unlocked);
        Progress.FillAmount = max ? 1f : research.CurProgressRate;
        NotMax.SetActive(!max);
        Max.SetActive(max);
        if (max)
            return;

        (int currency, int price, bool affordable) = unlocked
            ? (RewardCode.ResearchPoints, research.CurUpgradePrice, research.CanUpgrade)
            : (RewardCode.Diamonds, research.UnlockDiamond, research.CanUnlock);
        PriceIcon.Sprite = RewardCode.Sprite(currency);
        txtPrice.Text = string.Format(affordable ? AffordablePrice : ShortPrice, price);
        BtnUnlock.SetActive(affordable);
        BtnUnlockGray.SetActive(!affordable);
        BtnAdvance.SetActive(research.IsSurpassLevel);
        BtnUpgrade.SetActive(affordable && !research.IsSurpassLevel);
        BtnUpgradeGray.SetActive(!affordable && !research.IsSurpassLevel);
    }

    private void Unlock()
    {
        if (_research.CanUnlock)
        {
            GameEntry.Audio.PlaySound(Sounds.UnlockResearch);
            // Whoever finds the way here alone needs no lesson.
            if (!GameEntry.IsInGuide)
                GameEntry.Guide.CompleteGuide(GuideID.TechnologyGuidance);
        }
        _research.DoUnlock();
    }
}
