using SDL;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.UI;
using static SDL.SDL3;

namespace Wickerfell.Desktop;

/// <summary>The portrait window: it turns the mouse into the game's finger and shows the game's frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const ulong FrameNanoseconds = 1_000_000_000 / 60;
    private const ulong BusyFrameNanoseconds = 1_000_000_000 / 30;
    private const int IconSide = 128;
    private const float ShareOfDisplayHeight = 0.9f;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly GraphicsDevice? _device;
    private readonly SDL_GLContextState* _context;
    private readonly delegate* unmanaged<void> _startFilling;
    private readonly delegate* unmanaged<void> _finishFilling;
    private readonly Renderer _renderer = new();
    private RenderTarget? _target;
    private ulong _frameStart;
    private ulong _shownAt;
    private bool _isHurrying;
    private bool _isFrameWaiting;
    private volatile bool _isClosing;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context = null, GraphicsDevice? device = null)
    {
        _window = window;
        _context = context;
        _device = device;
        _startFilling = device is null ? null : (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        _finishFilling = device is null ? null : (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        SDL_SetWindowMinimumSize(window, 225, 400);
    }

    /// <summary>Whether showing a frame waits for the display.</summary>
    public bool SyncsToDisplay
    {
        get;
        set => field = _device is not null && SDL_GL_SetSwapInterval(value && !_isHurrying ? 1 : 0) && value;
    }

    /// <summary>The window's pixels at their present size.</summary>
    public RenderTarget Target
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            if (_target is null || (_target.Width, _target.Height) != (width, height))
            {
                _target?.Dispose();
                _target = _device?.CreateTarget(width, height) ?? new Bitmap(width, height);
            }

            return _target;
        }
    }

    public int SpritesDrawn => _renderer.SpritesDrawn;

    private bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <exception cref="StartupException">There is none.</exception>
    public static void RequireDisplay()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Asked for a compositor that is not there, the Wayland library complains on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay(SDL_GetError());
        }

        if (SDL_GetCurrentVideoDriver() is { } driver && driver is "offscreen" or "dummy")
        {
            throw NoDisplay($"the video driver '{driver}' shows nothing");
        }
    }

    /// <param name="software">Draws on the CPU even where OpenGL would do.</param>
    /// <param name="height">In points; by default most of the display's.</param>
    public static GameWindow Open(bool software, int? height = null)
    {
        RequireDisplay();
        NativeHeap.ReturnLargeBlocks();
        SDL_Rect room;
        height ??= SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? (int)(room.h * ShareOfDisplayHeight) / 16 * 16
            : 960;
        var width = height.Value * 9 / 16;
        return (software ? null : TryOpenWithOpenGL(width, height.Value)) ?? OpenPlain(width, height.Value);
    }

    public static void OpenUrl(string url) => SDL_OpenURL(url);

    public void SetIcon(Sprite icon)
    {
        using var bitmap = Bitmap.Of(icon, IconSide, IconSide);
        var surface = Wrap(bitmap);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>May be called from any thread.</summary>
    public void Close() => _isClosing = true;

    /// <summary>Hands the waiting input to the pointer. False once the window is to close.</summary>
    public bool PumpEvents(PointerInput pointer)
    {
        SDL_Event input;
        while (SDL_PollEvent(&input))
        {
            switch (input.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Close();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    pointer.Press(ToScreen(input.button.x, input.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    pointer.Release(ToScreen(input.button.x, input.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    pointer.Move(ToScreen(input.motion.x, input.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    pointer.Scroll(ToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y - input.wheel.x);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Log.Guard(pointer.Cancel);
                    break;
            }
        }

        return !_isClosing;
    }

    /// <summary>
    /// Draws the stage. On a graphics card, the frame drawn before is put on the display only now, before this one is handed
    /// on: the card fills one frame's pixels while the processor draws the next, so that neither waits for the other, at the
    /// cost of showing each frame a frame later.
    /// </summary>
    public void Show(Stage stage)
    {
        if (stage.IsBusy != _isHurrying)
        {
            _isHurrying = stage.IsBusy;
            SyncsToDisplay = SyncsToDisplay;
        }

        var now = SDL_GetTicksNS();
        if (IsMinimised || (_isHurrying && now - _shownAt < BusyFrameNanoseconds))
        {
            ShowWaitingFrame();
            return;
        }

        _shownAt = now;
        var target = Target;
        _renderer.Draw(stage, target);
        if (target is Bitmap)
        {
            Present();
            return;
        }

        ShowWaitingFrame();
        target.Flush();

        // The driver would otherwise start on the frame only when it is asked to show it.
        _startFilling();
        _isFrameWaiting = true;
    }

    /// <summary>Has the graphics driver ready everything a frame draws, without showing anything.</summary>
    public void WarmUp()
    {
        if (_device is not null)
        {
            GraphicsWarmUp.Run(Target);
        }
    }

    /// <summary>Puts what has been drawn on <see cref="Target"/> on the display.</summary>
    public void Present()
    {
        if (_target is not Bitmap bitmap)
        {
            SDL_GL_SwapWindow(_window);
            _isFrameWaiting = false;
            return;
        }

        var surface = Wrap(bitmap);
        SDL_SetSurfaceBlendMode(surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(surface, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// Sleeps out the rest of a sixtieth of a second, unless waiting for the display has paced this frame or the stage
    /// last shown is busy.
    /// </summary>
    public void AwaitNextFrame()
    {
        // Some drivers promise to wait for the display and do not: no real display shows a frame in a quarter of the time.
        var spent = SDL_GetTicksNS() - _frameStart;
        if (!_isHurrying && spent < (SyncsToDisplay && !IsMinimised ? FrameNanoseconds / 4 : FrameNanoseconds))
        {
            SDL_DelayNS(FrameNanoseconds - spent);
        }

        _frameStart = SDL_GetTicksNS();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _target?.Dispose();
        _device?.Dispose();
        if (_device is not null)
        {
            // A software driver may still be filling a frame on threads of its own, such as the unseen one that warms it
            // up; closing the display under them can leave it waiting for them for ever.
            _finishFilling();
            SDL_GL_DestroyContext(_context);
        }

        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void ShowWaitingFrame()
    {
        if (_isFrameWaiting)
        {
            Present();
        }
    }

    private static GameWindow? TryOpenWithOpenGL(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GraphicsDevice.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Wickerfell", width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && GraphicsDevice.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } device)
        {
            return new GameWindow(window, context, device) { SyncsToDisplay = true };
        }

        SDL_DestroyWindow(window);
        Console.Error.WriteLine("Wickerfell: OpenGL could not start, so the game draws on the CPU.");
        return null;
    }

    private static GameWindow OpenPlain(int width, int height)
    {
        var window = SDL_CreateWindow("Wickerfell", width, height, Flags);
        return window is null
            ? throw new StartupException($"cannot open a window: {SDL_GetError()}")
            : new GameWindow(window);
    }

    // The window system's own words, for a display that is there and still could not be reached.
    private static StartupException NoDisplay(string? reason) => new(
        string.IsNullOrWhiteSpace(reason)
            ? "there is no display to open a window on."
            : $"there is no display to open a window on: {reason.Trim().TrimEnd('.')}.");

    private static SDL_Surface* Wrap(Bitmap bitmap) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.Pixels, bitmap.Width * 4);

    private Vector2 ToScreen(float x, float y) => Target.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
}
