/*
 * Restores a stored save from an embedded SQL dump, checks the loaded state against known numbers
 * and lets the bot play on from there. Restore has to fill the database before the Session opens
 * the folder, since the session loads what it finds.
 */
using Microsoft.Data.Sqlite;
using Quenmar.Playtest;

namespace Quenmar.Tests;

/// <summary>Players keep their saves across versions. When this fails, migrate the old save; don't renew the fixture.</summary>
public sealed class OldSaveTests
{
    [Fact]
    public void A_mid_game_save_of_the_first_version_loads_whole_and_plays_on()
    {
        // Declared before the session and so disposed of after it, when the database is no longer
        // in use.
        using var folder = new TempFolder();
        Restore("MidGame-1.0.sql", folder[SqliteSaveFile.FileName]);

        using var session = new Session(seed: 1, folder.Path);
        (DataManager data, BuildManager build) = (GameEntry.Data, GameEntry.Build);
        // The save must load as it is, without any recovery.
        Assert.Equal(SaveRecovery.None, session.World.Store.Recovery);
        List<BuildBase> buildings = build.GetAllBuilds(true);
        // The expected numbers here and below belong to this dump, so a difference means that
        // something was lost or changed in loading.
        Assert.Equal((6, 32, 89), (build.Icebreaker.Level, buildings.Count, buildings.Sum(building => building.Level)));
        Assert.Equal((63, 19), (GameEntry.AI.GetCurNpcCount(), GameEntry.AI.GetUnAssignCount()));
        Assert.Equal((330.0, 5, 48), (data.Diamond, data.HomeLevel, TasksClaimed()));
        Assert.Equal((10, 72), (GameEntry.AI.CurMonsterPassLevel, GameEntry.Level.CurLevel));
        Assert.Equal((74, 118), (data.GetAllHeroData().Sum(hero => hero.CurLevel), data.GetAllResearchData().Sum(row => row.CurLevel)));
        Assert.All(Enum.GetValues<GuideID>(), guide => Assert.True(GameEntry.Guide.IsGuideClear(guide)));

        // The save has 48 tasks claimed, so 50 asks for two more within 120 minutes.
        var goal = new Goal(Minutes: 120, () => TasksClaimed() >= 50 ? null : "two more tasks");
        Assert.Null(new Bot(session, new PlayStyle()).PlayUntil(goal));
        Assert.Empty(session.BrokenInvariants.Concat(session.MissingContent).Concat(Estate.Problems()));
    }

    private static int TasksClaimed() => GameEntry.Data.GetAllTaskData().Count(task => task.IsCompleted);

    internal static void Restore(string dump, string database)
    {
        using var script = new StreamReader(typeof(OldSaveTests).Assembly.GetManifestResourceStream(dump)!);
        // Without pooling, closing the connection releases the file, which a pool would keep open.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(script.ReadToEnd(), connection);
        // Runs all statements of the dump in one call.
        command.ExecuteNonQuery();
    }
}
