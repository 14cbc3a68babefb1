using System.Collections.Concurrent;
using Wickerfell.Engine.Drawing;

namespace Wickerfell.Engine.Assets;

/// <summary>
/// While a window starts the game, art is rasterised on other threads as soon as it is asked for, at the size the window
/// shows it unstretched, so that the frame that first draws it need only hand the pixels to the graphics card. The start has
/// a few seconds' worth of new art to draw and no time to wait; later, it comes a little at a time.
/// </summary>
public static class ArtAhead
{
    private static readonly ConcurrentDictionary<Sprite, (float Scale, Task<Raster> Raster)> Made = [];
    private static float _scale;

    /// <summary>Starts with the art asked for from now on, at the size that <paramref name="target"/> shows it.</summary>
    public static void Begin(RenderTarget target) => _scale = target.ScreenToDevice.M11;

    /// <summary>Stops, and lets go of the pixels that no frame has taken.</summary>
    public static void End()
    {
        _scale = 0;
        foreach (var sprite in Made.Keys)
        {
            if (Made.TryRemove(sprite, out var made))
            {
                LetGo(made.Raster);
            }
        }
    }

    internal static Sprite Start(Sprite sprite)
    {
        if (_scale is > 0 and var scale)
        {
            Made.TryAdd(sprite, (scale, Task.Run(() => RasterCache.Paint(sprite, scale))));
        }

        return sprite;
    }

    /// <summary>The sprite's pixels at <paramref name="scale"/> if they were made ahead, waiting for them if need be.</summary>
    internal static Raster? Take(Sprite sprite, float scale)
    {
        if (Made.IsEmpty || !Made.TryRemove(sprite, out var made))
        {
            return null;
        }

        if (made.Scale == scale)
        {
            return made.Raster.GetAwaiter().GetResult();
        }

        LetGo(made.Raster);
        return null;
    }

    private static void LetGo(Task<Raster> raster) => raster.ContinueWith(
        static done => done.GetAwaiter().GetResult().Image?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
}
