/*
 * Builds an offer's picture from an OfferLook: glow, rays and scene go in first, then nine
 * pennants along the top, then the motifs, and the emblem last. Panels add their own labels
 * afterwards, and a clock through CountingDown.
 */
namespace Zestova.Shop.Offers;

/// <summary>An offer's shop window: its emblem in rays of light, under bunting and among its motifs.</summary>
public sealed class Showcase : Box
{
    /// <summary>The last two spots are where a scene has its own things to show.</summary>
    static readonly (float X, float Y, float Size, float Tilt)[] Strewn =
    [
        (-178, 168, 70, 18),
        (180, 156, 58, -20),
        (-120, -182, 48, 24),
        (126, -186, 46, -26),
        (-196, -110, 56, -14),
        (194, -120, 72, 16),
    ];

    public Showcase(OfferLook look)
        : base(500, PackCard.Height, new BoxStyle(look.SkyTop, look.SkyBottom) { Outline = Palette.Ink })
    {
        // The nine pennants alternate between this colour and cream. They hang 50 apart from -200
        // to 200, and both ends, 0 and 8, are even and so coloured.
        var flag = $"shop/pennant:{look.Face.Top.AsPaint()}";
        this.With(
                new Sprite("effects/glow:white", 440) { Alpha = 0.6f }.At(0, 10),
                new Sprite("effects/rays:white", 490).At(0, 10),
                new Sprite(look.Scene)
            )
            .With(
                Enumerable
                    .Range(0, 9)
                    .Select(i => new Sprite(i % 2 == 0 ? flag : "shop/pennant:cream").At((i - 4) * 50, Size.Y / 2))
            )
            .With(
                Strewn
                    .SkipLast(look.Scene is null ? 0 : 2)
                    .Select(spot =>
                        new Sprite(look.Motif, spot.Size).At(spot.X, spot.Y).Rotated(spot.Tilt).Playing(Clips.Wiggle)
                    )
            )
            .With(new Sprite(look.Emblem, 340).At(0, 10));
    }

    /// <summary>
    /// The function is asked once here to decide whether the pill shows, and is also handed to the
    /// pill for its count.
    /// </summary>
    public Showcase CountingDown(Func<double> secondsLeft, Func<TimeSpan, Phrase> format) =>
        this.With(Countdown.Pill(secondsLeft, format, 380).At(10, -250).Shown(secondsLeft() > 0));
}
