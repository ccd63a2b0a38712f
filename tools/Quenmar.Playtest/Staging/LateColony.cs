using Quenmar.Content;
using static Quenmar.Playtest.PreparedColony;

namespace Quenmar.Playtest;

/// <summary>Arranges a colony late in the game, free of charge: every building that may stand, staffed and stocked.</summary>
public static class LateColony
{
    public const int Survivors = 80;
    public const int Raiders = 20;

    private const int BonfireLevel = 8;
    private const int Invasion = 97;
    private const float ClearedRadius = 74f;
    private const float Frame = 1f / 30f;
    private const float LoadingLimit = 20f;
    private const float SettlingSeconds = 40f;

    /// <summary>
    /// Where the towers and the camps gather, on either side of the raiders' trail and east of where they come onto it, so
    /// that every kind of tower fires at them as they walk in.
    /// </summary>
    public static readonly Vector3 Front = new(34f, 0f, -2f);

    /// <summary>Launches the game in a new world and builds the colony up. It has lived a little while when this returns.</summary>
    /// <param name="scale">Multiplies the survivors, beds or no beds.</param>
    public static void Stage(World world, int scale = 1)
    {
        Launch(world);
        foreach (ResourceElement node in world.Root.GetAllInChildren<ResourceElement>())
        {
            if (Vector3.Distance(node.Node.Position, GameEntry.Build.Bonfire.Node.Position) < ClearedRadius)
                node.CollectSelf();
        }

        Raise(GameEntry.Build.Bonfire, BonfireLevel);
        Raise(GameEntry.Build.Icebreaker, GameEntry.Build.Icebreaker.b_Data.MaxLevel);
        BuildAll();
        Stock();
        Populate(Survivors * scale);
        world.Run(SettlingSeconds, Frame);
        GameEntry.UI.CloseAllPopUI();
    }

    /// <summary>Launches a new game with its guides behind it, and waits for the main screen.</summary>
    public static void Launch(World world)
    {
        SkipGuides(world.Store);
        GameContent.Launch(world);
        while (GameEntry.UI.GetUI<UIMain>() is null && world.Clock.RealTime < LoadingLimit)
            world.Step(Frame);
        if (!GameEntry.IsLoaded)
            throw new InvalidOperationException($"The game did not start: {world.Journal.Errors.FirstOrDefault()}");
    }

    /// <summary>Announces a late invasion at short notice, and plays until its attack begins.</summary>
    /// <param name="attackSeconds">How long the attack may last, where not as long as the rules have it.</param>
    public static void StartRaid(int? attackSeconds = null)
    {
        GameEntry.AI.CurPoliceLevel = GameEntry.AI.CurHuntLevel = Invasion;
        GameEntry.AI.attackTime = GameEntry.AI.countdownTime = 1;
        GameEntry.AI.attackingTime = attackSeconds ?? GameEntry.AI.attackingTime;
        GameEntry.Event.Send(EventID.StartMonstersAttack);
        for (float waited = 0f; !GameEntry.AI.IsInComBat && waited < LoadingLimit; waited += Frame)
            World.Current.Step(Frame);
    }

    /// <summary>Sends in raiders until this many are on the map. They belong to the invasion, which is won only when they too have fallen.</summary>
    public static void Reinforce(int count, ref int lastNumber)
    {
        AIManager ai = GameEntry.AI;
        while (ai.IsInComBat && ai.Enemies.Count < count)
        {
            int number = ++lastNumber;
            ai.CurEnemyCount++;
            ai.SpawnRaider(ai.CurMonsterDara, number % ai.CurMonsterDara.MonsterType.Count, number, ai.SearchBuild() ?? GameEntry.Build.Bonfire);
        }
    }

    /// <summary>
    /// Mends the bonfire while it still stands, as its builders would, once it is down to half: with twice the raiders it
    /// would otherwise fall within the timed window, and its fall ends the raid that is being measured.
    /// </summary>
    public static void ShoreUpBonfire()
    {
        BuildBase bonfire = GameEntry.Build.Bonfire;
        if (!bonfire.IsDestroy && bonfire.CurDestroyHPRate < 0.5f)
            bonfire.DoFix(bonfire.HouseHP);
    }

    // One of each kind first, so that the heart of the colony shows them all.
    private static void BuildAll()
    {
        BuildManager build = GameEntry.Build;
        IEnumerable<BuildingData> wanted =
            from row in GameEntry.Data.GetAllBuildingData()
            from copy in Enumerable.Range(0, build.GetBuildMaxCount(row.B_ID)).Skip(build.GetBuildCount(row.B_ID))
            orderby IsDefence(row.B_ID) descending, copy
            select row;
        foreach (BuildingData row in wanted.ToArray())
            LeaveLanes(Put(row.B_ID, near: IsDefence(row.B_ID) ? Front : null));

        foreach (BuildBase building in build.GetAllBuilds(true).ToArray())
            Raise(building, LevelFor(building));
    }

    // Every tower that a player builds starts at the first level, where its shots have only the row's attack and none of
    // the upgrades' bonuses; so the first tower of each kind stays there.
    private static int LevelFor(BuildBase building) => building switch
    {
        BedBuild => 5,
        DefenceTower tower when GameEntry.Build.GetBuildsByB_ID(tower.b_ID, true)[0] == tower => 1,
        _ => 3 + building.HouseID % 3,
    };

    // Buildings stand side by side in rows, with a lane in front of each row and behind it.
    private static void LeaveLanes(BuildBase building)
    {
        Footprint size = Footprint.Of(building.b_Data);
        Vector3 start = GameEntry.Build.GetStartByWorld(building.Node.Position, size);
        GameEntry.Build.ChangeCell(true, start - Vector3.UnitZ, size);
        GameEntry.Build.ChangeCell(true, start + Vector3.UnitZ, size);
    }

    private static bool IsDefence(BuildingID kind) => kind is >= BuildingID.守卫营地 and <= BuildingID.火塔;

    private static void Stock()
    {
        const int Plenty = 300, Some = 60;
        GameEntry.Build.Bonfire.AddResource(ResourcesType.木材, Plenty);
        GameEntry.Build.Bonfire.AddResource(ResourcesType.冰, Plenty);
        foreach (ResourcesType type in Enum.GetValues<ResourcesType>().Where(type => type != ResourcesType.None))
            GameEntry.Build.AddRes(type, Some);
    }

    private static void Populate(int count)
    {
        AIManager ai = GameEntry.AI;
        List<BuildBase> buildings = GameEntry.Build.GetAllBuilds(true);
        while (ai.GetCurNpcCount() < count)
        {
            int id = ai.NPCID++;
            Vector3 door = buildings[id % buildings.Count].GetItPoint_Build().Position;
            RecordNPC.AddRecord(id, 0, door);
            ai.CreateNpc(id, 0, door, checkData: true);
        }

        GameEntry.Event.Send(EventID.NpcNumChange);
        for (int slot = 0; slot < buildings.Max(building => building.GetMaxWorkNpcCount); slot++)
        {
            foreach (BuildBase building in buildings.Where(building => building.GetMaxWorkNpcCount > slot && ai.GetUnAssignCount() > 0))
                ai.AssignNPC(building.HouseID);
        }
    }
}
