namespace Zestova.Core.Configuration;

/// <summary>
/// A record read from configuration. Built-in records are parsed once and shared by every game in the
/// process, so nobody changes one.
/// </summary>
public interface IConfigRecord
{
    /// <summary>Throws a <see cref="FormatException"/> (see <see cref="Require"/>) if the game could not run on it.</summary>
    void Validate() { }
}
