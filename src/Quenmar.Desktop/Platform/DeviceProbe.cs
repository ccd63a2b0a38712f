/*
 * Gathers facts about the hardware from the OpenGL context, SDL and the Linux processor listing,
 * and turns the user's locales into a game language. Describe fills one DeviceInfo and falls back
 * where a source gives nothing: 0 for the vendor or clock, the architecture for the processor's
 * name, half the system memory for the graphics memory. PreferredLanguage needs no GL and hands
 * locales to LanguageOf until one is known. The tables are only read, so calls share no changing
 * state.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>Finds out what the game wants to know of the machine: its hardware and its language.</summary>
internal static unsafe class DeviceProbe
{
    private const int SoftwareVideoMemoryMB = 2048;
    private const GetPName DedicatedVideoMemoryKB = (GetPName)0x9047;
    private const GetPName FreeTextureMemoryKB = (GetPName)0x87FC;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// The first name found inside the vendor string wins, and case counts. The space after ATI
    /// keeps it from matching within a word such as CORPORATION.
    /// </summary>
    private static readonly (string Name, int Id)[] Vendors =
        [("Intel", 0x8086), ("NVIDIA", 0x10DE), ("AMD", 0x1002), ("ATI ", 0x1002), ("Apple", 0x106B)];

    private static readonly Dictionary<string, SystemLanguage> Languages = new()
    {
        ["en"] = SystemLanguage.English,
        ["de"] = SystemLanguage.German,
        ["es"] = SystemLanguage.Spanish,
        ["fr"] = SystemLanguage.French,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["pt"] = SystemLanguage.Portuguese,
        ["ru"] = SystemLanguage.Russian,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["vi"] = SystemLanguage.Vietnamese,
        ["zh"] = SystemLanguage.ChineseSimplified,
    };

    /// <summary>
    /// One fragment anywhere in the renderer's name is enough, with case counting.
    /// </summary>
    public static bool IsSoftware(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public static DeviceInfo Describe(GL gl)
    {
        string vendor = gl.GetStringS(StringName.Vendor);
        // SDL answers in megabytes, so where the driver reports no graphics memory, 16384 here
        // gives 8192 for it.
        int systemMemory = SDL_GetSystemRAM();
        return new DeviceInfo
        {
            GraphicsVendorId = Vendors.FirstOrDefault(known => vendor.Contains(known.Name)).Id,
            GraphicsName = gl.GetStringS(StringName.Renderer),
            GraphicsApi = "OpenGL " + gl.GetStringS(StringName.Version),
            RenderTargetCount = gl.GetInteger(GetPName.MaxDrawBuffers),
            SupportsArrayTextures = true,
            Supports3DTextures = true,
            SupportsComputeShaders = gl.IsExtensionPresent("ARB_compute_shader"),
            SupportsRawShadowDepth = true,
            SupportsInstancing = true,
            SupportsShadows = true,
            SupportsSparseTextures = gl.IsExtensionPresent("ARB_sparse_texture"),
            ProcessorCount = Environment.ProcessorCount,
            ProcessorMegahertz = float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out float rate) ? (int)rate : 0,
            ProcessorName = ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString(),
            GraphicsMemoryMB = IsSoftware(gl) ? SoftwareVideoMemoryMB : VideoMemoryMB(gl) ?? systemMemory / 2,
            SystemMemoryMB = systemMemory,
        };
    }

    /// <summary>The first of the user's preferred languages that the game knows.</summary>
    public static SystemLanguage PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        SystemLanguage language = SystemLanguage.Unknown;
        // A locale may lack a country, which makes a tag such as "de-"; LanguageOf still finds
        // "de" as its first part.
        for (int i = 0; locales is not null && i < count && language == SystemLanguage.Unknown; i++)
            language = LanguageOf($"{PtrToStringUTF8(locales[i]->language)}-{PtrToStringUTF8(locales[i]->country)}");
        // This one call frees the list with its strings, so it must follow the loop that reads
        // them.
        SDL_free(locales);
        return language == SystemLanguage.Unknown ? SystemLanguage.English : language;
    }

    /// <summary>The language of a tag such as "de" or "zh-TW".</summary>
    public static SystemLanguage LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
        var parts => Languages.GetValueOrDefault(parts[0]),
    };

    private static int? VideoMemoryMB(GL gl)
    {
        GetPName? query = gl.IsExtensionPresent("NVX_gpu_memory_info") ? DedicatedVideoMemoryKB
            : gl.IsExtensionPresent("ATI_meminfo") ? FreeTextureMemoryKB : null;
        // The ATI query writes four integers, so a smaller buffer would be overrun.
        int* answer = stackalloc int[4];
        if (query is { } name)
            gl.GetInteger(name, answer);
        // Both queries answer in kilobytes: 8388608 becomes 8192 MB. Null makes Describe fall back
        // on system memory.
        return answer[0] > 0 ? answer[0] / 1024 : null;
    }

    /// <summary>
    /// The first line with the label counts, so the first processor listed speaks for all. A line
    /// "cpu MHz : 2400.000" yields "2400.000", and later colons stay in the value. Null means no
    /// such file or label.
    /// </summary>
    private static string? ProcessorFact(string label) => File.Exists("/proc/cpuinfo")
        ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith(label))?.Split(':', 2)[^1].Trim()
        : null;
}
