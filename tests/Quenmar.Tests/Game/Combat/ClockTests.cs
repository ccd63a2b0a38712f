/*
 * Checks the clock of days and nights, the raids it brings, and the reckoning of time spent away
 * from the game. Time.CurTime counts down the seconds left in a phase, so setting it to 0 ends the
 * phase at the next step. Relaunch stands for closing and reopening the game.
 */
namespace Quenmar.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly TestGame _game = new();

    private static TimeManager Time => GameEntry.Time;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Days_and_nights_alternate_and_every_second_dawn_brings_a_raid()
    {
        List<object[]> switches = TestGame.Listen(EventID.SetNight), raids = TestGame.Listen(EventID.StartMonstersAttack);
        _game.Run(236);
        Assert.Empty(switches);
        _game.RunUntil(() => !Time.IsDay, seconds: 12);
        _game.Run(59);
        Assert.False(Time.IsDay);
        _game.RunUntil(() => Time.IsDay, seconds: 4);
        Assert.Empty(raids);

        // Cuts the second day short; the 65 seconds then cover the night that follows it.
        Time.CurTime = 0;
        _game.RunUntil(() => Time.DaysOfInvasion == 2, seconds: 65);
        Assert.Single(raids);
        Assert.Equal([false, true, false, true], switches.Select(payload => (bool)payload[0]));
    }

    [Theory]
    [InlineData(true, 235, MonsterType.Attack)]
    [InlineData(true, 200, MonsterType.None)]
    [InlineData(false, 17, MonsterType.None)]
    public void A_relaunch_resumes_the_phase_and_announces_only_a_raid_that_still_fits_the_day(bool isDay, int seconds, MonsterType phase)
    {
        // With 235 seconds left the raid is announced again, with 200 it is not, and at night it
        // is not either.
        Time.ChangeDay(isDay, Init: true);
        (Time.CurTime, GameEntry.AI.CurMonsterType) = (seconds, MonsterType.None);
        _game.Relaunch();

        Assert.Equal((isDay, 0, phase), (Time.IsDay, Time.DaysOfInvasion, GameEntry.AI.CurMonsterType));
        Assert.InRange(Time.CurTime, seconds - 2, seconds);
    }

    [Fact]
    public void A_night_that_ran_out_as_the_game_closed_is_counted_once()
    {
        Time.ChangeDay(isDay: false, Init: false);
        Time.CurTime = 0;
        // Stops at the first sign of the switch, so the relaunch falls as close to it as possible.
        _game.RunUntil(() => Time.DaysOfInvasion > 0 || Time.IsDay, seconds: 3);
        _game.Relaunch();
        _game.Run(1);

        Assert.Equal((true, 1), (Time.IsDay, Time.DaysOfInvasion));
    }

    [Fact]
    public void The_day_stands_still_until_the_first_raids_guide_is_done()
    {
        _game.World.Store.SetInt(UserData.GuideID + GuideID.IntrusionGuidance_1, 0);
        int seconds = Time.CurTime;
        _game.Run(10);

        Assert.Equal(seconds, Time.CurTime);
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(601, true)]
    public void Only_an_absence_of_more_than_ten_minutes_is_offered(int away, bool offered)
    {
        // The extra half second keeps the whole seconds steady while the test runs: 600.5 still
        // counts as 600.
        GameEntry.OffLine.OffLineTime = TimeTool.NowTime2Double() - away - 0.5;
        GameEntry.OffLine.LateInit();

        Assert.Equal(offered, GameEntry.UI.GetUI<UIOfflineTime>() is not null);
    }

    [Theory]
    [InlineData(-7200, -7200)]
    [InlineData(601, 601)]
    [InlineData(259_200, 28_800)]
    public void An_absence_counts_for_eight_hours_at_most_and_the_heartbeat_ends_it(int away, int counted)
    {
        // The setter takes a moment, the getters give seconds elapsed. The half second points away
        // from zero, so -7200.5 is cut to -7200; added the other way it would give -7199.
        GameEntry.OffLine.OffLineTime = TimeTool.NowTime2Double() - away - Math.Sign(away) * 0.5;
        Assert.Equal((counted, away), ((int)GameEntry.OffLine.OffLineTime, GameEntry.OffLine.OffLineTimeReally));

        _game.Run(61);
        Assert.InRange(GameEntry.OffLine.OffLineTimeReally, 0, 60);
    }
}
