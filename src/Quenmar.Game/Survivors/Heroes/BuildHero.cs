/*
 * Maps the master builder's hook numbers onto the supply and building steps inherited from
 * BuilderAction, and adds its own way of gathering. A trip goes from a store or a tree or rock to
 * the site, where the load is delivered and the hammering follows once nothing more is needed. The
 * conditions, walks and acts share curResType and the reservations made for the trip.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The master builder: a general worker without needs, who strolls about when there is nothing to build.</summary>
public sealed class BuildHero : BuilderAction
{
    protected override string HammerEffect => UnitEffect.BuildingHero;
    protected override Wait StorePoll => CoroutineManager.Staggered(1);

    /// <summary>
    /// Fetch has to be asked before Gather: JudgeFetch withdraws the old reservations and sets
    /// curResType, which JudgeGather only reads.
    /// </summary>
    public override bool Judgment2Conditions(int index) => index switch
    {
        Hook.Wander => npc.CurBuildID == 0,
        Hook.Fetch => JudgeFetch(),
        Hook.Gather => JudgeGather(),
        _ => false,
    };

    public override void Go2Destination(int index)
    {
        if (index is >= Hook.Wander and <= Hook.Hammer)
            DoCancle();
        on2Destination = true;
        switch (index)
        {
            case Hook.Wander: GoWander(); break;
            case Hook.Fetch: GoFetch(); break;
            case Hook.Gather: GoGather(); break;
            case Hook.Deliver: GoBuild(); break;
            case Hook.Hammer: GoDestroyBuild(); break;
            default: LogBadIndex(nameof(Go2Destination), index); break;
        }
    }

    public override void Interaction(int index)
    {
        onInteraction = true;
        switch (index)
        {
            case Hook.Fetch: DoFetch(); break;
            case Hook.Gather: DoGather(); break;
            case Hook.Deliver: DoBuild(); break;
            case Hook.Hammer: DoBuildFixOrUpgrade(); break;
            default: LogBadIndex(nameof(Interaction), index); break;
        }
    }

    // Stores never forget the hero's reservations by themselves.
    public override void GoWander()
    {
        // With no site left, a load still reserved would be kept from other builders.
        WithdrawPromises();
        base.GoWander();
    }

    protected override IEnumerator Gather(ResourceElement node)
    {
        npc.PlayAnim(AdvanDig);
        node.RecoverHP();
        npc.UpdateToolSurface(true, Tool.Axe);
        // Read once, so a change in ability counts only from the next tree or rock.
        int strength = GameEntry.AI.GetHackResAbility(curResType, npc.ID);
        while (curElement is not null)
        {
            yield return CoroutineManager.Staggered(1);
            // A true result skips the effect and sound; the loop then ends if curElement has been
            // cleared.
            if (Swing(curResType, strength))
                continue;
            npc.effects.PlayVFX(UnitEffect.Mining);
            npc.PlaySound(curResType);
        }
        npc.UpdateToolSurface(false);
    }

    /// <summary>The numbers by which the master builder's tree calls it; the last two have no condition.</summary>
    public static class Hook
    {
        public const int Wander = 1;
        public const int Fetch = 2;
        public const int Gather = 3;
        public const int Deliver = 4;
        public const int Hammer = 5;
    }
}
