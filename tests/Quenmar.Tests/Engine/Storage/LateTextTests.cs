/*
 * Checks texts that the store is given as functions and makes only when it writes, through a world
 * that drives the saving and a second store that reads the file back.
 */
namespace Quenmar.Tests;

public sealed class LateTextTests
{
    [Fact]
    public void Only_the_last_of_several_late_texts_is_made_and_it_reaches_the_file_within_a_second()
    {
        using var folder = new TempFolder();
        var store = new PreferenceStore(new SqliteSaveFile(folder.Path));
        using var world = new World(new WorldOptions { Store = store });
        // This function throws if it is ever called, so replacing it must drop it.
        store.SetStringLater("kept", () => throw new InvalidOperationException("A replaced text was made."));
        store.SetStringLater("kept", () => "second");
        store.SetStringLater("deleted", () => "gone");
        store.DeleteKey("deleted");
        world.Run(1);
        Assert.False(store.IsUnwritten("kept"));
        store.Dispose();

        using var reopened = new PreferenceStore(new SqliteSaveFile(folder.Path));
        Assert.Equal(("second", false), (reopened.GetString("kept"), reopened.HasKey("deleted")));
    }
}
