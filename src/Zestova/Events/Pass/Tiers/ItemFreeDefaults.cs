/*
 * Gives the free track a type of its own over TrackItems.
 */
namespace Zestova.Events.Pass.Tiers;

public sealed class ItemFreeDefaults : TrackItems;
