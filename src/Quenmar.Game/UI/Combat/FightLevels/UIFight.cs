namespace Quenmar;

/// <summary>Where the player picks the line-up for the current fight level and watches its battle. This part is the line-up.</summary>
public sealed partial class UIFight : UIBase
{
    public const string GuideFightName = "GuideUIFightBtnFight";
    public const string GuideCardName = "GuideFightHeroItem";
    public const string EmptySlot = "Img__gk_jia";
    public const string TakenSlot = "Img_gk_lvdi";

    private const string ProfessionIconStem = "Img_gk_zydi";
    private const float TipSeconds = 1f;

    /// <summary>The frames on which the heroes stand, by slot.</summary>
    public Image[] PlayerPoses = [];

    public Image[] MonsterPoses = [];

    /// <summary>What is hidden while the line-up is only being arranged.</summary>
    public Widget[] NeedHides = [];

    /// <summary>The backdrops, which the chapters take in turn.</summary>
    public Widget[] Bgs = [];

    /// <summary>The battlefield.</summary>
    public Widget BgTr = null!;

    /// <summary>The bar of hero cards, and the bar that replaces it during the battle.</summary>
    public Widget Bottom = null!, FightBottom = null!;

    public Widget FightHeroItemContent = null!;
    public MyButton BtnHome = null!, BtnInfo = null!, BtnFight = null!, BtnProfession = null!, BtnBottomHome = null!, BtnPass = null!;
    public Label txtPlayerNum = null!, txtMonsterNum = null!;
    public Image RecommendedProfessionIcon = null!;

    /// <summary>The tip that explains the profession bonus.</summary>
    public Button imgProfessionBg = null!;

    private Tween? ShowRecommendedProfessionTweener;

    public PooledRows<FightHeroItem> heroItems { get; } = [];

    /// <summary>The heroes' figures in the order of their placing, the fallen included.</summary>
    public List<FightSenceNpcItem> PlayerNpcItem { get; } = [];

    public List<FightSenceNpcItem> MonsterNpcItem { get; } = [];

    /// <summary>Whether the line-up is only being arranged, without enemies.</summary>
    public bool IsSelect { get; private set; }

    private static LevelManager Level => GameEntry.Level;
    private static bool IsTaught => GameEntry.Guide.IsGuideClear(GuideID.LevelGuidance);
    private Widget Backdrop => Bgs[(LevelManager.ChapterOf(Level.CurLevel) - 1) % Bgs.Length];

    /// <summary>
    /// Taps the first hero card for the guide, unless that hero stands alone in the line-up: the tap would take it out,
    /// and the guide, which goes on to the fight, would find nobody to fight with.
    /// </summary>
    public void GuideSelectHero()
    {
        if (heroItems.FirstOrDefault() is { } card && !(Level.IsOnFire(card.h_ID) && Level.GetHeroRecord().Count == 1))
            card.DoClick();
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID != EventID.RefreshHeroSelect || param is not [int slot, bool added] || IsFighting)
            return;
        if (added)
            PlaceHero(Level.GetHeroRecord().First(entry => entry.Index == slot)).PopIn();
        else
            ClearSlot(slot);
        RefreshPowers();
    }

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        IsSelect = data is UIFightData { IsSelect: true };
        foreach (Widget widget in NeedHides)
            widget.SetActive(!IsSelect);
        GameEntry.Audio.PlaySound(Sounds.BuildAppear);
        GameEntry.Camera.SetCullingMask(true);
        RefreshUI();
        PlaceLineUp();
        PlaceMonsters();
        if (!IsTaught)
            BtnFight.Name = GuideFightName;
        BtnFight.OnClick = BeginBattle;
        BtnPass.OnClick = Skip;
        BtnHome.OnClick = BtnBottomHome.OnClick = BackToMap;
        BtnInfo.OnClick = () => GameEntry.UI.OpenUI<UIFightHelpInfo>();
        BtnProfession.OnClick = () => ShowProfessionTip(true);
        imgProfessionBg.OnClick = () => ShowProfessionTip(false);
        GameEntry.Audio.PlayMusic(Sounds.ReadyAttack);
    }

    protected override void OnClose()
    {
        Fire?.Stop();
        // A battle may end under the help, which would be left behind the panels that follow.
        GameEntry.UI.CloseUI<UIFightHelpInfo>();
        GameEntry.Audio.StopSound(audioPlayer);
        heroItems.Recycle();
        foreach (FightSenceNpcItem figure in Living)
            figure.RecycleSelf();
        PlayerNpcItem.Clear();
        MonsterNpcItem.Clear();
        GameEntry.Audio.PlayMusic(Sounds.BGM);
        GameEntry.Audio.ResumeMusic();
        GameEntry.Camera.SetCullingMask(false);
        base.OnClose();
    }

    private static Sprite? FightSprite(string name) => GameEntry.Atlas.LoadSprite(AtlasType.FightAtlas, name);

    private static FightSenceNpcItem PlaceFigure(Image frame, string figureName, float attack, int index, int bar)
    {
        FightSenceNpcItem figure = GameEntry.Pool.CreateObj<FightSenceNpcItem>(nameof(FightSenceNpcItem), frame);
        figure.Init(figureName, attack, index, bar);
        return figure;
    }

    private void RefreshUI()
    {
        foreach (Widget backdrop in Bgs)
            backdrop.SetActive(backdrop == Backdrop);
        txtPlayerNum.Text = Level.GetCurSleftPower().int2String();
        txtMonsterNum.Text = Level.GetCurLevelMonsterData().Power.int2String();
        RecommendedProfessionIcon.Sprite = FightSprite(ProfessionIconStem + Level.GetCurLevelData().OccupationType);
        foreach (HeroData hero in Level.GetUnlockHeroDatas())
        {
            FightHeroItem card = heroItems.Take(FightHeroItemContent);
            card.Init(hero.H_ID);
            card.Node.Name = heroItems.Count == 1 && !IsTaught ? GuideCardName : nameof(FightHeroItem);
        }
        FightBottom.SetActive(false);
    }

    /// <summary>The profession bonus depends on the whole line-up, so one change can alter every hero's power.</summary>
    private void RefreshPowers()
    {
        txtPlayerNum.Text = Level.GetCurSleftPower().int2String();
        heroItems.ForEach(card => card.RefreshUI());
        foreach (RecordHeroFire_S entry in Level.GetHeroRecord())
            PlayerNpcItem.Find(figure => figure.Index == entry.Index)?.SetPower(GameEntry.Data.GetHeroData(entry.h_ID).CurPower);
    }

    private void PlaceLineUp()
    {
        foreach (Image frame in PlayerPoses)
            frame.Sprite = FightSprite(EmptySlot);
        foreach (RecordHeroFire_S entry in Level.GetHeroRecord())
            PlaceHero(entry);
    }

    private FightSenceNpcItem PlaceHero(RecordHeroFire_S entry)
    {
        HeroData hero = GameEntry.Data.GetHeroData(entry.h_ID);
        Image frame = PlayerPoses[entry.Index];
        frame.Sprite = FightSprite(TakenSlot);
        PlayerNpcItem.Add(PlaceFigure(frame, hero.HeroSpineName, hero.CurPower, entry.Index, FightSenceNpcItem.HeroBar));
        return PlayerNpcItem[^1];
    }

    private void ClearSlot(int slot)
    {
        PlayerPoses[slot].Sprite = FightSprite(EmptySlot);
        if (PlayerNpcItem.Find(figure => figure.Index == slot) is not { } leaver)
            return;
        PlayerNpcItem.Remove(leaver);
        leaver.RecycleSelf();
    }

    private void PlaceMonsters()
    {
        if (IsSelect)
            return;
        LevelMonsterData enemies = Level.GetCurLevelMonsterData();
        foreach ((int i, Image frame) in MonsterPoses.Index())
            frame.SetActive(i < enemies.MonsterSpineNames.Count);
        foreach ((int i, string figureName) in enemies.MonsterSpineNames.Index())
            MonsterNpcItem.Add(PlaceFigure(MonsterPoses[i], figureName, enemies.AttackValues[i], i, FightSenceNpcItem.MonsterBar));
    }

    private void ShowProfessionTip(bool shown)
    {
        ShowRecommendedProfessionTweener?.Kill();
        imgProfessionBg.SetActive(shown);
        if (shown)
            ShowRecommendedProfessionTweener = Tween.Delay(this, TipSeconds, () => imgProfessionBg.SetActive(false));
    }

    private void BackToMap()
    {
        CloseNow();
        GameEntry.UI.OpenUI<UIFightLevel>();
    }
}
