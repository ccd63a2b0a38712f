/*
 * Runs a survivor without a workplace through numbered hooks: Judgment2Conditions says whether an
 * errand applies, Go2Destination starts the walk to it and Interaction starts the action there.
 * The two dispatchers raise on2Destination and onInteraction before they hand over to the step.
 * Hauling and building lean on the steps inherited from BuilderAction, while gathering has its own
 * routine here. DoCancle is the common way out of work and also runs before walks that serve the
 * survivor's own needs.
 */
using System.Collections;

namespace Quenmar;

/// <summary>A survivor without a workplace: it hauls, builds and repairs when called, and otherwise waits in bed.</summary>
public sealed class NormalAction : BuilderAction
{
    protected override string HammerEffect => UnitEffect.Building;
    protected override Wait StorePoll => Seconds(1);

    public override bool Judgment2Conditions(int index)
    {
        // Rest depends on CurBuildID alone and returns early, so asking about it does not run
        // CancleInteractionHouseID; every other index does run it, even one that ends in false.
        if (index == Hook.Rest)
            return npc.CurBuildID == 0;
        CancleInteractionHouseID();
        return index switch
        {
            Hook.Eat => JudgeEat(),
            Hook.Cure => JudgeIll(),
            Hook.Fetch => JudgeFetch(),
            Hook.Gather => JudgeGather(),
            JobHook.WantsCoffee => JudgeUnHealth(),
            JobHook.WantsWine => JudgeHot(),
            JobHook.WantsAnything => JudgeAnyRefreshment(),
            _ => false,
        };
    }

    public override void Go2Destination(int index)
    {
        // Walks for the survivor's own needs first give up the work in hand, including its
        // promises. Fetching, gathering, delivering and hammering skip this, as they are that
        // work.
        if (index is Hook.Rest or Hook.Eat or Hook.Cure or JobHook.Coffee or JobHook.Wine)
            DoCancle();
        on2Destination = true;
        switch (index)
        {
            case Hook.Rest: GoSleep(); break;
            case Hook.Eat: GoEat(); break;
            case Hook.Cure: GoCure(); break;
            case Hook.Fetch: GoFetch(); break;
            case Hook.Gather: GoGather(); break;
            case Hook.Deliver: GoBuild(); break;
            case Hook.Hammer: GoDestroyBuild(); break;
            case JobHook.Coffee: GoDealUnHealth(); break;
            case JobHook.Wine: GoCoolDown(); break;
            default: LogBadIndex(nameof(Go2Destination), index); break;
        }
    }

    public override void Interaction(int index)
    {
        onInteraction = true;
        switch (index)
        {
            case Hook.Rest: DoSleep(); break;
            case Hook.Eat: DoEat(); break;
            case Hook.Cure: DoCure(); break;
            case Hook.Fetch: DoFetch(); break;
            case Hook.Gather: DoGather(); break;
            case Hook.Deliver: DoBuild(); break;
            case Hook.Hammer: DoBuildFixOrUpgrade(); break;
            case JobHook.Coffee: DoDealUnHealth(); break;
            case JobHook.Wine: DoCoolDown(); break;
            default: LogBadIndex(nameof(Interaction), index); break;
        }
    }

    public override void DoBuild()
    {
        npc.IsRun2Build = false;
        base.DoBuild();
    }

    public override void DoCancle()
    {
        base.DoCancle();
        WithdrawPromises();
        npc.StopSound();
    }

    protected override IEnumerator Gather(ResourceElement node)
    {
        bool chops = curResType == ResourcesType.木材;
        float length = Perform(chops ? AdvanDig : PickaxeMining).Seconds;
        node.RecoverHP();
        npc.UpdateToolSurface(true, chops ? Tool.Axe : Tool.Pick);
        // The first blow lands halfway through the clip and later ones a full clip apart, so a
        // 2-second clip gives blows at 1, 3 and 5 seconds. The loop ends once curElement is null.
        for (float pause = length / 2; curElement is not null; pause = length)
        {
            yield return Seconds(pause);
            // Strength is read anew for each blow. A swing that returns true skips the effect and
            // sound and goes back to the loop's test.
            if (Swing(curResType, GameEntry.AI.GetHackResAbility(curResType, npc.ID)))
                continue;
            npc.effects.PlayVFX(chops ? UnitEffect.Logging : UnitEffect.Sparks);
            npc.PlaySound(curResType);
        }
        npc.UpdateToolSurface(false);
        npc.StopSound();
    }

    /// <summary>The general worker's own hook numbers; those for coffee and wine are the standard ones.</summary>
    public static class Hook
    {
        /// <summary>
        /// The numbers up to Gather are shared by conditions, walks and actions, so a change here
        /// moves all three together.
        /// </summary>
        public const int Rest = 1;
        public const int Eat = 2;
        public const int Cure = 3;
        public const int Fetch = 4;
        public const int Gather = 5;

        // Walks and actions only.
        public const int Deliver = 6;
        public const int Hammer = 7;
    }
}
