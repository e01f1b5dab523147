/*
 * Lets Skia draw directly into the memory of SDL's window surface, which Present then copies to
 * the screen.
 */
using SkiaSharp;

namespace Zestova.Desktop;

sealed unsafe class SoftwareDisplay(SDL_Window* window) : IDisplay
{
    SKSurface? surface;
    (nint Pixels, SKSizeI Size) wrapped;

    public bool WaitsForDisplay => false;

    public (SKCanvas Canvas, SKSizeI Size)? BeginFrame()
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
        {
            // Some systems can show plain pixels only by way of a texture.
            SDL_ResetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION);
            return null;
        }
        var size = new SKSizeI(pixels->w, pixels->h);
        // SDL replaces its surface after a resize, so the Skia one is wrapped again when the
        // address or the size differs.
        if (wrapped != (pixels->pixels, size))
        {
            surface?.Dispose();
            // SDL names channels from the high bits down and Skia in byte order, so on a
            // little-endian machine ABGR8888 is Rgba8888.
            var isRedFirst =
                pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var info = new SKImageInfo(
                size.Width,
                size.Height,
                isRedFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888
            );
            surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
            wrapped = (pixels->pixels, size);
        }
        return surface is null ? null : (surface.Canvas, size);
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();
}
