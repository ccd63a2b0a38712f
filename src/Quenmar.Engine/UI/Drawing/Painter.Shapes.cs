/*
 * Turns boxes, sprites, figures and glyphs into quads for the frame's draw list. Each shape is
 * sized in pixels from _scale, not from the current transform, so an animated scale stretches a
 * raster instead of asking for a new one. The picture comes from the atlas, or the source itself
 * goes along to be photographed, and Quad applies the transform, clip and alpha in _state.
 * DrawCanvas and DrawTree must have set both fields first.
 */
namespace Quenmar.Engine;

// The shapes that a widget can draw.
public sealed partial class Painter
{
    /// <summary>Up to this height in units a box is rasterised whole, so that its shading is even; a taller one is stretched.</summary>
    private const float TallestWholeBox = 240f;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    public void DrawBox(BoxSprite box, Rect rect, Colour tint, float fill = 1f)
    {
        // An empty bar has to stop here, as Snap would widen it to one pixel.
        if (rect.IsEmpty || fill <= 0f)
            return;
        rect = Snap(Part(rect, fill));
        Vector2 pixels = Vector2.Round(rect.Size * _scale);
        float corner = MathF.Min(box.Radius * _scale, MathF.Min(pixels.X, pixels.Y) / 2f);
        // Texels at each edge that mustn't be stretched: at scale 1, radius 20, border 2, lip 4
        // and shadow 6 give 34. However wide the box, its raster then needs no more than 2 * 34 +
        // 2 = 70 texels across.
        int slice = (int)MathF.Ceiling(corner + (box.Border + box.Lip + box.Shadow) * _scale) + 2;
        int width = Math.Min((int)pixels.X, 2 * slice + 2);
        int height = Math.Min((int)pixels.Y, Math.Max((int)(TallestWholeBox * _scale), 2 * slice + 2));
        Atlas.Entry entry = _atlas.Sprite(box, width, height, _scale);

        Rect outer = ((Insets)(-entry.Origin.X / _scale)).Shrink(rect), uv = entry.Uv;
        // Zero where the raster has the box's full size: the outer slices are then empty and the
        // middle one spans the whole side.
        float edgeX = width < pixels.X ? slice + entry.Origin.X : 0f, edgeY = height < pixels.Y ? slice + entry.Origin.Y : 0f;
        ReadOnlySpan<float> xs = [outer.X, outer.X + edgeX / _scale, outer.Max.X - edgeX / _scale, outer.Max.X];
        // Canvas y counts up but v counts down the picture, so ys starts from the top edge.
        ReadOnlySpan<float> ys = [outer.Max.Y, outer.Max.Y - edgeY / _scale, outer.Y + edgeY / _scale, outer.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + edgeX / AtlasPage.Side, uv.Max.X - edgeX / AtlasPage.Side, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + edgeY / AtlasPage.Side, uv.Max.Y - edgeY / AtlasPage.Side, uv.Max.Y];
        uint colour = Pack(tint);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Quad(entry.Page, Rect.FromCorners(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1])),
                    Rect.FromCorners(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1])), colour, colour);
            }
        }
    }

    public void DrawSprite(Sprite sprite, Rect rect, Colour tint, PictureFit fit = PictureFit.Contain, float fill = 1f)
    {
        if (rect.IsEmpty || fill <= 0f)
            return;
        Vector2 ratio = rect.Size / sprite.Size;
        // A 100 x 50 sprite in a 200 x 200 rectangle has ratios 2 and 4: Contain gives 200 x 100,
        // Cover 400 x 200.
        Vector2 size = fit == PictureFit.Stretch ? rect.Size
            : sprite.Size * (fit == PictureFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        Rect picture = Snap(Rect.FromCorners(rect.Centre - size / 2f, rect.Centre + size / 2f));
        Vector2 pixels = Vector2.Round(picture.Size * _scale * MathF.Min(Atlas.LargestPicture / (MathF.Max(size.X, size.Y) * _scale + 1f), 1f));
        (object source, Rect uv) = (sprite, Whole);
        // Only a model sprite passes its pixel size on. The others pass zero, as boxes and glyphs
        // do, so that AddQuad can join neighbours from one page in a batch.
        if (sprite is not ModelSprite)
        {
            Atlas.Entry entry = _atlas.Sprite(sprite, Math.Max((int)pixels.X, 1), Math.Max((int)pixels.Y, 1), _scale);
            (source, uv, pixels) = (entry.Page, entry.Uv, Vector2.Zero);
        }

        uint colour = Pack(tint);
        // Crops rather than squeezes, since the uv is cut to match: Cover showing 200 of 400 units
        // runs from 0.25 to 0.75 across the picture.
        Rect shown = Part(fit == PictureFit.Cover ? picture.Intersect(rect) : picture, fill);
        Quad(source, shown, Rect.FromCorners(UvAt(shown.Min, picture, uv), UvAt(shown.Max, picture, uv)), colour, colour, pixels);
    }

    /// <summary>Draws a square sprite about the origin of a transform, from one raster however that scales it.</summary>
    public void DrawSpark(Sprite sprite, float size, Matrix3x2 pose, Colour tint)
    {
        State before = _state;
        _state = before with { ToScreen = pose * before.ToScreen };
        DrawSprite(sprite, new Rect(-size / 2f, -size / 2f, size, size), tint);
        _state = before;
    }

    internal void DrawFigure(Figure figure, Rect rect, Colour tint) =>
        Quad(figure, Snap(rect), Whole, Pack(tint), Pack(tint), Vector2.Max(Vector2.Round(rect.Size * _scale), Vector2.One));

    /// <param name="em">The width and height of an em; the width is less in a condensed line.</param>
    /// <param name="outline">In ems. An outline is a little heavier below, like a shadow.</param>
    internal void DrawGlyph(in Glyph glyph, Vector2 pen, Vector2 em, float outline, Colour upper, Colour lower)
    {
        // Quarter pixels let nearly equal sizes ask for one raster: 20.1 becomes 20.
        float size = MathF.Round(em.Y * _scale * 4f) / 4f, condensing = em.X / em.Y;
        int subpixel = 0;
        if (IsAtRest)
        {
            Vector2 pixel = Vector2.Transform(pen, _state.ToScreen);
            var whole = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            // The quad moves to a whole pixel and the raster carries the fraction: x = 10.6 goes
            // to 10, with step (int)(0.6 * SubpixelSteps).
            subpixel = Math.Min((int)((pixel.X - whole.X) * Atlas.SubpixelSteps), Atlas.SubpixelSteps - 1);
            pen += (whole - pixel) / _scale;
        }
        Atlas.Entry entry = _atlas.Glyph(glyph.Face, glyph.Id, size, outline * size, subpixel);
        Vector2 extent = entry.Pixels.Size / _scale, origin = entry.Origin / _scale;
        var rect = new Rect(pen.X - origin.X * condensing, pen.Y + origin.Y - extent.Y, extent.X * condensing, extent.Y);
        Quad(entry.Page, rect, entry.Uv, Pack(upper), Pack(lower));
        if (outline > 0f)
            Quad(entry.Page, rect with { Y = rect.Y - outline * em.Y * 0.55f }, entry.Uv, Pack(upper), Pack(lower));
    }

    private static Rect Part(Rect rect, float fill) => rect with { Width = rect.Width * fill };

    /// <summary>
    /// The picture must not be empty; Snap has made it at least a pixel each way.
    /// </summary>
    private static Vector2 UvAt(Vector2 point, Rect picture, Rect uv) =>
        uv.Min + uv.Size * new Vector2(point.X - picture.X, picture.Max.Y - point.Y) / picture.Size;
}
