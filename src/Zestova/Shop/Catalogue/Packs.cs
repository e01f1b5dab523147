/*
 * Finds a pack by exact id, the first match winning and null meaning none.
 */
namespace Zestova.Shop.Catalogue;

/// <summary>The pack catalogue.</summary>
public sealed class Packs : IConfigRecord
{
    public Pack[] packs = [];

    public Pack? GetPackById(string id) => packs.FirstOrDefault(pack => pack.id == id);

    public void Validate() => Require.Records(packs, 1);
}
