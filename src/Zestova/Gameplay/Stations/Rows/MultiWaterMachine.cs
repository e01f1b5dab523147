namespace Zestova.Gameplay.Stations.Rows;

/// <summary>A row of drinks in one dispenser, all of which is the tap area.</summary>
public class MultiWaterMachine(KitchenLine line, StationData data) : MultiMachineController(line, data)
{
    protected virtual Clip Pulse => KitchenClips.Pulse;

    protected override bool Covers(Vector2 point) => new Area(Vector2.Zero, Size).Contains(point);

    protected override void OnPress()
    {
        Play(Pulse);
        ServeFood();
    }
}
