/*
 * Drives a World by hand through Step and Run to check component lifecycles, routines, physics
 * pacing, transforms and the camera. Most of the tests observe the engine through Probe, a
 * component that appends each of its callbacks to a list shared by the test's probes and counts
 * physics steps. The order of that list is the thing asserted, so moving a call or adding a step
 * changes the expected results.
 */
using System.Collections;

namespace Quenmar.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_component_wakes_once_in_the_scene_after_its_children_and_follows_its_ancestors_switches()
    {
        using var world = new World();
        List<string> calls = [];
        var parent = new Node();
        parent.Add(new Probe("parent", calls));
        parent.AddChild("child").Add(new Probe("child", calls));
        // The parent has no place in a world yet, so adding components to it must not wake them.
        Assert.Empty(calls);

        world.Root.AddChild(parent);
        world.Step(0.01f);
        Assert.Equal(
            ["child awake", "child on", "parent awake", "parent on", "child start", "parent start", "child update", "parent update"], calls);

        calls.Clear();
        parent.SetActive(false);
        world.Step(0.01f);
        // The child's own switch is still on; Find passes over it because its parent is off.
        Assert.Null(world.Find("child"));
        parent.SetActive(true);
        parent.Destroy();
        // Coming back on repeats neither awake nor start. No update appears because no step runs
        // between switching on and Destroy, which sends every off, children first, before the
        // first gone.
        Assert.Equal(["child off", "parent off", "child on", "parent on", "child off", "parent off", "child gone", "parent gone"], calls);
    }

    [Fact]
    public void A_handler_that_throws_or_removes_another_does_not_disturb_the_frame()
    {
        using var world = new World();
        List<string> calls = [];
        var victim = new Probe("victim", calls);
        world.Root.Add(new Probe("thrower", calls) { OnUpdate = () => throw new InvalidOperationException() });
        // Probes update in the order they were added, so the victim is destroyed in the same frame
        // before its turn and must be skipped, while the one after it still runs.
        world.Root.Add(new Probe("killer", calls) { OnUpdate = victim.Destroy });
        world.Root.Add(victim);
        world.Root.Add(new Probe("last", calls));
        world.Step(0.01f);

        Assert.Equal(["thrower update", "killer update", "last update"], calls.Where(call => call.EndsWith("update")));
        Assert.Equal(1, world.Journal.ExceptionCount);
    }

    [Fact]
    public void Routines_run_to_their_first_wait_follow_the_game_speed_and_die_with_their_node()
    {
        using var world = new World();
        Probe probe = world.Root.AddChild("unit").Add(new Probe("unit", []));
        int ticks = 0;
        IEnumerator Second()
        {
            yield return new Wait(1f);
        }
        IEnumerator Count()
        {
            for (; ; )
            {
                // Counts passes. Each pass then waits for the nested routine, which takes one
                // second of game time.
                ticks++;
                yield return Second();
            }
        }

        probe.StartRoutine(Count());
        Assert.Equal(1, ticks);
        world.Clock.TimeScale = 3f;
        // 1.2 real seconds at triple speed are 3.6 game seconds, so three more waits end and ticks
        // goes from 1 to 4.
        world.Run(1.2f);
        Assert.Equal(4, ticks);

        // Off and on again with no step between: the routine must end at the switch itself, as the
        // next two seconds would otherwise add ticks.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        world.Run(2f);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Physics_steps_keep_pace_with_game_time_and_a_stall_is_clamped()
    {
        using var world = new World();
        Probe probe = world.Root.Add(new Probe("unit", []));
        // The frames last about 0.027 s, which no whole number of physics steps fills, so the
        // remainder has to carry over. Fifty steps in 1.01 s mean 0.02 s each, with half a step to
        // spare against rounding.
        world.Run(1.01f, frame: 1.01f / 37);
        Assert.Equal(50, probe.Steps);
        // Thirty seconds would be 1500 steps. Only five more run, which is a tenth of a second of
        // physics.
        world.Step(30f);
        Assert.Equal(55, probe.Steps);
    }

    [Fact]
    public void Transforms_compose_and_a_camera_finds_the_point_that_it_shows()
    {
        using var world = new World();
        Node parent = world.Root.AddChild(new Node { LocalPosition = new(10, 0, 0), LocalScale = new(2) });
        Node child = parent.AddChild("ahead", Vector3.UnitZ);
        AssertNear(new Vector3(10, 0, 2), child.Position);
        parent.EulerAngles = new Vector3(0, 90, 0);
        // The turn about Y carries +Z onto +X, and the parent's scale doubles the offset of 1,
        // giving 10 + 2 = 12.
        AssertNear(new Vector3(12, 0, 0), child.Position);
        child.SetParent(world.Root, keepWorldPose: true);
        AssertNear(Vector3.UnitX, child.Forward);

        Camera camera = world.Root.AddChild(new Node { LocalEulerAngles = new(45, 35, 0) }).Add<Camera>();
        AssertNear(new Vector3(45, 35, 0), camera.Node.EulerAngles);
        // A round trip: the child lies at height 0, so the ray through its screen point must meet
        // that plane at the child.
        AssertNear(child.Position, camera.ScreenRay(camera.WorldToScreen(child.Position).XY()).AtHeight(0));
        Assert.True(camera.WorldToScreen(child.Position).X > world.ScreenSize.X / 2, "East lies to the right.");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    private sealed class Probe(string name, List<string> calls) : Component, IUpdate, IPhysicsStep
    {
        public Action? OnUpdate { get; init; }
        public int Steps { get; private set; }

        public void PhysicsStep() => Steps++;

        public void Update()
        {
            calls.Add(name + " update");
            OnUpdate?.Invoke();
        }

        protected override void OnAwake() => calls.Add(name + " awake");
        protected override void OnEnable() => calls.Add(name + " on");
        protected override void OnStart() => calls.Add(name + " start");
        protected override void OnDisable() => calls.Add(name + " off");
        protected override void OnDestroy() => calls.Add(name + " gone");
    }
}
