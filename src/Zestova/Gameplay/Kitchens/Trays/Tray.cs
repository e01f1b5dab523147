namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>An endless supply of one ingredient. It is named after the ingredient's picture.</summary>
public abstract class Tray : Node
{
    public readonly int foodId;

    protected Tray(TraySetup setup)
    {
        (Line, Data, foodId) = (setup.Line, setup.Data, setup.Data.Food);
        Name = Line.Data.Ingredients[foodId];
        (Position, Size, Tappable) = (Data.At, Data.Size, true);
        Add(Kitchen.Data.Filled(Data, Kitchen.Progress.GetIngredientLevel(foodId)));
    }

    public KitchenLine Line { get; }

    protected TrayData Data { get; }
    protected Kitchen Kitchen => Line.Kitchen;

    /// <summary>The player's tap.</summary>
    public abstract void AddIngredient();

    /// <summary>Hops, to say that this is what is missing.</summary>
    public void Pulse()
    {
        Play(KitchenClips.Hint);
        AudioController.Instance.Vibrate();
    }

    protected override void OnPress() => AddIngredient();

    protected void Click(Clip pulse)
    {
        Play(pulse);
        AudioController.Instance.PlaySfx(Sfx.Pick);
    }
}
