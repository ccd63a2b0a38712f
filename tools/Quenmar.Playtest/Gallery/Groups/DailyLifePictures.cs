/*
 * Photographs survivors at their trades, then in need, ill, dying and asleep. Take builds up to
 * two worlds through Settled, one without heroes and one with them, so neither series disturbs the
 * other. Within the first, Trades runs before Needs, because Needs alters the colony by making
 * people crave, sicken and die. Needs goes through its scenes in order and ends with nightfall, as
 * the earlier ones wait for daytime. Each picture goes through Shoot, which aims at a node.
 */
using static Quenmar.Playtest.PreparedColony;

namespace Quenmar.Playtest;

/// <summary>A close look at each trade being plied, and at survivors who eat, drink, are cured, die and sleep.</summary>
public sealed class DailyLifePictures : IPictureGroup
{
    private const string AtWork = "AtWork", HeroAtWork = "HeroAtWork", Life = "Life";
    private const float CloseUp = 16;
    private const float Patience = 120;

    private static AIManager Colony => GameEntry.AI;

    public void Take(Studio studio)
    {
        // Wanting just the Life series still runs Trades first in this world.
        if (studio.Wants(AtWork) || studio.Wants(Life))
        {
            using World world = Settled(studio, withHeroes: false);
            Trades(studio, world, AtWork, Colony.NPCMap_List);
            if (studio.Wants(Life))
                Needs(studio, world);
        }

        if (studio.Wants(HeroAtWork))
        {
            using World world = Settled(studio, withHeroes: true);
            Trades(studio, world, HeroAtWork, Colony.NPCMap_List.Where(npc => npc.IsHero));
            foreach (NPC hero in Colony.herosMap.Values)
                Shoot(studio, world, $"{HeroAtWork}-{hero.curNpcAction?.GetType().Name}", hero.Node);
        }
    }

    private static World Settled(Studio studio, bool withHeroes)
    {
        World world = studio.NewWorld();
        LateColony.Launch(world);
        // Heroes get level 1 before InitHero is called below. Without heroes the list is empty and
        // no level changes.
        foreach (HeroData hero in withHeroes ? GameEntry.Data.GetAllHeroData() : [])
            hero.CurLevel = 1;
        Flourish();
        Colony.InitHero();
        world.Run(100, Studio.Frame);
        Site(BuildingID.帐篷);
        world.Run(9, Studio.Frame);
        // Hides the interface, so that the close-ups show the world alone.
        world.UI.Root.Alpha = 0;
        return world;
    }

    private static void Trades(Studio studio, World world, string series, IEnumerable<NPC> workers)
    {
        // Keeps one worker for each building ID. Those without a building share the key null, so
        // just the first of them is pictured, under the name "Builder".
        foreach (NPC worker in workers.DistinctBy(npc => npc.curNpcAction?.ownBuild?.b_ID))
            Shoot(studio, world, $"{series}-{worker.curNpcAction?.ownBuild?.GetType().Name ?? "Builder"}", worker.Node);
    }

    private static void Needs(Studio studio, World world)
    {
        Serve("Eating", ResourcesType.食品, NPCJobType.StoneMineAction, npc => npc.CurHungerValue = NeedLimits.Urgent);
        Serve("Wine", ResourcesType.酒, NPCJobType.IronOreAction, npc => npc.BodyTemperatureValue = NeedLimits.Urgent);
        Serve("Coffee", ResourcesType.咖啡, NPCJobType.WaterPurifierAction, npc => npc.MoodValue = NeedLimits.Urgent);

        // Worker throws when nobody holds the job, so the wait asks for a cook as well as for
        // daylight.
        Until(() => GameEntry.Time.IsDay && Colony.NPCMap_List.Exists(npc => npc.CurJob == NPCJobType.CookAction));
        BuildBase clinic = GameEntry.Build.GetBuildsByB_ID(BuildingID.医务所, false)[0];
        NPC patient = Worker(NPCJobType.CookAction);
        patient.IsIll = true;
        Until(() => patient._tips._NpcState.ActiveSelf);
        Shoot(studio, world, $"{Life}-Ill", patient.Node);
        Until(() => clinic.GetWorkRate(1) > 0.4f);
        Shoot(studio, world, $"{Life}-Cure", clinic.Node);

        NPC doomed = Worker(NPCJobType.PlantAction);
        doomed.DieOf(DeathCause.Hunger);
        world.Run(1, Studio.Frame);
        Shoot(studio, world, $"{Life}-Grave", doomed.Node);

        BuildBase house = GameEntry.Build.GetBuildsByB_ID(BuildingID.房屋, false)[0];
        GameEntry.Time.ChangeDay(false, false);
        world.Run(12, Studio.Frame);
        Shoot(studio, world, $"{Life}-Bedtime", house.Node);

        // Puts ten of the goods in store before the craving starts, then waits until the guest's
        // first eating tool is active. No step lies between the wait and the call to Worker, so
        // the job found is still held.
        void Serve(string name, ResourcesType serving, NPCJobType job, Action<NPC> crave)
        {
            Until(() => GameEntry.Time.IsDay && Colony.NPCMap_List.Exists(npc => npc.CurJob == job));
            GameEntry.Build.AddRes(serving, 10);
            NPC guest = Worker(job);
            crave(guest);
            Until(() => guest.EatTools[0].ActiveSelf);
            world.Run(1, Studio.Frame);
            Shoot(studio, world, $"{Life}-{name}", guest.Node);
        }

        void Until(Func<bool> done)
        {
            // Counts the frames stepped rather than reading a clock, and throws when the total
            // passes 120.
            for (float waited = 0; !done(); waited += Studio.Frame)
            {
                if (waited > Patience)
                    throw new TimeoutException("What was to be pictured did not happen.");
                world.Step(Studio.Frame);
            }
        }
    }

    private static NPC Worker(NPCJobType job) => Colony.NPCMap_List.First(npc => npc.CurJob == job);

    private static void Shoot(Studio studio, World world, string name, Node subject)
    {
        // Aims two units above the node's position instead of at the position itself.
        Studio.Aim(world, subject.Position + Vector3.UnitY * 2, CloseUp);
        studio.Screen(name, world);
    }
}
