namespace Quenmar;

/// <summary>Hands out sprites by name. Names are unique across the atlases, and the renderer packs whatever is drawn.</summary>
public sealed class AtlasManager : Manager<AtlasManager>
{
    private readonly Dictionary<string, Sprite?> _cache = [];

    /// <summary>The sprite, or null for a missing one, which is looked for only once.</summary>
    public Sprite? LoadSprite(AtlasType atlas, string name)
    {
        if (_cache.TryGetValue(name, out Sprite? sprite))
            return sprite;
        if (Enum.IsDefined(atlas))
            return _cache[name] = World.Assets.Load<Sprite>(name);
        Log.Error($"找不到图集:{atlas}或者名为:{name}的图片");
        return null;
    }

    public Sprite? LoadIcon(string name) => LoadSprite(AtlasType.IconAtlas, name);

    public Sprite? LoadIcon(ResourcesType type) => LoadIcon(ResourceIcomName.GetResourceIcomName(type));
}
