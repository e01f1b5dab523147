using System.Text.Json;

namespace Zestova.Gameplay.Kitchens.Description;

/// <summary>One file of content/Kitchens: what stands where in a restaurant, and its recipes. See docs/kitchens.md.</summary>
public sealed partial record KitchenData(int Chapter, string Scene, string Art, BinData Bin, LineData[] Lines)
{
    public static IReadOnlyList<KitchenData> All => App.Current.Content.Shared(ReadAll);

    /// <summary>What customers may order.</summary>
    public IReadOnlyList<FoodBaseScriptableObject> Dishes =>
        field ??= [.. Lines.SelectMany(line => line.Dishes).Select(ids => new FoodBaseScriptableObject(ids))];

    /// <summary>Everything that can lie on a plate, by id: the dishes, and each step on the way to one.</summary>
    public IReadOnlyDictionary<int, FoodBaseScriptableObject> Foods => field ??= ListFoods();

    public static KitchenData For(int chapter) => All.First(kitchen => kitchen.Chapter == chapter);

    public static KitchenData? ForScene(string scene) => All.FirstOrDefault(kitchen => kitchen.Scene == scene);

    /// <exception cref="InvalidDataException">With the file's name and what is wrong with it.</exception>
    public static KitchenData Parse(string file, string text)
    {
        try
        {
            var kitchen = Json.ParseDescription<KitchenData>(text);
            kitchen.Validate();
            return kitchen;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    public LineData LineOf(int ingredientId) => Lines.First(line => line.Ingredients.ContainsKey(ingredientId));

    static KitchenData[] ReadAll()
    {
        var content = App.Current.Content;
        return [.. content.List("Kitchens").Select(file => Parse(file, content.ReadText(file)))];
    }

    /// <summary>
    /// The dish's base with each choice of its other ingredients. Toppings wait for what is cooked, so that
    /// ketchup passes over an empty bun for the hot dog beside it.
    /// </summary>
    IEnumerable<int[]> StepsTo(int[] dish)
    {
        var cooked = dish.Intersect(LineOf(dish[0]).Stations.SelectMany(station => station.Foods));
        return Enumerable
            .Range(0, 1 << (dish.Length - 1))
            .Select(choice => dish.Where((_, i) => i == 0 || (choice >> (i - 1) & 1) == 1).ToArray())
            .Where(step => step.Length == 1 || cooked.All(step.Contains));
    }

    Dictionary<int, FoodBaseScriptableObject> ListFoods()
    {
        var foods = new Dictionary<int, FoodBaseScriptableObject>();
        foreach (var step in Dishes.SelectMany(dish => StepsTo(dish.ingredientIds)))
        {
            var food = new FoodBaseScriptableObject(step);
            if (
                !foods.TryAdd(food.foodId, food)
                && !foods[food.foodId].ingredientIds.Order().SequenceEqual(step.Order())
            )
                throw new InvalidDataException($"two recipes add up to {food.foodId}");
        }
        return foods;
    }

    void Validate()
    {
        KitchenParts.Require<TrashBinController>(Bin.Class);
        foreach (var line in Lines)
            line.Validate();
        if (Foods.Count == 0)
            throw new InvalidDataException("there are no dishes");
    }
}
