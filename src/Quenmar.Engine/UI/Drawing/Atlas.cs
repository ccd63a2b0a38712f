using SkiaSharp;
using Svg.Skia;

namespace Quenmar.Engine;

/// <summary>Rasterises glyphs, boxes and SVG pictures the first time that each is needed at a size, and remembers where they are.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The horizontal positions within a pixel at which a glyph is kept, so that small text is evenly spaced.</summary>
    public const int SubpixelSteps = 3;

    public const int LargestPicture = AtlasPage.Side - 2 * AtlasPage.Gutter;

    private const int PageBudget = 2;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(FontFace, ushort, float, float, int), Entry> _glyphs = [];
    private readonly Dictionary<(Sprite, int, int, float), Entry> _sprites = [];
    private readonly Dictionary<SvgSprite, SKPicture?> _drawings = [];
    private int _pagesInUse;
    private int _pageLimit = PageBudget;
    private bool _startedAfresh;

    /// <summary>Whether the next <see cref="Trim"/> will start afresh.</summary>
    public bool IsOverfull => !_startedAfresh && _pagesInUse > _pageLimit;

    /// <summary>Starts afresh between two frames once old sizes have piled up; a single frame that needs more raises the limit.</summary>
    public void Trim()
    {
        if (_startedAfresh)
            _pageLimit = Math.Max(PageBudget, _pagesInUse + 1);
        _startedAfresh = _pagesInUse > _pageLimit;
        if (!_startedAfresh)
            return;
        _glyphs.Clear();
        _sprites.Clear();
        _pages.ForEach(page => page.Clear());
        _pagesInUse = 0;
    }

    /// <summary>A white glyph, thickened by an outline; sizes are in pixels.</summary>
    public Entry Glyph(FontFace face, ushort id, float size, float outline, int subpixel)
    {
        if (!_glyphs.TryGetValue((face, id, size, outline, subpixel), out Entry entry))
            _glyphs[(face, id, size, outline, subpixel)] = entry = PaintGlyph(face, id, size, outline, (float)subpixel / SubpixelSteps);
        return entry;
    }

    /// <summary>A sprite of this many pixels. A box's entry is larger by its shadow, which <see cref="Entry.Origin"/> gives.</summary>
    public Entry Sprite(Sprite sprite, int width, int height, float scale)
    {
        (Sprite, int, int, float) key = (sprite, width, height, sprite is BoxSprite ? scale : 0f);
        if (!_sprites.TryGetValue(key, out Entry entry))
            _sprites[key] = entry = sprite is BoxSprite box ? PaintBox(box, width, height, scale) : PaintSvg((SvgSprite)sprite, width, height);
        return entry;
    }

    public void Dispose()
    {
        _pages.ForEach(page => page.Dispose());
        foreach (SKPicture? drawing in _drawings.Values)
            drawing?.Dispose();
    }

    private Entry PaintGlyph(FontFace face, ushort id, float size, float outline, float shift)
    {
        using var font = new SKFont(face.Typeface, size) { Hinting = SKFontHinting.None };
        using SKPath path = font.GetGlyphPath(id) ?? new SKPath();
        SKRect ink = path.Bounds;
        ink.Offset(shift, 0f);
        ink.Inflate(outline, outline);
        var box = SKRectI.Ceiling(ink, outwards: true);
        return Paint(box.Width, box.Height, new Vector2(-box.Left, -box.Top), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (outline <= 0f)
                return;
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, outline * 2f, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        });
    }

    private Entry PaintBox(BoxSprite box, int width, int height, float scale)
    {
        int reach = (int)MathF.Ceiling(box.Shadow * scale);
        return Paint(width + 2 * reach, height + 2 * reach, new Vector2(reach),
            canvas => box.Paint(canvas, SKRect.Create(reach, reach, width, height), scale));
    }

    // Only the recorded strokes are kept, since the parsed document is many times their size.
    private static SKPicture? Record(SvgSprite sprite)
    {
        using var document = new SKSvg();
        Log.Guard(() => document.Load(sprite.Path));
        if (document.Picture is not { } picture)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private Entry PaintSvg(SvgSprite sprite, int width, int height)
    {
        if (!_drawings.TryGetValue(sprite, out SKPicture? picture))
            _drawings[sprite] = picture = Record(sprite);
        return Paint(width, height, Vector2.Zero, canvas =>
        {
            if (picture is null)
                return;
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    private Entry Paint(int width, int height, Vector2 origin, Action<SKCanvas> paint)
    {
        for (int i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new AtlasPage());
            if (_pages[i].TryPaint(Math.Min(width, LargestPicture), Math.Min(height, LargestPicture), paint) is not { } place)
                continue;
            _pagesInUse = Math.Max(_pagesInUse, i + 1);
            return new Entry(_pages[i], place, origin);
        }
    }

    /// <summary>A picture's pixels on a page, and its origin counted from their top left corner.</summary>
    public readonly record struct Entry(AtlasPage Page, Rect Pixels, Vector2 Origin)
    {
        public Rect Uv => new(Pixels.X / AtlasPage.Side, Pixels.Y / AtlasPage.Side, Pixels.Width / AtlasPage.Side, Pixels.Height / AtlasPage.Side);
    }
}
