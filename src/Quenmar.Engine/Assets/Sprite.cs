namespace Quenmar.Engine;

/// <summary>A picture that the interface can show. It becomes pixels only when it is first drawn.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The picture's own size in canvas units.</summary>
    public virtual Vector2 Size => size;

    public override string ToString() => name;
}
