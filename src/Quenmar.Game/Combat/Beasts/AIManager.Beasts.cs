using System.Collections;

namespace Quenmar;

// The wildlife: a few wanderers by day, and a raider for each tent or house by night.
public sealed partial class AIManager
{
    /// <summary>Below this many beasts, every attempt by day brings one.</summary>
    private const int SureBeastCount = 3;

    private readonly List<Beast> beasts = [];
    private readonly List<BeastID> listID = [];
    private string? StartCreateBeastKey;

    /// <summary>The most beasts by day.</summary>
    public int maxCount = 5;

    /// <summary>The seconds between two attempts to bring a beast.</summary>
    public float createInterval = 30f;

    /// <summary>The chance of one more beast by day when a few are there.</summary>
    public float probability = 0.3f;

    /// <summary>The beasts on the map, leaving ones included, in the order in which they came.</summary>
    public IReadOnlyList<Beast> Beasts => beasts;

    public Beast? GuideBeast { get; private set; }

    /// <summary>The finished tents, then the finished houses.</summary>
    internal static IEnumerable<BedBuild> BedBuildings => GameEntry.Build.GetBuildsByB_ID(BuildingID.帐篷, false)
        .Concat(GameEntry.Build.GetBuildsByB_ID(BuildingID.房屋, false)).OfType<BedBuild>();

    public void InitBeast()
    {
        StartCreateBeastKey ??= GameEntry.Co.GenerateUniqueKey("co");
        GameEntry.Co.RunCoroutine(SpawnBeasts(), StartCreateBeastKey, restartIfExists: false, tag: "Beast");
    }

    /// <summary>One attempt to bring a beast.</summary>
    public void CreateBeast()
    {
        if (GameEntry.IsInGuide)
            return;
        bool hasRoom = GameEntry.Time.IsDay
            ? beasts.Count < maxCount && (World.Random.Chance(probability) || beasts.Count < SureBeastCount)
            : beasts.Count(beast => !beast.IsExit) < BedBuildings.Count();
        if (hasRoom)
            SpawnBeast(shareOfWarmth: 1f / 2f);
    }

    /// <summary>Brings the tutorial's beast, close by and under the names by which the pointer finds it.</summary>
    public void GuideCreateBeast()
    {
        GuideBeast = SpawnBeast(shareOfWarmth: 1f / 3f);
        GuideBeast?.Node.Name = nameof(GuideBeast);
        GuideBeast?.Hit.Name = "GuideBeastHit";
    }

    public void KillBeast(Beast beast)
    {
        if (!beasts.Remove(beast))
        {
            Log.Error("AIManager:KillBeast 发生错误");
            return;
        }
        Smoke.Puff(beast.Node.Position);
        beast.RecycleSelf();
    }

    /// <summary>Claims the first free beast for a hunter.</summary>
    public Beast? GetBeast()
    {
        Beast? free = beasts.Find(static beast => !beast.IsHunt && !beast.IsExit);
        free?.SetHunt(true);
        return free;
    }

    /// <summary>By night, the nearest beast within half of <paramref name="radius"/> that is not leaving.</summary>
    public Beast? GetBeast(Vector3 position, float radius, bool containHunt) => GameEntry.Time.IsDay
        ? null
        : Nearest(beasts, position, radius / 2f, containHunt ? static b => !b.IsExit : static b => !b.IsExit && !b.IsHunt);

    /// <summary>The kinds that may come now, in a list that the next call reuses.</summary>
    public List<BeastID> GetListBeastID()
    {
        listID.Clear();
        if (GameEntry.Time.IsDay)
        {
            listID.AddRange(GameEntry.Data.GetAllBeastData()
                .Where(row => row.Prestige <= GameEntry.Data.CurPrestige)
                .Select(row => Enum.Parse<BeastID>(row.ID)));
        }
        else
            listID.Add(BeastID.Beast_8);
        return listID;
    }

    private IEnumerator SpawnBeasts()
    {
        while (true)
        {
            yield return CoroutineManager.GetWaitSecStaggered(createInterval);
            CreateBeast();
        }
    }

    private Beast? SpawnBeast(float shareOfWarmth)
    {
        if (GetListBeastID() is not [_, ..] kinds)
            return null;
        BeastData row = GameEntry.Data.GetBeastData(World.Random.Pick(kinds));
        Bonfire bonfire = GameEntry.Build.Bonfire;
        Beast beast = GameEntry.Pool.CreateObj<Beast>(nameof(Beast));
        beast.Node.Position = GameEntry.Point.GetWanderPos(bonfire.Node.Position, bonfire.CurRealRadius * shareOfWarmth);
        beast.Init(row);
        Smoke.Puff(beast.Node.Position);
        beasts.Add(beast);
        return beast;
    }
}
