/*
 * Feeds SaveTrace with hand-made lines and checks what it works out from them, then checks the
 * digests by which it tells states apart. Two tests cover the lag, one judged from a whole log
 * after a kill and one asked for after each added line. The other two need a digest to change with
 * a value's kind and content, and to survive a round trip through a save file.
 */
using Quenmar.Playtest;

namespace Quenmar.Tests;

/// <summary>The killer's judgement of how far a save lagged behind the game that it killed.</summary>
public sealed class SaveTraceTests
{
    // State a was written at 1.00 and held until the game moved on to b at 1.05; c, written at 1.85, was left at 1.90, came
    // back at 1.95 and was left for good at 2.05; the process died at 2.25, while telling its next frame.
    private static readonly string[] Told =
    [
        "00:00:01 build a tent",
        SaveTrace.WriteLine("a", 1.00),
        SaveTrace.FrameLine("a", 1.00),
        SaveTrace.FrameLine("b", 1.05),
        "00:00:02 staff the sawmill",
        SaveTrace.FrameLine("c", 1.80),
        SaveTrace.WriteLine("c", 1.85),
        SaveTrace.FrameLine("c", 1.85),
        SaveTrace.FrameLine("d", 1.90),
        SaveTrace.FrameLine("c", 1.95),
        SaveTrace.FrameLine("e", 2.05),
        SaveTrace.FrameLine("e", 2.20),
        "frame e a",
    ];

    /// <summary>
    /// The last whole frame line is at 2.20, and the cut-off one doesn't count. State a was left at
    /// 1.05, so it is 1.15 behind; c was left for good at 2.05, so it is 0.15 behind, its earlier
    /// absence at 1.90 being forgiven. State b was seen but never written, and z never appeared, so
    /// neither has an answer.
    /// </summary>
    [Theory]
    [InlineData("a", 1.15)]
    [InlineData("c", 0.15)]
    [InlineData("b", null)]
    [InlineData("z", null)]
    public void A_save_is_behind_from_the_frame_that_moved_on_from_its_write(string saved, double? behind) =>
        Assert.Equal(behind, SaveTrace.Read(Told).SecondsBehind(saved) is { } seconds ? Math.Round(seconds, 3) : null);

    [Fact]
    public void The_time_unsaved_runs_from_the_first_frame_that_the_last_write_lacks()
    {
        // One trace takes all the lines in turn, so each expected figure depends on those before
        // it. At 1.50 the lag is 0.4 because b had already departed from the write at 1.10; going
        // back to the written a clears it, and d starts a new count at 1.60.
        var trace = new SaveTrace();
        foreach ((string line, double unsaved) in new[]
        {
            (SaveTrace.FrameLine("a", 1.00), 0), (SaveTrace.WriteLine("a", 1.05), 0), (SaveTrace.FrameLine("a", 1.05), 0),
            (SaveTrace.FrameLine("b", 1.10), 0), (SaveTrace.FrameLine("c", 1.50), 0.4), (SaveTrace.FrameLine("a", 1.55), 0),
            (SaveTrace.FrameLine("d", 1.60), 0), (SaveTrace.FrameLine("d", 2.00), 0.4), (SaveTrace.WriteLine("d", 2.05), 0),
        })
        {
            trace.Add(line);
            Assert.Equal(unsaved, trace.SecondsUnsaved, 3);
        }
    }

    [Fact]
    public void A_value_read_back_as_another_kind_has_another_digest()
    {
        // All three stand for 2400 under the same key, so only the kind can set their digests
        // apart.
        StoredValue[] kinds = [new(StoredKind.Float, 2400), new(StoredKind.Int, 2400), new(StoredKind.Text, 0, "2400")];
        string[] digests = [.. kinds.Select(value => SaveTrace.Digest(new Dictionary<string, StoredValue> { ["EnemyHp7"] = value }))];
        Assert.Equal(kinds.Length, digests.Distinct().Count());
    }

    [Fact]
    public void A_state_read_back_from_the_file_has_the_digest_that_it_had_when_written()
    {
        using var folder = new TempFolder();
        string written;
        // This store must be closed before the folder is opened again below.
        using (var store = new PreferenceStore(new SqliteSaveFile(folder.Path)))
        {
            store.SetInt("Prestige", 7);
            store.SetFloat("CurHungerValue3", 0.1f);
            store.SetString("RecordDie", "{\"records\":[0,1,0,0,0,0]}");
            store.SetStringLater("RecordBuild", () => "{\"records\":[]}");
            store.Commit();
            written = SaveTrace.Digest(store.Values);
            store.SetFloat("CurHungerValue3", 0.11f);
            Assert.NotEqual(written, SaveTrace.Digest(store.Values));
        }

        using var reopened = new PreferenceStore(new SqliteSaveFile(folder.Path));
        // The difference shows that 0.11, set after the commit, also reached the file by the time
        // the store was closed. Putting 0.1 back must then restore the old digest exactly.
        Assert.NotEqual(written, SaveTrace.Digest(reopened.Values));
        reopened.SetFloat("CurHungerValue3", 0.1f);
        Assert.Equal(written, SaveTrace.Digest(reopened.Values));
    }
}
