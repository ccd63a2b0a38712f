/*
 * Checks that animated figures fit their clips and show the right model. The first test looks up
 * each track's part by name, and the other two change a look or an animator state and examine the
 * result. They go through Draw first, because what a figure shows is brought up to date by its
 * draw preparers.
 */
using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class FigureContentTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case shares its world with
    /// another.
    /// </summary>
    private readonly World _world = new(new WorldOptions { Assets = GameContent.Assets });

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("NPC")]
    [InlineData("Beast")]
    [InlineData("Player")]
    [InlineData("Enemy_1")]
    public void Every_clip_of_a_unit_finds_its_parts(string template) => Assert.Empty(
        from animator in GameContent.Assets.Build(template)!.GetAllInChildren<Animator>()
        from clip in animator.Controller!.Clips
        from track in clip.Tracks
        where animator.Node.Descendant(track.Part) is null
        select $"{clip.Name}: {track.Part}");

    [Fact]
    public void A_survivor_wears_the_look_that_is_on_and_a_jobs_look_over_a_plain_one()
    {
        var model = new SurvivorModel();
        model.PlainLooks[1].SetActive(true);
        Assert.Same(HeadOf(FigureModel.Person("Plain_2")), HeadOf(model.Root));

        // The plain look stays on, so this proves that the job's look wins over it.
        model.Looks.Single(look => look.Name == "Look_Cook").SetActive(true);
        Assert.Same(HeadOf(FigureModel.Person("Look_Cook")), HeadOf(model.Root));
    }

    [Fact]
    public void A_fight_figure_shows_only_the_fighter_of_its_state_and_moves_it()
    {
        Node figure = _world.Instantiate(FigureModel.Fighter)!;
        // Hero_1 comes twice, to check that going back to an earlier fighter hides the one
        // between.
        foreach (string fighter in new[] { "Hero_1", "Wolf", "Hero_1" })
        {
            figure.Get<Animator>()!.Restart(fighter);
            _world.Run(0.7f);
            Draw(figure);
            Node shown = Assert.Single(figure.Children, child => child.ActiveSelf);
            Assert.Equal(fighter, shown.Name);
            Assert.True(shown.Children[0].LocalPosition.Z > 0.3f, $"{fighter} doesn't lunge.");
        }
    }

    /// <summary>
    /// The tests compare mesh instances and not shapes, so this relies on equal looks sharing one
    /// head mesh.
    /// </summary>
    private static Mesh HeadOf(Node model)
    {
        Draw(model);
        return model.Descendant("Head")!.Get<MeshView>()!.Mesh;
    }

    private static void Draw(Node model) =>
        model.GetAllInChildren<IDrawPreparer>(includeInactive: false).ForEach(preparer => preparer.PrepareToDraw());
}
