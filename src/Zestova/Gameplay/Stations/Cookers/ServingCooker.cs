namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>A cooker that cooks whatever food is put into it, and serves it straight to a customer.</summary>
public abstract class ServingCooker(StationSetup setup) : BurnCooker(setup)
{
    public Food? activeFood;

    public override int CookingId => activeFood?.FoodId ?? foodId;

    protected override bool PulsesOnTap => false;
    protected override bool WorksAloud => false;
    protected override bool FreezesWithLevel => false;
    protected override bool ShowsOwnFood => false;
    protected override Vector2 ViolationOffset => Vector2.Zero;

    /// <summary>Takes food to cook. This wakes a cooker that the end of the level has stopped.</summary>
    public bool StoreCookedFood(int id)
    {
        if (activeFood is not null)
            return false;
        isPlaying = true;
        activeFood = Kitchen.Foods.SpawnFoodById(id, animationController.Spots[0].Food);
        activeFood?.Bounce();
        return FillIngredent();
    }

    public override bool FillIngredent() => activeFood is not null && base.FillIngredent();

    public override void TossFood()
    {
        base.TossFood();
        activeFood?.DisposeFood();
        activeFood = null;
    }

    protected override bool Deliver()
    {
        if (activeFood?.OnClick() != true)
            return false;
        AudioController.Instance.PlaySfx(Sfx.Serve);
        activeFood = null;
        return true;
    }

    protected override void WhileCompleted()
    {
        if (!AutoServe(CookingId))
            base.WhileCompleted();
    }
}
