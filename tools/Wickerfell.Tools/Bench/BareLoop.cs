/*
 * Draws a fixed, cheap scene straight to the window, to give a frame time that the game's own can
 * be divided by. The constructor prepares the images and one source rectangle per sprite, and each
 * call of Frame moves the sprites, draws and presents. The window belongs to the caller and is not
 * disposed here.
 */
using SkiaSharp;
using Wickerfell.Desktop;

namespace Wickerfell.Tools.Bench;

/// <summary>The benchmark's yardstick: one background and a crowd of sprites in one batch, with no engine in between.</summary>
internal sealed class BareLoop : IDisposable
{
    private const int SpriteSide = 40;

    private readonly GameWindow _window;
    private readonly SKImage _background;
    private readonly SKImage _sprite = Disc(SpriteSide, SpriteSide, SKColors.Transparent);
    private readonly SKRect[] _sources;
    private readonly SKRotationScaleMatrix[] _places;
    private int _frame;

    public BareLoop(GameWindow window, int sprites)
    {
        _window = window;
        _background = Disc(window.Target.Width, window.Target.Height, SKColors.SkyBlue);
        _sources = [.. Enumerable.Repeat(SKRect.Create(SpriteSide, SpriteSide), sprites)];
        // DrawAtlas pairs sources and places by index, so both have one entry per sprite.
        _places = new SKRotationScaleMatrix[sprites];
    }

    public void Frame()
    {
        for (var i = 0; i < _places.Length; i++)
        {
            // Sprite 10 in frame 0 is turned by 10 degrees and lands at x 370 and y 430 + 530 %
            // 200 = 560.
            _places[i] = SKRotationScaleMatrix.CreateDegrees(1, i + _frame, (i * 37 + _frame) % 500, 430 + i * 53 % 200, 0, 0);
        }

        var (target, sampling) = (_window.Target, new SKSamplingOptions(SKFilterMode.Linear));
        target.Canvas.DrawImage(_background, 0, 0, sampling);
        target.Canvas.DrawAtlas(_sprite, _sources, _places, sampling);
        target.Flush();
        _window.Present();
        _frame++;
    }

    public void Dispose()
    {
        _background.Dispose();
        _sprite.Dispose();
    }

    private static SKImage Disc(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawCircle(width / 2f, height / 2f, width / 2f, paint);
        return surface.Snapshot();
    }
}
