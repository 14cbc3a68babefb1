using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>A target in memory, drawn by the CPU: screenshots, and windows without OpenGL. Its pixels are RGBA bytes.</summary>
public sealed class Bitmap : RenderTarget
{
    private readonly SKBitmap _pixels;

    public Bitmap(int width, int height) : base(width, height)
    {
        _pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(_pixels);
    }

    public nint Pixels => _pixels.GetPixels();

    internal override SKCanvas Canvas { get; }

    /// <summary>A picture of one sprite, stretched over the whole bitmap.</summary>
    public static Bitmap Of(Sprite sprite, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        bitmap.Canvas.Clear();
        if (sprite.Picture is { } picture)
        {
            bitmap.Canvas.DrawPicture(
                picture, SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height));
        }

        return bitmap;
    }

    public Color ColorAt(Vector2 screenPoint)
    {
        var pixel = Vector2.Transform(screenPoint, ScreenToDevice);
        var color = _pixels.GetPixel((int)pixel.X, (int)pixel.Y);
        return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
    }

    /// <summary>Copies another bitmap in, with its top-left corner at a pixel.</summary>
    public void Paste(Bitmap other, int x, int y)
    {
        using var image = SKImage.FromBitmap(other._pixels);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        _pixels.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public override void Dispose()
    {
        Canvas.Dispose();
        _pixels.Dispose();
    }
}
