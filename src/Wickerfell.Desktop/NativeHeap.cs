using System.Runtime.InteropServices;

namespace Wickerfell.Desktop;

/// <summary>
/// Left to itself, glibc soon serves even whole pictures from its main heap, which then never shrinks. With fixed thresholds a
/// freed picture goes back to the system, while a frame's small buffers stay at hand.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
        {
            var set = (delegate* unmanaged<int, int, int>)export;
            set(MapThreshold, 1 << 20);
            set(TrimThreshold, 8 << 20);
        }
    }
}
