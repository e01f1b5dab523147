namespace Zestova.Core.Configuration.Values;

/// <summary>The remote switch of the piggy bank.</summary>
public sealed class PiggyBankData : IConfigRecord
{
    public PiggySetting piggybank = new();

    public void Validate() => Require.Present(piggybank);
}
