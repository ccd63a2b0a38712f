namespace Quenmar;

/// <summary>Shades the label that it sits on from one colour at the bottom to another at the top, keeping its opacity.</summary>
public sealed class GradientText : Component, ITextShade
{
    public Colour topColor = Colour.White;
    public Colour bottomColor = Colour.Black;

    public Colour Shade(Colour own, float height) =>
        Enabled ? Colour.Lerp(bottomColor, topColor, Maths.Clamp01(height)).WithAlpha(own.A) : own;
}
