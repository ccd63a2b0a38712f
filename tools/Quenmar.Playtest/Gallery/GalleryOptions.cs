namespace Quenmar.Playtest;

/// <summary>What the gallery was asked for. An empty <paramref name="Only"/> means every picture.</summary>
public sealed record GalleryOptions(string Folder, Vector2 Size, SystemLanguage Language, string[] Only);
