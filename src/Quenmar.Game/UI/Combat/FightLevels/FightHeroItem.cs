namespace Quenmar;

/// <summary>A hero's card in the line-up panel. A tap puts the hero on the field, or takes them off it.</summary>
public sealed class FightHeroItem : PoolObj
{
    public const string FrameStem = "Img_gk_cardi";

    public Label txtAttackValue = null!;
    public Image heroProIcon = null!, imageBg = null!, heroIcon = null!;
    public Widget Select = null!, tick = null!;

    public HeroID h_ID { get; private set; }
    public HeroData h_Data { get; private set; } = null!;

    private bool IsPlaced => GameEntry.Level.IsOnFire(h_ID);

    public void Init(HeroID hero)
    {
        (h_ID, h_Data) = (hero, GameEntry.Data.GetHeroData(hero));
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshSelecte();
        txtAttackValue.Text = h_Data.CurPower.int2String();
        heroProIcon.Sprite = GameEntry.Atlas.LoadSprite(AtlasType.FightAtlas, h_Data.HeroProIcon);
        heroIcon.SetIcon(AtlasType.FightAtlas, h_Data.HeroLevelIcon);
        imageBg.Sprite = GameEntry.Atlas.LoadSprite(AtlasType.FightAtlas, FrameStem + h_Data.HeroRare);
    }

    /// <summary>Marks the card while its hero is in the line-up.</summary>
    public void RefreshSelecte() => Select.SetActive(IsPlaced);

    public void DoClick()
    {
        if (IsPlaced)
            GameEntry.Level.RemoveHero(h_ID);
        else
            GameEntry.Level.AddHero(h_ID);
        RefreshSelecte();
        tick.KillTweens();
        if (!IsPlaced)
            return;
        tick.LocalScale = new Vector3(0.5f);
        tick.TweenScale(1f, 0.5f).WithEase(Ease.OutBounce);
    }
}
