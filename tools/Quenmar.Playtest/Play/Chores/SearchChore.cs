/*
 * Starts a survivor search when beds are free and no earlier survivors remain; on later calls,
 * while that search runs, it may spend an advert on it.
 */
namespace Quenmar.Playtest;

/// <summary>Searches for survivors whenever beds are free, and hurries a long search along with an advert.</summary>
internal sealed class SearchChore(Hands hands, AdvertBudget adverts) : Chore
{
    private const int BedsWorthAnAdvert = 4;

    public override float Rest => 10f;

    public override Move? Next()
    {
        AIManager colony = GameEntry.AI;
        int freeBeds = colony.GetSuppotNpcCount();
        if (freeBeds <= 0 || colony.SupportRemainCount > 0)
            return null;
        if (!colony.IsSupporting)
            return new Move("search for survivors", () => hands.Tap(Open().BtnStartSearch));
        // The bed count is tested first, so with three free beds the advert budget isn't even
        // asked.
        return freeBeds >= BedsWorthAnAdvert && adverts.TryTake(AdsType.JL_Search)
            ? new Move("hurry the search", () => hands.Tap(Open().BtnAdsSearch), IsProgress: false)
            : null;
    }

    private UISearchForSurvivors Open() => hands.Open<UISearchForSurvivors>(Hands.Main.BtnSearch);
}
