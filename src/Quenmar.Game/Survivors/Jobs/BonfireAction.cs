/*
 * Moves wood and ice to the bonfire one load at a time. A condition reserves a load at a store,
 * which curResBuild remembers for the walk and for TakeLoad; wood can also be chopped from a tree
 * instead. GoBuild carries the load to the fire, and DoBuild starts Stoke, which throws it in and
 * then either frees the stoker for the next trip or keeps them waiting there. The reservation is
 * held under the stoker's ID and is given back on taking the load, on cancelling or before a new
 * one.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The stoker, who keeps the bonfire supplied with wood and ice.</summary>
public sealed class BonfireAction : JobAction
{
    private BuildBase? curResBuild;

    private Bonfire Fire => (Bonfire)Workplace;

    /// <summary>
    /// Wood goes first when both are in hand, so one visit to the fire uses up one kind and leaves
    /// the other.
    /// </summary>
    private ResourcesType Load =>
        npc.IsHaveRes(ResourcesType.木材) ? ResourcesType.木材 : npc.IsHaveRes(ResourcesType.冰) ? ResourcesType.冰 : ResourcesType.None;

    /// <summary>
    /// A need for wood is enough, as it can be chopped when the stores are empty. Ice is fetched
    /// only from stores, so at least one must be in stock.
    /// </summary>
    private bool HasFuelToFetch => Fire.NeedsWood || (Fire.NeedsIce && GameEntry.Build.GetResCount(ResourcesType.冰) >= 1);

    public override bool Judgment2Conditions(int index) => index switch
    {
        Hook.StoreHasWood => ReserveLoad(ResourcesType.木材),
        Hook.LacksWood => Fire.NeedsWood,
        Hook.CanFetchIce => Fire.NeedsIce && ReserveLoad(ResourcesType.冰),
        _ => base.Judgment2Conditions(index),
    };

    public override void Go2Destination(int index)
    {
        on2Destination = true;
        if (index is Hook.FetchWood or Hook.FetchIce)
            WalkOnto(curResBuild!.GetItPoint_Interaction()!, 0.1f);
        else if (index == Hook.Chop)
            WalkToNearestNode(Fire, ResourcesType.木材);
        else
            base.Go2Destination(index);
    }

    public override void Interaction(int index)
    {
        onInteraction = true;
        if (index is Hook.FetchWood or Hook.FetchIce)
            TakeLoad(index == Hook.FetchWood ? ResourcesType.木材 : ResourcesType.冰);
        else if (index == Hook.Chop)
            Begin(Chop());
        else
            base.Interaction(index);
    }

    public override void GoBuild()
    {
        WalkOnto(Fire.GetItPoint_Interaction_Sequence()!);
        HurryIfNew();
        UpdateResSurface();
    }

    public override void DoBuild()
    {
        // Reporting depends on the first arrival, while stoking starts on every visit.
        if (PuffOnFirstArrival())
            ReportForWork();
        Begin(Stoke());
    }

    public override void UpdateResSurface()
    {
        if (Load == ResourcesType.None)
            return;
        npc.UpdateBonfireRes(true, Load);
        npc.PlayAnim(TakeWalk, null, true);
    }

    public override void DoCancle()
    {
        base.DoCancle();
        // The store stays remembered without its reservation, so ReserveLoad can try it again
        // first.
        curResBuild?.DoReturnRes(npc.ID);
        npc.UpdateToolSurface(false);
    }

    private bool ReserveLoad(ResourcesType type)
    {
        // The old reservation goes back first, so that repeated asking does not pile up claims.
        // The same store is then kept while it stands and has at least one of the type; otherwise
        // another is looked up from the stoker's position.
        curResBuild?.DoReturnRes(npc.ID);
        if (!IsStanding(curResBuild) || curResBuild.GetResourcesCount(type) < 1)
            curResBuild = GameEntry.Build.GetBuildByResType(type, Node.Position);
        curResBuild?.DoBorrowRes(type, npc.ID, npc.GetCarry);
        return curResBuild is not null;
    }

    private void TakeLoad(ResourcesType type)
    {
        // The store may have fallen during the walk; then nothing is taken, and the stoker is
        // still freed to choose again.
        if (IsStanding(curResBuild))
        {
            // Returned before the real withdrawal, so that the load is not both reserved and
            // removed.
            curResBuild.DoReturnRes(npc.ID);
            curResBuild.UseResource(type, npc.GetCarry, true);
            npc.AddRes(type, npc.GetCarry);
        }
        onInteraction = false;
    }

    private IEnumerator Chop()
    {
        if (curElement is not null)
        {
            float length = Perform(AdvanDig).Seconds;
            curElement.RecoverHP();
            npc.UpdateToolSurface(true, Tool.StokerAxe);
            // The first wait is half a clip and the later ones a whole clip, which puts each blow
            // in mid-swing: a clip of 2 seconds strikes at 1, 3 and 5.
            for (float pause = length / 2; curElement is not null; pause = length)
            {
                yield return Seconds(pause);
                if (!Swing(ResourcesType.木材, GameEntry.AI.GetHackResAbility(ResourcesType.木材, npc.ID)))
                    PlayEffectOrHeroes(UnitEffect.Logging, UnitEffect.LoggingHero);
            }
            npc.UpdateToolSurface(false);
        }
        onInteraction = false;
    }

    private IEnumerator Stoke()
    {
        // Kept in a local, because Load is worked out from what is in hand and changes once UseRes
        // has run.
        ResourcesType load = Load;
        npc.ResHide();
        if (load != ResourcesType.None)
        {
            int count = npc.GetResCount(load);
            ThrowToken((load == ResourcesType.木材 ? Fire.mutoPos : Fire.Node).Position, load, count, "-");
            yield return Perform(Thorw);
            npc.UseRes(load);
            if (load == ResourcesType.冰)
                GameEntry.GameData.SetBool(GuideProgress.FirstIceArrived, true);
            Fire.AddResource(load, count, true);
        }
        // After a delivery to a fire that needs more, the stoker leaves at once. Otherwise they
        // stand idle, with onInteraction still set, until there is fuel worth fetching; a fire
        // that lacks only ice holds an empty-handed stoker here while no ice is in stock.
        if (load == ResourcesType.None || !Fire.NeedsFuel)
        {
            npc.PlayAnim(Idle);
            while (!HasFuelToFetch)
                yield return null;
        }
        onInteraction = false;
    }

    /// <summary>The stoker's hook numbers beyond the standard ones.</summary>
    public static class Hook
    {
        // Conditions; the first and the last reserve a load.
        public const int StoreHasWood = 5;
        public const int LacksWood = 8;
        public const int CanFetchIce = 9;

        // Walks and actions.
        public const int FetchWood = 6;
        public const int Chop = 7;
        public const int FetchIce = 10;
    }
}
