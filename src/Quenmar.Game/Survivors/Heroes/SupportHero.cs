using System.Collections;

namespace Quenmar;

/// <summary>A roaming hero who wanders the colony and now and then stops to perform an act.</summary>
public abstract class SupportHero : NPCAction
{
    /// <summary>The condition, walk and action of the act.</summary>
    public const int ActHook = 1;

    public const int WanderHook = 2;

    private const float PauseSeconds = 3;

    protected virtual bool WantsToAct => PlayFVX;

    public override bool Judgment2Conditions(int index)
    {
        if (index != ActHook)
            LogBadIndex(nameof(Judgment2Conditions), index);
        return index == ActHook && WantsToAct;
    }

    public override void Go2Destination(int index)
    {
        if (index is not (ActHook or WanderHook))
        {
            LogBadIndex(nameof(Go2Destination), index);
            return;
        }
        DoCancle();
        on2Destination = true;
        if (index == ActHook)
            GoBuild();
        else
            GoWander();
    }

    public override void Interaction(int index)
    {
        onInteraction = true;
        if (index == ActHook)
            DoBuild();
        else
            LogBadIndex(nameof(Interaction), index);
    }

    /// <summary>Most heroes act where they stand.</summary>
    public override void GoBuild() => on2Destination = false;

    /// <summary>The pause with which every act ends.</summary>
    public override void DoBuild()
    {
        npc.StopMove();
        Begin(Pause());
    }

    /// <summary>Sends a glowing orb from the hero to whom it has helped.</summary>
    protected void SendOrb(Node? target, Vector3 aim) =>
        GameEntry.Pool.CreateObj<Healing>(nameof(Healing)).Init(target, aim, Node.Position);

    private IEnumerator Pause()
    {
        yield return CoroutineManager.Staggered(PauseSeconds);
        PlayFVX = onInteraction = false;
    }
}
