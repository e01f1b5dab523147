/*
 * Gives the bin's place and its class name, which must name a TrashBinController.
 */
namespace Zestova.Gameplay.Kitchens.Description;

public sealed record BinData(string Class, Vector2 At);
