namespace Zestova.Engine;

/// <summary>How canvas units (origin in the middle, y up) lie on the window's pixels.</summary>
public sealed class Screen
{
    /// <summary>Canvas units to one scene unit.</summary>
    public const float Unit = 100;

    /// <summary>The box that is always in view.</summary>
    public static readonly Vector2 Design = new(1920, 1080);

    /// <summary>The most that is ever in view: 19:9 across and 4:3 down.</summary>
    public static readonly Vector2 Largest = new(2280, 1440);

    public Vector2 Pixels { get; private set; } = Design;
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The canvas units in view.</summary>
    public Vector2 Size { get; private set; } = Design;

    /// <summary>How far each edge of the view lies beyond the design box.</summary>
    public Vector2 Margin => (Size - Design) / 2;

    /// <summary>Reads a size in pixels such as "1280x720".</summary>
    public static (int Width, int Height) ParseSize(string size) =>
        size.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and <= 16384 and var width, > 0 and <= 16384 and var height]
            ? (width, height)
            : throw new FormatException($"'{size}' is not a size such as 1280x720");

    public void Resize(int width, int height)
    {
        Pixels = Vector2.Max(new(width, height), Vector2.One);
        PixelsPerUnit = Math.Min(Pixels.X / Design.X, Pixels.Y / Design.Y);
        Size = Vector2.Min(Pixels / PixelsPerUnit, Largest);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Pixels / 2) / PixelsPerUnit * new Vector2(1, -1);
}
