using static Quenmar.Content.UnitTreeKit;
using static Quenmar.Engine.TreeKit;
using Builder = Quenmar.NormalAction.Hook;
using Master = Quenmar.BuildHero.Hook;
using Stoker = Quenmar.BonfireAction.Hook;

namespace Quenmar.Content;

/// <summary>The behaviour trees of the working survivors and of the roaming heroes who don't fight.</summary>
public static class SurvivorTrees
{
    /// <summary>A moment's rest between rounds, so that a worker with nothing to go for doesn't fidget on the spot.</summary>
    private const float Breather = 0.25f;

    private static readonly NPCJobType[] JobsAtOnePlace =
    [
        NPCJobType.CookAction, NPCJobType.DoctorAction, NPCJobType.PlantAction, NPCJobType.WoodenBoardAction,
        NPCJobType.IronIngotAction, NPCJobType.IronOreAction, NPCJobType.FisheryAction, NPCJobType.WinemakerAction,
        NPCJobType.IceMakerAction, NPCJobType.CoffeeStoveAction, NPCJobType.WaterPurifierAction,
    ];

    public static void Register(AssetLibrary assets)
    {
        foreach (NPCJobType job in JobsAtOnePlace)
            assets.AddTree(job.ToString(), () => Job(Errand(JobHook.Work)));
        assets.AddTree(nameof(WoodAction), Gatherer);
        assets.AddTree(nameof(StoneMineAction), Gatherer);
        assets.AddTree(nameof(BonfireAction), BonfireStoker);
        assets.AddTree(nameof(NormalAction), GeneralWorker);
        assets.AddTree(nameof(BuildHero), MasterBuilder);
        foreach (string hero in (string[])[nameof(DoctorHero), nameof(GodfatherHero), nameof(TradeHero), nameof(WiseHero)])
            assets.AddTree(hero, Supporter);
    }

    /// <summary>The trees that a survivor unit must be able to run.</summary>
    public static TreeAsset[] All(AssetLibrary assets) => [.. NPCActions.Names.Select(assets.Load<TreeAsset>).OfType<TreeAsset>()];

    // The camp comes first: it is where the worker gets its clothes, and where an interrupted load is handed in.
    private static TreeTask Gatherer() => Job(Steps(Errand(JobHook.Work), Pause(Breather), Errand(GathererAction.GatherHook)));

    // Wood and ice take turns, so that a lasting shortage of one never starves the fire of the other.
    private static TreeTask BonfireStoker() => Job(Steps(
        Optional(When(Is(Stoker.LacksWood), Abort.None,
            Priority(When(Is(Stoker.StoreHasWood), Abort.None, Errand(Stoker.FetchWood)), Errand(Stoker.Chop)),
            Errand(JobHook.Work))),
        Priority(
            When(Is(Stoker.CanFetchIce), Abort.None, Errand(Stoker.FetchIce), Errand(JobHook.Work)),
            Is(Stoker.LacksWood),
            Errand(JobHook.Work))));

    // Asking a general worker about a need drops the place that it has reserved, so needs are asked only between trips.
    private static TreeTask GeneralWorker() => Forever(Priority(
        Need(Builder.Cure, Builder.Cure, Abort.None),
        Need(Builder.Eat, Builder.Eat, Abort.None),
        Need(JobHook.WantsCoffee, JobHook.Coffee, Abort.None),
        Need(JobHook.WantsWine, JobHook.Wine, Abort.None),
        Need(Builder.Rest, Builder.Rest, Abort.Both),
        Construction(Builder.Fetch, Builder.Gather, Builder.Deliver, Builder.Hammer)));

    private static TreeTask MasterBuilder() => Forever(Priority(
        When(Is(Master.Wander), Abort.Both, Walk(Master.Wander)),
        Construction(Master.Fetch, Master.Gather, Master.Deliver, Master.Hammer)));

    private static TreeTask Construction(int fetch, int gather, int deliver, int hammer) => Priority(
        When(Is(fetch), Abort.None, Errand(fetch), Errand(deliver)),
        When(Is(gather), Abort.None, Errand(gather), Errand(deliver)),
        Errand(hammer));

    private static TreeTask Supporter() => Forever(Priority(
        Need(SupportHero.ActHook, SupportHero.ActHook),
        Walk(SupportHero.WanderHook)));
}
