namespace Zestova.Core.Configuration.Values;

/// <summary>Whether there is a piggy bank, and the level whose win brings it out.</summary>
public sealed class PiggySetting
{
    public bool piggyactive = true;
    public int chapter = 1;
    public int level = 7;
}
