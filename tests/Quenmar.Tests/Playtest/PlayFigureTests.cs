using Quenmar.Playtest;

namespace Quenmar.Tests;

/// <summary>The figures that <c>play</c> reports on the fight levels and on currencies that pile up.</summary>
public sealed class PlayFigureTests : IDisposable
{
    private readonly TestGame _game = new();
    private double _minutes;

    private static DataManager Data => GameEntry.Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_currency_that_could_buy_ten_times_the_dearest_thing_on_offer_counts_as_hoarded()
    {
        var hoards = new HoardWatch(() => _minutes * 60);
        Data.Money = 1e9;
        Data.AddExeWater(1e6);
        Look(hoards, 0, 30);
        Assert.Equal(0, hoards.LongestMinutes);

        // Once a hero is owned, its next level is on offer, and the stones count until they are no more than ten of it.
        HeroData hero = Data.GetHeroData(HeroID.主厨);
        hero.CurLevel = 1;
        Data.UseExeWater(Data.CurExpWater - 10 * hero.CurNeedExeWater - 1);
        Look(hoards, 40, 70);
        Data.UseExeWater(1);
        Look(hoards, 75, 90);
        Assert.Equal(35, hoards.LongestMinutes);

        // The dearest thing counts: a hero at a higher level makes the same stones no hoard.
        Data.AddExeWater(1);
        Data.GetHeroData(HeroID.铁卫).CurLevel = 10;
        Look(hoards, 100, 200);
        Assert.Equal(35, hoards.LongestMinutes);
    }

    [Fact]
    public void A_level_lost_at_first_and_won_later_counts_as_a_first_try_lost()
    {
        var fights = new FightRecord();
        Assert.Null(fights.FirstTryWinShare);
        foreach ((int level, bool won) in new[] { (1, false), (1, true), (2, true), (3, false), (3, false) })
        {
            GameEntry.Level.CurLevel = level;
            GameEntry.Level.ShowResult([won ? GameEntry.Level.GetCurLevelData().Power : 0]);
            fights.Look();
            fights.Look();
            GameEntry.UI.CloseAllPopUI();
        }

        Assert.Equal(1 / 3.0, fights.FirstTryWinShare);
    }

    private void Look(HoardWatch hoards, params int[] minutes)
    {
        foreach (int minute in minutes)
        {
            _minutes = minute;
            hoards.Look();
        }
    }
}
