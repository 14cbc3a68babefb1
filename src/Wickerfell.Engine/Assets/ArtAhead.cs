using System.Collections.Concurrent;
using Wickerfell.Engine.Drawing;

namespace Wickerfell.Engine.Assets;

/// <summary>
/// While a window starts the game, art is rasterised on other threads as soon as it is put on a graphic, at the size the
/// window shows it unstretched, so that the frame that first draws it need only hand the pixels to the graphics card. The
/// start has a few seconds' worth of new art to draw and no time to wait; later, it comes a little at a time. Art that is
/// only loaded, to be ready for later screens, is left until it is shown, and is not even parsed until the start is over.
/// </summary>
public static class ArtAhead
{
    private static readonly ConcurrentDictionary<(Sprite Sprite, float Scale), Task<Raster>> Made = [];
    private static readonly List<Sprite> Unparsed = [];
    private static float _scale;
    private static bool _isHoldingBack;

    /// <summary>Until <see cref="End"/>, parses no loaded art ahead that has not been shown.</summary>
    public static void HoldBack()
    {
        lock (Unparsed)
        {
            _isHoldingBack = true;
        }
    }

    /// <summary>
    /// Starts with the art shown from now on, at the size that <paramref name="target"/> shows it, and with the shipped art
    /// that was shown before.
    /// </summary>
    public static void Begin(RenderTarget target)
    {
        _scale = target.ScreenToDevice.M11;
        foreach (var sprite in AssetCatalogue.LoadedSprites.Where(sprite => sprite.IsShown))
        {
            Make(sprite, _scale);
        }
    }

    /// <summary>Stops, lets go of the pixels that no frame has taken, and parses the art held back, one file after another.</summary>
    public static void End()
    {
        _scale = 0;
        lock (Unparsed)
        {
            // One after another, so that the first screens keep the other cores; a picture that fails says so where it is drawn.
            var parsed = Task.CompletedTask;
            foreach (var sprite in Unparsed)
            {
                parsed = parsed.ContinueWith(_ => sprite.Picture, TaskScheduler.Default);
            }

            Unparsed.Clear();
            _isHoldingBack = false;
        }

        foreach (var key in Made.Keys)
        {
            if (Made.TryRemove(key, out var raster))
            {
                LetGo(raster);
            }
        }
    }

    /// <summary>
    /// Makes ahead the pixels of a sprite that is about to be shown <paramref name="stretch"/> times its own size, where that
    /// may ask for a sharper or a smaller raster than its own size: a sunburst over the whole screen, a small icon of large
    /// art. Call it before the sprite is put on a graphic.
    /// </summary>
    public static void Expect(Sprite sprite, float stretch)
    {
        if (_scale is > 0 and var scale)
        {
            sprite.IsShown = true;
            Make(sprite, RasterCache.RasterScale(scale * stretch, scale));
        }
    }

    /// <summary>Called by each graphic that is given a sprite to draw.</summary>
    internal static Sprite? Show(Sprite? sprite)
    {
        if (sprite is { IsShown: false })
        {
            sprite.IsShown = true;
            if (_scale is > 0 and var scale)
            {
                Make(sprite, scale);
            }
        }

        return sprite;
    }

    /// <summary>Parses a picture that is about to be drawn off the frame, or once the start is over if it is being held back.</summary>
    internal static void Parse(Sprite sprite)
    {
        lock (Unparsed)
        {
            if (_isHoldingBack)
            {
                Unparsed.Add(sprite);
                return;
            }
        }

        _ = Task.Run(() => sprite.Picture);
    }

    /// <summary>
    /// The sprite's pixels at <paramref name="scale"/> if they were made ahead, waiting for them if need be. Pixels that failed
    /// to be made are left to the frame, which says why if they fail there too.
    /// </summary>
    internal static Raster? Take(Sprite sprite, float scale)
    {
        if (Made.IsEmpty || !Made.TryRemove((sprite, scale), out var raster))
        {
            return null;
        }

        ((Task)raster).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return raster.IsCompletedSuccessfully ? raster.GetAwaiter().GetResult() : null;
    }

    private static void Make(Sprite sprite, float scale)
    {
        // Asked for many times, a sprite is still rasterised once.
        var raster = new Task<Raster>(() => RasterCache.Paint(sprite, scale));
        if (Made.TryAdd((sprite, scale), raster))
        {
            raster.Start(TaskScheduler.Default);
        }
    }

    private static void LetGo(Task<Raster> raster) => raster.ContinueWith(
        static done => done.GetAwaiter().GetResult().Image?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
}
