using Quenmar.Playtest;

namespace Quenmar.Tests;

public sealed class BotTests
{
    [Fact]
    public void A_new_game_can_be_played_to_its_first_victory_and_the_seed_decides_it()
    {
        string first = Play(seed: 1, new PlayStyle());

        Assert.Equal(first, Play(seed: 1, new PlayStyle()));
        Assert.NotEqual(first, Play(seed: 2, new PlayStyle()));
    }

    [Fact]
    public void It_can_be_played_at_speed_in_short_sittings() => Play(seed: 3, new PlayStyle(RelaunchEvery: 41, HoldsSpeed: true));

    [Fact]
    public void A_goal_that_is_missed_says_what_is_lacking()
    {
        using var session = new Session(seed: 1);

        string? failure = new Bot(session, new PlayStyle()).PlayUntil(Goal.Parse("tutorial")! with { Minutes = 1 });

        Assert.Contains(nameof(GuideID.BeginnerGuidance), failure);
    }

    /// <returns>The hash of the saved state at the end.</returns>
    private static string Play(long seed, PlayStyle style)
    {
        using var session = new Session(seed);
        Assert.Null(new Bot(session, style).PlayUntil(Goal.Parse("first-raid")!));
        Assert.Empty(session.BrokenInvariants.Concat(session.MissingContent).Concat(session.Deaths));
        return session.StateHash;
    }
}
