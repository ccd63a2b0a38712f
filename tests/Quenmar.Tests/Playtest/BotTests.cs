/*
 * Lets a bot play seeded sessions up to a named goal and checks what happened on the way: the
 * fire, the food, the raiders and whether a seed reproduces its result. PlayUntil returns null
 * when the goal is reached, otherwise a text saying what is lacking, so Assert.Null both checks
 * for success and prints the reason for a failure. Each run has a session of its own, disposed of
 * before the next begins, because the game's state is reached through the static GameEntry.
 */
using Quenmar.Playtest;

namespace Quenmar.Tests;

public sealed class BotTests
{
    [Fact]
    public void A_new_game_can_be_played_to_its_first_victory_and_the_seed_decides_it()
    {
        string first = Play(seed: 1, new PlayStyle());

        // The same seed has to give the same hash of the saved state, so anything random outside
        // the seed would fail here.
        Assert.Equal(first, Play(seed: 1, new PlayStyle()));
        Assert.NotEqual(first, Play(seed: 2, new PlayStyle()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_fire_outlasts_the_first_guide_and_the_first_raid_comes_within_sight_of_the_camp(long seed)
    {
        using var session = new Session(seed);
        var bot = new Bot(session, new PlayStyle());
        Assert.Null(bot.PlayUntil(Goal.Parse("tutorial")!));

        // The bonfire only burns wood from now on, and has none until the stoker's first trip; its warmth must not shrink.
        Vector3 camp = GameEntry.Build.Bonfire.Node.Position;
        float nearest = float.MaxValue;
        int longestOut = 0;
        session.World.On(FramePhase.Layout, () =>
        {
            // Append carries the minimum so far along and keeps Min from throwing on an empty
            // sequence while there are no raiders.
            nearest = GameEntry.AI.Enemies.Select(raider => Vector3.Distance(raider.Node.Position, camp)).Append(nearest).Min();
            longestOut = Math.Max(longestOut, GameEntry.Build.Bonfire.LackTime);
        });
        Assert.Null(bot.PlayUntil(Goal.Parse("first-raid")!));
        // The start value is float.MaxValue, so this also fails if no raider ever came.
        Assert.InRange(nearest, 0f, 35f);
        Assert.InRange(longestOut, 0, 59);
    }

    [Fact]
    public void A_newcomer_who_takes_twice_the_time_over_the_beginner_guide_never_runs_out_of_food()
    {
        (double quick, double quickFoodless) = PlayTheGuide(new PlayStyle());
        (double slow, double slowFoodless) = PlayTheGuide(new PlayStyle(SlowGuide: true));

        // Shows that the slow style really took about twice as long; otherwise its lack of hunger
        // would prove little.
        Assert.InRange(slow / quick, 1.7, 2.3);
        Assert.Equal((0, 0), (quickFoodless, slowFoodless));
    }

    // The end of the guide starts the fire burning wood as well, which the guide never had the stokers bring.
    [Fact]
    public void From_the_first_ice_to_the_first_raid_the_fire_never_goes_out_while_the_stores_hold_its_fuel()
    {
        using var session = new Session(seed: 2);
        var bot = new Bot(session, new PlayStyle());

        Assert.Null(bot.PlayUntil(Goal.Parse("first-raid")!));
        Assert.Equal(0, bot.Upkeep.FireOutMinutesWithFuel);
    }

    /// <summary>
    /// The hash isn't needed here: the assertions inside Play are the test.
    /// </summary>
    [Fact]
    public void It_can_be_played_at_speed_in_short_sittings() => Play(seed: 3, new PlayStyle(RelaunchEvery: 41, HoldsSpeed: true));

    [Fact]
    public void A_goal_that_is_missed_says_what_is_lacking()
    {
        using var session = new Session(seed: 1);

        // The copied goal allows only one minute, too short for the guide, so the failure text has
        // to name it.
        string? failure = new Bot(session, new PlayStyle()).PlayUntil(Goal.Parse("tutorial")! with { Minutes = 1 });

        Assert.Contains(nameof(GuideID.BeginnerGuidance), failure);
    }

    /// <returns>The game minutes that the beginner guide took, and those of them without food.</returns>
    private static (double Minutes, double Foodless) PlayTheGuide(PlayStyle style)
    {
        using var session = new Session(seed: 1);
        var bot = new Bot(session, style);
        Assert.Null(bot.PlayUntil(Goal.Parse("tutorial")!));
        // Game time is kept in seconds, hence the division.
        return (session.GameSeconds / 60, bot.Upkeep.FoodlessMinutesInGuide);
    }

    /// <returns>The hash of the saved state at the end.</returns>
    private static string Play(long seed, PlayStyle style)
    {
        using var session = new Session(seed);
        Assert.Null(new Bot(session, style).PlayUntil(Goal.Parse("first-raid")!));
        // The three lists are joined so that a failure prints their findings together.
        Assert.Empty(session.BrokenInvariants.Concat(session.MissingContent).Concat(session.Deaths));
        return session.StateHash;
    }
}
