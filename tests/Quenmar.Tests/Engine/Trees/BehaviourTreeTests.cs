/*
 * Checks how behaviour trees choose, interrupt, restart and end their tasks. Run hangs a tree on a
 * new node and plays a tenth of a second, so the first tasks have started when it returns. Jobs
 * add +name on starting and -name on ending to one shared trace, which the tests compare after
 * changing the variables that the conditions read.
 */
using static Quenmar.Engine.TreeKit;

namespace Quenmar.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_higher_branch_takes_over_and_its_condition_is_asked_once()
    {
        bool night = false, hungry = false;
        int asked = 0;
        // The counter goes up only when the question is put while hungry, so it shows whether the
        // check that interrupts work is repeated on entering the branch.
        Run(() => Forever(Priority(
            When(new Ask(() => night), Abort.Lower, Job("sleep")),
            When(new Ask(() => hungry && ++asked > 0), Abort.Lower, Job("eat")),
            Job("work"))));

        hungry = true;
        _world.Run(0.1f);
        night = true;
        _world.Run(0.1f);
        // Abort.Lower interrupts only the branches below, so sleep goes on after its condition has
        // failed and the trace has no -sleep.
        night = false;
        _world.Run(0.1f);

        Assert.Equal(["+work", "-work", "+eat", "-eat", "+sleep"], _trace);
        Assert.Equal(1, asked);
    }

    [Theory]
    [InlineData(Abort.Self, "+sleep -sleep +work")]
    [InlineData(Abort.None, "+sleep")]
    public void Only_a_self_aborting_branch_ends_with_its_condition(Abort abort, string expected)
    {
        bool night = true;
        Run(() => Priority(When(new Ask(() => night), abort, Job("sleep")), Job("work")));

        // Sleep is already running. With Self it ends and the tree falls through to work; with
        // None it carries on.
        night = false;
        _world.Run(0.1f);

        Assert.Equal(expected, string.Join(' ', _trace));
    }

    [Fact]
    public void A_task_that_parks_its_unit_ends_the_tick_and_the_tree_restarts_when_it_comes_back()
    {
        BehaviourTree tree = Run(() => Steps(Job("walk", busy: false), new Park(), Job("never")));
        Assert.Equal(["+walk", "-walk"], _trace);

        // The tree begins again at walk and not after Park, which then parks the unit a second
        // time. That is why the trace repeats and still has no +never.
        tree.Node.SetActive(true);
        _world.Run(0.1f);

        Assert.Equal(["+walk", "-walk", "+walk", "-walk"], _trace);
    }

    [Fact]
    public void A_failure_after_repeated_pauses_ends_the_tree()
    {
        BehaviourTree tree = Run(() => Steps(Repeat(2, Pause(1)), new Ask(() => false), Job("hum")));
        // With the tenth of a second from Run, 1.6 of the 2 seconds of pauses have passed. One
        // more second ends them, the condition fails and hum must not start.
        _world.Run(1.5f);
        Assert.Equal(TreeStatus.Running, tree.Status);

        _world.Run(1);

        Assert.Equal(TreeStatus.Failure, tree.Status);
        Assert.Empty(_trace);
    }

    private BehaviourTree Run(Func<TreeTask> build)
    {
        BehaviourTree tree = _world.Root.AddChild("Unit").Add(new BehaviourTree { Asset = new TreeAsset("Test", build) });
        _world.Run(0.1f);
        return tree;
    }

    private Traced Job(string name, bool busy = true) => new(name, busy, _trace);

    private sealed class Ask(Func<bool> question) : ConditionTask
    {
        protected override bool Holds() => question();
    }

    private sealed class Park : ActionTask
    {
        protected override void OnStart() => Node.SetActive(false);
    }

    private sealed class Traced(string name, bool busy, List<string> trace) : ActionTask
    {
        protected override void OnStart() => trace.Add("+" + name);

        /// <summary>
        /// A job that isn't busy ends at its first update; a busy one runs until it is interrupted.
        /// </summary>
        protected override TreeStatus OnUpdate() => RunningWhile(busy);

        protected override void OnEnd() => trace.Add("-" + name);
    }
}
