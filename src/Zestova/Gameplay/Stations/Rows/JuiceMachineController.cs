/*
 * Plays the pick sound before the base asks its machines, so it is heard whether or not one
 * serves.
 */
namespace Zestova.Gameplay.Stations.Rows;

public sealed class JuiceMachineController(KitchenLine line, StationData data) : MultiWaterMachine(line, data)
{
    protected override Clip Pulse => KitchenClips.BigPulse;

    public override bool ServeFood()
    {
        AudioController.Instance.PlaySfx(Sfx.Pick);
        return base.ServeFood();
    }
}
