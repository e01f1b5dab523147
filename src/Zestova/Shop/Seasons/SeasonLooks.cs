/*
 * Holds the fixed artwork and colours of the seasonal offers, one ready-made OfferLook per
 * holiday. The entries go through Of, which builds the title key and most sprite paths from a
 * single name, so an entry states only that name, its motif and its colours. The season
 * controllers hand a look to their Season; from there the dialog frame takes the title and face,
 * and each pack card takes the face, the motif and the treat.
 */
namespace Zestova.Shop.Seasons;

/// <summary>Each season's emblem, scene, treat, motif and colours.</summary>
public static class SeasonLooks
{
    /// <summary>
    /// The colours run as face top, face bottom and lip, then sky top and sky bottom.
    /// </summary>
    public static readonly OfferLook Valentine = Of(
        "valentine",
        "icons/heart",
        (0xffff8fa8, 0xffe03a68, 0xffa3204a),
        (0xffffd6e2, 0xffff8fb1)
    );
    public static readonly OfferLook Women = Of(
        "women",
        "seasons/tulip:pink",
        (0xffd7a6f5, 0xff9a55cf, 0xff6b3496),
        (0xfff1e0ff, 0xffc39bf0)
    );
    public static readonly OfferLook Easter = Of(
        "easter",
        "seasons/egg:gold",
        (0xff8fe6c8, 0xff35b08f, 0xff1f7d66),
        (0xffbfeaff, 0xffb5e88a)
    );
    public static readonly OfferLook Earth = Of(
        "earth",
        "seasons/leaf:leaf",
        (0xff7fcf6a, 0xff2f8f4a, 0xff1d6434),
        (0xffe6f8c4, 0xff6cc9a8)
    );
    public static readonly OfferLook Father = Of(
        "father",
        "seasons/bow-tie:red",
        (0xff6f8fd0, 0xff34508f, 0xff223463),
        (0xffd5e6f7, 0xff7fa6d6)
    );
    public static readonly OfferLook Mother = Of(
        "mother",
        "seasons/blossom:white",
        (0xffffa9a0, 0xffee6c78, 0xffb24353),
        (0xfffff0d2, 0xffffb8a6)
    );
    /// <summary>
    /// The name need not match the field: this one points to seasons/scene-stars-and-stripes and
    /// seasons/treat-stars-and-stripes.
    /// </summary>
    public static readonly OfferLook Independence = Of(
        "stars-and-stripes",
        "icons/star-shape:white",
        (0xffff6f66, 0xffc92638, 0xff8c1826),
        (0xff223a7a, 0xff5a8ae0)
    );
    public static readonly OfferLook Lammas = Of(
        "lammas",
        "seasons/wheat:gold",
        (0xfff0c060, 0xffc4842a, 0xff8c5a18),
        (0xff9fd8f5, 0xffffe9a0)
    );
    public static readonly OfferLook Cheeseburger = Of(
        "cheeseburger",
        "seasons/cheese",
        (0xffffd84a, 0xfff09a14, 0xffb56c0a),
        (0xffff8a66, 0xffd6362f)
    );
    public static readonly OfferLook Chefs = Of(
        "chefs",
        "icons/dish",
        (0xff62cfe0, 0xff1f8aa8, 0xff155f78),
        (0xff8fe3dc, 0xff2a8fa3)
    );
    public static readonly OfferLook Halloween = Of(
        "halloween",
        "seasons/bat",
        (0xffffa53d, 0xffe5621a, 0xffa3400e),
        (0xff2e1a52, 0xff8a4fc2)
    );
    public static readonly OfferLook Singles = Of(
        "singles",
        "seasons/stick:pink",
        (0xffff8ad8, 0xffcf3aa5, 0xff922274),
        (0xffd2f7ee, 0xff7fd6d0)
    );
    public static readonly OfferLook Thanksgiving = Of(
        "thanksgiving",
        "seasons/leaf:orange",
        (0xffd98a52, 0xffa04e28, 0xff6e3218),
        (0xfffff0b8, 0xffb8c46a)
    );
    /// <summary>
    /// Hyphens stay in the art paths but become underscores in the title key, here
    /// season_black_friday.
    /// </summary>
    public static readonly OfferLook BlackFriday = Of(
        "black-friday",
        "shop/tag:red",
        (0xff6b6570, 0xff302b36, 0xff1c1820),
        (0xffffe36e, 0xffe8961a)
    );
    public static readonly OfferLook Noel = Of(
        "noel",
        "effects/snowflake:white",
        (0xff52b56a, 0xff1f7a44, 0xff12532e),
        (0xffa31f36, 0xfff0645f)
    );

    /// <summary>
    /// Renaming an entry moves its title key and three art paths together, so the phrase and the
    /// sprites must exist under the new name. For "noel" they are season_noel, seasons/noel,
    /// seasons/scene-noel and seasons/treat-noel. The motif is passed through unchanged, because
    /// some seasons borrow art from icons, shop or effects.
    /// </summary>
    static OfferLook Of(
        string name,
        string motif,
        (uint Top, uint Bottom, uint Lip) face,
        (uint Top, uint Bottom) sky
    ) =>
        new(
            $"season_{name.Replace('-', '_')}",
            $"seasons/{name}",
            motif,
            Faces.Raised(face.Top, face.Bottom, face.Lip),
            sky.Top,
            sky.Bottom
        )
        {
            Scene = $"seasons/scene-{name}",
            Treat = $"seasons/treat-{name}",
        };
}
