using static Quenmar.BuildingID;

namespace Quenmar.Playtest;

/// <summary>Shares the survivors out among the workplaces, the most vital posts first, and keeps a few free to build.</summary>
internal sealed class Staffing
{
    /// <summary>How many people one cook, and one hunter, farmer or fisher, is counted on to feed.</summary>
    private const int PeoplePerCook = 18, PeoplePerProvider = 16;

    private const int PeoplePerBrewer = 40, PeoplePerBuilder = 12;

    private static readonly BuildingID[] Providers = [渔场, 农场, 狩猎营地, 农田];
    private static readonly BuildingID[] Towers = [枪塔, 机枪塔, 火塔, 炮塔];

    private readonly OrderedDictionary<BuildBase, int> _posts =
        new(Colony.Standing.Where(building => building.GetMaxWorkNpcCount > 0).Select(building => KeyValuePair.Create(building, 0)));

    private int _left = Colony.People;

    public static bool IsShortOfFood => Colony.Stock(ResourcesType.食物) < 2 * Colony.People;

    private static bool HasFoodToSpare => Colony.Stock(ResourcesType.食物) > 20 * Colony.People;

    /// <summary>How many should work in each standing workplace.</summary>
    public static IReadOnlyDictionary<BuildBase, int> Plan()
    {
        var plan = new Staffing();
        plan.KeepAlive();
        plan.Grow();
        return plan._posts;
    }

    private static int OnePer(int people) => (Colony.People + people - 1) / people;

    private void KeepAlive()
    {
        foreach (BuildingID kind in (BuildingID[])[篝火, 制冰器, 净水器, 餐厅, 狩猎营地, 伐木场, 枪塔])
            Fill(1, kind);
        Spare(2);
        Fill(2, 伐木场);
        Fill(1, 采石场);
        Fill(OnePer(PeoplePerCook), 餐厅);
        Fill(OnePer(PeoplePerProvider) + (IsShortOfFood ? 1 : HasFoodToSpare ? -OnePer(2 * PeoplePerProvider) : 0), Providers);
        foreach (BuildingID kind in (BuildingID[])[麦田, 酿酒屋, 温室, 咖啡炉])
            Fill(OnePer(PeoplePerBrewer), kind);
        Fill(3, 篝火);
        Fill(Colony.Bonfire.Level / 4 + 1, 制冰器);
        Fill(Colony.Bonfire.Level / 4 + 1, 净水器);
    }

    private void Grow()
    {
        Fill(3, 伐木场);
        Fill(2, 采石场);
        foreach (BuildingID kind in (BuildingID[])[医务所, 锯木屋, 铁矿场, 冶炼屋])
            Fill(1, kind);
        Fill(Colony.Train.Level - 1, Towers);
        Spare(Colony.People / PeoplePerBuilder);
        for (int round = 1; round <= Colony.People && _left > 0; round++)
        {
            Fill(round, 伐木场);
            Fill(round, 采石场);
            Fill(round / 3, 锯木屋);
            Fill(round / 3, 铁矿场);
            Fill(round / 3, 冶炼屋);
            Fill(round - 4, Towers);
            Fill(round / 5, 守卫营地, 士兵营地);
        }

        // Somebody in every workplace, if only to see it work.
        foreach (BuildBase place in _posts.Keys.ToArray())
            Fill(1, place.b_ID);
    }

    private void Spare(int builders) => _left = Math.Max(_left - builders, 0);

    /// <summary>Brings the staff of some kinds up to a total, as far as places and people go, the first kinds first.</summary>
    private void Fill(int total, params BuildingID[] kinds)
    {
        List<BuildBase> places = [.. kinds.SelectMany(Colony.Finished).Where(_posts.ContainsKey)];
        for (int wanted = total - places.Sum(place => _posts[place]); wanted > 0 && _left > 0; wanted--, _left--)
        {
            if (places.Where(place => _posts[place] < place.GetMaxWorkNpcCount).MinBy(place => _posts[place]) is not { } emptiest)
                return;
            _posts[emptiest]++;
        }
    }
}
