namespace Zestova.Menu.Map;

/// <summary>Where a restaurant stands on its island.</summary>
public readonly record struct Plot(int Chapter, float X, float Y);
