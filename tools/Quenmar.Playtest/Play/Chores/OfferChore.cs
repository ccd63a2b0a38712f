/*
 * Offers one advert move at a time, the bubble before the boost, and lets the shared budget space
 * them out.
 */
namespace Quenmar.Playtest;

/// <summary>Takes the offers of the advert bubble and the gathering boost, as often as the budget allows.</summary>
internal sealed class OfferChore(Hands hands, AdvertBudget adverts) : Chore
{
    public override Move? Next()
    {
        UIMain main = Hands.Main;
        // The budget comes last because asking it also books the offer; a bubble that can't be
        // tapped must not use up its five minutes.
        if (main.curAdType is not AdType.None and var offer && World.Current.UI.CanTap(main.BtnAds) && adverts.TryTake(offer))
            return new Move($"take the offer {offer}", TakeOffer, IsProgress: false);
        // True only if a whole boost fits below the maximum, so none of it is wasted.
        bool hasRoom = main.CurWorkEfficiencyTime <= UIMain.maxWorkEfficiencyTime - UIMain.addWorkEfficiencyTime;
        return hasRoom && adverts.TryTake(AdsType.JL_Efficiency) ? new Move("boost the gathering", Boost, IsProgress: false) : null;
    }

    private void Boost() => hands.Tap(hands.Open<UIWorkEfficiency>(Hands.Main.BtnWorkEfficiency).BtAddTime);

    private void TakeOffer()
    {
        hands.TapMoving(Hands.Main.BtnAds);
        hands.Tap(hands.Await<UISpeedup>().BtnGet);
    }
}
