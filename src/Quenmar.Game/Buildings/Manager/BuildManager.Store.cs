namespace Quenmar;

// The colony's stock: food is one counter, everything else lies in the stores of the finished buildings.
public sealed partial class BuildManager
{
    private const int DeveloperFill = 10000;

    private static readonly string[] DiscoveredKeys =
        [.. Enumerable.Range(0, (int)ResourcesType.冰 + 1).Select(type => UserData.ActivateRes + type)];

    public int GetFoodCount() => (int)GameEntry.Data.CurFood;

    public int GetResCount(int id) => GetResCount((ResourcesType)id);

    /// <summary>The colony's stock, reserved amounts included.</summary>
    public int GetResCount(ResourcesType type)
    {
        if (type == ResourcesType.食物)
        {
            return GetFoodCount();
        }

        if (!IsStorable(type))
        {
            Log.Error($"BuildManager=>GetResCount 发生错误 ResourcesType:{type},没有存储该资源的建筑");
            return 0;
        }

        int sum = 0;
        foreach (BuildBase store in StoresOf(type))
        {
            sum += store.GetResourcesCount(type);
        }

        return sum;
    }

    /// <summary>Gives the stock, and answers whether a building that stores the resource has ever been finished.</summary>
    public bool GetResCount(ResourcesType type, out int count)
    {
        count = GetResCount(type);
        return Save.GetBool(DiscoveredKeys[(int)type], false);
    }

    /// <summary>Whether the player has discovered the resource; food, meals and wood are known from the start.</summary>
    public bool GetIsActivateRes(ResourcesType type) =>
        type is ResourcesType.食物 or ResourcesType.食品 or ResourcesType.木材 || Save.GetBool(DiscoveredKeys[(int)type], false);

    public void DoActivateRes(ResourcesType type) => Save.SetBool(DiscoveredKeys[(int)type], true);

    /// <summary>Takes the whole amount out of the stores in their order, or nothing when they hold less.</summary>
    public void UseRes(ResourcesType type, int consumeCount)
    {
        if (GetResCount(type) < consumeCount)
        {
            Log.Error($"BuildManager=>UseRes 发生错误 ResourcesType:{type},所存储的资源不够消耗");
            return;
        }

        if (type == ResourcesType.食物)
        {
            GameEntry.Data.UseFood(consumeCount);
            return;
        }

        foreach (BuildBase store in StoresOf(type))
        {
            int stock = store.GetResourcesCount(type);
            store.UseResource(type, Math.Min(stock, consumeCount), true);
            if (consumeCount < stock)
            {
                return;
            }

            consumeCount -= stock;
        }
    }

    /// <summary>Fills the stores in their order; what doesn't fit is lost.</summary>
    public void AddRes(ResourcesType type, int count)
    {
        if (type == ResourcesType.食物)
        {
            GameEntry.Data.AddFood(count);
            return;
        }

        WarnIfNoStore(type);
        foreach (BuildBase store in StoresOf(type))
        {
            int room = store.Remian2FullCount(type);
            store.AddResource(type, Math.Min(room, count), true);
            if (count < room)
            {
                break;
            }

            count -= room;
        }

        GameEntry.Event.Send(EventID.RefreshResData);
    }

    /// <summary>For developers: fills every store of the resource.</summary>
    public void AddRes(ResourcesType type)
    {
        WarnIfNoStore(type);
        foreach (BuildBase store in StoresOf(type))
        {
            store.AddResource(type, DeveloperFill, false);
        }
    }

    /// <summary>The finished buildings that store the resource for the colony.</summary>
    public IReadOnlyList<BuildBase> GetBuildsByResType(ResourcesType type) => StoresOf(type);

    /// <summary>The nearest standing store that still has unreserved stock.</summary>
    public BuildBase? GetBuildByResType(ResourcesType type, Vector3 pos)
    {
        BuildBase? nearest = null;
        float least = float.MaxValue;
        foreach (BuildBase store in StoresOf(type))
        {
            float distance = Vector3.DistanceSquared(store.Node.Position, pos);
            if (distance < least && !store.IsLackRes(type, false) && !store.IsDestroy)
            {
                (nearest, least) = (store, distance);
            }
        }

        return nearest;
    }

    /// <summary>How much of each resource the building can hold, or -1 for a kind without a store.</summary>
    public int GetMaxStoreCount(int houseID)
    {
        if (GetBuildByHouseID(houseID) is not { } build)
        {
            return -1;
        }

        if (CapacityProperty(build.b_ID) is not { } property)
        {
            Log.Error("BuildManager=>GetMaxStoreCount 发生错误");
            return -1;
        }

        return (int)(build.b_Data.StoreCapacity + build.Promoted(property));
    }

    public static bool HasStore(BuildingID kind) => CapacityProperty(kind) is not null;

    /// <summary>The most that a building of the kind stores at any of its levels; null for a kind without a store.</summary>
    public static int? GreatestStoreCount(BuildingData row)
    {
        if (CapacityProperty(row.B_ID) is not { } property)
            return null;
        return Enumerable.Range(0, row.MaxLevel).Max(level => (int)(row.StoreCapacity + GameEntry.Data.GetBuildingAttribute(row, property, level)));
    }

    private static PropertyType? CapacityProperty(BuildingID kind) => kind switch
    {
        BuildingID.篝火 or BuildingID.伐木场 => PropertyType.木材容量,
        BuildingID.采石场 => PropertyType.石矿容量,
        BuildingID.餐厅 => PropertyType.食品存储,
        BuildingID.锯木屋 => PropertyType.木板容量,
        BuildingID.铁矿场 => PropertyType.铁矿容量,
        BuildingID.冶炼屋 => PropertyType.铁锭容量,
        BuildingID.酿酒屋 => PropertyType.酒容量,
        BuildingID.麦田 => PropertyType.小麦容量,
        BuildingID.温室 => PropertyType.咖啡豆容量,
        BuildingID.咖啡炉 => PropertyType.咖啡容量,
        BuildingID.净水器 => PropertyType.水容量,
        BuildingID.制冰器 => PropertyType.冰容量,
        _ => null,
    };

    /// <summary>Says so when a resource is given that no finished building can keep, since it is then lost.</summary>
    private void WarnIfNoStore(ResourcesType type)
    {
        if (StoresOf(type).Length == 0)
            Log.Warning($"{type}资源还未解锁");
    }

    /// <summary>Whether some kind of building keeps the resource for the colony, built yet or not.</summary>
    private bool IsStorable(ResourcesType type)
    {
        _storable ??= [.. Enumerable.Range(0, _storesByResource.Length).Select(code => code == (int)ResourcesType.木材
            || (code > 0 && GameEntry.Data.GetAllBuildingData().Any(row => row.StoreType == code && row.B_ID is not (BuildingID.篝火 or BuildingID.火车))))];
        return (uint)type < (uint)_storable.Length && _storable[(int)type];
    }

    private BuildBase[] StoresOf(ResourcesType type) => _storesByResource[(int)type] ??= FindStores(type);

    private BuildBase[] FindStores(ResourcesType type) => type == ResourcesType.木材
        ? [.. treeBuilds[Finished]]
        : [.. buildMap_List[Finished].Where(build =>
            build.b_Data.StoreType == (int)type && build.b_ID is not (BuildingID.篝火 or BuildingID.火车))];
}
