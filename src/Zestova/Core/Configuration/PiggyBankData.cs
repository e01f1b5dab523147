namespace Zestova.Core.Configuration;

/// <summary>The remote switch of the piggy bank.</summary>
public sealed class PiggyBankData : IConfigRecord
{
    public PiggySetting piggybank = new();

    public void Validate() => Require.Present(piggybank);
}

/// <summary>Whether there is a piggy bank, and the level whose win brings it out.</summary>
public sealed class PiggySetting
{
    public bool piggyactive = true;
    public int chapter = 1;
    public int level = 7;
}
