/*
 * Clears the topmost pop-up by tapping the button that suits its type, one panel per call. Panels
 * with a reward go through Claim, which lets the advert budget pick the button and then waits
 * until the panel is gone. Other branches may return while the panel is still open or another lies
 * beneath, so a caller repeats the call while AnyOpen holds.
 */
namespace Quenmar.Playtest;

/// <summary>Deals with whatever pop-up is in the way: takes what it offers, or closes it.</summary>
internal sealed class PopUps(Hands hands, AdvertBudget adverts)
{
    public static bool AnyOpen => GameEntry.UI.GetAllPopUICount() > 0;

    /// <summary>
    /// Needs at least one open pop-up, since taking the last of an empty list throws.
    /// </summary>
    public void SettleTopmost()
    {
        UIBase panel = GameEntry.UI.AllPopUI[^1];
        switch (panel)
        {
            // Stands first so that a panel already closing gets no tap, whatever its type; one
            // frame passes instead.
            case { IsClosing: true }:
                hands.Wait(Session.Frame);
                break;
            case UIResistInvasion spoils:
                Claim(spoils, spoils.BtnGet, spoils.BtnAdsGet);
                break;
            case UIResearchTechnologicalPoints points:
                Claim(points, points.BtnGet, points.BtnAdsClaim);
                break;
            // A crate that the budget refuses falls through to the later patterns.
            case UISupplyCreate crate when adverts.Allows(crate.GetType()):
                // Both buttons are the same, so the budget's answer can't change the tap.
                Claim(crate, crate.BtnGet, crate.BtnGet);
                break;
            case UIOfflineTime earnings:
                Claim(earnings, earnings.BtClaim, earnings.BtClaim);
                break;
            case UIFiveStar rating:
                hands.Tap(rating.btnNo);
                break;
            case UIOpenChest chest:
                hands.Tap(chest.BtGet.ActiveInScene ? chest.BtGet : chest.BtSkip.ActiveInScene ? chest.BtSkip : chest.BtCollect);
                break;
            // Matches only while this button shows; otherwise the later patterns decide.
            case UIFightWine { BtnMaxHome.ActiveInScene: true } endOfChapter:
                hands.Tap(endOfChapter.BtnMaxHome);
                break;
            case UIFightResult result:
                hands.Tap(result.BtnHome);
                break;
            case UIFight field:
                hands.Tap(field.IsFighting ? field.BtnPass : field.BtnHome.ActiveInScene ? field.BtnHome : field.BtnBottomHome);
                break;
            case UIFightLevel map:
                hands.Tap(map.BtnClose);
                break;
            case UIFramed framed:
                hands.Close(framed);
                break;
            default:
                // An unknown panel gets no tap and must vanish by itself; Until throws a
                // MishapException if it doesn't in time.
                hands.Until(() => panel.IsDestroyed, $"{panel.GetType().Name} to go away");
                break;
        }
    }

    /// <summary>
    /// Asks the budget exactly once, before the tap, because TryTake may use up an advert.
    /// </summary>
    private void Claim(UIBase panel, Widget plain, Widget withAdvert)
    {
        hands.Tap(adverts.TryTake(panel.GetType()) ? withAdvert : plain);
        hands.Until(() => panel.IsDestroyed, $"{panel.GetType().Name} to close");
    }
}
