using System.Runtime;

namespace Wickerfell.Engine.Hosting;

/// <summary>
/// A start allocates a few tens of megabytes, most of it for a moment: parsed art and data. A collection during the start
/// copies what is still in use while every thread waits, for as long as three frames. So while a window starts the game the
/// collector waits, within an allowance, and collects once the first menu is up.
/// </summary>
public static class QuietStart
{
    private const long Allowance = 128L << 20;

    public static void Begin()
    {
        try
        {
            _ = GC.TryStartNoGCRegion(Allowance);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // The allowance is more than this collector can promise, or a quiet time is under way: collect as usual.
        }
    }

    /// <summary>Does nothing unless a quiet start is still under way.</summary>
    public static void End()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            try
            {
                GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
                // It ended by itself, allocating past its allowance.
            }
        }
    }
}
