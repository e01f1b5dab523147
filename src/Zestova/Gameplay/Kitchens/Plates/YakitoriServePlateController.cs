namespace Zestova.Gameplay.Kitchens.Plates;

/// <summary>A platter with room for one skewer per level of its grill. Its active food is the next to be served.</summary>
public sealed class YakitoriServePlateController : ServePlateController
{
    const float SkewerSpacing = 66;

    readonly Food?[] YakiFoods;
    readonly Node[] spawnPosition;

    public YakitoriServePlateController(PlateSetup setup)
        : base(setup)
    {
        var slots = Kitchen.Progress.GetMachineLevel(id);
        var spacing = SkewerSpacing / Surface.Scale.X;
        YakiFoods = new Food?[slots];
        spawnPosition =
        [
            .. Enumerable.Range(0, slots).Select(k => Surface.Add(new Node().At((k - (slots - 1) / 2f) * spacing, 0))),
        ];
    }

    public override bool IsEmpty => YakiFoods.Contains(null);

    /// <summary>One run of the grill fills every empty slot.</summary>
    public override bool StoreCookedFood(int foodId)
    {
        if (!IsEmpty)
            return false;
        for (var k = 0; k < YakiFoods.Length; k++)
            if (YakiFoods[k] is null)
                (YakiFoods[k] = Kitchen.Foods.SpawnFoodById(foodId, spawnPosition[k]))?.Bounce();
        activeFood = YakiFoods[0];
        return activeFood is not null;
    }

    public override void ServeFood()
    {
        var skewer = activeFood;
        base.ServeFood();
        if (activeFood == skewer)
            return;
        YakiFoods[Array.IndexOf(YakiFoods, skewer)] = null;
        activeFood = Array.Find(YakiFoods, food => food is not null);
    }
}
