/*
 * Maps the numbers a behaviour tree passes in to the survivor's needs and work.
 * Judgment2Conditions answers whether a need holds, Go2Destination starts the walk and Interaction
 * the action. For sleep, scare, food and cure one number serves all three, but coffee is asked for
 * as 6 and carried out as 8, wine as 7 and 9.
 */
namespace Quenmar;

/// <summary>A job that answers its tree by the standard table of <see cref="JobHook"/>.</summary>
public abstract class JobAction : NPCAction
{
    /// <summary>Whether a condition outside the table is an error, and not merely false.</summary>
    protected virtual bool LogsUnknownConditions => false;

    public override bool Judgment2Conditions(int index)
    {
        switch (index)
        {
            case JobHook.Sleep: return !GameEntry.Time.IsDay;
            case JobHook.Scare: return npc.IsScare;
            case JobHook.Eat: return JudgeEat();
            case JobHook.Cure: return JudgeIll();
            case JobHook.WantsCoffee: return JudgeUnHealth();
            case JobHook.WantsWine: return JudgeHot();
            case JobHook.WantsAnything: return JudgeAnyRefreshment();
        }
        // Numbers that are only walks or actions, such as Work (5), end up here too and count as
        // not holding.
        if (LogsUnknownConditions)
            LogBadIndex(nameof(Judgment2Conditions), index);
        return false;
    }

    public override void Go2Destination(int index)
    {
        // Going to work is the one listed walk that doesn't cancel first.
        if (index is JobHook.Sleep or JobHook.Scare or JobHook.Eat or JobHook.Cure or JobHook.Coffee or JobHook.Wine)
            DoCancle();
        // Raised after the cancel and before the walk begins, so that whatever the walk does to
        // the flag stands.
        on2Destination = true;
        switch (index)
        {
            case JobHook.Sleep: GoSleep(); break;
            case JobHook.Scare: GoScare(); break;
            case JobHook.Eat: GoEat(); break;
            case JobHook.Cure: GoCure(); break;
            case JobHook.Work: GoBuild(); break;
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
            case JobHook.Sleep: DoSleep(); break;
            case JobHook.Scare: DoScare(); break;
            case JobHook.Eat: DoEat(); break;
            case JobHook.Cure: DoCure(); break;
            case JobHook.Work: DoBuild(); break;
            case JobHook.Coffee: DoDealUnHealth(); break;
            case JobHook.Wine: DoCoolDown(); break;
            default: LogBadIndex(nameof(Interaction), index); break;
        }
    }
}
