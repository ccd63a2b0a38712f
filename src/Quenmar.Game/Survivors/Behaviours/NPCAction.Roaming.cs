using System.Collections;

namespace Quenmar;

// Moving about between tasks.
public abstract partial class NPCAction
{
    private const float WanderStep = 0.5f;
    private const float StuckAfter = 3;

    /// <summary>The tree or rock that the survivor has claimed.</summary>
    public ResourceElement? curElement { get; private set; }

    /// <summary>Strolls around the bonfire until <see cref="StopWander"/> or a cancel ends it.</summary>
    public virtual void GoWander() => Begin(Wander());

    public virtual bool StopWander() => false;

    /// <summary>Claims the free tree or rock nearest to a building's flag and walks to it; without one the walk ends at once.</summary>
    protected bool WalkToNearestNode(BuildBase? build, ResourcesType type)
    {
        ReleaseNode();
        return WalkToNode(build is null ? null : GameEntry.Build.FindNearestResource(build.FlagPos, type));
    }

    protected bool WalkToNode(ResourceElement? node)
    {
        curElement = node;
        if (node is null)
            return on2Destination = false;
        node.mine = true;
        npc.SetPos(node.GetVector(), PathRange.资源路径, () =>
        {
            npc.Face(node.Node.Position);
            on2Destination = false;
        });
        return true;
    }

    /// <summary>How much the survivor takes from a tree or rock before carrying it off.</summary>
    protected virtual int GatherLoad => npc.GetCarry;

    /// <summary>Strikes the claimed node once. A full load lets the node go and ends the action.</summary>
    /// <returns>Whether the blow broke a piece off.</returns>
    protected bool Swing(ResourcesType type, int strength)
    {
        ResourceElement node = curElement!;
        if (!node.ReduceHp(strength))
            return false;
        npc.AddRes(type, 1);
        if (npc.GetResCount(type) >= GatherLoad)
        {
            ReleaseNode();
            node.FinishHack();
            onInteraction = false;
        }
        return true;
    }

    /// <summary>Plays an effect of the unit, in its hero variant for a hero.</summary>
    protected void PlayEffectOrHeroes(string ordinary, string heroic) => npc.effects.PlayVFX(npc.IsHero ? heroic : ordinary);

    private void ReleaseNode()
    {
        curElement?.mine = false;
        curElement = null;
    }

    private IEnumerator Wander()
    {
        bool arrived;
        Action arrive = () => arrived = true;
        while (!StopWander())
        {
            Bonfire bonfire = GameEntry.Build.Bonfire;
            arrived = false;
            npc.SetPos(GameEntry.Point.GetWanderPos(bonfire.Node.Position, bonfire.CurRealRadius * 0.5f, 0), PathRange.资源路径, arrive);
            Vector3 lastSeenAt = Node.Position;
            for (float walked = WanderStep; !arrived; walked += WanderStep)
            {
                if (walked % StuckAfter == 0)
                {
                    arrived = Vector3.Distance(Node.Position, lastSeenAt) < 1;
                    lastSeenAt = Node.Position;
                }
                yield return Seconds(WanderStep);
                if (StopWander())
                    yield break;
            }
            yield return new Wait(World.Random.Range(2f, 5f));
        }
    }
}
