namespace Quenmar.Content;

/// <summary>Gathers everything that the rules load by name.</summary>
public static class GameContent
{
    private static readonly Lazy<AssetLibrary> Shared = new(Gather);

    /// <summary>The shipped content. It never changes, so every world shares it.</summary>
    public static AssetLibrary Assets => Shared.Value;

    /// <summary>Starts the game in a new world that was given <see cref="Assets"/>.</summary>
    public static void Launch(World world)
    {
        world.Instantiate(TipsManager.Template, world.UI.Root);
        GameEntry.Launch(MapScene.Build());
        if (world.Platform.FatalError is null)
            world.Instantiate(nameof(UIGM), world.UI.Layer(UIGM.Layer));
    }

    private static AssetLibrary Gather()
    {
        var assets = new AssetLibrary();
        SvgSprite.AddAll(assets, Path.Combine(Platform.ShippedDataFolder, "Sprites"));
        PanelContent.Register(assets);
        FigureContent.Register(assets);
        SoundContent.Register(assets);
        SurvivorTrees.Register(assets);
        FighterTrees.Register(assets);
        BeastTree.Register(assets);
        GuideTrees.Register(assets);
        BuildingContent.Register(assets);
        WorldObjectContent.Register(assets);
        EffectContent.Register(assets);
        SpriteAtlases.Register(assets);
        return assets;
    }
}
