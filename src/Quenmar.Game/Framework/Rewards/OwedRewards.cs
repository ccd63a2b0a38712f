using System.Text.Json.Serialization;

namespace Quenmar;

/// <summary>
/// Saves every announced reward as owed until it is credited, so that none is lost to a closed game or a hidden screen,
/// and none is paid twice. It is made at launch, and so hears an announcement before any panel does.
/// </summary>
public sealed class OwedRewards : Manager<OwedRewards>
{
    public const string IconTemplate = nameof(ResPerfab);
    private const int IconsPerFlight = 6;
    private const string Key = nameof(OwedRewards);
    private List<Debt> _owed = [];

    public bool AnyOwed => _owed.Count > 0;

    /// <summary>Delivers the reward just announced: when its first icon lands on the target, or at once without a target.</summary>
    /// <param name="pulse">Runs as each icon nears the target.</param>
    public void Deliver(int code, int amount, Widget? target, Action? pulse = null)
    {
        if (_owed.FindLast(owed => owed.Code == code && owed.Amount == amount && !owed.InFlight) is not { } debt)
            return;
        debt.InFlight = true;
        if (target is null)
            Settle(debt);
        else
            GameEntry.Util.My_DoRewardAnim(IconTemplate, target, () => Settle(debt), pulse, code, IconsPerFlight);
    }

    /// <summary>Credits what no flight is carrying: what an earlier run left, or what no screen was there to hear.</summary>
    public void CreditStranded()
    {
        while (_owed.Find(static owed => !owed.InFlight) is { } debt)
            Settle(debt);
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is not (EventID.AddReward or EventID.IAPAddReward))
            return;
        _owed.Add(new Debt(Convert.ToInt32(param[0]), Convert.ToInt32(param[1])));
        GameEntry.GameData.SetList(Key, _owed);
    }

    protected override void OnSingletonInit() => _owed = GameEntry.GameData.GetList<Debt>(Key);

    private void Settle(Debt debt)
    {
        _owed.Remove(debt);
        GameEntry.GameData.SetList(Key, _owed);
        RewardCode.Credit(debt.Code, debt.Amount);
    }

    private sealed class Debt(int code, int amount)
    {
        public int Code { get; init; } = code;
        public int Amount { get; init; } = amount;

        [JsonIgnore]
        public bool InFlight { get; set; }
    }
}
