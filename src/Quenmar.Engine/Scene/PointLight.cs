namespace Quenmar.Engine;

/// <summary>A pool of light that shows after dark. Only the few that matter most to the view are drawn.</summary>
public sealed class PointLight : Listed<PointLight>
{
    public Colour Colour { get; set; } = Colour.Hex(0xff9a2e);
    public float Intensity { get; set; } = 1.5f;
    public float Range { get; set; } = 20f;

    /// <summary>The share of its strength by which it wavers, like a flame.</summary>
    public float Flicker { get; set; } = 0.1f;
}
