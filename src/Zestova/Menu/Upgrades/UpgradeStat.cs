namespace Zestova.Menu.Upgrades;

/// <summary>One value of a station or an ingredient, now and after its next upgrade.</summary>
public readonly record struct UpgradeStat(string Icon, Phrase Name, Phrase Now, Phrase Next);
