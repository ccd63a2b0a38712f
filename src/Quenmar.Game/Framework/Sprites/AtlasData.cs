namespace Quenmar;

/// <summary>One loaded atlas and the family that it serves.</summary>
public sealed record AtlasData(AtlasType Type, SpriteAtlas Atlas);
