/*
 * Create paints a grid of four by four cells into a bitmap and uploads it, while Of, Blob and
 * Solid tell where in the texture a picture lies. Both sides work from the same cell number, which
 * for a shape is its enum value, so no table links them. Painting and lookup must therefore keep
 * the same order of columns and rows.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenmar.Desktop;

/// <summary>Paints the particle shapes, and the blob shadow, side by side into one texture.</summary>
internal static unsafe class ParticleAtlas
{
    private const int Cell = 64;
    private const int Columns = 4;
    /// <summary>
    /// The last cell, number 15, belongs to the shadow, so the values of the shapes have to stay
    /// between 0 and 14.
    /// </summary>
    private const int BlobCell = Columns * Columns - 1;

    public static Rect Blob => CellAt(BlobCell);

    /// <summary>A patch of plain white.</summary>
    public static Rect Solid => new(Of(ParticleShape.Dot).Centre.X, Of(ParticleShape.Dot).Centre.Y, 0f, 0f);

    public static Rect Of(ParticleShape shape) => CellAt((int)shape);

    public static uint Create(GL gl)
    {
        // The colour type gives four bytes in the order that Textures.Create uploads, and
        // premultiplied alpha is what the quads are blended with.
        using var bitmap = new SKBitmap(Cell * Columns, Cell * Columns, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (ParticleShape shape in Enum.GetValues<ParticleShape>())
        {
            // Replaces the canvas's matrix instead of adding to it, so nothing needs restoring
            // between cells. The origin lands in the middle of the cell.
            Enter(canvas, (int)shape);
            Paint(canvas, shape);
        }

        Enter(canvas, BlobCell);
        Fade(canvas, [255, 235, 150, 45, 0]);
        // The upload copies the pixels before the bitmap is disposed of on return.
        return Textures.Create(gl, bitmap.Width, bitmap.Height, (void*)bitmap.GetPixels());
    }

    /// <summary>
    /// Cell 6 is in column 2 of row 1, so its rectangle starts at (0.5, 0.25) and is 0.25 wide and
    /// high.
    /// </summary>
    private static Rect CellAt(int index) =>
        new(index % Columns / (float)Columns, index / Columns / (float)Columns, 1f / Columns, 1f / Columns);

    // Shapes are drawn in a square from -30 to 30, which leaves a clear rim between neighbours.
    private static void Enter(SKCanvas canvas, int index) =>
        canvas.SetMatrix(SKMatrix.CreateTranslation((index % Columns + 0.5f) * Cell, (index / Columns + 0.5f) * Cell));

    private static void Paint(SKCanvas canvas, ParticleShape shape)
    {
        switch (shape)
        {
            case ParticleShape.Glow:
                Fade(canvas, [255, 170, 80, 24, 0]);
                break;
            case ParticleShape.Puff:
                // The gradient is laid out in the cell's coordinates, not in each circle's, so the
                // overlapping circles are shaded as one body, white above and greyer below.
                foreach ((float x, float y, float radius) in
                    new[] { (-13f, 8f, 15f), (12f, 10f, 16f), (10f, -10f, 15f), (-7f, -7f, 19f) })
                {
                    using SKShader shading = SKShader.CreateLinearGradient(
                        new SKPoint(10, -20), new SKPoint(-8, 30), [SKColors.White, new SKColor(208, 208, 216)],
                            SKShaderTileMode.Clamp);
                    using var paint = new SKPaint { IsAntialias = true, Shader = shading };
                    canvas.DrawCircle(x, y, radius, paint);
                }

                break;
            case ParticleShape.Sleep:
                // The wide dark line goes first and the narrower white one over it, which leaves a
                // dark rim of (17 - 9) / 2 = 4 on either side.
                Stroke(canvas, "M-17 -20H17L-17 20H17", 17f, new SKColor(60, 66, 100));
                Stroke(canvas, "M-17 -20H17L-17 20H17", 9f, SKColors.White);
                break;
            case ParticleShape.Ring:
                // The ring takes two half arcs, because an arc that ends where it starts draws
                // nothing. Half the line's width comes on top of the radius: 27 + 2.5 = 29.5, just
                // inside the square.
                Stroke(canvas, "M0 -27A27 27 0 1 0 0 27A27 27 0 1 0 0 -27Z", 5f, SKColors.White);
                break;
            case ParticleShape.Plus:
                Stroke(canvas, "M-20 0H20M0 -20V20", 17f, SKColors.White);
                break;
            default:
                Stroke(canvas, Outline(shape), 0f, SKColors.White);
                break;
        }
    }

    /// <summary>
    /// Shapes without an outline of their own, such as Dot, get the full disc at the end. Solid
    /// depends on that, since it samples the middle of Dot's cell and needs white there.
    /// </summary>
    private static string Outline(ParticleShape shape) => shape switch
    {
        ParticleShape.Flame =>
            "M3 -30C5 -16 21 -8 21 10C21 22 11 30 0 30C-12 30 -21 22 -21 10C-21 2 -16 -3 -13 -10C-10 -5 -8 -5 -7 -8C-7 -17 -3 -25 3 -30Z",
        ParticleShape.Spark => "M0 -30Q7 -18 0 30Q-7 -18 0 -30Z",
        ParticleShape.Star => "M0 -30Q5 -5 30 0Q5 5 0 30Q-5 5 -30 0Q-5 -5 0 -30Z",
        ParticleShape.Chip => "M-24 -10L2 -24L26 -6L14 20L-16 16Z",
        ParticleShape.Drop => "M0 -30C8 -14 19 -2 19 11A19 19 0 0 1 -19 11C-19 -2 -8 -14 0 -30Z",
        ParticleShape.Leaf => "M-22 24C-26 -8 -4 -26 24 -25C26 4 10 24 -22 24Z",
        ParticleShape.Heart => "M0 26C-40 -2 -26 -36 0 -14C26 -36 40 -2 0 26Z",
        ParticleShape.Note => "M-2 -28H4C6 -20 22 -20 20 -2C16 -11 10 -12 4 -13V16A13 11 0 1 1 -2 7Z",
        _ => "M0 -29A29 29 0 1 0 0 29A29 29 0 1 0 0 -29Z",
    };

    /// <summary>Draws a path's line, or fills it when the width is 0.</summary>
    private static void Stroke(SKCanvas canvas, string pathData, float width, SKColor colour)
    {
        using SKPath path = SKPath.ParseSvgPathData(pathData);
        // Round caps lengthen a line by half its width, so the arms of the plus reach 20 + 8.5 =
        // 28.5.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            IsStroke = width > 0f,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Spreads the alphas evenly from the centre to the rim. Five of them lie 31 / 4 = 7.75 apart,
    /// so Glow has 170 at 7.75 and 80 at 15.5.
    /// </summary>
    private static void Fade(SKCanvas canvas, byte[] alphas)
    {
        using SKShader fade = SKShader.CreateRadialGradient(
            default, 31f, [.. alphas.Select(alpha => SKColors.White.WithAlpha(alpha))], SKShaderTileMode.Clamp);
        // The edge needs no smoothing, as the lists passed in end at 0 there.
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(0, 0, 31f, paint);
    }
}
