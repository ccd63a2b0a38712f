using System.Runtime.InteropServices;

namespace Quenmar.Desktop;

/// <summary>Gives back to the system what compiling shaders and synthesising music have left behind.</summary>
internal sealed unsafe class MemoryTrimmer
{
    /// <summary>Most is left behind while the loading screen shows, and there a pause goes unnoticed, so it looks often.</summary>
    private const double LoadingSeconds = 7, LoadingInterval = 1, PlayingInterval = 10;

    private const long GrowthWorthAPause = 12 << 20;

    /// <summary>The C library's settings for the size from which a block is mapped apart, and for the spare room that it keeps.</summary>
    private const int MapThreshold = -3, TrimThreshold = -1;

    // Only the GNU C library hoards freed memory, and only it has these functions.
    private readonly delegate* unmanaged<nuint, int> _trimNativeHeap = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    private double _next = LoadingInterval;
    private long _heapWhenCollected;

    /// <summary>Keeps textures and the like out of the native heap, so that they go back to the system as they are freed.</summary>
    public static void MapLargeBlocksApart()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;
        set(MapThreshold, 512 << 10);
        set(TrimThreshold, 16 << 20);
    }

    public void Update(double secondsSinceLaunch)
    {
        if (secondsSinceLaunch < _next)
            return;
        if (GC.GetTotalMemory(forceFullCollection: false) > _heapWhenCollected + GrowthWorthAPause)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

            // A leap may be a synthesis still at work, so the mark rises only by a step and the next round looks again.
            long heap = GC.GetTotalMemory(forceFullCollection: false);
            _heapWhenCollected = _heapWhenCollected == 0 ? heap : Math.Min(heap, _heapWhenCollected + GrowthWorthAPause);
        }

        if (_trimNativeHeap is not null)
            _trimNativeHeap(0);
        _next = secondsSinceLaunch + (secondsSinceLaunch < LoadingSeconds ? LoadingInterval : PlayingInterval);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address) ? address : 0;
}
