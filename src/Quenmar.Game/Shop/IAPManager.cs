using System.Globalization;

namespace Quenmar;

/// <summary>Sells the products, announces their contents as rewards, and keeps the shop's daily counters and its two switches.</summary>
public sealed class IAPManager : Manager<IAPManager>
{
    public const int AdvertChestsPerDay = 5;

    /// <summary>The one product whose first purchase brings extra diamonds.</summary>
    public const MyIAPID FirstPurchaseBonusProduct = MyIAPID.钻石2;

    /// <summary>The starter pack's resource amount for a colony that produces none of it yet.</summary>
    private const int StarterAmountWithoutProduction = 100;

    private readonly LocalPurchases _service = new();
    private readonly List<StoreProduct> IAPList = [];
    private bool _purchasing;

    /// <summary>The hero cards of the character pack.</summary>
    public static IReadOnlyList<(HeroID Hero, int Cards)> CharacterPackCards { get; } = [(HeroID.贸易大师, 3), (HeroID.神枪手, 5), (HeroID.伐木专家, 5)];

    /// <summary>Whether the lifetime card's diamonds were claimed today.</summary>
    public bool IsClaimDiamondCardDiamond
    {
        get => GameEntry.GameData.GetBool(nameof(IsClaimDiamondCardDiamond) + Today);
        set => GameEntry.GameData.SetBool(nameof(IsClaimDiamondCardDiamond) + Today, value);
    }

    /// <summary>The normal chests that an advert can still open today.</summary>
    public int DailyChestTime
    {
        get => GameEntry.GameData.GetInt(DailyChestKey, AdvertChestsPerDay);
        set => GameEntry.GameData.SetInt(DailyChestKey, value);
    }

    /// <summary>The switch for automatic defence.</summary>
    public bool IsAuoGo2Fight
    {
        get => GameEntry.GameData.GetBool(nameof(IsAuoGo2Fight));
        set => GameEntry.GameData.SetBool(nameof(IsAuoGo2Fight), value);
    }

    /// <summary>The switch for the automatic search for survivors.</summary>
    public bool IsAutoAddSurvivor
    {
        get => GameEntry.GameData.GetBool(nameof(IsAutoAddSurvivor));
        set => GameEntry.GameData.SetBool(nameof(IsAutoAddSurvivor), value);
    }

    // The same in every locale, so that changing it doesn't renew the day's claims.
    private string Today => World.Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private string DailyChestKey => Today + "ChestAdsTimes";

    /// <summary>The rewards in a product as things stand now, without its hero cards and first-purchase bonus.</summary>
    public static (int Code, int Amount)[] Contents(MyIAPID product)
    {
        MyIAPData row = Row(product);
        (int, int) diamonds = (RewardCode.Diamonds, row.Diamond);
        return product switch
        {
            MyIAPID.新手礼包 =>
            [
                (row.ResType, GameEntry.Build.GetProduceCount((ResourcesType)row.ResType) is > 0 and var production
                    ? (int)(row.ResNum * production)
                    : StarterAmountWithoutProduction),
                (RewardCode.ResearchPoints, (int)(row.TechCoin * GameEntry.Data.GetSupplyTechnologyCount())),
                diamonds,
            ],
            MyIAPID.角色礼包 => [diamonds, (RewardCode.Experience, row.ExperienceGem), (RewardCode.Cigars, row.Cigar)],
            MyIAPID.去广告礼包 or MyIAPID.黄金守卫礼包 => [],
            _ => [diamonds],
        };
    }

    public void CheckIAPInit() => _service.CheckInit(IAPList);

    public bool HasBought(MyIAPID product) => GameEntry.GameData.GetBool(BoughtKey(product));

    /// <summary>Starts a purchase, unless one is under way.</summary>
    public void Purchase(MyIAPID product)
    {
        if (_purchasing)
            return;
        _purchasing = true;
        GameEntry.Tips.ShowOrHidePuchasing(true);
        _service.Buy(Row(product).ProductID);
    }

    public StoreProduct? GetIAPData(MyIAPID product) => _service.Find(Row(product).ProductID);

    public string GetPrice(MyIAPID product) => GetIAPData(product)?.Description ?? "";

    public IReadOnlyList<StoreProduct> GetIAPList() => _service.Products;

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.IAPResultBeform && param[1] is FirstPurchaseBonusProduct && !HasBought(FirstPurchaseBonusProduct))
            GameEntry.Event.Send(EventID.IAPAddReward, RewardCode.Diamonds, Row(FirstPurchaseBonusProduct).ExtraDiamond);
        else if (eventID == EventID.IAPResultAfter && param is [true, MyIAPID product])
            Grant(product);
    }

    protected override void OnSingletonInit()
    {
        foreach (MyIAPData row in GameEntry.Data.GetAllIAPData())
            IAPList.Add(new StoreProduct(row.ProductID, row.ProductType, row.Price, "$" + row.Price, row.ProductID, row.Diamond));
        _service.Init(IAPList);
        _service.Succeeded += OnPurchaseSuccessEvent;
        _service.Failed += OnPurchaseFailedEvent;
    }

    private static MyIAPData Row(MyIAPID product) => GameEntry.Data.GetMyIAPData(product)!;

    private static string BoughtKey(MyIAPID product) => "Product" + product;

    private static void Grant(MyIAPID product)
    {
        foreach ((int code, int amount) in Contents(product))
            GameEntry.Event.Send(EventID.IAPAddReward, code, amount);
        if (product != MyIAPID.角色礼包)
            return;
        foreach ((HeroID hero, int cards) in CharacterPackCards)
            GameEntry.Data.GetHeroData(hero).AddCard(cards);
    }

    private void OnPurchaseSuccessEvent(string productId)
    {
        if (EndPurchase(productId) is not { } product)
            return;
        GameEntry.Event.Send(EventID.IAPResultBeform, false, product);
        GameEntry.GameData.SetBool(BoughtKey(product), true);
        GameEntry.Event.Send(EventID.IAPResultAfter, true, product);
    }

    private void OnPurchaseFailedEvent(string productId)
    {
        if (EndPurchase(productId) is { } product)
            GameEntry.Event.Send(EventID.IAPResultAfter, false, product);
    }

    private MyIAPID? EndPurchase(string productId)
    {
        _purchasing = false;
        GameEntry.Tips.ShowOrHidePuchasing(false);
        return GameEntry.Data.GetID(productId)?.string2Enum<MyIAPID>();
    }
}
