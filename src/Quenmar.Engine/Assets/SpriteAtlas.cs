namespace Quenmar.Engine;

/// <summary>A named family of sprites, asked for its members by name.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyDictionary<string, Sprite> sprites)
{
    public string Name => name;

    public int Count => sprites.Count;

    /// <summary>The member of that name, or null when the atlas has none.</summary>
    public Sprite? GetSprite(string spriteName) => sprites.GetValueOrDefault(spriteName);

    public override string ToString() => name;
}
