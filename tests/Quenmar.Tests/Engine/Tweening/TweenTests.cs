/*
 * Checks easing curves, sequences, loops and the lifetime of tweens by stepping a World and
 * reading the values they set. The expected numbers depend on linear easing wherever a tween is
 * caught halfway. Callbacks add to a list, which shows both their order and which tweens never
 * completed.
 */
namespace Quenmar.Tests;

public sealed class TweenTests
{
    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Samples 2000 steps of 0.0005 each. A steep curve may move by nearly 0.04 in one of
            // them, but a break in the curve would exceed it.
            for (int i = 0; i < 2000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f)) < 0.04f, $"{ease} jumps at {i / 2000f}.");
        }
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_each_from_where_the_last_ended_even_within_one_frame()
    {
        using var world = new World();
        Node node = world.Root.AddChild("node");
        List<string> calls = [];
        new Sequence(node)
            .Append(node.TweenLocalMoveX(4, 1f).OnComplete(() => calls.Add("first")))
            .Join(node.TweenScale(2f, 0.5f))
            .Call(() => calls.Add($"at {node.LocalPosition.X}"))
            .Append(node.TweenLocalMoveX(8, 1f).WithEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));

        world.Clock.TimeScale = 15f;
        // One frame covers 1.5 game seconds: the first move finishes at 4, and the second gets the
        // remaining half second, reaching 4 + 4 / 2 = 6.
        world.Step(0.1f);
        Assert.Equal(6f, node.LocalPosition.X, 0.01f);
        world.Run(1f);
        // The call saw x at exactly 4, so it ran between the two moves although both fell within
        // the same frame.
        Assert.Equal(["first", "at 4", "done"], calls);
        Assert.Equal((8f, 2f), (node.LocalPosition.X, node.LocalScale.X));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 7.5f, 0f)]
    public void A_looped_sequence_restarts_or_comes_back(LoopType type, float quarterIntoSecondLoop, float end)
    {
        using var world = new World();
        float value = 0;
        new Sequence().Append(Tween.Value(null, 0, 10, 1f, v => value = v).WithEase(Ease.Linear)).WithLoops(2, type);
        // A quarter into the second loop: Restart has climbed again to 2.5, while Yoyo has come
        // back from 10 to 7.5.
        world.Run(1.25f);
        Assert.Equal(quarterIntoSecondLoop, value, 0.01f);
        world.Run(1f);
        Assert.Equal(end, value);
    }

    [Fact]
    public void A_tween_outlives_hiding_and_pausing_when_on_real_time_but_not_its_target()
    {
        using var world = new World();
        Node hidden = world.Root.AddChild("hidden"), doomed = world.Root.AddChild("doomed"), killed = world.Root.AddChild("killed");
        List<string> completed = [];
        foreach (Node node in world.Root.Children)
            node.TweenScale(0f, 1f).OnRealTime().OnComplete(() => completed.Add(node.Name));
        // Runs on game time, which stands still at a time scale of 0, so it must never complete.
        Tween.Delay(null, 0.5f, () => completed.Add("on game time"));

        world.Clock.TimeScale = 0f;
        hidden.SetActive(false);
        doomed.Destroy();
        killed.KillTweens();
        world.Run(1.1f);
        // Destroying a node or killing its tweens drops them without calling OnComplete; hiding
        // the node does not stop them.
        Assert.Equal(["hidden"], completed);
    }
}
