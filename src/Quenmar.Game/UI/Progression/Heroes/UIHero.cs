namespace Quenmar;

/// <summary>The list of all heroes, the owned ones first.</summary>
public sealed class UIHero : UIPage
{
    /// <summary>The name by which the guide finds the close button among those of other panels.</summary>
    public const string CloseName = "HeroListClose";

    public HeroPurse Purse = null!;
    public Widget Content = null!;

    public PooledRows<UIHeroItem> Items { get; } = [];

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            Purse.Refresh();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        Purse.Refresh();
        Items.Recycle();
        foreach (HeroData hero in GameEntry.Data.GetAllHeroData().OrderBy(each => !each.IsUnlock).ThenBy(each => each.Order))
            Items.Take(Content).Init(hero);
    }

    protected override void OnClose()
    {
        Items.Recycle();
        base.OnClose();
    }
}
