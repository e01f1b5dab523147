namespace Zestova.Gameplay.Levels;

/// <summary>What a level notes for the menu and for later levels.</summary>
public static class LevelPrefs
{
    /// <summary>On once the level before the ice-cream lesson has been won.</summary>
    public static readonly Pref<int> IsIceTut = new("Is_Ice_Tut");

    public static Pref<int> TimesQuit(int chapter, int level, int state) => new($"{chapter}.{level}{state}");
}
