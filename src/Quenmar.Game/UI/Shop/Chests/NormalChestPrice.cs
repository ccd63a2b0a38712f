namespace Quenmar;

/// <summary>What the normal chest costs now, on its tile and in its offer: nothing, one of today's adverts, or diamonds.</summary>
public sealed class NormalChestPrice : Component
{
    public Widget Free = null!, Adverts = null!, Diamonds = null!;
    public Label txtOpenNum = null!;

    public void Refresh()
    {
        bool free = GameEntry.Guide is { IsInGuide: true, curGuidID: GuideID.HeroGuidance } guide && !guide.IsGuideClear(GuideID.HeroGuidance);
        int opens = GameEntry.IAP.DailyChestTime;
        txtOpenNum.Text = $"({opens}/{IAPManager.AdvertChestsPerDay})";
        Free.SetActive(free);
        Adverts.SetActive(!free && opens > 0);
        Diamonds.SetActive(!free && opens <= 0);
    }
}
