/*
 * Keys the shop's pages and names its tab buttons; numbering from 1 leaves the default value
 * matching no page.
 */
namespace Zestova.Shop;

public enum ShopTab
{
    Packages = 1,
    Items = 2,
    Rubies = 3,
}
