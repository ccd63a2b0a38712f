/*
 * Rates the machine from the graphics, processor and memory figures that the platform reports, and
 * turns the rating into graphics settings. ModifySettingsBasedOnPerformance joins the two halves:
 * it stores the rating in Level, then applies either the platform's override or the quality level
 * with the same number. Taking the rating changes nothing and only logs, while SetQualitySettings
 * replaces the platform's whole Graphics value.
 */
namespace Quenmar;

// What the machine can do.
public sealed partial class Util
{
    private const int IntegratedGraphicsVendor = 0x8086;

    /// <summary>The rating found at launch.</summary>
    public DevicePerformanceLevel Level { get; private set; }

    public void ModifySettingsBasedOnPerformance()
    {
        Level = GetDevicePerformanceLevel();
        Log.Info("最终设备评级:" + Level);
        // An override changes only the quality that is applied; Level keeps the measured rating.
        // The cast goes by number, so the members of the two enums must keep matching values.
        SetQualitySettings(_world.Platform.QualityOverride ?? (QualityLevel)Level);
    }

    public DevicePerformanceLevel GetDevicePerformanceLevel()
    {
        DeviceInfo device = _world.Platform.Device;
        LogFigures(
            ("显卡ID:", device.GraphicsVendorId), ("显卡名称:", device.GraphicsName), ("显卡类型:", device.GraphicsApi),
            ("支持渲染多少目标纹理:", device.RenderTargetCount), ("是否支持2D数组纹理:", device.SupportsArrayTextures),
            ("是否支持3D（体积）纹理:", device.Supports3DTextures), ("是否支持计算着色器:", device.SupportsComputeShaders),
            ("是否支持阴影深度:", device.SupportsRawShadowDepth), ("是否支持实例化GPU的Draw Call:", device.SupportsInstancing),
            ("是否支持内置阴影:", device.SupportsShadows), ("是否支持稀疏纹理:", device.SupportsSparseTextures));
        // Each early return also skips the logging below it, so a log that ends before the
        // processor or memory figures shows which test settled the rating.
        if (device.GraphicsVendorId == IntegratedGraphicsVendor)
            return DevicePerformanceLevel.Low;
        LogFigures(("CPU核心数:", device.ProcessorCount), ("CPU主频:", device.ProcessorMegahertz), ("CPU名称:", device.ProcessorName));
        if (device.ProcessorCount <= 4)
            return DevicePerformanceLevel.Low;
        LogFigures(("显存:", device.GraphicsMemoryMB), ("内存:", device.SystemMemoryMB));
        // Both figures must reach a row's floor, and the first row that fits wins: 8192 MB of
        // graphics memory with 6000 MB of system memory misses High and gives Mid, while 1024 with
        // 16384 falls through to Low.
        return (device.GraphicsMemoryMB, device.SystemMemoryMB) switch
        {
            ( >= 4096, >= 8192) => DevicePerformanceLevel.High,
            ( >= 2048, >= 4096) => DevicePerformanceLevel.Mid,
            _ => DevicePerformanceLevel.Low,
        };
    }

    public void SetQualitySettings(QualityLevel qualityLevel)
    {
        // A changed copy of the current settings, so a field that a case does not name keeps its
        // value: the last case turns Shadows off and leaves ShadowResolution as it was.
        GraphicsSettings settings = _world.Platform.Graphics with { Level = qualityLevel };
        _world.Platform.Graphics = qualityLevel switch
        {
            QualityLevel.High => settings with
            {
                PixelLights = 4,
                AntiAliasingSamples = 8,
                Shadows = true,
                SoftShadows = true,
                ShadowResolution = 4096,
            },
            QualityLevel.Mid => settings with
            {
                PixelLights = 2,
                AntiAliasingSamples = 2,
                Shadows = true,
                SoftShadows = false,
                ShadowResolution = 2048,
                VerticalSync = false,
            },
            _ => settings with { PixelLights = 2, AntiAliasingSamples = 0, Shadows = false, VerticalSync = false },
        };
    }

    private static void LogFigures(params ReadOnlySpan<(string Label, object Value)> figures)
    {
        foreach ((string label, object value) in figures)
            Log.Info(label + value);
    }
}
