using System.Collections.Concurrent;

namespace Quenmar.Engine;

/// <summary>The shipped fonts in fallback order, with a cache of shaped texts that all worlds share.</summary>
internal sealed class FontSet
{
    private const int CacheLimit = 8192;

    private static readonly Lazy<FontSet> Shared = new(() => new FontSet(Path.Combine(Platform.ShippedDataFolder, "Fonts")));

    private readonly FontFace[][] _orders;
    private readonly ConcurrentDictionary<(string, CjkStyle), ShapedText> _shaped = new();
    private int _shapedCount;

    private FontSet(string folder)
    {
        FontFace Open(string family) => new(Path.Combine(folder, family + "-Bold.ttf"));

        FontFace latin = Open("Nunito"), thai = Open("NotoSansThai");
        FontFace[] cjk = [Open("NotoSansSC"), Open("NotoSansTC"), Open("NotoSansJP"), Open("NotoSansKR")];
        _orders = [.. cjk.Select(first => (FontFace[])[latin, thai, first, .. cjk.Where(other => other != first)])];
    }

    public static FontSet Shipped => Shared.Value;

    public ShapedText Shape(string markup, CjkStyle style)
    {
        if (_shaped.TryGetValue((markup, style), out ShapedText? text))
        {
            return text;
        }

        // Counters and clocks make new texts for as long as the game runs.
        if (System.Threading.Interlocked.Increment(ref _shapedCount) % CacheLimit == 0)
        {
            _shaped.Clear();
        }

        return _shaped[(markup, style)] = TextShaper.Shape(markup, _orders[(int)style]);
    }
}
