namespace Quenmar.Playtest;

/// <summary>
/// Watches for a currency that piles up unused: one whose stock stays above ten times the price of the dearest thing that
/// it could buy right then. A currency is every reward code that buys something: the building materials, diamonds,
/// research points, experience stones and cigars. What it could buy is what is on offer at that moment: the next level
/// of every building, research and hero, the next rank of every hero, one more building of every kind that the train
/// allows, the unlocking of every research within reach, the hero chests, and finishing a build. Money buys nothing, and a
/// currency with nothing on offer is not counted.
/// </summary>
public sealed class HoardWatch(Func<double> gameSeconds, TextWriter? trace = null)
{
    private const int Plenty = 10;
    private const double SampleSeconds = 60;
    private const int SamplesPerTrace = 30;

    private static readonly int[] ChestPrices = [UINormalChest.Diamonds, UIRareChest.Diamonds, UIGoldenChest.Diamonds];

    private readonly Dictionary<int, double> _since = [];
    private readonly Dictionary<int, int> _dearest = [];
    private double _nextSample, _longest;
    private int _longestCode, _samples;

    public void Look()
    {
        if (gameSeconds() < _nextSample)
            return;
        _nextSample = gameSeconds() + SampleSeconds;
        _dearest.Clear();
        FindPrices();
        for (int code = RewardCode.Food; code <= RewardCode.Last; code++)
        {
            bool hoarded = _dearest.TryGetValue(code, out int price) && Stock(code) > Plenty * price;
            if (hoarded)
                _since.TryAdd(code, gameSeconds());
            else if (_since.Remove(code, out double since))
                End(code, since);
        }

        if (trace is not null && _samples++ % SamplesPerTrace == 0)
            trace.WriteLine("stocks: " + string.Join(", ", _dearest.Select(offer => $"{Name(offer.Key)} {Stock(offer.Key):0}/{offer.Value}")));
    }

    /// <summary>The longest hoard so far, a stretch that still goes on included.</summary>
    public double LongestMinutes => Math.Max(_longest, _since.Values.Select(since => gameSeconds() - since).DefaultIfEmpty().Max()) / 60;

    public void Print(Report report)
    {
        foreach ((int code, double since) in _since)
            End(code, since);
        _since.Clear();
        report.Print("hoard_minutes_max", Math.Round(_longest / 60, 1));
        if (_longest > 0)
            report.Print("hoard_currency", Name(_longestCode));
    }

    private void End(int code, double since)
    {
        double seconds = gameSeconds() - since;
        if (seconds > _longest)
            (_longest, _longestCode) = (seconds, code);
        if (seconds >= 10 * SampleSeconds)
            trace?.WriteLine($"hoard: {Name(code)} from minute {since / 60:0} for {seconds / 60:0} minutes");
    }

    private static string Name(int code) => code <= RewardCode.LastResource ? ((ResourcesType)code).ToString() : code switch
    {
        RewardCode.Diamonds => "diamonds",
        RewardCode.ResearchPoints => "research points",
        RewardCode.Experience => "experience stones",
        RewardCode.Cigars => "cigars",
        _ => code.ToString(),
    };

    private static double Stock(int code) => code switch
    {
        <= RewardCode.LastResource => Colony.Stock((ResourcesType)code),
        RewardCode.Diamonds => GameEntry.Data.Diamond,
        RewardCode.ResearchPoints => GameEntry.Data.CurTechnologyCount,
        RewardCode.Experience => GameEntry.Data.CurExpWater,
        RewardCode.Cigars => GameEntry.Data.CurExpStore,
        _ => 0,
    };

    private void Offer(int code, int price)
    {
        if (price > 0 && price > _dearest.GetValueOrDefault(code))
            _dearest[code] = price;
    }

    private void Offer(List<BuildData> costs)
    {
        foreach (BuildData cost in costs)
            Offer(cost.ID, cost.Target);
    }

    private void FindPrices()
    {
        BuildManager builds = GameEntry.Build;
        foreach (BuildBase building in builds.GetAllBuilds(true))
        {
            if (!building.IsUnlock || building.IsNeedProcess)
                Offer(RewardCode.Diamonds, building.CurFinishDiamond);
            else if (!builds.IsMaxLevel(building.HouseID))
                Offer(builds.GetUpgradeBuildData(building.HouseID));
        }

        foreach (BuildingData row in GameEntry.Data.GetAllBuildingData().Where(row => !builds.IsFullCurBuildCount(row.B_ID)))
            Offer(GameEntry.Data.GetBuildingUnlockBuildData(row.B_ID, builds.GetBuildCount(row.B_ID)));

        foreach (ResearchData research in GameEntry.Data.GetAllResearchData())
        {
            if (!research.IsUnlock && research.ReachCondition)
                Offer(RewardCode.Diamonds, research.UnlockDiamond);
            else if (research.IsUnlock && !research.IsMaxLevel)
                Offer(RewardCode.ResearchPoints, research.CurUpgradePrice);
        }

        foreach (HeroData hero in GameEntry.Data.GetAllHeroData().Where(hero => hero.IsUnlock))
        {
            if (!hero.IsMaxLevel)
                Offer(RewardCode.Experience, hero.CurNeedExeWater);
            if (!hero.IsMaxRank)
                Offer(RewardCode.Cigars, hero.CurNeedExeStore);
        }

        if (UIMall.ChestsAreUnlocked)
        {
            foreach (int price in ChestPrices)
                Offer(RewardCode.Diamonds, price);
        }
    }
}
