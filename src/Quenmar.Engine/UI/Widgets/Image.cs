namespace Quenmar.Engine;

/// <summary>Shows a sprite, whole or filled in part. Without children it likes to be as large as its sprite.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public PictureFit Fit { get; set; }

    /// <summary>How much of the sprite shows, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    /// <summary>Fixes the image's size at its sprite's.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null and not BoxSprite)
            (Width, Height) = (Sprite.Size.X, Sprite.Size.Y);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is BoxSprite box)
            painter.DrawBox(box, Frame, Colour, FillAmount);
        else if (Sprite is not null)
            painter.DrawSprite(Sprite, Frame, Colour, Fit, FillAmount);
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite is null or BoxSprite || new FlowChildren(this).MoveNext())
            return base.MeasureContent(maxWidth);
        Vector2 size = Sprite.Size;
        return size * (Width / size.X ?? MathF.Min(Height / size.Y ?? 1f, maxWidth / size.X));
    }
}
