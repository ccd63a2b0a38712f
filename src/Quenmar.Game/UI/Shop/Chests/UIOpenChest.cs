namespace Quenmar;

/// <summary>
/// Opens a chest, one prize to a tap. All that it holds is owed from the first moment, so that nothing is lost however the
/// panel or the game ends: cards are paid as they are seen, and the rest on collecting.
/// </summary>
public sealed partial class UIOpenChest : UIBase
{
    /// <summary>The seconds after a tap during which the next is ignored.</summary>
    public const float TapGate = 2f;

    /// <summary>The name by which the guide finds the chest.</summary>
    public const string ChestName = "OpeningChest";

    private const float SoundDelay = 0.3f;
    private const float StepAsideTime = 0.3f, AsideScale = 0.645f;
    private const float FadeTime = 0.25f;

    /// <summary>The whole view of the reveal, and the one of the summary.</summary>
    public Widget CardDraw = null!, Rewards = null!;

    public Figure Chest = null!;

    /// <summary>The names of the three chests, of which the right one shows until the first tap.</summary>
    public Widget[] Titles = [];

    /// <summary>The count of prizes still to come.</summary>
    public Widget ChestCard = null!;

    public Label txtChestNum = null!;
    public Widget RewardItemsContent = null!;
    public Button BtnChest = null!, BtCollect = null!, BtSkip = null!, BtGet = null!;

    private readonly Dictionary<int, OwedRewards.Debt> _debts = [];
    private readonly PooledRows<OpenChestHeroBoxItem> _heroTiles = [];
    private readonly PooledRows<OpenChestRewardBoxItem> _rewardTiles = [];
    private ChestClips _clips;
    private Tween? _openAnimation;
    private bool _canClick = true;
    private bool IsFirstClicked;

    /// <summary>The prizes still to be revealed.</summary>
    public List<ChestReward> ChestRewards { get; private set; } = [];

    /// <summary>The prizes revealed or skipped.</summary>
    public List<ChestReward> FinishRewards { get; } = [];

    public override void Close()
    {
        PayAll();
        CloseAfter(() => Root.TweenAlpha(0f, FadeTime).OnRealTime());
    }

    protected override void OnOpen(PanelData? data)
    {
        PayAll();
        UIOpenChestData chest = data as UIOpenChestData ?? new UIOpenChestData();
        ChestRewards = ChestDraw.Contents(chest);
        FinishRewards.Clear();
        foreach (ChestReward reward in ChestRewards)
            _debts[reward.Code] = OwedRewards.Instance.Owe(reward.Code, reward.Count);
        ShowShutChest(Math.Clamp(chest.ChestLv, UIOpenChestData.NormalLevel, UIOpenChestData.GoldenLevel));
        BtnChest.OnClick = BtCollect.OnClick = Reveal;
        BtSkip.OnClick = Skip;
        BtGet.OnClick = Close;
    }

    protected override void OnClose()
    {
        PayAll();
        RecycleTiles();
        if (!UIMall.ChestsAreUnlocked && !GameEntry.Guide.IsGuideClear(GuideID.HeroGuidance))
        {
            GameEntry.Guide.CompleteGuide(GuideID.HeroGuidance);
            GameEntry.AI.CreateHero(HeroID.建筑大师);
        }
        base.OnClose();
    }

    private void ShowShutChest(int level)
    {
        (_clips, IsFirstClicked, Root.Alpha) = (new ChestClips(level), true, 1f);
        Chest.Show(_clips.Template);
        Chest.Play(_clips.Idle);
        txtChestNum.Text = $"{ChestRewards.Count}";
        foreach (Widget widget in (Widget[])[Rewards, ChestCard, BtSkip, RewardOne, RewardTwo, .. Titles])
            widget.SetActive(false);
        foreach (Widget widget in (Widget[])[CardDraw, BtCollect, Titles[level - 1]])
            widget.SetActive(true);
    }

    private void Reveal()
    {
        if (!_canClick)
            return;
        _canClick = false;
        Tween.Delay(this, TapGate, () => _canClick = true);
        AnimateChest();
        EndShownPrize();
        BtCollect.SetActive(false);
        ChestCard.SetActive(true);
        BtSkip.SetActive(true);
        if (ChestRewards is not [var reward, ..])
        {
            ShowSummary();
            return;
        }
        ChestRewards.RemoveAt(0);
        FinishRewards.Add(reward);
        txtChestNum.Text = $"{ChestRewards.Count}";
        Tween.Delay(this, SoundDelay, () => GameEntry.Audio.PlaySound(Sounds.OpenChests));
        if (reward.heroData is { } hero)
            ShowCard(reward, hero);
        else
            ShowGoods(reward);
    }

    private void AnimateChest()
    {
        _openAnimation?.Kill();
        Chest.Play(IsFirstClicked ? _clips.Open : _clips.Deal);
        _openAnimation = Tween.Delay(this, IsFirstClicked ? ChestClips.OpenSeconds : ChestClips.DealSeconds, () => Chest.Play(_clips.Stand));
        if (!IsFirstClicked)
            return;
        IsFirstClicked = false;
        // The shut chest has the middle of the screen; now it makes room for the cards.
        Chest.TweenAnchoredPosition(Vector2.Zero, StepAsideTime);
        Chest.TweenScale(AsideScale, StepAsideTime);
        Array.ForEach(Titles, title => title.SetActive(false));
    }

    private void Skip()
    {
        foreach (ChestReward card in ChestRewards.Where(reward => reward.heroData is not null))
            Pay(card);
        FinishRewards.AddRange(ChestRewards);
        ChestRewards.Clear();
        ShowSummary();
    }

    private void ShowSummary()
    {
        RecycleTiles();
        CardDraw.SetActive(false);
        Rewards.SetActive(true);
        GameEntry.Util.DoScale(Rewards);
        foreach (ChestReward reward in FinishRewards)
        {
            if (reward.heroData is { } hero)
                _heroTiles.Take(RewardItemsContent).Init(hero, reward.Count);
            else
                _rewardTiles.Take(RewardItemsContent).Init(reward);
        }
    }

    private void RecycleTiles()
    {
        _heroTiles.Recycle();
        _rewardTiles.Recycle();
    }

    private void Pay(ChestReward reward) => OwedRewards.Instance.Pay(_debts[reward.Code]);

    // The cards come first: they announce nothing, so the panels below learn of them from the other two.
    private void PayAll()
    {
        foreach (OwedRewards.Debt debt in _debts.Values.OrderByDescending(each => each.Code))
            OwedRewards.Instance.Pay(debt);
        _debts.Clear();
    }
}
