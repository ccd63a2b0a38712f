namespace Quenmar.Tests;

/// <summary>
/// The test assembly as a program, for <see cref="KilledProcessTests"/> to kill. It rewrites related keys in every frame and prints
/// the frame's number. It never sleeps, so a kill is likely to meet it in the middle of saving.
/// </summary>
internal static class FrameWriter
{
    public const string FrameKey = "frame";
    public const int FramesPerSecond = 60;

    private const int Keys = 100, LastFrame = 10_000_000;

    /// <summary>Brings a store to the state of a frame, in which some keys are changed and others deleted.</summary>
    public static void Write(PreferenceStore store, int frame)
    {
        store.SetInt(FrameKey, frame);
        store.SetStringLater("record", () => string.Join(',', Enumerable.Repeat(frame, 2000)));
        for (int key = 0; key < Keys; key++)
        {
            if ((frame + key) % 7 == 0)
                store.DeleteKey($"key {key}");
            else
                store.SetInt($"key {key}", frame + key);
        }
    }

    private static void Main(string[] arguments)
    {
        using var store = new PreferenceStore(new SqliteSaveFile(arguments[0]));
        using var world = new World(new WorldOptions { Store = store });
        int frame = store.GetInt(FrameKey);
        world.On(FramePhase.Input, () => Write(store, ++frame));
        while (frame < LastFrame)
        {
            world.Step(1f / FramesPerSecond);
            Console.WriteLine(frame);
        }
    }
}
