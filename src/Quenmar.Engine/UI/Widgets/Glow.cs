namespace Quenmar.Engine;

/// <summary>A sprite over the whole widget that swells into view and fades again.</summary>
public sealed class Glow : UiEffect
{
    protected internal override void Draw(Painter painter)
    {
        if (IsPlaying)
            painter.DrawSprite(Sprite, Frame, Colour.WithAlpha(Colour.A * MathF.Abs(MathF.Sin(Rounds * MathF.PI))), PictureFit.Stretch);
    }
}
