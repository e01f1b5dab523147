/*
 * Draws a frame by setting up the canvas, the visible rectangle and the root space in DrawFrame,
 * then going down the node tree in DrawTree. Each node's drawing can call back into Draw for
 * cached pictures, or into Canvas and Paint for direct shapes. These all read the shared space
 * field, which DrawTree replaces for a node and puts back after its children. DrawFrame releases
 * rasters only after the tree is drawn, since Draw marks those in use with the current frame
 * number.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>Walks the scenes from back to front and draws each node in its own space, y down.</summary>
public sealed class Painter : IDisposable
{
    const int FramesKept = 600;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<(SKColor Tint, bool IsGreyed), SKColorFilter> filters = [];
    readonly Rasters rasters = new();
    SKCanvas? target;
    SKRect view;
    Space space;
    long frame;
    (int Unloads, float PixelsPerUnit) lastStage;

    internal Painter() { }

    internal Fonts Fonts { get; } = new();

    /// <summary>The pixels to a unit of the node being drawn, leaving aside what clips do to it.</summary>
    internal float RestScale => space.RestScale;

    /// <summary>The canvas, set to the space of the node being drawn, for shapes that change too often to be a picture.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var m = space.Matrix;
            // Matrix3x2 works on row vectors and SKMatrix on column vectors, so M21 goes in before
            // M12. Setting the matrix discards transforms made on the canvas earlier.
            Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            return Target;
        }
    }

    SKCanvas Target => target ?? throw new InvalidOperationException("No frame is being drawn.");

    SKColorFilter? Filter =>
        space.Tint == SKColors.White && !space.IsGreyed ? null : FilterFor(space.Tint, space.IsGreyed);

    /// <summary>A paint of this colour, faded and tinted like the node being drawn. It is good until the next call.</summary>
    public SKPaint Paint(SKColor color, bool isSmooth = true)
    {
        // Alpha above 1 is capped so that the product still fits a byte.
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Min(space.Alpha, 1)));
        paint.IsAntialias = isSmooth;
        paint.ColorFilter = Filter;
        return paint;
    }

    /// <summary>A rectangle with rounded corners, for a shape that changes too often to be a picture. It is good until the next call.</summary>
    public SKRoundRect RoundRect(SKRect rect, float radius)
    {
        roundRect.SetRect(rect, radius, radius);
        return roundRect;
    }

    public void Dispose()
    {
        rasters.ReleaseUnusedSince(long.MaxValue);
        foreach (var filter in filters.Values)
            filter.Dispose();
        paint.Dispose();
        roundRect.Dispose();
        Fonts.Dispose();
    }

    internal void DrawFrame(SKCanvas canvas, Screen screen, SceneManager scenes)
    {
        target = canvas;
        frame++;
        var middle = Vector2.Round(screen.Pixels / 2);
        var half = Vector2.Round(screen.Size * screen.PixelsPerUnit / 2);
        view = new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
        var saved = canvas.Save();
        if (view.Width < screen.Pixels.X || view.Height < screen.Pixels.Y)
        {
            canvas.Clear(SKColors.Black);
            canvas.ClipRect(view);
        }
        space = new Space(
            Node.Compose(new(screen.PixelsPerUnit), 0, middle),
            screen.PixelsPerUnit,
            1,
            SKColors.White,
            false
        );
        DrawTree(scenes.Root);
        canvas.RestoreToCount(saved);

        var stage = (scenes.Unloads, screen.PixelsPerUnit);
        // A change of stage drops whatever this frame did not draw; otherwise, at every 60th
        // frame, what has gone over 600 frames undrawn is dropped.
        if (stage != lastStage)
            rasters.ReleaseUnusedSince(frame);
        else if (frame % 60 == 0)
            rasters.ReleaseUnusedSince(frame - FramesKept);
        lastStage = stage;
    }

    /// <summary>Draws a picture placed by <paramref name="local"/>, keeping its pixels in <paramref name="raster"/> for next time.</summary>
    internal void Draw(Picture picture, ref Raster? raster, Matrix3x2 local, float scale, bool isStill, float alpha = 1)
    {
        var m = local * space.Matrix;
        if (scale <= 0 || !IsInView(picture.Bounds, m))
            return;
        // The caller's raster is reused while it still fits. Filters can be compared by reference
        // because FilterFor keeps one for each pair of tint and grey.
        if (
            raster is not { IsReleased: false }
            || !raster.IsAt(scale)
            || raster.Filter != Filter
            || !raster.Picture.Equals(picture)
        )
            raster = rasters.Get(picture, Filter, scale, isStill);
        raster.LastUsed = frame;

        var brush = Paint(SKColors.White.WithAlpha((byte)(255 * alpha)), isSmooth: false);
        // The tint is already in the raster's pixels, so leaving the filter on would apply it
        // twice.
        brush.ColorFilter = null;
        var (x, y) = (raster.Origin.X, raster.Origin.Y);
        // An unturned picture at the raster's own scale is copied pixel for pixel at a rounded
        // position. A negative M11 or M22 fails IsAt, so a mirrored picture takes the path below.
        if (m.M12 == 0 && m.M21 == 0 && raster.IsAt(m.M11) && raster.IsAt(m.M22))
        {
            Target.ResetMatrix();
            Target.DrawImage(
                raster.Image,
                MathF.Round(m.M31) + x,
                MathF.Round(m.M32) + y,
                SKSamplingOptions.Default,
                brush
            );
            return;
        }
        // Raster pixels are turned back into canvas units first: at scale 2, k is 0.5. The
        // translation is already in screen pixels and stays as it is.
        var k = 1 / raster.Scale;
        Target.SetMatrix(new SKMatrix(m.M11 * k, m.M21 * k, m.M31, m.M12 * k, m.M22 * k, m.M32, 0, 0, 1));
        Target.DrawImage(raster.Image, x, y, Smooth, brush);
    }

    void DrawTree(Node node)
    {
        var pose = node.ShownPose;
        var outer = space;
        var alpha = outer.Alpha * node.Alpha * pose.Alpha;
        if (!node.Active || alpha < 1 / 255f)
            return;
        var position = node.Position + node.AnchorShift + pose.Offset;
        // Nodes have y up and the canvas has y down, hence the negated rotation and Y. RestScale
        // leaves out the pose's scale, so it holds steady while a pose grows or shrinks.
        space = new Space(
            Node.Compose(node.Scale * pose.Scale, -node.Rotation - pose.Rotation, new(position.X, -position.Y))
                * outer.Matrix,
            outer.RestScale * Math.Max(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y)),
            alpha,
            node.Tint == SKColors.White ? outer.Tint : Multiply(outer.Tint, node.Tint),
            outer.IsGreyed || node.IsGreyed
        );
        node.App.Guard((node, painter: this), static turn => turn.node.DrawOn(turn.painter));
        if (node.ClipsChildren)
        {
            // Saved before Canvas sets the matrix, so Restore undoes both matrix and clip. The
            // node has already drawn itself, so only its children are clipped.
            Target.Save();
            Canvas.ClipRect(SKRect.Create(-node.Size.X / 2, -node.Size.Y / 2, node.Size.X, node.Size.Y));
        }
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i]);
        if (node.ClipsChildren)
            Target.Restore();
        space = outer;
    }

    bool IsInView(SKRect bounds, Matrix3x2 m)
    {
        // Finds the upright box around the turned bounds: 100 by 50 turned a quarter reaches 25
        // across and 50 down from its middle.
        var middle = Vector2.Transform(new(bounds.MidX, bounds.MidY), m);
        var reachX = (Math.Abs(m.M11) * bounds.Width + Math.Abs(m.M21) * bounds.Height) / 2;
        var reachY = (Math.Abs(m.M12) * bounds.Width + Math.Abs(m.M22) * bounds.Height) / 2;
        return view.IntersectsWith(
            new SKRect(middle.X - reachX, middle.Y - reachY, middle.X + reachX, middle.Y + reachY)
        );
    }

    SKColorFilter FilterFor(SKColor tint, bool isGreyed) =>
        CollectionsMarshal.GetValueRefOrAddDefault(filters, (tint, isGreyed), out _) ??= CreateFilter(tint, isGreyed);

    static SKColorFilter CreateFilter(SKColor tint, bool isGreyed)
    {
        // Makes one row of the colour matrix: weights for red, green, blue and alpha, then a
        // constant. When greyed, the three colour rows share the same weights, each scaled by its
        // tint channel.
        float[] Mix(byte strength, int channel) =>
            isGreyed
                ? [strength / 255f * 0.3f, strength / 255f * 0.59f, strength / 255f * 0.11f, 0, 0.06f]
                : [.. Enumerable.Range(0, 5).Select(i => i == channel ? strength / 255f : 0)];
        return SKColorFilter.CreateColorMatrix([
            .. Mix(tint.Red, 0),
            .. Mix(tint.Green, 1),
            .. Mix(tint.Blue, 2),
            0,
            0,
            0,
            1,
            0,
        ]);
    }

    /// <summary>
    /// White leaves a colour unchanged, and 128 by 128 gives 64. The result is opaque whatever the
    /// alphas.
    /// </summary>
    static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255));

    readonly record struct Space(Matrix3x2 Matrix, float RestScale, float Alpha, SKColor Tint, bool IsGreyed);
}
