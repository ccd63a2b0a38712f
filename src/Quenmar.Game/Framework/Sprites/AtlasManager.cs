namespace Quenmar;

/// <summary>Loads the seven sprite atlases at launch and hands out their sprites by atlas and name.</summary>
public sealed class AtlasManager : Manager<AtlasManager>
{
    // Shared by all atlases: a name found once is found again, whatever atlas is asked next time.
    private readonly Dictionary<string, Sprite?> _cache = [];

    /// <summary>The loaded atlases, in the order of their families.</summary>
    public List<AtlasData> AtlasDatas { get; } = [];

    /// <summary>The sprite from the atlas asked for, or null for one that it lacks, which is looked for only once.</summary>
    public Sprite? LoadSprite(AtlasType atlas, string name)
    {
        if (_cache.TryGetValue(name, out Sprite? sprite))
            return sprite;
        if (AtlasDatas.Find(data => data.Type == atlas) is not { } loaded)
        {
            Log.Error($"找不到图集:{atlas}或者名为:{name}的图片");
            return null;
        }
        sprite = loaded.Atlas.GetSprite(name);
        if (sprite is null)
            Log.Missing(nameof(Sprite), $"{atlas}/{name}");
        return _cache[name] = sprite;
    }

    public Sprite? LoadIcon(string name) => LoadSprite(AtlasType.IconAtlas, name);

    public Sprite? LoadIcon(ResourcesType type) => LoadIcon(ResourceIcomName.GetResourceIcomName(type));

    protected override void OnSingletonInit()
    {
        foreach (AtlasType type in Enum.GetValues<AtlasType>())
        {
            if (World.Assets.Load<SpriteAtlas>(type.ToString()) is { } atlas)
                AtlasDatas.Add(new AtlasData(type, atlas));
        }
    }
}
