namespace Zestova.Shop.Offers;

/// <summary>How an offer is dressed: its name, its emblem, the motif strewn around that, and its colours.</summary>
public sealed record OfferLook(
    string Title,
    string Emblem,
    string Motif,
    BoxStyle Face,
    SKColor SkyTop,
    SKColor SkyBottom
)
{
    public static readonly OfferLook Starter = new(
        "offer_starter",
        "shop/pack-starter",
        "icons/star",
        Faces.Orange,
        0xff7fe0d6,
        0xff2a9d9a
    );
    public static readonly OfferLook Winter = new(
        "offer_winter",
        "shop/pack-winter",
        "effects/snowflake:white",
        Faces.Blue,
        0xff4f86d6,
        0xffbfe6ff
    );
    public static readonly OfferLook Sale = new(
        "offer_sale",
        "shop/rubies-4",
        "icons/ruby",
        Faces.Red,
        0xffffe36e,
        0xffff9d3c
    );
    public static readonly OfferLook Flash = new(
        "offer_flash",
        "shop/pack-flash",
        "icons/energy",
        Faces.Purple,
        0xff5b3396,
        0xffd47ae0
    );

    /// <summary>The view behind the emblem, for an offer that has more than a sky.</summary>
    public string? Scene { get; init; }

    /// <summary>What a season's cards picture.</summary>
    public string? Treat { get; init; }

    /// <summary>The menu button, in the colours that the emblem was chosen to stand out against.</summary>
    public BoxStyle Disc => Faces.Raised(SkyTop, SkyBottom, Face.Lip);
}
