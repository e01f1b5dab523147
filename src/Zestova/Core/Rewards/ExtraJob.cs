namespace Zestova.Core.Rewards;

/// <summary>A level that can be played again after its third win.</summary>
public sealed class ExtraJob
{
    public int chapter;
    public int id;
    public int reward;
}
