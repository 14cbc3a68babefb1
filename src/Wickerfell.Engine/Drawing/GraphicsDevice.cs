using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>Skia on the OpenGL context that is current on this thread.</summary>
public sealed class GraphicsDevice : IDisposable
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;
    private const long SmallestCacheBytes = 24 << 20;
    private const long CacheBytesPerPixel = 48;

    // Words and plates are drawn from the game's own pages, so Skia's atlas holds only the few letters drawn one by one,
    // such as turned words. At its default size it keeps several megabytes of pages for them.
    private const int GlyphAtlasBytes = 1 << 20;

    private readonly GRContext _context;

    private GraphicsDevice(GRContext context) => _context = context;

    /// <summary>Null if the context is not one that Skia can use.</summary>
    public static GraphicsDevice? TryCreate(Func<string, nint> findFunction)
    {
        // Some drivers answer any name with a stub, and Skia would then call into an EGL that is not there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        // Without the stencil, Skia draws lines, outlines and arcs with small programs or with masks made on the processor,
        // never by tessellating them on the graphics card: a software driver spends a tenth of a second compiling the
        // programs that tessellation needs, while the first screens wait.
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes, AvoidStencilBuffers = true };
        return functions is not null && GRContext.CreateGl(functions, options) is { } context ? new(context) : null;
    }

    /// <summary>The window's own frame buffer. Make a new one whenever its size changes.</summary>
    public RenderTarget CreateTarget(int width, int height)
    {
        _context.SetResourceCacheLimit(Math.Max(SmallestCacheBytes, CacheBytesPerPixel * width * height));
        return new FrameBuffer(_context, width, height);
    }

    public void Dispose() => _context.Dispose();

    private sealed class FrameBuffer : RenderTarget
    {
        private readonly GRContext _context;
        private readonly GRBackendRenderTarget _buffer;
        private readonly SKSurface _surface;

        public FrameBuffer(GRContext context, int width, int height) : base(width, height)
        {
            _context = context;
            _buffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(context, _buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            Canvas = _surface.Canvas;
        }

        internal override SKCanvas Canvas { get; }

        public override void Dispose()
        {
            _surface.Dispose();
            _buffer.Dispose();
        }

        public override void Flush() => _context.Flush();
    }
}
