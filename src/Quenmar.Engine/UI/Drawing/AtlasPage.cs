using SkiaSharp;

namespace Quenmar.Engine;

/// <summary>
/// A square texture that is filled shelf by shelf with small pictures. Only the renderer holds its pixels: the page keeps
/// a picture no longer than until that has taken it.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Clear pixels around each picture, so that filtering doesn't pick up a neighbour.</summary>
    internal const int Gutter = 1;

    private readonly List<Shelf> _shelves = [];
    private readonly Queue<(SKBitmap Picture, SKRectI Place)> _painted = [];
    private int _usedRows;

    /// <summary>Takes premultiplied RGBA bytes, top row first, and the place on the page where they belong.</summary>
    public delegate void Receiver(IntPtr pixels, int left, int top, int width, int height);

    /// <summary>Hands over the pictures that were painted since the last call.</summary>
    public void TakePainted(Receiver receive)
    {
        while (_painted.TryDequeue(out (SKBitmap Picture, SKRectI Place) next))
        {
            using (next.Picture)
                receive(next.Picture.GetPixels(), next.Place.Left, next.Place.Top, next.Place.Width, next.Place.Height);
        }
    }

    public void Dispose() => Clear();

    internal void Clear()
    {
        _shelves.Clear();
        _usedRows = 0;
        TakePainted(static (_, _, _, _, _) => { });
    }

    /// <summary>Paints a picture into a free place and returns that place; null when the page has none.</summary>
    internal Rect? TryPaint(int width, int height, Action<SKCanvas> paint)
    {
        if (Reserve(width + 2 * Gutter, height + 2 * Gutter) is not { } place)
            return null;
        var picture = new SKBitmap(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _painted.Enqueue((picture, place));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);
        return new Rect(place.Left + Gutter, place.Top + Gutter, width, height);
    }

    private SKRectI? Reserve(int width, int height)
    {
        Shelf? shelf = _shelves.Find(each => each.Height >= height && each.Height <= height * 3 / 2 + 8 && each.Used + width <= Side);
        if (shelf is null)
        {
            if (_usedRows + height > Side)
                return null;
            _shelves.Add(shelf = new Shelf(_usedRows, Math.Min((height + 7) & ~7, Side - _usedRows)));
            _usedRows += shelf.Height;
        }
        shelf.Used += width;
        return SKRectI.Create(shelf.Used - width, shelf.Top, width, height);
    }

    /// <summary>A row of the page, filled from the left.</summary>
    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
