namespace Quenmar;

// The building's own store, and what survivors on their way have reserved of it.
public abstract partial class BuildBase
{
    /// <summary>The master builder has no survivor record, so his reservation is never taken for a dead man's.</summary>
    private const int MasterBuilderID = -992;

    /// <summary>The stem of each resource's save key.</summary>
    public static readonly IReadOnlyDictionary<ResourcesType, string> res2StrMap = new Dictionary<ResourcesType, string>
    {
        [ResourcesType.食物] = UserData.Food_Build,
        [ResourcesType.食品] = UserData.FoodStuff_Build,
        [ResourcesType.木材] = UserData.Wood_Build,
        [ResourcesType.石矿] = UserData.StoneMinel_Build,
        [ResourcesType.木板] = UserData.WoodenBoard_Build,
        [ResourcesType.铁矿] = UserData.IronOre_Build,
        [ResourcesType.铁锭] = UserData.IronIngot_Build,
        [ResourcesType.小麦] = UserData.Wheat_Build,
        [ResourcesType.酒] = UserData.Wine_Build,
        [ResourcesType.咖啡豆] = UserData.CoffeeBeans_Build,
        [ResourcesType.咖啡] = UserData.Coffee_Build,
        [ResourcesType.水] = UserData.Water_Build,
        [ResourcesType.冰] = UserData.Ice_Build,
    };

    /// <summary>For each resource, the amount that each survivor has reserved.</summary>
    public readonly OrderedDictionary<ResourcesType, Dictionary<int, int>> resBorrowByNpc = [];

    private int Capacity => GameEntry.Build.GetMaxStoreCount(HouseID);

    /// <summary>The icon that asks for the kind's input; none for a kind without one.</summary>
    protected virtual int MissingInputIcon => HeadTips_Build.NoIcon;

    public int GetResourcesCount(ResourcesType type) => Save.GetInt(Keys.Stock(type), 0);

    /// <summary>The room that is left in the store.</summary>
    public int Remian2FullCount(ResourcesType type) => Capacity - GetResourcesCount(type);

    /// <summary>Fills the store with a resource.</summary>
    public void FillWith(ResourcesType type) => AddResource(type, Remian2FullCount(type));

    public bool IsFullRes(ResourcesType type) => GetResourcesCount(type) >= Capacity;

    public float GetCurResRate(ResourcesType type) => (float)GetResourcesCount(type) / Capacity;

    /// <summary>Whether none is left, where what is reserved counts as gone unless <paramref name="really"/>.</summary>
    public bool IsLackRes(ResourcesType type, bool really) => GetResourcesCount(type) - (really ? 0 : CurBorrowCount(type)) <= 0;

    public void UseResource(ResourcesType type, int value, bool needSendEvent = true) =>
        SetStock(type, Math.Max(0, GetResourcesCount(type) - value), needSendEvent);

    public virtual void AddResource(ResourcesType type, int value, bool needSendEvent = true) =>
        SetStock(type, Math.Min(Capacity, GetResourcesCount(type) + value), needSendEvent);

    /// <summary>Reserves an amount for a survivor, in place of their earlier reservation of it.</summary>
    public void DoBorrowRes(ResourcesType type, int npcId, int Count)
    {
        Log.Info($"id:{npcId},借了:{type},数量为:{Count}");
        CheckBorrowType(type)[npcId] = Count;
    }

    /// <summary>The reserved amount, after dropping the reservations of survivors who have left the map.</summary>
    public int CurBorrowCount(ResourcesType type)
    {
        Dictionary<int, int> reservations = CheckBorrowType(type);
        int sum = 0;
        foreach ((int npcID, int amount) in reservations)
        {
            if (npcID == MasterBuilderID || GameEntry.AI.GetNPCByID(npcID) is not null)
                sum += amount;
            else
                reservations.Remove(npcID);
        }

        return sum;
    }

    /// <summary>Gives up a survivor's reservation.</summary>
    public void DoReturnRes(int npcID)
    {
        foreach ((_, Dictionary<int, int> reservations) in resBorrowByNpc)
        {
            if (reservations.Remove(npcID))
                return;
        }
    }

    /// <summary>The reservations of one resource.</summary>
    public Dictionary<int, int> CheckBorrowType(ResourcesType type)
    {
        if (!resBorrowByNpc.TryGetValue(type, out Dictionary<int, int>? reservations))
            resBorrowByNpc[type] = reservations = [];
        return reservations;
    }

    /// <summary>Shows whether the store is full or a worker waits for input. Asking that may pay for a cycle.</summary>
    public virtual void UpdateResTip()
    {
        if (!canReceiveEvent || b_ID == BuildingID.篝火 || !BuildManager.HasStore(b_ID))
            return;

        if (IsUnlock && IsFullRes((ResourcesType)b_Data.StoreType))
            tip.ShowResState(HeadTips_Build.StoreFullIcon);
        else if (MissingInputIcon != HeadTips_Build.NoIcon && CountStalledSlots(atMost: 1) > 0)
            tip.ShowResState(MissingInputIcon);
        else
            tip.ShowResState(HeadTips_Build.NoIcon);
    }

    private void SetStock(ResourcesType type, int stock, bool needSendEvent)
    {
        Save.SetInt(Keys.Stock(type), stock);
        UpdateResTip();
        RefreshResModle();
        if (needSendEvent)
            GameEntry.Event.Send(EventID.RefreshResData);
    }
}
