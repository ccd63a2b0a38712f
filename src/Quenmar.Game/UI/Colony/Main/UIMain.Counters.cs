/*
 * Writes stocks, currencies and survivor numbers into the main screen's counters, and flies
 * rewards to them. The Refresh methods copy current values from the managers when called, whereas
 * CountStates polls survivor states in a routine. RefreshResources also decides which stock rows
 * are visible, and FlyReward relies on that to find a landing place, so a resource without a
 * visible row is credited without a flight.
 */
using System.Collections;

namespace Quenmar;

// The counters of stocks, currencies and survivors.
public sealed partial class UIMain
{
    private const int IconsPerFlight = 6;
    private const float PulseSeconds = 0.04f;

    // The shares of its size from which a counter springs back when a reward reaches it.
    private const float CounterPulse = 0.9f;
    /// <summary>
    /// About 0.77, so a food reward squeezes its counter harder than the 0.9 of the other fixed
    /// counters or the 0.875 of a stock row.
    /// </summary>
    private const float FoodPulse = 0.5f / 0.65f;
    private const float StockRowPulse = 0.7f / 0.8f;

    /// <summary>The resources that get a row once the colony has met them.</summary>
    public static readonly IReadOnlyList<ResourcesType> ListedResources =
        [ResourcesType.石矿, ResourcesType.木板, ResourcesType.铁矿, ResourcesType.铁锭, ResourcesType.水, ResourcesType.冰];

    /// <summary>
    /// The order must match NpcStateNumTxts, because CountStates pairs the two by index.
    /// </summary>
    private static readonly NPCStateType[] CountedStates = [NPCStateType.Hunger, NPCStateType.Ill, NPCStateType.Weary];

    private Routine? _stateCounters;

    /// <summary>Credits a reward at once.</summary>
    public void AddRes(int code, int amount) => RewardCode.Credit(code, amount);

    public void StartRefreshNpcState() => Restart(ref _stateCounters, CountStates());

    private static void Pulse(Widget widget, float from)
    {
        widget.LocalScale = new Vector3(from);
        widget.TweenScale(1f, PulseSeconds).WithEase(Ease.InBounce);
    }

    private void RefreshTopBar()
    {
        txtMoney.Text = GameEntry.Util.Num2String(GameEntry.Data.Money);
        txtDiamond.Text = GameEntry.Util.Num2String(GameEntry.Data.Diamond);
        txtMainLevel.Text = $"LV {GameEntry.Data.HomeLevel}";
    }

    private void RefreshSurvivorCount() => txtSurvivor.Text = $"{GameEntry.AI.GetCurNpcCount()}/{GameEntry.AI.GetMaxNpcCount()}";

    private void RefreshResources()
    {
        BuildManager build = GameEntry.Build;
        txtMeat.Text = build.GetResCount(ResourcesType.食物).int2String();
        txtWood.Text = build.GetResCount(ResourcesType.木材).int2String();
        // Row i belongs to resource i of ListedResources, so items_Resource needs at least that
        // many rows. Hidden rows are filled too and hold a current number when they appear.
        for (int i = 0; i < ListedResources.Count; i++)
        {
            items_Resource[i].Node.SetActive(build.GetIsActivateRes(ListedResources[i]));
            items_Resource[i].Init(ListedResources[i], build.GetResCount(ListedResources[i]));
        }
    }

    private void RefreshHomeDot() => HomeLevelTip.SetActive(GameEntry.RedDot.IsCanShowUIMainHomeLevlRedDot());

    private void RefreshResearchDot() => ResearchTip.SetActive(GameEntry.RedDot.IsCanShowUIMainResearchRedDot());

    private void OnBuildingChanged(bool finished)
    {
        if (finished)
        {
            RefreshTask();
            RefreshHomeDot();
            RefreshResearchDot();
            RefreshFightButton();
        }
        // Outside the condition, so the survivor count is refreshed whether or not the building is
        // finished.
        RefreshSurvivorCount();
    }

    private IEnumerator CountStates()
    {
        while (true)
        {
            // The guide check sits in the loop condition: before the beginner guide ends no label
            // is touched, yet the routine keeps polling and starts counting by itself afterwards.
            for (int i = 0; GuideProgress.IsBeginnerFinished && i < CountedStates.Length; i++)
                NpcStateNumTxts[i].Init(GameEntry.AI.GetNPCStateTypeOfCount(CountedStates[i]));
            yield return CoroutineManager.Staggered(1f);
        }
    }

    /// <summary>Flies a reward to its counter and credits it as the first icon lands; at once if it has no counter.</summary>
    internal void FlyReward(int code, Action credit)
    {
        // Only a row active in the scene counts, since icons can't fly to a hidden one.
        UIMain_Resource? row = items_Resource.Find(item => item.Node.ActiveInScene && (int)item.type == code);
        Widget? target = code switch
        {
            RewardCode.Food => BtnMeat,
            RewardCode.Wood => BtnWood,
            RewardCode.Money => FlyMoneyIcon,
            RewardCode.Diamonds => FlyDiamondIcon,
            RewardCode.ResearchPoints => BtnResearch,
            RewardCode.Experience or RewardCode.Cigars => BtnHero,
            _ => row?.imgIcon,
        };
        // Without a target the credit must be given here, as no animation will run to call it;
        // leaving this out would lose the reward.
        if (target is null)
        {
            credit();
            return;
        }
        float squeeze = code == RewardCode.Food ? FoodPulse : row is null ? CounterPulse : StockRowPulse;
        // Codes above Diamonds get no pulse, so their target keeps its size when icons arrive.
        Action? pulse = code <= RewardCode.Diamonds ? () => Pulse(target, squeeze) : null;
        GameEntry.Util.My_DoRewardAnim(nameof(ResPerfab), target, credit, pulse, code, IconsPerFlight);
    }
}
