/*
 * Runs the shop page, which shows the state held in GameEntry.IAP and GameEntry.Data and opens a
 * panel for a chest or pack. Opening refreshes everything and wires the buttons; after that,
 * RefreshDataUI redraws the chests and the diamond counter, and IAPResultAfter the daily card and
 * the diamond packs. Two routines run beside this, one for the hopping chest and one for the
 * countdown to midnight, and the refresh methods start and stop them.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The shop: chests, packs, the lifetime card's daily diamonds, and diamond packs.</summary>
public sealed class UIMall : UIPage
{
    public const int DailyDiamonds = 100;

    /// <summary>The name by which the guide finds the close button among those of other panels.</summary>
    public const string CloseName = "MallClose";

    private const int IconsPerFlight = 6;
    private const float ScrollTime = 0.5f;
    private const float HopInterval = 2.4f;
    private const float PulseScale = 0.9f, PulseTime = 0.04f;

    public ScrollView Gifts = null!;
    public MyButton NormalChestBox = null!, RareChestBox = null!, BtnGoldenChestBoxOpen = null!;
    public List<ChestTile> ChestTiles = [];
    public Figure NormalChest = null!;
    public NormalChestPrice NormalChestPrice = null!;
    public MyButton BtnAdPack = null!, BtnStarterPack = null!, BtnGuardianPack = null!;
    public MyButton BtnDiamondCardBoxClaim = null!;
    public Widget BtnDiamondCardBoxClaimed = null!;

    /// <summary>The time until the next daily claim. Its parent groups the countdown.</summary>
    public Label txtCountdoenTime = null!;

    public Label txtDiamondNum = null!;
    public Image DiamondIcon = null!;
    public MyButton BtnAddDiamond = null!;
    public List<IAPDiamondItem> iAPDiamondItems = [];

    /// <summary>
    /// Kept so that a refresh can tell whether a routine already runs, or stop it before starting
    /// another.
    /// </summary>
    private Routine? _hopping, _countdown;

    public static bool ChestsAreUnlocked => TrainGates.IsOpen(TrainGates.Heroes);

    /// <summary>Scrolls down to the diamonds.</summary>
    public void MoveTo() => Gifts.TweenVerticalPosition(0f, ScrollTime).OnRealTime();

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            RefreshChestsAndCounter();
        else if (eventID == EventID.IAPResultAfter)
            RefreshProducts();
    }

    /// <summary>Flies a purchase's reward to the counter, or out of the shop, and credits it as it lands.</summary>
    internal void FlyReward(int code, Action credit)
    {
        bool diamonds = code == RewardCode.Diamonds;
        // Diamonds fly to the counter, which pulses; other rewards fly to the close button without
        // a pulse.
        Widget target = diamonds ? DiamondIcon : btnClose!;
        GameEntry.Util.My_DoRewardAnim(nameof(ResPerfab), target, credit, diamonds ? Pulse : null, code, IconsPerFlight);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        GameEntry.IAP.CheckIAPInit();
        RefreshChestsAndCounter();
        RefreshProducts();
        if (data is UIMallData { IsNeedMove: true })
        {
            // Jumps to the top first, so the scroll down covers the whole list wherever the view
            // was left.
            Gifts.VerticalPosition = 1f;
            MoveTo();
        }
        NormalChestBox.OnClick = Offer<UINormalChest>;
        RareChestBox.OnClick = Offer<UIRareChest>;
        BtnGoldenChestBoxOpen.OnClick = Offer<UIGoldenChest>;
        BtnAdPack.OnClick = () => GameEntry.UI.OpenUI<UIRemoveAdPack>();
        BtnStarterPack.OnClick = () => GameEntry.UI.OpenUI<UIStarterPack>();
        BtnGuardianPack.OnClick = () => GameEntry.UI.OpenUI<UIGuardianPack>();
        BtnDiamondCardBoxClaim.OnClick = ClaimDailyDiamonds;
        BtnAddDiamond.OnClick = MoveTo;
    }

    /// <summary>
    /// While the chests are locked a tap does nothing. The check is made at the tap, so the buttons
    /// needn't be wired again after unlocking.
    /// </summary>
    private static void Offer<T>() where T : ChestOffer
    {
        if (ChestsAreUnlocked)
            GameEntry.UI.OpenUI<T>();
    }

    private void RefreshChestsAndCounter()
    {
        // Diamonds can be fractional; 99.9 is shown from 99, so the counter doesn't promise a
        // diamond that isn't complete.
        txtDiamondNum.Text = Math.Truncate(GameEntry.Data.Diamond).double2String();
        ChestTiles.ForEach(tile => tile.Refresh(ChestsAreUnlocked));
        // The tiles above also show the locked state, but the advert price and the hop matter only
        // once chests can be opened.
        if (!ChestsAreUnlocked)
            return;
        NormalChestPrice.Refresh();
        if (GameEntry.IAP.DailyChestTime <= 0)
        {
            _hopping?.Stop();
            NormalChest.Play(ChestClips.Spent);
        }
        else if (_hopping is not { IsRunning: true })
        {
            _hopping = StartRoutine(Hop());
        }
    }

    private IEnumerator Hop()
    {
        // Has no end of its own: it runs until RefreshChestsAndCounter stops it when the day's
        // free openings are used up.
        while (true)
        {
            NormalChest.Play(ChestClips.Hop);
            yield return CoroutineManager.GetWaitSecStaggered(HopInterval);
        }
    }

    private void RefreshProducts()
    {
        RefreshDiamondCard();
        iAPDiamondItems.ForEach(item => item.Init());
    }

    private void RefreshDiamondCard()
    {
        bool claimed = GameEntry.IAP.IsClaimDiamondCardDiamond;
        BtnDiamondCardBoxClaim.SetActive(!claimed);
        BtnDiamondCardBoxClaimed.SetActive(claimed);
        txtCountdoenTime.Parent!.SetActive(claimed);
        // Stops the old countdown first, since this method runs again on each product refresh and
        // two routines would otherwise write the same label.
        _countdown?.Stop();
        _countdown = claimed ? StartRoutine(CountDownToMidnight()) : null;
    }

    private IEnumerator CountDownToMidnight()
    {
        // This page only ever sets the flag to true, so the loop ends when other code clears it.
        // The two refreshes below then bring back the claim button and update the chests.
        while (GameEntry.IAP.IsClaimDiamondCardDiamond)
        {
            DateTime now = World.Clock.Now;
            // The cast drops the fraction: at 23:59:30.4 there are 29.6 seconds left and 29 is
            // shown.
            txtCountdoenTime.Text = GameEntry.Util.Second2Times((int)(now.Date.AddDays(1) - now).TotalSeconds);
            yield return CoroutineManager.Staggered(1f);
        }
        RefreshDiamondCard();
        RefreshChestsAndCounter();
    }

    private void ClaimDailyDiamonds()
    {
        if (GameEntry.IAP.IsClaimDiamondCardDiamond)
            return;
        // Marked as claimed before the reward is sent, so whatever reacts to the event already
        // finds the claim made, and a second tap returns above.
        GameEntry.IAP.IsClaimDiamondCardDiamond = true;
        GameEntry.Event.Send(EventID.IAPAddReward, RewardCode.Diamonds, DailyDiamonds);
        RefreshDiamondCard();
    }

    private void Pulse()
    {
        // The flight calls back later, when the shop may already have been destroyed.
        if (IsDestroyed)
            return;
        // Snaps to 0.9 and eases back to full size, so icons landing in quick succession each
        // start from the same scale.
        DiamondIcon.LocalScale = new Vector3(PulseScale);
        DiamondIcon.TweenScale(1f, PulseTime).WithEase(Ease.InBounce);
    }
}
