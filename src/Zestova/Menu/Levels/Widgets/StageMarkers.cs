/*
 * Creates the markers once; Show only restyles them.
 */
namespace Zestova.Menu.Levels.Widgets;

/// <summary>The row of a level's three stages.</summary>
public sealed class StageMarkers()
    : Row(22, Enumerable.Range(0, LevelData.Stages).Select(_ => new SubLevelBtnController()))
{
    public void Show(LevelData level, int wins)
    {
        // Stages count from 0, keys from 1: a key of 3 marks stage 2.
        foreach (var (stage, marker) in Children.Cast<SubLevelBtnController>().Index())
            marker.Init(isActive: stage < wins, isKey: stage + 1 == level.key);
    }
}
