/*
 * Shows one spot's food and switches between three effect nodes, one for each look.
 * MachineAnimationController builds the views and passes on looks and progress, while Lay puts the
 * picture in. A null look hides the whole view.
 */
namespace Zestova.Gameplay.Stations;

/// <summary>The food at one spot of a machine, with the stream, sparks, steam or smoke that goes with its look.</summary>
public sealed class SpotView : Node
{
    readonly Node working;
    readonly Pour? pour;
    readonly Node ready;
    readonly Node burned = new Particles(StationEffects.Smoke).At(0, 30);

    public SpotView(StationData station, float scale)
    {
        Food = Add(new Node().Scaled(scale));
        // Only a station whose effect has no particles gets a pour, so for the others pour stays
        // null and the drink calls do nothing.
        working = StationEffects.ParticlesOf(station.Effect) is { } particles
            ? new Particles(particles).At(0, 24)
            : pour = new Pour(station.Pour, scale);
        var isHot = station.Effect is StationEffect.Steam or StationEffect.Sizzle or StationEffect.Bubbles;
        // The empty node lets Show switch ready without a null check.
        ready = isHot ? new Particles(StationEffects.Steam).At(0, 50) : new Node();
        this.Hidden().With(working, ready, burned);
    }

    /// <summary>The parent of whatever lies here.</summary>
    public Node Food { get; }

    public void Lay(FoodPicture food)
    {
        Food.Add(food);
        // Sets the bounds that the next Fill measures the cup's window by.
        pour?.SetDrink(food.Art);
    }

    public void ShowProgress(float share) => pour?.Fill(share);

    public void Show(FoodLook? look)
    {
        Active = look is not null;
        (working.Active, ready.Active, burned.Active) = (
            look == FoodLook.Raw,
            look == FoodLook.Cooked,
            look == FoodLook.Burned
        );
        // Empties the cup at each call, so progress has to be set after the look.
        ShowProgress(0);
        if (look is { } shown)
            Food.Find<FoodPicture>()?.Show(shown);
    }
}
