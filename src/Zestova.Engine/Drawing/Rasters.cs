using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>The pictures in use, as pixels. What has not been drawn for a while is let go.</summary>
sealed class Rasters
{
    readonly Dictionary<Picture, List<Raster>> byPicture = [];

    /// <summary>A still picture gets exactly its scale. One that is growing or shrinking makes do with any that is large enough.</summary>
    public Raster Get(Picture picture, SKColorFilter? filter, float scale, bool isStill)
    {
        var known = CollectionsMarshal.GetValueRefOrAddDefault(byPicture, picture, out _) ??= [];
        foreach (var raster in known)
            if (raster.Filter == filter && (raster.IsAt(scale) || (!isStill && raster.Scale >= scale * 0.8f)))
                return raster;
        known.Add(Rasterise(picture, filter, isStill ? scale : scale * 1.25f));
        return known[^1];
    }

    public void ReleaseUnusedSince(long frame)
    {
        foreach (var (picture, known) in byPicture)
        {
            for (var i = known.Count - 1; i >= 0; i--)
            {
                if (known[i].LastUsed >= frame)
                    continue;
                known[i].IsReleased = true;
                known[i].Image.Dispose();
                known.RemoveAt(i);
            }
            if (known.Count == 0)
                byPicture.Remove(picture);
        }
    }

    static Raster Rasterise(Picture picture, SKColorFilter? filter, float scale)
    {
        var bounds = picture.Bounds;
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
        var info = new SKImageInfo(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height), SKColorType.Bgra8888);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using var tint = filter is null ? null : new SKPaint { ColorFilter = filter };
            if (tint is not null)
                canvas.SaveLayer(tint);
            if (picture.Bleeds)
            {
                canvas.Scale(pixels.Width / bounds.Width, pixels.Height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
            }
            else
            {
                canvas.Translate(-pixels.Left, -pixels.Top);
                canvas.Scale(scale);
            }
            picture.Paint(canvas);
            canvas.RestoreToCount(1);
        }
        // An image known to be opaque is copied to the screen rather than blended.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfcffffff);
        var image = SKImage.FromPixelCopy(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, bitmap.GetPixels());
        return new Raster(picture, filter, scale, image, pixels.Location);
    }
}
