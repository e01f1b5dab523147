/*
 * Gives the VIP track a type of its own over TrackItems.
 */
namespace Zestova.Events.Pass.Tiers;

public sealed class ItemVipDefaults : TrackItems;
