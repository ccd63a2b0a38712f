/*
 * Starts FrameWriter as a separate process, kills it while it is saving and checks that the save
 * it leaves is one complete frame. The rounds share one folder, so each new process goes on from
 * the save that the last kill left.
 */
using System.Diagnostics;

namespace Quenmar.Tests;

public sealed class KilledProcessTests
{
    private const int Kills = 8;

    [Fact]
    public async Task A_killed_process_leaves_one_whole_frame_that_is_at_most_a_second_old()
    {
        using var folder = new TempFolder();
        for (int kill = 0; kill < Kills; kill++)
        {
            int lastPlayed = await PlayAndKill(folder.Path, TimeSpan.FromMilliseconds(Random.Shared.Next(20, 150)));

            using var store = new PreferenceStore(new SqliteSaveFile(folder.Path));
            int saved = store.GetInt(FrameWriter.FrameKey);
            Assert.Equal(SaveRecovery.None, store.Recovery);
            // The process may die after saving a frame but before printing it, hence the one
            // above.
            Assert.InRange(saved, lastPlayed - FrameWriter.FramesPerSecond, lastPlayed + 1);
            using var expected = new PreferenceStore();
            // Write sets or deletes each of its keys, so an empty store given the same frame
            // number must match entirely; a mixture of two frames would not.
            FrameWriter.Write(expected, saved);
            Assert.Equal(expected.Values.OrderBy(entry => entry.Key), store.Values.OrderBy(entry => entry.Key));
        }
    }

    /// <returns>The last frame that the process is known to have finished.</returns>
    private static async Task<int> PlayAndKill(string folder, TimeSpan life)
    {
        using Process child = Process.Start(new ProcessStartInfo("dotnet", [typeof(FrameWriter).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
        })!;
        string? last = null;
        for (int frame = 0; frame < FrameWriter.FramesPerSecond; frame++)
            last = await child.StandardOutput.ReadLineAsync();
        // Reading on keeps the child from blocking on a full pipe.
        Task<string> rest = child.StandardOutput.ReadToEndAsync();
        await Task.Delay(life);
        Assert.False(child.HasExited);
        child.Kill();
        await child.WaitForExitAsync();
        // The piece after the last line break is empty or cut short by the kill, so the last whole
        // number is the one before it.
        return int.Parse($"{last}\n{await rest}".Split('\n')[^2]);
    }
}
