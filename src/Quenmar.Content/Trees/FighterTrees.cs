/*
 * Registers behaviour trees under the class names of the fighters' jobs, each as a factory that
 * the library can call for a tree. The tower jobs share one plain work tree and the two camp jobs
 * share CampFighter, while hunters and the warrior have their own. In those three, the branches
 * stand in order of precedence, so moving one changes what a unit prefers.
 */
using static Quenmar.Content.UnitTreeKit;
using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>The behaviour trees of those who fight: tower operators, guards, soldiers, hunters and the warrior.</summary>
internal static class FighterTrees
{
    public static void Register(AssetLibrary assets)
    {
        foreach (string job in (string[])
            [nameof(GunTowerAction), nameof(MachineGunTowerAction), nameof(TurretAction), nameof(FireTowerAction)])
            assets.AddTree(job, () => Job(Errand(JobHook.Work)));
        assets.AddTree(nameof(GuardAction), CampFighter);
        assets.AddTree(nameof(SoldierAction), CampFighter);
        assets.AddTree(nameof(HuntAction), Hunter);
        assets.AddTree(nameof(WarriorHero), Warrior);
    }

    /// <summary>
    /// Sleep stands above the fight, so a fighter for whom both conditions hold goes to bed.
    /// </summary>
    private static TreeTask CampFighter() => Forever(Priority(
        Need(JobHook.Sleep, JobHook.Sleep, Abort.Both),
        Need(CampFighterAction.FightHook, CampFighterAction.FightHook, Abort.Both),
        Need(JobHook.Cure, JobHook.Cure),
        Need(JobHook.Eat, JobHook.Eat),
        Need(JobHook.WantsCoffee, JobHook.Coffee),
        Need(JobHook.WantsWine, JobHook.Wine),
        Errand(JobHook.Work)));

    /// <summary>
    /// The timer starts before the inner choice, which prefers the hunt and falls back on roaming.
    /// </summary>
    private static TreeTask Hunter() => Forever(Priority(
        Need(JobHook.Sleep, JobHook.Sleep, Abort.Both),
        Need(JobHook.Scare, JobHook.Scare),
        Need(JobHook.Cure, JobHook.Cure),
        Need(JobHook.Eat, JobHook.Eat),
        Need(HuntAction.WantsCoffee, JobHook.Coffee),
        Need(JobHook.WantsWine, JobHook.Wine),
        Need(JobHook.Work, JobHook.Work), // home, to report or with a catch
        Steps(
            Do(HuntAction.StartTimerAction),
            Priority(
                Need(HuntAction.HuntHook, HuntAction.HuntHook, Abort.Both),
                Walk(HuntAction.RoamWalk)))));

    /// <summary>
    /// PostHook numbers both the condition and the walk, so the two must stay in step.
    /// </summary>
    private static TreeTask Warrior() => Forever(Priority(
        Need(WarriorHero.FightHook, WarriorHero.FightHook, Abort.Both),
        When(Is(WarriorHero.PostHook), Abort.Both, Walk(WarriorHero.PostHook)),
        Walk(WarriorHero.WanderHook)));
}
