/*
 * Draws one hero on a pooled tile that may have shown another hero before, so Init must run each
 * time the tile is taken. Init stores the hero, then RefreshData sets pictures, name and the owned
 * or unowned part, and RefreshUI sets what depends on progress. Later events run RefreshUI again,
 * and a tap opens UIHeroInfo at this hero.
 */
namespace Quenmar;

/// <summary>One hero's tile in the list.</summary>
public sealed class UIHeroItem : PoolObj
{
    public MyButton BtnTile = null!;
    public Image imgBg = null!, imgIcon = null!, imgPersonIcon = null!;

    /// <summary>The arrow that says that a level-up is affordable.</summary>
    public Widget imgUpgrade = null!;

    public Widget imgLock = null!;
    public Label texName = null!, texLevel = null!, texUnlockDes = null!;

    /// <summary>The parts for a hero who is owned, and for one who isn't.</summary>
    public Widget unlock = null!, unUnlock = null!;

    /// <summary>The stars.</summary>
    public RankStars starts = null!;

    public HeroData h_Data { get; private set; } = null!;

    public int Order => h_Data.Order;

    /// <summary>The name by which the guide finds a hero's tile.</summary>
    public static string TileName(HeroID hero) => $"HeroTile{(int)hero}";

    public void Init(HeroData hero)
    {
        // Comes first, because both refreshes and the tap read it.
        h_Data = hero;
        (BtnTile.Name, BtnTile.OnClick) = (TileName(hero.H_ID), OnClick);
        RefreshData();
        RefreshUI();
    }

    public void OnClick() => GameEntry.UI.OpenUI<UIHeroInfo>(UILevel.PopUI, new UIHeroInfoData { h_Data = h_Data });

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is EventID.RefreshHero or EventID.RefreshDataUI)
            RefreshUI();
    }

    /// <summary>
    /// The blinking tweens loop forever, so they have to be killed when the tile goes back to the
    /// pool.
    /// </summary>
    public override void OnRecycle() => starts.StopBlinking();

    private void RefreshData()
    {
        imgBg.Sprite = GameEntry.Atlas.LoadIcon(Rarity.Of(h_Data).Tile);
        imgPersonIcon.Sprite = GameEntry.Atlas.LoadIcon(h_Data.CardIcon);
        imgIcon.Sprite = GameEntry.Atlas.LoadIcon(h_Data.IconSkill);
        texName.Text = h_Data.Name.AsLocalization();
        unlock.SetActive(h_Data.IsUnlock);
        unUnlock.SetActive(!h_Data.IsUnlock);
    }

    private void RefreshUI()
    {
        bool owned = h_Data.IsUnlock, available = h_Data.Conditions.IsAchive_Hero();
        imgPersonIcon.Grey = !owned;
        // Three states are told apart: an owned hero has no lock, one whose condition is met has
        // no lock but stays grey, and the rest are grey and locked.
        imgLock.SetActive(!owned && !available);
        imgUpgrade.SetActive(owned && h_Data.CanUpgrade_Level && !h_Data.IsMaxLevel);
        starts.Show(h_Data.CurRank, blinkNext: owned && h_Data.CanUpgrade_Rank);
        // Fills only the label that belongs to the hero's state. An unowned hero gets either the
        // waiting text or the building that is needed.
        if (owned)
            texLevel.Text = h_Data.CurLevel.AsLevel();
        else
            texUnlockDes.Text = available ? "待获得".AsLocalization() : HeroTexts.Lock(h_Data);
    }
}
