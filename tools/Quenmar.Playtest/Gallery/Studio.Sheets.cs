/*
 * Builds contact sheets, in which many small pictures share one captioned grid. Sheet has Stage
 * photograph each model in a fresh world with its own floor, sun and camera, while Portraits
 * captures sprites with a single world open; both hand their bitmaps to Compose, which lays them
 * out and saves the result. Problems noted in a world's journal are gathered by Inspect before
 * that world is disposed of.
 */
using Quenmar.Content;
using SkiaSharp;

namespace Quenmar.Playtest;

// Sheets of many models in one picture.
public sealed partial class Studio
{
    private const int CaptionHeight = 24;
    private const float FloorReach = 200f;

    private static readonly SKColor Paper = new(0xfb, 0xf0, 0xd9);

    private static readonly Mesh Floor = new(
        [.. new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }
            .Select(corner => new Vertex(corner * FloorReach, Vector3.UnitY, Colour.Hex(0xe8c78a).Pack()))],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>Saves a grid of captioned models. Each is built in a world of its own and stands on sand at the origin.</summary>
    public void Sheet(string name, SheetLayout layout, IEnumerable<(string Caption, Func<Node> Model)> cells)
    {
        // The cells are enumerated only after this check, so an unwanted sheet builds no worlds or
        // models.
        if (Wants(name))
            Compose(name, layout.Columns, layout.CellSize, [.. cells.Select(cell => (cell.Caption, Stage(cell.Model, layout)))]);
    }

    /// <summary>Saves a grid of the pictures that the interface takes of models.</summary>
    public void Portraits(string name, int columns, int cellSize, IEnumerable<ModelSprite> sprites)
    {
        if (!Wants(name))
            return;
        using World world = NewWorld();
        Compose(name, columns, cellSize, [.. sprites.Select(sprite => (sprite.Name, renderer.Capture(sprite)))]);
        Inspect(world);
    }

    private SKBitmap Stage(Func<Node> model, SheetLayout layout)
    {
        using World world = NewWorld();
        // The square screen matches the cell, so that the picture fits it without being scaled or
        // letterboxed.
        world.ScreenSize = new Vector2(layout.CellSize);
        world.Root.AddChild("Floor").Add(new MeshView(Floor) { Surface = Surface.Ground });
        Atmosphere air = world.Root.AddChild(new Node("Sun") { LocalEulerAngles = Atmosphere.DaySunAngles }).Add<Atmosphere>();
        air.SunColour = layout.Night ? Daylight.Moon : Daylight.Sun;
        world.MainCamera = world.Root.AddChild("Camera", layout.LookAt).Add(new Camera { Size = layout.ViewSize });
        world.MainCamera.Node.LocalEulerAngles = new Vector3(layout.Pitch, layout.Yaw, 0f);
        // The model is built only now, since its function may read World.Current.
        world.Root.AddChild(model());
        world.Run(layout.Seconds);
        SKBitmap picture = renderer.Capture(world, Finest with { ShadowResolution = 1024 });
        Inspect(world);
        return picture;
    }

    /// <summary>
    /// Takes ownership of the bitmaps and disposes of each once drawn, so callers must not use them
    /// again.
    /// </summary>
    private void Compose(string name, int columns, int cellSize, List<(string Caption, SKBitmap Picture)> cells)
    {
        int rowHeight = cellSize + CaptionHeight;
        // The row count rounds up: nine cells in five columns give (9 + 4) / 5 = 2 rows. With
        // fewer cells than columns, the sheet is only as wide as its cells.
        using var sheet = new SKBitmap(Math.Min(columns, cells.Count) * cellSize, (cells.Count + columns - 1) / columns * rowHeight);
        using var canvas = new SKCanvas(sheet);
        using SKTypeface? typeface = SKTypeface.FromFile(Path.Combine(Platform.ShippedDataFolder, "Fonts", "Nunito-Bold.ttf"));
        using var font = new SKFont(typeface ?? SKTypeface.Default, 15f);
        using var ink = new SKPaint { Color = new SKColor(0x4a, 0x4a, 0x4a), IsAntialias = true };
        canvas.Clear(Paper);
        for (int i = 0; i < cells.Count; i++)
        {
            using SKBitmap picture = cells[i].Picture;
            using SKImage image = SKImage.FromBitmap(picture);
            // With five columns of 240 pixels, cell 7 lands in column 2 of row 1, at x = 480 and y
            // = 264, as each row also holds the 24-pixel caption.
            SKRect cell = SKRect.Create(i % columns * cellSize, i / columns * rowHeight, cellSize, cellSize);
            canvas.DrawImage(image, cell.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(cells[i].Caption, cell.MidX, cell.Bottom + CaptionHeight - 7f, SKTextAlign.Center, font, ink);
        }

        Save(name, sheet);
    }
}
