namespace Zestova.Gameplay.Stations.Drinks;

/// <summary>A drink station that takes its spout to one empty cup at a time. Each upgrade level makes it that many times quicker.</summary>
public abstract class Pourer : RowFiller
{
    const float GlideTime = 0.25f;

    static readonly Clip Tilt = new("pour", 0.5f, Channel.Y(0, 5, 0)) { Loops = true };

    readonly Sprite head;
    int plateIndex;

    protected Pourer(StationSetup setup, float settleTime)
        : base(setup, settleTime)
    {
        workDuration /= Level;
        head = Kitchen.Overlay.Add(Kitchen.Data.Layer(Data, "-head").At(Position).Playing(Tilt).Hidden());

        // The cup being filled stands on its coaster, which is drawn after the machine.
        foreach (var spot in animationController.Spots)
            Kitchen.Overlay.Add(spot).Position += Position;
        head.BringToFront();
    }

    protected override IEnumerable<Spot> Spots => CupSpots;

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby || Line.FirstEmptyPlate is not { } cup)
            return false;
        plateIndex = Array.IndexOf(Line.Plates, cup);
        head.MoveTo(cup.Position, GlideTime, Ease.QuintOut);
        return base.FillIngredent();
    }

    protected override void Deliver() => Line.Plates[plateIndex].StoreCookedFood(foodId);

    protected override FoodLook? LookAt(int spot) => spot == plateIndex ? base.LookAt(spot) : null;

    protected override void Enter(MachineStates next, float seconds = 0)
    {
        base.Enter(next, seconds);
        head.Active = next != MachineStates.Standby || HasFreePlate;
        if (!head.Active)
            head.Position = Position;
    }
}
