using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// Packs small rasters onto shared pages, so that the graphics card can draw them in batches. A raster keeps its own image
/// until the next <see cref="Pack"/>, so that a page changes at most once a frame. Drawn by a graphics card, a full page and a
/// raster too large to pack live on the card alone: nothing reads their pixels again, and a copy in memory would double
/// what they cost.
/// </summary>
/// <param name="largestPacked">The side that a raster may have at most to be packed.</param>
internal sealed class PagePacker(int pageSide, int largestPacked) : IDisposable
{
    private const int Gutter = 1;

    private readonly List<Raster> _loose = [];
    private readonly List<Raster> _large = [];
    private readonly List<Raster> _onPage = [];
    private SKSurface? _page;
    private GRContext? _card;
    private SKPointI _cursor;
    private int _shelfHeight;

    /// <summary>Takes a raster to pack, if it is small enough.</summary>
    public void Add(Raster raster) =>
        (Math.Max(raster.Source.Width, raster.Source.Height) <= largestPacked ? _loose : _large).Add(raster);

    /// <summary>Moves the rasters added since onto pages, tallest first.</summary>
    /// <param name="card">The graphics card that draws them, if there is one.</param>
    public void Pack(GRContext? card)
    {
        _card = card;
        if (_large.Count > 0)
        {
            _large.ForEach(raster => raster.Image = MoveToCard(raster.Image));
            _large.Clear();
        }

        if (_loose.Count > 0)
        {
            _loose.Sort(static (a, b) => b.Source.Height.CompareTo(a.Source.Height));
            _loose.ForEach(PackOne);
            _loose.Clear();
            PublishPage();
        }
    }

    /// <summary>Forgets the rasters, whose images their owner frees.</summary>
    public void Dispose()
    {
        _loose.Clear();
        _large.Clear();
        _card = null;
        ClosePage();
    }

    private void PackOne(Raster raster)
    {
        var (width, height) = ((int)raster.Source.Width, (int)raster.Source.Height);
        if (_cursor.X + width > pageSide)
        {
            (_cursor, _shelfHeight) = (new(0, _cursor.Y + _shelfHeight + Gutter), 0);
        }

        if (_cursor.Y + height > pageSide)
        {
            PublishPage();
            ClosePage();
        }

        _page ??= SKSurface.Create(new SKImageInfo(pageSide, pageSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        _page.Canvas.DrawImage(raster.Image, _cursor.X, _cursor.Y, SKSamplingOptions.Default);
        raster.Source = SKRect.Create(_cursor.X, _cursor.Y, width, height);
        _onPage.Add(raster);
        _cursor.X += width + Gutter;
        _shelfHeight = Math.Max(_shelfHeight, height);
    }

    private void PublishPage()
    {
        var image = _page?.Snapshot();
        foreach (var raster in _onPage.Where(raster => raster.Image != image))
        {
            raster.Image?.Dispose();
            raster.Image = image;
        }
    }

    private void ClosePage()
    {
        if (_onPage.Count > 0 && MoveToCard(_onPage[0].Image) is var moved && moved != _onPage[0].Image)
        {
            _onPage.ForEach(raster => raster.Image = moved);
        }

        _page?.Dispose();
        _onPage.Clear();
        (_page, _cursor, _shelfHeight) = (null, default, 0);
    }

    private SKImage? MoveToCard(SKImage? image)
    {
        if (_card is null || image is null || image.IsTextureBacked || image.ToTextureImage(_card, false, true) is not { } moved)
        {
            return image;
        }

        image.Dispose();
        return moved;
    }
}
