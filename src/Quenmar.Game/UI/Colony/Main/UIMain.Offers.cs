/*
 * Rotates four adverts through a bubble and keeps two boosts, one of speed and one of gathering,
 * whose state is stored in GameData. RotateOffers ticks about once a second: it runs down the
 * speed boost and, while curAdType is None, the wait of the next offer. TickNextOffer raises that
 * offer and arms its expiry; ClickAds, called by the expiry or from outside, ends it and advances
 * ClickedIndex. InitAD must run before the rotation starts, because the waits are zero until it
 * fills them.
 */
using System.Collections;

namespace Quenmar;

// The offer bubble and the two boosts.
public sealed partial class UIMain
{
    /// <summary>
    /// Both work-efficiency times are in seconds. 3600 / 600 makes six portions, matching the six
    /// steps above zero in workEfficiencyArray, so six boosts in quick succession fill both the
    /// time and the bonus.
    /// </summary>
    public const int maxWorkEfficiencyTime = 3600;
    public const int addWorkEfficiencyTime = 600;
    public const int SpeedBoostSeconds = 300;

    /// <summary>The gathering bonus at each step of the work-efficiency boost.</summary>
    public static readonly IReadOnlyList<float> workEfficiencyArray = [0f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f];

    private const int TicksBeforeOffer = 30;
    private const int adShowTime = 40;

    private static readonly (AdType Type, string Icon)[] Rotation =
        [(AdType.疾步如飞, "Img_gg_xz2"), (AdType.森林之星, "Img_gg_mt3"), (AdType.自然馈赠, "Img_gg_rou3"), (AdType.钻石奖励, "Img_gg_zs3")];

    private readonly int[] _ticksLeft = new int[Rotation.Length];
    /// <summary>
    /// Grows without wrapping until InitAD resets it. Users take it modulo Rotation.Length to find
    /// the slot.
    /// </summary>
    private int ClickedIndex;
    private Tween? _offerExpiry;
    private Routine? _workEfficiencyClock;

    /// <summary>The offer in the bubble.</summary>
    public AdType curAdType { get; private set; } = AdType.None;

    public int SpeedUpRemainTime
    {
        get => GameEntry.GameData.GetInt(UserData.SpeedUpRemainTime);
        set => GameEntry.GameData.SetInt(UserData.SpeedUpRemainTime, value);
    }

    public int CurWorkEfficiencyIndex
    {
        // The clamp keeps a stored step outside the table from breaking the lookup in
        // CurWorkEfficiency. The setter stores what it is given.
        get => Math.Clamp(GameEntry.GameData.GetInt(UserData.WorkEfficiency), 0, workEfficiencyArray.Count - 1);
        set => GameEntry.GameData.SetInt(UserData.WorkEfficiency, value);
    }

    public int CurWorkEfficiencyTime
    {
        get => GameEntry.GameData.GetInt(UserData.WorkEfficiencyTime);
        set => GameEntry.GameData.SetInt(UserData.WorkEfficiencyTime, value);
    }

    public float CurWorkEfficiency => workEfficiencyArray[CurWorkEfficiencyIndex];

    public float CurWorkEfficiencyProgress => (float)CurWorkEfficiencyTime / maxWorkEfficiencyTime;

    /// <summary>The ticks that an offer waits once its turn has come.</summary>
    public int GetCDTime(AdType type) => TicksBeforeOffer;

    /// <summary>Starts the rotation of offers afresh.</summary>
    public void InitAD()
    {
        Array.Fill(_ticksLeft, TicksBeforeOffer);
        (curAdType, ClickedIndex) = (AdType.None, 0);
        // An expiry left over from before would call ClickAds and push the fresh rotation on by
        // one.
        StopAds();
        bubbleMove.StopMove();
    }

    /// <summary>Keeps the offer from expiring while the player looks at it.</summary>
    public void StopAds() => _offerExpiry?.Kill();

    /// <summary>Ends an offer, watched or not, and moves the rotation on.</summary>
    public void ClickAds(AdType type, bool watched)
    {
        if (type == AdType.疾步如飞 && watched)
        {
            // The time is set, not added: watching again with 100 seconds left gives 300, not 400.
            SpeedUpRemainTime = SpeedBoostSeconds;
            GameEntry.Event.Send(EventID.NpcUpdateSpeed);
        }
        bubbleMove.StopMove();
        ClickedIndex++;
        if (type != curAdType)
            return;
        // None lets RotateOffers tick the next slot. Killing the expiry keeps an offer that was
        // ended early from being ended a second time, which would skip a slot.
        curAdType = AdType.None;
        StopAds();
    }

    /// <summary>Adds one step and one portion of time to the work-efficiency boost.</summary>
    public void DoWorkEfficiency()
    {
        // Time and step are capped separately. With 3300 seconds left at step 2, a boost gives
        // 3600 seconds, not 3900, and step 3, a bonus of 0.7.
        CurWorkEfficiencyTime = Math.Min(CurWorkEfficiencyTime + addWorkEfficiencyTime, maxWorkEfficiencyTime);
        CurWorkEfficiencyIndex = Math.Min(CurWorkEfficiencyIndex + 1, workEfficiencyArray.Count - 1);
        // The clock ends when the time reaches zero, so it may need a new start. A second one
        // beside a running clock would use up the time twice as fast.
        if (_workEfficiencyClock is not { IsRunning: true })
            _workEfficiencyClock = StartRoutine(CountDownWorkEfficiency());
    }

    private void OpenOffer()
    {
        GameEntry.Map.CancelPlacement();
        if (curAdType == AdType.None)
            Log.Error("UIMain=>DoAd 发生错误 AdType为：none ");
        else
            GameEntry.UI.OpenUI<UISpeedup>(UILevel.PopUI, new UISpeedupData { type = curAdType });
    }

    private IEnumerator RotateOffers()
    {
        while (true)
        {
            yield return CoroutineManager.Staggered(1f);
            // Until the beginner guide is cleared nothing below ticks, so neither the speed boost
            // nor the offers' waits run down.
            if (!GameEntry.Guide.IsGuideClear(GuideID.BeginnerGuidance))
                continue;
            // Visibility is set before the decrement, so the last second shows as zero and the
            // notice goes on the following tick.
            ImgSpeedUpInfo.SetShown(SpeedUpRemainTime > 0);
            if (SpeedUpRemainTime > 0)
                ShowTime(txtSpeedUpNum, --SpeedUpRemainTime);
            // No slot ticks while an offer is up. After StopAds has killed the expiry, the
            // rotation stands still until ClickAds clears curAdType.
            if (curAdType == AdType.None)
                TickNextOffer();
        }
    }

    private void TickNextOffer()
    {
        // A speed offer is passed over while that boost still runs. It fills only one slot, so a
        // single step is enough.
        if (Rotation[ClickedIndex % Rotation.Length].Type == AdType.疾步如飞 && SpeedUpRemainTime > 0)
            ClickedIndex++;
        int slot = ClickedIndex % Rotation.Length;
        // Only the slot whose turn it is counts down, so the waits follow one another. An offer
        // nobody takes costs about 30 ticks of waiting and 40 seconds on show.
        if (--_ticksLeft[slot] > 0)
            return;
        _ticksLeft[slot] = TicksBeforeOffer;
        (AdType type, string icon) = Rotation[slot];
        curAdType = type;
        AdsIcon.Sprite = GameEntry.Atlas.LoadIcon(icon);
        bubbleMove.StartMove();
        _offerExpiry = Tween.Delay(this, adShowTime, () => ClickAds(type, watched: false));
    }

    private IEnumerator CountDownWorkEfficiency()
    {
        while (CurWorkEfficiencyTime > 0)
        {
            // The whole bonus lapses with the time: step 4 drops straight to 0, not to 3.
            if (--CurWorkEfficiencyTime == 0)
                CurWorkEfficiencyIndex = 0;
            ShowTimeLeft(txtWorkEfficiencyTime, CurWorkEfficiencyTime);
            yield return CoroutineManager.Staggered(1f);
        }
        // Hides the label when the clock starts with no time left and the loop never runs.
        ShowTimeLeft(txtWorkEfficiencyTime, 0);
    }
}
