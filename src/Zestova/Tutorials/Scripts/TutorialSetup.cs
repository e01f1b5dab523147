/*
 * Carries the built level and its dishes, in guest order, to the script.
 */
namespace Zestova.Tutorials.Scripts;

public sealed record TutorialSetup(LevelScene Scene, IReadOnlyList<TaughtDish> Dishes);
