using SkiaSharp;

namespace Quenmar.Engine;

/// <summary>A square texture of premultiplied RGBA bytes, top row first, that is filled shelf by shelf with small pictures.</summary>
public sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Clear pixels around each picture, so that filtering doesn't pick up a neighbour.</summary>
    internal const int Gutter = 1;

    private readonly SKBitmap _bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly List<Shelf> _shelves = [];
    private int _usedRows;
    private int _changedFrom = Side;
    private int _changedTo;

    public IntPtr Pixels => _bitmap.GetPixels();

    /// <summary>The rows that were painted since the last call, which the renderer must upload. None when the count is 0.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int, int) rows = _changedTo > _changedFrom ? (_changedFrom, _changedTo - _changedFrom) : (0, 0);
        (_changedFrom, _changedTo) = (Side, 0);
        return rows;
    }

    public void Dispose() => _bitmap.Dispose();

    internal void Clear()
    {
        _shelves.Clear();
        _usedRows = 0;
    }

    /// <summary>Paints a picture into a free place and returns that place; null when the page has none.</summary>
    internal Rect? TryPaint(int width, int height, Action<SKCanvas> paint)
    {
        if (Reserve(width + 2 * Gutter, height + 2 * Gutter) is not { } place)
            return null;
        using var canvas = new SKCanvas(_bitmap);
        canvas.ClipRect(place);
        canvas.Clear();
        canvas.Translate(place.Left + Gutter, place.Top + Gutter);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);
        (_changedFrom, _changedTo) = (Math.Min(_changedFrom, place.Top), Math.Max(_changedTo, place.Bottom));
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
