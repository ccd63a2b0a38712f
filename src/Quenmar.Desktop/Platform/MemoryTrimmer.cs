using System.Runtime.InteropServices;

namespace Quenmar.Desktop;

/// <summary>Gives back to the system what compiling shaders and synthesising music have left behind.</summary>
internal sealed unsafe class MemoryTrimmer
{
    /// <summary>Most is left behind while the loading screen shows, and there a pause goes unnoticed, so it looks often.</summary>
    private const double LoadingSeconds = 7, LoadingInterval = 1, PlayingInterval = 10;

    private const long GrowthWorthAPause = 20 << 20;

    // Only the GNU C library hoards freed memory, and only it has this function.
    private readonly delegate* unmanaged<nuint, int> _trimNativeHeap =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;

    private double _next = LoadingInterval;
    private long _heapWhenCollected;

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
}
