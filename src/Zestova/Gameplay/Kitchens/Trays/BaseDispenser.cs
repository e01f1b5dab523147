namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>A tray that keeps sending a base to every empty plate without being asked.</summary>
/// <param name="landing">Seconds from sending a base until its plate has it.</param>
/// <param name="rest">Seconds from then until it looks for the next empty plate.</param>
public abstract class BaseDispenser(TraySetup setup, float landing, float rest) : Tray(setup)
{
    const float IdleTime = 0.15f;

    protected virtual FoodLook Look => FoodLook.Served;
    protected virtual bool PulsesAsItSends => true;

    public override void AddIngredient() => Click(KitchenClips.Pulse);

    protected override void Start() => Run(Deliver());

    IEnumerable<Wait> Deliver()
    {
        var flying = Kitchen.Overlay.Add(Kitchen.Picture(foodId).Hidden());
        flying.Show(Look);
        while (true)
        {
            if (Line.FirstEmptyPlate is not { } plate)
            {
                yield return Wait.Seconds(IdleTime);
                continue;
            }
            if (PulsesAsItSends)
                Play(KitchenClips.Pulse);
            flying.At(Position).Scaled(plate.Surface.Scale.X).Shown(true);
            flying.MoveTo(plate.Position + plate.Surface.Position, landing, Ease.QuintOut);
            yield return Wait.Seconds(landing);
            flying.Active = false;
            plate.StoreCookedFood(foodId);
            yield return Wait.Seconds(rest);
        }
    }
}

public sealed class BunMachine16(TraySetup setup) : BaseDispenser(setup, landing: 0.4f, rest: 0.15f);
