namespace Zestova.Core.Configuration.Values;

/// <summary>Whether a newer version is announced, and whether the player has to take it.</summary>
public sealed class NewUpdateData : IConfigRecord
{
    public bool show = true;
    public bool obligatory = true;
}
