using System.Collections;

namespace Quenmar;

/// <summary>A worker who gathers a load from the tree or rock nearest its camp's flag and throws it into the camp's store.</summary>
/// <param name="resource">What is gathered.</param>
/// <param name="swingClip">The animation state of a swing.</param>
/// <param name="blowAt">The share of that clip after which the blow lands.</param>
/// <param name="walkClip">How an ordinary worker walks.</param>
public abstract class GathererAction(ResourcesType resource, string swingClip, float blowAt, string walkClip) : JobAction
{
    /// <summary>The walk to a node and the gathering there.</summary>
    public const int GatherHook = 6;

    /// <summary>Whether the tool is put away between loads; if not, it is taken up at the camp and kept in hand.</summary>
    protected abstract bool StowsTool { get; }

    public override void Go2Destination(int index)
    {
        on2Destination = true;
        if (index != GatherHook)
            base.Go2Destination(index);
        else if (curElement is { IsDestroy: false, IsMine: false })
            WalkToNode(curElement);
        else
            WalkToNearestNode(Workplace, resource);
    }

    public override void Interaction(int index)
    {
        onInteraction = index != GatherHook || curElement is not null;
        if (index != GatherHook)
            base.Interaction(index);
        else if (curElement is not null)
            Begin(Gather(curElement));
    }

    public override void GoBuild()
    {
        WalkOnto(Workplace.GetItPoint_Interaction()!);
        UpdateResSurface();
        HurryIfNew();
    }

    public override void DoBuild()
    {
        if (PuffOnFirstArrival())
        {
            ReportForWork();
            if (npc.IsHero)
                SetClips("Walk", Run, "Idle");
            else
                SetClips(walkClip, "Run1", "Idle1");
        }
        if (!StowsTool)
            npc.UpdateToolSurface(true);
        Begin(Deliver());
    }

    public override void UpdateResSurface() => npc.UpdateResSurface(npc.IsHaveRes(resource), resource);

    public override void DoCancle()
    {
        base.DoCancle();
        StopGathering();
    }

    protected abstract void ShowBlow();

    private IEnumerator Gather(ResourceElement node)
    {
        float length = Perform(swingClip).Seconds;
        int strength = GameEntry.AI.GetHackResAbility(resource, npc.ID);
        node.RecoverHP();
        if (StowsTool)
            npc.UpdateToolSurface(true);
        for (float pause = blowAt * length; curElement is not null; pause = length)
        {
            yield return Seconds(pause);
            if (Swing(resource, strength))
            {
                UpdateResSurface();
                continue;
            }
            ShowBlow();
            npc.PlaySound(resource);
        }
        StopGathering();
    }

    private void StopGathering()
    {
        if (StowsTool)
            npc.UpdateToolSurface(false);
        npc.StopSound();
    }

    private IEnumerator Deliver()
    {
        npc.ResHide();
        if (npc.GetResCount(resource) is > 0 and int count)
        {
            ThrowToken(Workplace.Node.Position, resource, count, "+");
            npc.UpdateBonfireRes(true, resource);
            yield return Perform(Thorw);
            npc.UseRes(resource);
            Workplace.AddResource(resource, count, true);
            npc.ResHide();
        }
        npc.PlayAnim(Idle);
        while (Workplace.IsFullRes(resource))
            yield return null;
        onInteraction = false;
    }
}
