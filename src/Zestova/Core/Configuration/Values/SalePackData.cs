namespace Zestova.Core.Configuration.Values;

/// <summary>The remote switch of the sale packs.</summary>
public sealed class SalePackData : IConfigRecord
{
    public bool isactive = true;
}
