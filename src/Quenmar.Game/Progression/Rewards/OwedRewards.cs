using System.Globalization;

namespace Quenmar;

/// <summary>
/// The saved ledger of rewards that were promised and not yet credited, so that neither closing the game nor a missing
/// main screen loses one. It owes every reward that is announced with <see cref="EventID.AddReward"/> or
/// <see cref="EventID.IAPAddReward"/>.
/// </summary>
public sealed class OwedRewards : Manager<OwedRewards>
{
    public const string SaveKey = "OwedRewards";

    private readonly List<Debt> _debts = [];

    public int Count => _debts.Count;

    /// <summary>
    /// Records a reward that the caller will <see cref="Pay"/> when its animation ends. Should the game close first,
    /// the main screen pays it in the next run.
    /// </summary>
    public Debt Owe(int code, int amount) => Record(new Debt(code, amount) { IsInHand = true });

    /// <summary>Credits a debt, unless it has been paid.</summary>
    public void Pay(Debt debt)
    {
        if (!_debts.Remove(debt))
            return;
        Save();
        RewardCode.Credit(debt.Code, debt.Amount);
    }

    /// <summary>Credits every debt that nobody is about to pay, or only those of one code.</summary>
    public void PayOverdue(int? code = null)
    {
        foreach (Debt debt in _debts.FindAll(each => !each.IsInHand && (code is null || each.Code == code)))
            Pay(debt);
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is not (EventID.AddReward or EventID.IAPAddReward) || param is not [int code and not RewardCode.Nothing, int amount])
            return;
        if (eventID == EventID.IAPAddReward && GameEntry.UI.GetUI<UIMall>() is { IsLive: true } shop)
        {
            Debt debt = Owe(code, amount);
            shop.FlyReward(code, () => Pay(debt));
        }
        else if (GameEntry.UI.GetUI<UIMain>() is { IsLive: true } main)
        {
            Debt debt = Owe(code, amount);
            main.FlyReward(code, () => Pay(debt));
        }
        else
        {
            Record(new Debt(code, amount));
        }
    }

    protected override void OnSingletonInit()
    {
        foreach (string entry in World.Store.GetString(SaveKey, "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split(':') is [var code, var amount]
                && int.TryParse(code, CultureInfo.InvariantCulture, out int kind)
                && int.TryParse(amount, CultureInfo.InvariantCulture, out int count))
                _debts.Add(new Debt(kind, count));
        }
    }

    private Debt Record(Debt debt)
    {
        _debts.Add(debt);
        Save();
        return debt;
    }

    private void Save() =>
        World.Store.SetString(SaveKey, string.Join(';', _debts.Select(debt => FormattableString.Invariant($"{debt.Code}:{debt.Amount}"))));

    /// <summary>One reward that is owed.</summary>
    public sealed class Debt(int code, int amount)
    {
        public int Code => code;
        public int Amount => amount;

        /// <summary>Whether an animation of this run will pay it.</summary>
        internal bool IsInHand { get; init; }
    }
}
