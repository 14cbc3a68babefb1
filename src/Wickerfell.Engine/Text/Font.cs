/*
 * Caches one typeface per path in a process-wide dictionary and makes sized fonts from it on
 * demand.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Text;

/// <summary>A typeface from a file, shared by every host of the process.</summary>
internal sealed class Font
{
    private static readonly ConcurrentDictionary<string, Font> Loaded = [];

    private readonly SKTypeface _typeface;

    private Font(string path)
    {
        _typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing.", path);
    }

    /// <summary>
    /// A missing file throws inside the factory, so nothing is cached and the next call tries
    /// again.
    /// </summary>
    public static Font Load(string key) =>
        Loaded.GetOrAdd(Path.Combine(GameHost.Current.Assets.Folder, key + ".ttf"), static path => new Font(path));

    /// <summary>
    /// Makes a new SKFont on each call, which the caller disposes.
    /// </summary>
    public SKFont At(float size) => new(_typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
