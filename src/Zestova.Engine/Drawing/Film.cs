using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>The frames of a picture file: one for a PNG or a JPEG, many for an animated GIF or WebP.</summary>
public sealed class Film : IDisposable
{
    const int LongestSide = 4096;
    const int MostFrames = 1000;

    /// <summary>A small file can unpack to any size, so a film that needs more is cut short.</summary>
    const int MostPixels = 48_000_000;
    const int ShortestFrameMs = 20;

    readonly List<(SKImage Image, float End)> frames = [];

    Film() { }

    public Vector2 Size => new(frames[0].Image.Width, frames[0].Image.Height);

    /// <summary>Slow, and safe to call on any thread. Null when the file holds no picture.</summary>
    public static Film? Decode(string path)
    {
        using var codec = SKCodec.Create(path);
        if (
            codec
            is not {
                Info: { Width: > 0 and <= LongestSide and var width, Height: > 0 and <= LongestSide and var height }
            }
        )
            return null;

        var film = new Film();
        var timings = codec.FrameInfo;
        var count = Math.Clamp(timings.Length, 1, Math.Min(MostFrames, MostPixels / (width * height)));
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var end = 0f;
        for (var index = 0; index < count; index++)
        {
            var timing = timings.ElementAtOrDefault(index);
            var buildsOnLast = index > 0 && timing.RequiredFrame == index - 1;
            if (
                codec.GetPixels(
                    bitmap.Info,
                    bitmap.GetPixels(),
                    new SKCodecOptions(index, buildsOnLast ? index - 1 : -1)
                ) != SKCodecResult.Success
            )
                break;
            end += Math.Max(ShortestFrameMs, timing.Duration) / 1000f;
            film.frames.Add((SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels()), end));
        }
        return film.frames.Count > 0 ? film : null;
    }

    /// <summary>The frame that shows this many seconds in. The film loops.</summary>
    public SKImage At(float seconds)
    {
        seconds %= frames[^1].End;
        foreach (var (image, end) in frames)
            if (seconds < end)
                return image;
        return frames[^1].Image;
    }

    public void Dispose() => frames.ForEach(frame => frame.Image.Dispose());
}
