/*
 * Selects a tier's reward list and the key its status is saved under.
 */
namespace Zestova.Events.Pass.Tiers;

public enum PassTrack
{
    Free,
    Vip,
}
