using Quenmar.Content;

namespace Quenmar.Desktop;

/// <summary>
/// Shortens the waits of a launch. Other threads go through it ahead of the real world, in throw-away worlds, so that the
/// real one finds its code compiled and its fonts and models ready. A fault here is left for it to report.
/// </summary>
public static class Rehearsal
{
    /// <summary>Goes through what the first picture needs, while the window opens.</summary>
    public static void Start()
    {
        Rehearse(PaintLoadingScreen);
        Rehearse(ModelLoadingScreen);
        Task.Run(() => NoiseTexture.Pixels.Value);
    }

    /// <summary>
    /// Goes through the building of the colony once the loading screen shows. The late start is seconds away then, and any
    /// sooner this would only take the processor from the first picture where there is little of it to spare.
    /// </summary>
    public static void StartColony() => Rehearse(LoadColony);

    /// <summary>Makes the pieces of music one after another. That takes much memory, of which the loading screen leaves most.</summary>
    public static async Task SynthesiseMusic()
    {
        foreach (string piece in (string[])[Sounds.BGM, Sounds.InvasionStart, Sounds.ReadyAttack])
            await GameContent.Assets.Load<SoundClip>(piece)!.Samples;
    }

    private static void Rehearse(Action<World> act) => Task.Run(() =>
    {
        using var world = new World(new WorldOptions { Assets = GameContent.Assets, ScreenSize = new Vector2(90f, 160f) });
        act(world);
    });

    private static void LoadColony(World world)
    {
        GameContent.Launch(world);
        world.Run(GameManager.LateStartDelay + 1f, frame: 0.1f);
        new SceneContents().Gather(world.Root);
    }

    private static void PaintLoadingScreen(World world)
    {
        using var list = new DrawList();
        world.Instantiate(nameof(UILoading), world.UI.Root);
        world.UI.Draw(list);
    }

    private static void ModelLoadingScreen(World world)
    {
        world.Instantiate(nameof(UILoading), world.UI.Root);
        foreach (ModelSprite sprite in world.UI.Root.Shown<Image>().Select(image => image.Sprite).OfType<ModelSprite>())
            new SceneContents().Gather(sprite.Model());
    }
}
