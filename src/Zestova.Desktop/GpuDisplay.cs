/*
 * Draws with Skia straight into the window's OpenGL framebuffer. TryCreate is the only way in: it
 * makes a GL context, turns away software renderers and builds Skia's context on top. Each frame
 * is then BeginFrame, drawing on the canvas it gives, and Present. All of it belongs on the thread
 * where the GL context was made current.
 */
using System.Runtime.InteropServices;
using Serilog;
using SkiaSharp;

namespace Zestova.Desktop;

sealed unsafe class GpuDisplay : IDisplay
{
    public const int StencilBits = 8;
    const uint GlRenderer = 0x1f01;
    const uint GlRgba8 = 0x8058;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name, so "llvmpipe (LLVM)" is caught.
    /// </summary>
    static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "SwiftShader",
        "Software",
        "GDI Generic",
    ];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    SKSurface? surface;
    SKSizeI size;

    GpuDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        // False when the driver refuses to wait for the display; GameWindow.FrameTime then asks
        // for the full frame.
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
    }

    public bool WaitsForDisplay { get; }

    /// <summary>Null without OpenGL, or with one that only imitates a graphics card: plain pixels are faster than that.</summary>
    public static GpuDisplay? TryCreate(SDL_Window* window, ILogger log)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (
            !SoftwareRenderers.Any(renderer.Contains)
            && GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name))
                is { } functions
            && GRContext.CreateGl(functions) is { } context
        )
        {
            log.Information("Drawing with {Renderer}", renderer);
            return new GpuDisplay(window, gl, context);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public (SKCanvas Canvas, SKSizeI Size)? BeginFrame()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // A surface is tied to one size, so it is made anew only when the window's size in pixels
        // changes. Framebuffer 0 is the window itself, and OpenGL counts its rows from the bottom.
        if (size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            size = new(width, height);
            using var target = new GRBackendRenderTarget(
                width,
                height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, GlRgba8)
            );
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface is null ? null : (surface.Canvas, size);
    }

    public void Present()
    {
        // Skia queues its drawing; without the flush the swap could show an unfinished picture.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Innermost first: Skia frees its GL objects while the GL context still exists.
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
