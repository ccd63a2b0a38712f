/*
 * Runs decorative components in a bare world and checks what they leave behind after a given time:
 * batches, visibility, position, rotation and scale. The On helper gives a component a node of its
 * own under the root, and the world is then stepped by hand. Several tests use Reshow to interrupt
 * an effect, because starting again from a half-finished state is where a resting place could get
 * lost. Batches are observed through a small target that notes their sizes.
 */
namespace Quenmar.Tests;

public sealed class SceneEffectTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A batch holds at most 1023 meshes, so 2500 like rocks give 1023, 1023 and 454, and the
    /// differently tinted one gets a batch of its own.
    /// </summary>
    [Fact]
    public void Like_meshes_are_drawn_in_batches_without_those_that_are_hidden_or_gone()
    {
        Lazy<Mesh> rock = MeshBuilder.Lazy(b => b.Box(0, 0, 0, 1, 1, 1, Colour.White));
        Node root = _world.Root.AddChild("Rocks");
        for (int i = 0; i < 2500; i++)
            root.AddChild("Rock", Vector3.UnitX * i).Add(new MeshView(rock));
        root.AddChild("Dark rock").Add(new MeshView(rock) { Tint = Colour.Black });
        // The null entry shows that an empty slot among the roots is skipped.
        InstancingExample instancing = On(new InstancingExample { instancingRoots = [null, root] });
        _world.Step(0.1f);
        Assert.Equal([1023, 1023, 454, 1], BatchSizes.Of(instancing));
        // The views are switched off once they are batched; left on, they could be drawn a second
        // time on their own.
        Assert.DoesNotContain(root.GetAllInChildren<MeshView>(), view => view.Enabled);

        // No step follows these changes, so they must count at submission. The first batch shrinks
        // to 1022 without being refilled from the next, and the dark rock's batch disappears.
        root.Children[0].SetActive(false);
        root.Children[^1].Destroy();
        Assert.Equal([1022, 1023, 454], BatchSizes.Of(instancing));
    }

    /// <summary>
    /// The blink changes every half second, and samples at 0.25, 0.75, 1.25 and 1.75 s fall in the
    /// middle of each phase. The marker hides its own node, so the blink has to go on while that
    /// node is inactive. The other node appears after 1 s, and the null entry is passed over.
    /// </summary>
    [Fact]
    public void A_marker_blinks_on_while_its_own_blink_hides_it_and_others_appear_in_turn()
    {
        Node marker = On(new TipAnimation { type = TipAnimationType.glitter }).Node, late = _world.Root.AddChild("Late");
        On(new DelayedActivator { delayedObjects = [new(null, 0), new(late, 1)] });
        List<(bool, bool)> seen = [];
        foreach (float seconds in (float[])[0.25f, 0.5f, 0.5f, 0.5f])
        {
            _world.Run(seconds);
            seen.Add((marker.ActiveSelf, late.ActiveSelf));
        }

        Assert.Equal([(true, false), (false, false), (true, true), (false, true)], seen);
    }

    /// <summary>
    /// Showing the crate again puts it at height 10 with scale zero, whatever the drop had reached.
    /// It must land at the original height of 1, not at the height where it was interrupted.
    /// </summary>
    [Fact]
    public void A_drop_that_is_interrupted_starts_again_and_still_ends_in_its_place()
    {
        var place = new Vector3(3, 1, 4);
        Node crate = _world.Root.AddChild("Crate", place).Add<ScaleAndFall>().Node;
        _world.Run(2.6f);
        Reshow(crate);
        Assert.Equal((Vector3.Zero, place with { Y = 10 }), (crate.LocalScale, crate.Position));

        _world.Run(3.5f);
        Assert.Equal((Vector3.One, place), (crate.LocalScale, crate.Position));
    }

    /// <summary>
    /// If an effect took its current state as the new resting state at each showing, the offsets
    /// would add up over the three rounds. The ghost has to be at 10 degrees each time, and the dot
    /// ends 8 above its starting height of 5.
    /// </summary>
    [Fact]
    public void A_dot_and_a_ghost_that_are_shown_again_and_again_do_not_drift()
    {
        Widget dot = _world.UI.Root.AddChild(new Widget { AnchoredPosition = new Vector2(5, 5) });
        dot.Add(new RedDotAnimator { restoreOnDisable = false });
        Node ghost = On(new GhostShaking { randomStart = false }).Node;
        for (int i = 0; i < 3; i++)
        {
            _world.Run(0.2f);
            Assert.Equal(10, ghost.LocalEulerAngles.Z, 0.2);
            Reshow(dot);
            Reshow(ghost);
        }

        _world.Run(0.9f);
        Assert.Equal(13, dot.AnchoredPosition.Y, 0.05);
    }

    [Fact]
    public void A_follower_keeps_to_its_bones_height_or_gives_up_with_an_error()
    {
        Figure figure = _world.UI.Root.AddChild(new Figure { AnchoredPosition = new Vector2(40, 20) });
        // AddChild returns the new child, so Parent leads back to the model that the figure has to
        // show.
        figure.Show(new Node("Model").AddChild("Head", new Vector3(9, 2, 0)).Parent);
        Widget label = _world.UI.Root.AddChild(new Widget());
        On(new UIBoneFollower { figure = figure, uiElement = label, boneName = "Head" });
        UIBoneFollower lost = On(new UIBoneFollower { figure = figure, uiElement = label, boneName = "Tail" });
        _world.Step(0.1f);

        // X is the figure's own 40 and ignores the bone's 9; only the bone's height is followed.
        // The follower whose bone is missing switches itself off, so a single error is logged
        // instead of one per frame.
        Assert.Equal((new Vector2(40, 320), false), (label.AnchoredPosition, lost.Enabled));
        Assert.Contains("Tail", Assert.Single(_world.Journal.Errors).Message);
    }

    [Fact]
    public void A_bubble_bounces_about_within_its_parent()
    {
        Widget room = _world.UI.Root.AddChild(new Widget { Width = 400, Height = 300 });
        Button bubble = room.AddChild(new Button { Width = 100, Height = 100 });
        BubbleMove drift = bubble.Add(new BubbleMove { myButton = bubble, speed = 300 });
        drift.StartMove();
        (Vector2 least, Vector2 most) = (Vector2.Zero, Vector2.Zero);
        for (int frame = 0; frame < 1000; frame++)
        {
            _world.Step(0.05f);
            (least, most) = (Vector2.Min(least, bubble.AnchoredPosition), Vector2.Max(most, bubble.AnchoredPosition));
        }
        // The bubble's centre can move half of the leftover space each way: (400 - 100) / 2 = 150
        // and (300 - 100) / 2 = 100. At speed 300, 50 s is long enough to touch all four sides,
        // and the exact values show that it doesn't overshoot.
        Assert.Equal((new Vector2(-150, -100), new Vector2(150, 100)), (least, most));

        drift.StopMove();
        _world.Run(1);
        Assert.Equal(Vector3.Zero, bubble.LocalScale);
    }

    /// <summary>
    /// The parent here is the world's root node and not a widget with a size, so there are no
    /// bounds to bounce within.
    /// </summary>
    [Fact]
    public void A_bubble_without_a_parent_to_move_in_stays_where_it_is()
    {
        Button bubble = _world.Root.AddChild(new Button { Width = 100, Height = 100, AnchoredPosition = new Vector2(30, 40) });
        BubbleMove drift = bubble.Add(new BubbleMove { myButton = bubble, speed = 300 });
        drift.StartMove();
        _world.Run(2);

        Assert.Equal((new Vector2(30, 40), Vector3.One), (bubble.AnchoredPosition, bubble.LocalScale));
    }

    /// <summary>
    /// Both calls happen without a step in between, so components are disabled and enabled again
    /// within one frame.
    /// </summary>
    private static void Reshow(Node node)
    {
        node.SetActive(false);
        node.SetActive(true);
    }

    private T On<T>(T component) where T : Component => _world.Root.AddChild(typeof(T).Name).Add(component);

    /// <summary>
    /// Notes the number of matrices per call in the order of submission, which makes the batch
    /// layout comparable as a plain list.
    /// </summary>
    private sealed class BatchSizes : List<int>, IBatchTarget
    {
        public static List<int> Of(IBatchSource source)
        {
            var sizes = new BatchSizes();
            source.SubmitBatches(sizes);
            return sizes;
        }

        public void DrawBatch(MeshView look, ReadOnlySpan<Matrix4x4> worldMatrices) => Add(worldMatrices.Length);
    }
}
