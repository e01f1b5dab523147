namespace Zestova.Menu;

/// <summary>What the menu shows on top: the map, a page of the restaurant panel, or a popup.</summary>
public enum Tab
{
    Map = 0,
    Levels = 1,
    Ingredients = 2,
    Machines = 3,
    Popup = 5,
}
