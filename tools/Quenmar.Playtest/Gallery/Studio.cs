using Quenmar.Content;
using Quenmar.Desktop;
using SkiaSharp;

namespace Quenmar.Playtest;

/// <summary>Where picture groups set up worlds and have them photographed. It keeps count of what went wrong in them.</summary>
public sealed partial class Studio(Renderer renderer, GalleryOptions options)
{
    /// <summary>The length of a frame in the worlds that are played for pictures.</summary>
    public const float Frame = 1f / 30f;

    private static readonly GraphicsSettings Finest = new()
    {
        Level = QualityLevel.High,
        PixelLights = 4,
        AntiAliasingSamples = 8,
        SoftShadows = true,
        ShadowResolution = 2048,
    };

    private readonly SortedSet<string> _missing = [];
    private readonly SortedSet<string> _exceptions = [];
    private readonly SortedSet<string> _clipped = [];
    private string _group = "";
    private int _pictures;

    public GalleryOptions Options => options;

    /// <summary>Puts the map's camera over a point at once.</summary>
    public static void Aim(World world, Vector3 at, float size) => (world.MainCamera!.Node.Position, world.MainCamera.Size) = (at, size);

    /// <summary>Whether a picture was asked for. Ask before preparing a costly one.</summary>
    public bool Wants(string picture) => options.Only.Length == 0 || options.Only.Any(word =>
        picture.Contains(word, StringComparison.OrdinalIgnoreCase) || _group.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>An empty world with the shipped content, in the gallery's size and language. Dispose of it after use.</summary>
    public World NewWorld(PreferenceStore? store = null) => new(new WorldOptions
    {
        Assets = GameContent.Assets,
        ScreenSize = options.Size,
        Store = store,
        Platform = new Platform { Language = options.Language, LanguageOverride = options.Language },
    });

    /// <summary>Saves what the player would now see of a world, scene and interface, at the highest quality or another.</summary>
    public void Screen(string name, World world, GraphicsSettings? settings = null)
    {
        if (!Wants(name))
            return;
        using SKBitmap picture = renderer.Capture(world, settings ?? Finest);
        Inspect(world);
        foreach (Label label in world.UI.Root.Shown<Label>())
        {
            if (label.IsClipped)
                _clipped.Add($"{name}: {label.Text}");
            if (label.MissingGlyphs > 0)
                _missing.Add($"Glyph in {name}: {label.Text}");
        }

        Save(name, picture);
    }

    internal void Run(IPictureGroup group)
    {
        _group = group.GetType().Name;
        try
        {
            group.Take(this);
        }
        catch (Exception exception)
        {
            _exceptions.Add($"{_group}: {exception}");
        }
    }

    internal void Report(Report report)
    {
        report.Check("pictures", _pictures, _pictures > 0);
        report.CheckNone("clipped_texts", _clipped);
        report.CheckNone("missing_content", _missing);
        report.CheckNone("exceptions", _exceptions);
    }

    private void Inspect(World world)
    {
        _missing.UnionWith(world.Journal.MissingContent);
        _exceptions.UnionWith(world.Journal.Errors.Where(entry => entry.Exception is not null).Select(entry => entry.ToString()));
    }

    private void Save(string name, SKBitmap picture)
    {
        Directory.CreateDirectory(options.Folder);
        using FileStream file = File.Create(Path.Combine(options.Folder, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        _pictures++;
    }
}
