/*
 * Checks how game state is written to a store and read back, through GameEntry and the static
 * record classes, which act on the World that the test has just constructed. The locale test
 * passes one store through two worlds in turn, while the others keep a single world open and call
 * the records directly.
 */
using System.Globalization;

namespace Quenmar.Tests;

public sealed class SavedStateTests
{
    [Fact]
    public void Counters_and_records_come_back_in_another_locale()
    {
        // The store outlives both worlds, so the second reads what the first wrote. German formats
        // 21.5 as 21,5, which would spoil the saved text if it followed the current culture.
        var store = new PreferenceStore();
        InLocale("de-DE", store, () =>
        {
            GameEntry.Data.AddMoney(1234.5);
            RecordBuild.AddRecord(7, 1, BuildingID.帐篷, new Vector3(21.5f, 0, -2));
            GameEntry.GameData.SetList("list", [3, 7, 12]);
        });
        InLocale("en-US", store, () =>
        {
            // The world held 500 before 1234.5 was added.
            Assert.Equal(1734.5, GameEntry.Data.Money);
            Assert.Equal([new RecordBuild_S(7, 1, BuildingID.帐篷, new Vector3(21.5f, 0, -2))], RecordBuild.Instance.records);
        });
        Assert.Equal("""{"records":[{"key":7,"rotateIndex":1,"b_ID":3,"cellPos":{"x":21.5,"y":0,"z":-2}}]}""", store.GetString("RecordBuild"));
        Assert.Equal("""{"Items":[3,7,12]}""", store.GetString("list"));
    }

    [Fact]
    public void A_record_that_was_read_is_a_snapshot_and_a_wipe_empties_the_next_read()
    {
        using var world = new World();
        RecordRoomNpc_Work.AddRecord(4, houseID: 9);
        RecordRoomNpc_Work.AddRecord(5, houseID: 9);
        RecordRoomNpc_Work.AddRecord(5, houseID: 9);
        RecordRoomNpc_Interaction.AddRecord(6, houseID: 9);
        // The one error comes from adding survivor 5 to the same house twice.
        Assert.Single(world.Journal.Errors);

        // Removing inside the loop relies on the records being a snapshot; foreach throws when a
        // live list changes under it.
        foreach (int id in RecordRoomNpc_Work.Instance(9).records)
            Assert.True(RecordRoomNpc_Work.RemoveRecord(id, 9));
        // Tuple elements are evaluated left to right, so the call has set first, to -1 for an
        // empty house, before it is compared.
        Assert.Equal((false, -1), (RecordRoomNpc_Work.TryRemoveFirst(9, out int first), first));

        Assert.True(RecordRoomNpc_Interaction.HasContain(6, 9));
        GameEntry.GameData.DeleteAll();
        Assert.False(RecordRoomNpc_Interaction.HasContain(6, 9));
    }

    [Fact]
    public void Removing_an_employed_survivor_releases_the_workplace_and_keeps_the_others_positions()
    {
        using var world = new World();
        List<object[]> notices = [];
        GameEntry.Event.Register(EventID.NpcAssign, (_, payload) => notices.Add(payload));
        foreach (int id in (int[])[1, 2, 3])
            RecordNPC.AddRecord(id, 0, Vector3.Zero);
        RecordNPC.UpdateRecord(1, houseID: 6);
        RecordNPC.UpdateRecord(3, Vector3.One);
        RecordNPC.RemoveRecords([1, 2]);

        // Survivor 1 worked at building 6 and causes the only notice; survivor 2 had no work and
        // causes none.
        Assert.Equal([false, 1, 6], Assert.Single(notices));
        Assert.Equal(Vector3.One, Assert.Single(GameJson.Read<RecordNPC>(world.Store.GetString("RecordNPC")).records).curPosition);
    }

    [Fact]
    public void The_line_up_fills_its_lowest_free_slot_and_only_three_causes_of_death_call_for_a_report()
    {
        using var world = new World();
        for (int hero = 1; hero <= 6; hero++)
            RecordHeroFire.AddRecord((HeroID)hero);
        RecordHeroFire.RemoveRecord((HeroID)2);
        RecordHeroFire.AddRecord((HeroID)9);
        // The line-up has five slots: hero 6 found it full, and hero 9 took the slot that hero 2
        // left.
        Assert.Equal([1, 9, 3, 4, 5], RecordHeroFire.Instance().records.OrderBy(entry => entry.Index).Select(entry => (int)entry.h_ID));

        RecordDie.AddRecord(5);
        // Cause 5 alone asks for no report; adding cause 2 does.
        Assert.False(RecordDie.NeedReport);
        RecordDie.AddRecord(2);
        Assert.True(RecordDie.NeedReport);
    }

    private static void InLocale(string locale, PreferenceStore store, Action play)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            // Constructed before play runs, because play takes no world and reaches it through
            // statics.
            using var world = new World(new WorldOptions { Store = store });
            play();
        }
        finally
        {
            // Restored even when an assertion throws, or later code on this thread would inherit
            // the locale.
            CultureInfo.CurrentCulture = before;
        }
    }
}
