using SkiaSharp;

namespace Quenmar.Engine;

/// <summary>A rounded box that is drawn to any size in slices: the stuff of cards, buttons and bars.</summary>
public sealed class BoxSprite(string name, Colour fill) : Sprite(name, new Vector2(96, 96))
{
    /// <summary>A square-cornered white box, to be tinted.</summary>
    public static readonly BoxSprite Plain = new("Plain", Colour.White);

    public Colour Fill => fill;

    /// <summary>The colour that the fill turns into towards its bottom.</summary>
    public Colour? Shade { get; init; }

    /// <summary>The corners' radius; anything over half the height makes a pill.</summary>
    public float Radius { get; init; }

    public float Border { get; init; }
    public Colour BorderColour { get; init; }

    /// <summary>The height of the darker edge along the bottom that makes the box look raised.</summary>
    public float Lip { get; init; }

    public Colour LipColour { get; init; }

    /// <summary>A thin band inside the top edge: light for a raised box, dark for a sunken one.</summary>
    public Colour Rim { get; init; }

    /// <summary>How far the soft shadow reaches beyond the box.</summary>
    public float Shadow { get; init; }

    /// <summary>Paints the box on a canvas whose y runs down.</summary>
    internal void Paint(SKCanvas canvas, SKRect rect, float scale)
    {
        const float RimHeight = 5f, ShadowAlpha = 0.4f;
        using var paint = new SKPaint { IsAntialias = true };
        float radius = MathF.Min(Radius * scale, MathF.Min(rect.Width, rect.Height) / 2f);
        if (Shadow > 0f)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow * scale / 4f);
            using var shadow = new SKPaint { Color = ToSkia(Colour.Black.WithAlpha(ShadowAlpha)), MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Create(rect.Left, rect.Top + Shadow * scale / 3f, rect.Width, rect.Height), radius, radius, shadow);
        }

        // Each coat replaces the one below, so that a see-through fill doesn't show the border or the shadow.
        paint.BlendMode = SKBlendMode.Src;
        if (Border > 0f)
        {
            Coat(BorderColour);
            float border = MathF.Max(MathF.Round(Border * scale), 1f);
            rect.Inflate(-border, -border);
            radius = MathF.Max(radius - border, 0f);
        }
        if (Lip > 0f)
        {
            Coat(LipColour);
            rect.Bottom -= MathF.Round(Lip * scale);
        }
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [ToSkia(Fill), ToSkia(Shade ?? Fill)], SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        Coat(Colour.White);
        if (Rim.A > 0f)
        {
            (paint.Shader, paint.BlendMode) = (null, SKBlendMode.SrcOver);
            using var below = new SKRoundRect(SKRect.Create(rect.Left, rect.Top + RimHeight * scale, rect.Width, rect.Height), radius);
            canvas.ClipRoundRect(below, SKClipOperation.Difference, antialias: true);
            Coat(Rim);
        }

        void Coat(Colour colour)
        {
            paint.Color = ToSkia(colour);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
