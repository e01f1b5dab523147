/*
 * Tells levels already played from the current one and locked ones.
 */
namespace Zestova.Menu.Levels.Widgets;

public enum LevelStanding
{
    Played,
    Current,
    Locked,
}
