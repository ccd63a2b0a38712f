/*
 * Checks how many beasts come by day and by night, what taps do to them and how they leave at
 * dawn. The constructor kills the avatar and puts off its return, so it cannot hunt the beasts
 * that the tests count. Beasts are made by direct calls to CreateBeast, and the newest is read
 * from the end of the list.
 */
using static Quenmar.Tests.Battlefield;

namespace Quenmar.Tests;

public sealed class BeastTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();

    public BeastTests() => BanishAvatar();

    private static AIManager AI => GameEntry.AI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Taps_do_nothing_by_day_and_kill_a_night_beast_for_its_meat()
    {
        AI.CreateBeast();
        TapOn(AI.Beasts[0]);
        Assert.Equal(1, AI.Beasts[0].LiveRate);

        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        AI.CreateBeast();
        Beast wolf = AI.Beasts[^1];
        List<object[]> rewards = TestGame.Listen(EventID.AddReward);
        // Rounds up the taps needed at 22 damage each: a life of 100 would take 5, as 4 deal 88.
        // The check before each tap proves that none is superfluous.
        for (int taps = (int)MathF.Ceiling(GameEntry.Data.GetBeastData(BeastID.Beast_8).LifeValue / 22); taps > 0; taps--)
        {
            Assert.False(wolf.IsDead);
            TapOn(wolf);
        }

        Assert.DoesNotContain(wolf, AI.Beasts);
        Assert.Equal([RewardCode.Food, wolf.MeatNum], Assert.Single(rewards));
        _game.AssertNoErrors();
    }

    [Fact]
    public void Night_brings_a_beast_for_each_tent_which_raids_a_bed_and_leaves_at_dawn()
    {
        BedBuild[] tents = [.. GameEntry.Build.GetAllBuilds(false).OfType<BedBuild>()];
        GameEntry.Time.ChangeDay(isDay: false, Init: false);
        // Attempts beyond the number of tents must add nothing.
        for (int attempt = 0; attempt < 6; attempt++)
            AI.CreateBeast();
        Beast[] wolves = [.. AI.Beasts];
        Assert.Equal(tents.Length, wolves.Length);
        _game.RunUntil(() => tents.Sum(tent => tent.beastCount.Count) == wolves.Length, seconds: 40);

        // Stops new beasts by day, so that the list can run empty.
        AI.maxCount = 0;
        GameEntry.Time.ChangeDay(isDay: true, Init: false);
        Assert.All(tents, tent => Assert.Empty(tent.beastCount));
        Assert.Null(AI.GetBeast());
        _game.RunUntil(() => AI.Beasts.Count == 0, seconds: 90);
        _game.AssertNoErrors();
    }

    [Fact]
    public void By_day_three_beasts_are_sure_and_five_are_the_most()
    {
        for (int attempt = 0; attempt < 3; attempt++)
            AI.CreateBeast();
        Assert.Equal(3, AI.Beasts.Count);
        // A call past the third may create nothing, hence the many attempts to reach five.
        for (int attempt = 0; attempt < 50; attempt++)
            AI.CreateBeast();
        Assert.Equal(5, AI.Beasts.Count);
    }

    private void TapOn(Beast beast) => _game.Tap(_game.PixelOf(beast.AimPoint));
}
