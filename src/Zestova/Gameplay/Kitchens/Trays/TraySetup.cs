/*
 * Bundles a tray's line and data so that subclasses pass on one argument.
 */
namespace Zestova.Gameplay.Kitchens.Trays;

public sealed record TraySetup(KitchenLine Line, TrayData Data);
