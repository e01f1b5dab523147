/*
 * Draws a raised, rounded box in layers from back to front: shadow, lip, shaded face and shine.
 * Box holds the size and style, and hands Graphic a BoxPicture that is replaced only when either
 * of them has changed.
 */
using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>A rounded box that fills its size: a page, a button's face, a bar.</summary>
public class Box : Graphic
{
    BoxPicture? picture;

    public Box(float width, float height, BoxStyle style)
    {
        Size = new(width, height);
        Style = style;
    }

    public BoxStyle Style { get; set; }

    protected override Picture Picture =>
        picture is not null && picture.Size == Size && picture.Style == Style ? picture : picture = new(Size, Style);

    sealed record BoxPicture(Vector2 Size, BoxStyle Style) : Picture
    {
        const float LipDepth = 9;
        const float ShadowDrop = 18;

        SKRect Face => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

        /// <summary>
        /// Takes in the shadow below and the outline around: a 100 by 40 box with an outline of 5
        /// spans -55 to 55 across and -25 to 43 down.
        /// </summary>
        public override SKRect Bounds =>
            SKRect.Inflate(Face with { Bottom = Face.Bottom + ShadowDrop }, Style.OutlineWidth, Style.OutlineWidth);

        public override void Paint(SKCanvas canvas)
        {
            // At most half the shorter side: a radius of 28 on a 100 by 40 box becomes 20, which
            // makes a pill.
            var radius = Math.Min(Style.Radius, Math.Min(Size.X, Size.Y) / 2);
            using var fill = new SKPaint { IsAntialias = true };
            using var outline = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = Style.OutlineWidth,
                Color = Style.Outline,
            };
            using var shading = SKShader.CreateLinearGradient(
                new(0, Face.Top),
                new(0, Face.Bottom),
                [Style.Top, Style.Bottom],
                SKShaderTileMode.Clamp
            );

            void Layer(SKColor color, float drop, bool isOutlined)
            {
                // A colour left unset has an alpha of 0, so its layer is skipped, outline and all.
                if (color.Alpha == 0)
                    return;
                var rect = SKRect.Create(Face.Left, Face.Top + drop, Size.X, Size.Y);
                fill.Color = color;
                canvas.DrawRoundRect(rect, radius, radius, fill);
                if (isOutlined)
                    canvas.DrawRoundRect(rect, radius, radius, outline);
            }

            Layer(Style.Shadow, ShadowDrop, isOutlined: false);
            Layer(Style.Lip, LipDepth, isOutlined: true);
            fill.Shader = shading;
            // The shader supplies the colours. White only gives full alpha, which also gets the
            // layer past the test above.
            Layer(SKColors.White, 0, isOutlined: true);
            // Without this the shine would be painted with the face's gradient instead of its own
            // colour.
            fill.Shader = null;

            // Follows the rounding of the corners: a radius of 20 on a width of 100 gives 8.4,
            // leaving a shine 83.2 wide.
            var inset = Math.Max(8, Math.Min(radius * 0.42f, Size.X * 0.2f));
            var shine = SKRect.Create(
                Face.Left + inset,
                Face.Top + Math.Min(8, Size.Y * 0.15f),
                Size.X - 2 * inset,
                Math.Min(40, Size.Y * 0.28f)
            );
            fill.Color = Style.Glint;
            canvas.DrawRoundRect(shine, shine.Height / 2, shine.Height / 2, fill);
        }
    }
}
