/*
 * Compares a colony's stocks with the work behind them. One set of books, Gained and Spent, is
 * kept by ReadStocks whenever the game reports changed resources. The other, Yields and Costs,
 * comes from ReadWork, which looks at producers and gatherers in each frame and counts finished
 * cycles and cut loads. Both start from the moment of construction, so the ledger is created once
 * the colony stands. A test that removes goods itself must use HalfEmptyTheStores, which keeps the
 * removal out of Spent.
 */
namespace Quenmar.Tests;

/// <summary>Keeps two sets of books on a running colony: how its stocks changed, and what its finished work should have changed.</summary>
internal sealed class ProductionLedger
{
    /// <summary>
    /// The first value of the enum is left out.
    /// </summary>
    public static readonly ResourcesType[] Resources = [.. Enum.GetValues<ResourcesType>().Skip(1)];

    private readonly Dictionary<ResourcesType, int> _stocks = Resources.ToDictionary(type => type, Build.GetResCount);
    /// <summary>
    /// One slot for each working place, identified by building and index.
    /// </summary>
    private readonly Dictionary<(BuildBase, int), Slot> _slots = [];
    /// <summary>
    /// What each gatherer held at the last look, by survivor ID.
    /// </summary>
    private readonly Dictionary<int, int> _carried = [];

    public ProductionLedger()
    {
        GameEntry.Event.RegisterAll((eventID, param) =>
        {
            if (eventID == EventID.RefreshResData)
                ReadStocks();
            else if (eventID == EventID.AddReward && Convert.ToInt32(param[0]) == RewardCode.Food)
                Yields[ResourcesType.食物] += Convert.ToInt32(param[1]);
        });
        World.Current.On(FramePhase.Layout, ReadWork);
    }

    public Dictionary<ResourcesType, int> Gained { get; } = Zeros();
    public Dictionary<ResourcesType, int> Spent { get; } = Zeros();

    /// <summary>The output of the finished cycles, what gatherers have cut, and the meat of night beasts.</summary>
    public Dictionary<ResourcesType, int> Yields { get; } = Zeros();

    /// <summary>The input of the finished cycles, and of those under way.</summary>
    public Dictionary<ResourcesType, int> Costs
    {
        get
        {
            Dictionary<ResourcesType, int> costs = Zeros();
            foreach (((BuildBase building, int index), Slot slot) in _slots.Where(each => each.Key.Item1 is Converter))
            {
                // A cycle's input is paid at its start. Three finished cycles and one under way,
                // already paid, make four payments.
                int paid = slot.Cycles + (building.IsPayAddWork(index) ? 1 : 0);
                costs[(ResourcesType)building.b_Data.ConsumeType] += paid * (int)building.Attribute(AttributeResType.消耗, isOne: true);
            }
            return costs;
        }
    }

    /// <summary>The buildings that finished more cycles than their workers had time for.</summary>
    public IEnumerable<BuildingID> HastyCycles => _slots
        .Where(each => (each.Value.Cycles - 1) * each.Key.Item1.GetWorkTime(0) > each.Value.SecondsAtWork)
        .Select(each => each.Key.Item1.b_ID);

    private static BuildManager Build => GameEntry.Build;

    /// <summary>Takes what lies above half of each store's capacity away, off the books.</summary>
    public void HalfEmptyTheStores()
    {
        foreach (ResourcesType type in Resources[1..])
        {
            foreach (BuildBase store in Build.GetBuildsByResType(type))
            {
                // With room for 100, a stock of 80 gives up 30 and a stock of 40 nothing.
                int surplus = Math.Max(0, store.GetResourcesCount(type) - Build.GetMaxStoreCount(store.HouseID) / 2);
                // The known stock is lowered before the goods are taken, so a reading set off by
                // UseResource finds no difference to book.
                _stocks[type] -= surplus;
                store.UseResource(type, surplus, false);
            }
        }
    }

    private static Dictionary<ResourcesType, int> Zeros() => Resources.ToDictionary(type => type, _ => 0);

    private void ReadStocks()
    {
        foreach (ResourcesType type in Resources)
        {
            // Only the net change since the last reading is seen: 10 in and 4 out between two
            // readings count as 6 gained.
            int change = Build.GetResCount(type) - _stocks[type];
            _stocks[type] += change;
            (change > 0 ? Gained : Spent)[type] += Math.Abs(change);
        }
    }

    private void ReadWork()
    {
        foreach (Producer building in Build.GetAllBuilds(false).OfType<Producer>())
        {
            for (int index = 0; index < building.ItWork_ID.Length; index++)
            {
                Slot slot = _slots.GetValueOrDefault((building, index)) ?? (_slots[(building, index)] = new Slot());
                // Progress that has dropped since the last frame, say from 9.9 to 0.1, means that
                // a cycle ended. A new slot starts at 0, so its first look does not count one.
                if (building.GetCurWorkTime(index) < slot.Progress)
                {
                    slot.Cycles++;
                    Yields[OutputOf(building)] += (int)building.Attribute(AttributeResType.产量, isOne: true);
                }
                slot.Progress = building.GetCurWorkTime(index);
                slot.SecondsAtWork += building.IsOnWork(index) ? World.Current.Clock.DeltaTime : 0;
            }
        }
        foreach (NPC npc in GameEntry.AI.NPCMap_List)
        {
            if (npc.curNpcAction is not GathererAction { ownBuild: { } camp })
                continue;
            ResourcesType type = OutputOf(camp);
            // Only a growing load counts: from 3 to 5 adds 2, and unloading from 5 to 0 adds
            // nothing.
            Yields[type] += Math.Max(0, npc.GetResCount(type) - _carried.GetValueOrDefault(npc.ID));
            _carried[npc.ID] = npc.GetResCount(type);
        }
    }

    /// <summary>
    /// Buildings without a store of their own are booked as making 食物.
    /// </summary>
    private static ResourcesType OutputOf(BuildBase building) =>
        BuildManager.HasStore(building.b_ID) ? (ResourcesType)building.b_Data.StoreType : ResourcesType.食物;

    /// <summary>
    /// A class and not a struct, so that changes made through the variable in ReadWork reach the
    /// entry in the dictionary.
    /// </summary>
    private sealed class Slot
    {
        public int Cycles;
        public float Progress;
        public double SecondsAtWork;
    }
}
