namespace Quenmar.Engine;

/// <summary>The words in which behaviour trees are declared; meant for <c>using static</c>.</summary>
public static class TreeKit
{
    /// <summary>One after another, until one fails.</summary>
    public static TreeTask Steps(params TreeTask[] steps) => steps.Length == 1 ? steps[0] : new SequenceTask(steps);

    /// <summary>The first that does not fail.</summary>
    public static TreeTask Priority(params TreeTask[] branches) => new SelectorTask(branches);

    public static TreeTask Forever(TreeTask task) => new RepeatTask(task);

    public static TreeTask Repeat(int times, TreeTask task) => new RepeatTask(task, times);

    public static TreeTask When(TreeTask condition, Abort abort, params TreeTask[] steps) =>
        new BranchTask(condition, abort, Steps(steps));

    public static TreeTask Not(TreeTask condition) => new ResultTask(condition, TreeStatus.Failure, TreeStatus.Success);

    /// <summary>A step whose failure does not end the sequence around it.</summary>
    public static TreeTask Optional(TreeTask task) => new ResultTask(task, TreeStatus.Success, TreeStatus.Success);

    public static TreeTask Pause(float seconds) => new WaitTask(seconds);
}
