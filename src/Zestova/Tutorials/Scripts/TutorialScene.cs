namespace Zestova.Tutorials.Scripts;

/// <summary>One entry of content/Tutorials.json: a restaurant's kitchen with placed customers and a script. See docs/tutorials.md.</summary>
/// <param name="Scene">Its restaurant's scene, "_" and a number.</param>
public sealed record TutorialScene(string Scene, string Class, TutorialScene.Guest[] Customers)
{
    public static IReadOnlyList<TutorialScene> All => App.Current.Content.Shared(ReadAll);

    public static TutorialScene? Named(string scene) => All.FirstOrDefault(tutorial => tutorial.Scene == scene);

    public LevelScene Build()
    {
        var kitchen = KitchenData.ForScene(Scene.Split('_')[0])
            ?? throw new InvalidDataException($"The tutorial {Scene} is named after no restaurant.");
        var level = new LevelScene(kitchen, new() { IsTut = true, Customers = [.. Customers.Select(Place)] });
        var dishes = Customers.Zip(level.Customers.Placed, (guest, customer) =>
            guest.Dishes.Select(ingredients => new TaughtDish(level, customer, guest, ingredients))
        );
        return level.With(
            KitchenParts.Make<ScriptedTutorial>(Class, new TutorialSetup(level, [.. dishes.SelectMany(order => order)]))
        );
    }

    static TutorialScene[] ReadAll() =>
        Json.ParseDescription<TutorialScene[]>(App.Current.Content.ReadText("Tutorials.json"));

    PlacedCustomer Place(Guest guest) =>
        new(guest.Seat, [.. guest.Dishes.Select(ingredients => ingredients.Sum())])
        {
            CustomerId = FaceOf(guest),
            WaitTimePercent = guest.Patience,
            IsLate = guest.IsLate,
        };

    /// <summary>Each tutorial has other faces than the one before it.</summary>
    int FaceOf(Guest guest)
    {
        var regulars = Person.All.Where(person => person.HasUnlock).ToList();
        return regulars[(All.TakeWhile(other => other != this).Count() + guest.Seat) % regulars.Count].Id;
    }

    /// <param name="Dishes">Each as its ingredients, from which follow the trays, station and plate to point at.</param>
    public sealed record Guest(int Seat, int[][] Dishes)
    {
        public float Patience { get; init; } = 1;
        public bool IsLate { get; init; }

        /// <summary>The phrase that names the dish, where its first ingredient does not.</summary>
        public string? DishName { get; init; }
    }
}
