using SkiaSharp;

namespace Zestova.Desktop;

/// <summary>A way of getting a canvas's pixels into the window.</summary>
interface IDisplay : IDisposable
{
    bool WaitsForDisplay { get; }

    /// <summary>The canvas at the window's present size; null while there is nothing to draw on.</summary>
    (SKCanvas Canvas, SKSizeI Size)? BeginFrame();

    void Present();
}
