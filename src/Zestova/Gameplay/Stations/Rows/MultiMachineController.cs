namespace Zestova.Gameplay.Stations.Rows;

/// <summary>A row that takes the taps which its machines do not, and asks them in order until one serves.</summary>
public class MultiMachineController : StationRow
{
    public MultiMachineController(KitchenLine line, StationData data)
        : base(line, data) => Tappable = true;

    public virtual bool ServeFood() => Machines.Take(Level).Any(machine => machine.isPlaying && machine.ServeFood());

    protected override bool Covers(Vector2 point) =>
        Machines.Any(machine => new Area(machine.Position, machine.Size).Contains(Position + point));

    protected override void OnPress() => ServeFood();
}

public sealed class MultiMisoMachine(KitchenLine line, StationData data) : MultiMachineController(line, data);
