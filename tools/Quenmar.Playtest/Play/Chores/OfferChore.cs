namespace Quenmar.Playtest;

/// <summary>Takes the offers of the advert bubble and the gathering boost, as often as the budget allows.</summary>
internal sealed class OfferChore(Hands hands, AdvertBudget adverts) : Chore
{
    public override Move? Next()
    {
        UIMain main = Hands.Main;
        if (main.curAdType is not AdType.None and var offer && World.Current.UI.CanTap(main.BtnAds) && adverts.TryTake(offer))
            return new Move($"take the offer {offer}", TakeOffer, IsProgress: false);
        return main.CurWorkEfficiencyTime <= UIMain.maxWorkEfficiencyTime - UIMain.addWorkEfficiencyTime && adverts.TryTake(AdsType.JL_Efficiency)
            ? new Move("boost the gathering", () => hands.Tap(hands.Open<UIWorkEfficiency>(main.BtnWorkEfficiency).BtAddTime), IsProgress: false)
            : null;
    }

    private void TakeOffer()
    {
        hands.TapMoving(Hands.Main.BtnAds);
        hands.Tap(hands.Await<UISpeedup>().BtnGet);
    }
}
