namespace Quenmar.Engine;

/// <summary>A component on a label that recolours its glyphs by their height.</summary>
public interface ITextShade
{
    /// <summary>The colour to draw at a height, from 0 at the bottom of the text to 1 at its top.</summary>
    Colour Shade(Colour own, float height);
}
