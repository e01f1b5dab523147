namespace Zestova.Shop.Catalogue;

/// <summary>Look-ups in the pack catalogue, by product id.</summary>
public static class IAPPackHelper
{
    public const string IAP_VALUE = "user_iap_value";

    static FirebaseServiceController Config => FirebaseServiceController.Instance;

    public static string ProductId(string name) => $"com.zestova.{name}";

    /// <summary>The record in the catalogue now in force, which may be a remote one.</summary>
    public static Pack? GetPackById(string id) => Config.Read<Packs>(ConfigKeys.Packs).GetPackById(id);

    public static float GetPackPrice(string id) => GetPackById(id)?.price ?? 0;

    /// <summary>Zero for a pack that is not listed, whose offer is thus over at once.</summary>
    public static float GetPackLifeTime(string id) => GetPackById(id)?.lifeTime ?? 0;

    /// <summary>A pack whose contents ship with the game: a remote catalogue only sets its price.</summary>
    public static Pack BuiltIn(string id) =>
        (
            Config.ReadBuiltIn<Packs>(ConfigKeys.Packs).GetPackById(id)
            ?? throw new KeyNotFoundException($"There is no pack '{id}'.")
        ) with
        {
            price = GetPackPrice(id),
        };
}
