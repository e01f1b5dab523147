/*
 * Holds the gift, which the answer nests as result.gift.
 */
namespace Zestova.Services.Backend;

public sealed class GiftCodeData
{
    public GiftPack gift = new();
}
