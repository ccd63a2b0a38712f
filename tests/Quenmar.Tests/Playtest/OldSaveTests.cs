using Microsoft.Data.Sqlite;
using Quenmar.Playtest;

namespace Quenmar.Tests;

/// <summary>Players keep their saves across versions. When this fails, migrate the old save; don't renew the fixture.</summary>
public sealed class OldSaveTests
{
    [Fact]
    public void A_mid_game_save_of_the_first_version_loads_whole_and_plays_on()
    {
        using var folder = new TempFolder();
        Restore("MidGame-1.0.sql", folder[SqliteSaveFile.FileName]);

        using var session = new Session(seed: 1, folder.Path);
        (DataManager data, BuildManager build) = (GameEntry.Data, GameEntry.Build);
        Assert.Equal(SaveRecovery.None, session.World.Store.Recovery);
        Console.WriteLine("FACTS " + (build.Icebreaker.Level, build.GetAllBuilds(true).Count, build.GetAllBuilds(true).Sum(building => building.Level))
        + (GameEntry.AI.GetCurNpcCount(), GameEntry.AI.GetUnAssignCount())
        + (data.Diamond, data.HomeLevel, GameEntry.AI.CurMonsterPassLevel, GameEntry.Level.CurLevel)
        + (data.GetAllHeroData().Sum(hero => hero.CurLevel), data.GetAllResearchData().Sum(research => research.CurLevel), data.GetAllTaskData().Count(task => task.IsCompleted)));
        Assert.All(Enum.GetValues<GuideID>(), guide => Assert.True(GameEntry.Guide.IsGuideClear(guide)));

        int claimed = TasksClaimed();
        Assert.Null(new Bot(session, new PlayStyle()).PlayUntil(new Goal(Minutes: 120, () => TasksClaimed() >= claimed + 2 ? null : "two more tasks")));
        Assert.Empty(session.BrokenInvariants.Concat(session.MissingContent).Concat(Estate.Problems()));
    }

    private static int TasksClaimed() => GameEntry.Data.GetAllTaskData().Count(task => task.IsCompleted);

    private static void Restore(string dump, string database)
    {
        using var script = new StreamReader(typeof(OldSaveTests).Assembly.GetManifestResourceStream(dump)!);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(script.ReadToEnd(), connection);
        command.ExecuteNonQuery();
    }
}
