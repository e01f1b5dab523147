/*
 * Builds the energy counter and draws the states that the rest of the controller decides. Show
 * repaints icon, time and count together, while FlyUnlimitedProp and Pulse animate an arrival.
 */
namespace Zestova.Progression.Energy;

public sealed partial class EnergyController
{
    const float PropLegTime = 0.5f;

    readonly Counter counter = new("icons/energy", "");
    readonly Label energyCount = new("", Texts.Golden(42), 50);
    readonly Button buyEnergyBtn;

    public EnergyController()
    {
        Size = counter.Size;
        buyEnergyBtn = Kit.IconButton("icons/plus", Faces.Green, OpenBuyEnergyPanel, 58).Named("buy-energy");
        this.With(counter, energyCount.At(-84, 0), buyEnergyBtn.At(136, 4));
    }

    /// <summary>
    /// Reads currentEnergy from the field, so SetTextEnergyCount refreshes that before calling.
    /// </summary>
    void Show(bool isUnlimited, Phrase timeCountDown)
    {
        counter.Icon.Art = isUnlimited ? "icons/energy-unlimited" : "icons/energy";
        counter.Label.Text = timeCountDown;
        counter.Label.Sized(isUnlimited ? 210 : 150, counter.Label.Size.Y).At(isUnlimited ? 22 : 26, 0);
        energyCount.Shown(!isUnlimited).Text = currentEnergy;
        buyEnergyBtn.Active = currentEnergy == 0 && !isUnlimited;
    }

    void Pulse()
    {
        counter.Icon.Play(Clips.Bump);
        AudioController.Instance.PlaySfx(Sfx.Energy);
    }

    /// <summary>
    /// The combined delegate runs Pulse first and onArrival after it, which restarts the countdown
    /// that PlayUnlimitedEnergyEffect stopped.
    /// </summary>
    void FlyUnlimitedProp(Action onArrival) =>
        FlyIn.Toss(
            new Sprite("icons/energy-unlimited", 150),
            counter.Icon.WorldPosition,
            PropLegTime,
            Pulse + onArrival,
            endScale: 0.6f
        );
}
