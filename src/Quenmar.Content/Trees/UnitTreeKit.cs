using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>The words in which the trees of survivors and heroes are declared; meant for <c>using static</c>.</summary>
public static class UnitTreeKit
{
    public static TreeTask Is(int condition) => new Judgment2Conditions { conditionIndex = condition };

    public static TreeTask Walk(int walk) => new Go2Destination { destinationIndex = walk };

    public static TreeTask Act(int action) => new Go2Interaction { interactionIndex = action };

    public static TreeTask Do(int action) => new DoAIAction { actionIndex = action };

    /// <summary>A walk and the action at its end.</summary>
    public static TreeTask Errand(int index) => Steps(Walk(index), Act(index));

    /// <summary>A need, which interrupts whatever comes after it in the tree.</summary>
    public static TreeTask Need(int condition, int walk, Abort abort = Abort.Lower) => When(Is(condition), abort, Errand(walk));

    /// <summary>
    /// The shape that every job shares: night, then fear, then the needs, then its work.
    /// Dawn calls off a walk to bed, or a latecomer would miss the morning's release and sleep the day away.
    /// </summary>
    public static TreeTask Job(TreeTask work) => Forever(Priority(
        Need(JobHook.Sleep, JobHook.Sleep, Abort.Both),
        Need(JobHook.Scare, JobHook.Scare),
        Need(JobHook.Cure, JobHook.Cure),
        Need(JobHook.Eat, JobHook.Eat),
        Need(JobHook.WantsCoffee, JobHook.Coffee),
        Need(JobHook.WantsWine, JobHook.Wine),
        work));
}
