namespace Quenmar.Engine;

/// <summary>How much work the renderer puts into a frame.</summary>
public sealed record GraphicsSettings
{
    public QualityLevel Level { get; init; } = QualityLevel.Mid;
    public int PixelLights { get; init; } = 2;
    public int AntiAliasingSamples { get; init; }
    public bool Shadows { get; init; } = true;
    public bool SoftShadows { get; init; }
    public int ShadowResolution { get; init; } = 2048;
    public bool VerticalSync { get; init; } = true;
}
