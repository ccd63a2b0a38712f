namespace Quenmar.Engine;

/// <summary>The hardware figures by which the game chooses its quality.</summary>
public sealed record DeviceInfo
{
    /// <summary>The PCI id of the graphics vendor, or 0 when it is unknown.</summary>
    public int GraphicsVendorId { get; init; }

    public string GraphicsName { get; init; } = "none";
    public string GraphicsApi { get; init; } = "none";
    public int RenderTargetCount { get; init; }
    public bool SupportsArrayTextures { get; init; }
    public bool Supports3DTextures { get; init; }
    public bool SupportsComputeShaders { get; init; }
    public bool SupportsRawShadowDepth { get; init; }
    public bool SupportsInstancing { get; init; }
    public bool SupportsShadows { get; init; }
    public bool SupportsSparseTextures { get; init; }
    public int ProcessorCount { get; init; } = 8;
    public int ProcessorMegahertz { get; init; }
    public string ProcessorName { get; init; } = "unknown";
    public int GraphicsMemoryMB { get; init; } = 2048;
    public int SystemMemoryMB { get; init; } = 8192;
}
