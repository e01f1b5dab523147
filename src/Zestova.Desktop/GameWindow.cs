/*
 * Opens SDL's video and a window, and picks how pixels reach it. The constructor tries OpenGL
 * first, unless told to draw in software, and falls back to a plain window when GpuDisplay
 * refuses; after that the class works through IDisplay alone. The frame loop calls Show for each
 * visible frame and paces itself by FrameTime. Dispose also shuts SDL down, so whatever else uses
 * SDL must be gone by then.
 */
using Serilog;
using SkiaSharp;

namespace Zestova.Desktop;

/// <summary>The native window, and the canvas on it: the graphics card's where there is a real one, else plain pixels.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const int IconSize = 128;

    readonly SDL_Window* window;
    readonly IDisplay display;

    public GameWindow(int width, int height, bool software, ILogger log)
    {
        // Otherwise SDL would send each touch as a mouse press as well, and FrameLoop would act on
        // both.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // With no display SDL would settle for drawing off screen, where nobody could play.
        var wasChosen = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is not null;
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!wasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new CannotStartException("there is no display to open its window on");

        if (!software)
        {
            // Must precede the window, whose pixel format is chosen as it is created.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuDisplay.StencilBits);
            window = SDL_CreateWindow(Game.Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }
        var gpu = window is null ? null : GpuDisplay.TryCreate(window, log);
        if (gpu is null)
        {
            // A window made for OpenGL gives way to a plain one. The hint asks SDL for a surface
            // with no texture behind it; SoftwareDisplay takes the hint back if no surface comes.
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(Game.Title, width, height, Flags);
            if (window is null)
                throw new CannotStartException($"its window would not open ({SDL_GetError()})");
            log.Information("Drawing in software");
        }
        display = gpu ?? (IDisplay)new SoftwareDisplay(window);
        SDL_SetWindowMinimumSize(window, 480, 270);
        // Hidden until now, so that a discarded first window is not seen.
        SDL_ShowWindow(window);
    }

    public bool IsOutOfSight =>
        Has(
            SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    /// <summary>Pixels to one of the units that pointer events come in.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>The shortest time that a frame should take.</summary>
    public TimeSpan FrameTime
    {
        // At 60 Hz this is 12.5 ms where presenting waits and 16.7 ms where it does not. An
        // unknown rate counts as 60.
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
            // Where presenting waits for the display, this is only a brake for drivers that do not.
            return TimeSpan.FromSeconds((display.WaitsForDisplay ? 0.75 : 1) / rate);
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            // FrameLoop sets this on every pass, so SDL is called only on a change.
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Picture icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Skia applies the later call first: the picture's corner moves to 0, then the whole is
        // scaled. Bounds from -32 to 32 grow by 2 and fill 0 to 128.
        canvas.Scale(IconSize / icon.Bounds.Width);
        canvas.Translate(-icon.Bounds.Left, -icon.Bounds.Top);
        icon.Paint(canvas);
        var surface = SDL_CreateSurfaceFrom(
            IconSize,
            IconSize,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        // SDL copies the icon here; until then the surface borrows the bitmap's pixels, so the
        // bitmap must outlive it.
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Show(App app)
    {
        if (display.BeginFrame() is not var (canvas, size))
            return;
        app.Screen.Resize(size.Width, size.Height);
        app.Draw(canvas);
        display.Present();
    }

    public void Dispose()
    {
        display.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// True if any one of the flags is set; they need not all be.
    /// </summary>
    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;
}
