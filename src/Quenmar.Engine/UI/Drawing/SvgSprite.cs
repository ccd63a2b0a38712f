using System.Globalization;
using System.Xml;

namespace Quenmar.Engine;

/// <summary>A picture from an SVG file, drawn afresh at each size at which it is shown. Its view box is its size in canvas units.</summary>
public sealed class SvgSprite(string path) : Sprite(System.IO.Path.GetFileNameWithoutExtension(path), default)
{
    private readonly Lazy<Vector2> _size = new(() => ReadSize(path));

    public string Path => path;

    public override Vector2 Size => _size.Value;

    /// <summary>Adds every SVG file below a folder to a library, under its file name.</summary>
    public static void AddAll(AssetLibrary assets, string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            assets.AddSprite(new SvgSprite(file));
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{path} has no viewBox.");
    }
}
