/*
 * Assembles a level in its constructor, where the order of the statements matters twice: parts
 * that take the scene or the controller read what was built before them, and nodes added later lie
 * in front of earlier ones unless Z says otherwise. The setup decides whether the goals and the
 * ready-cooking tutorial are added.
 */
namespace Zestova.Gameplay.Levels;

/// <summary>The current level in any kitchen. It builds the parts, stacks them from back to front, and is how they reach each other.</summary>
public sealed class LevelScene : Node
{
    public LevelScene(KitchenData kitchen, LevelSetup setup)
    {
        Setup = setup;
        Level = LevelDataController.Instance.currentLevel;
        // Needs Setup and Level, and must itself precede Kitchen and Board, which receive it.
        Controller = new GameController(this);
        Kitchen = new Kitchen(kitchen, setup.Progress, Level.id, Controller);
        Products = new ProductFactory(kitchen.Dishes, this);
        Customers = new CustomerFactory(this);
        Board = new ObjectiveBoard(Level, Controller);
        ComboBar = new ComboBarController(this);
        Pudding = new PuddingItemController(this);
        Canvas.With(ComboBar, Board, Pudding, IceCream);

        this.With(new Sprite(kitchen.Room), Customers, Kitchen);
        // Seats are added apart from their factory, after the kitchen, so they are not stacked
        // behind it.
        this.With(Customers.seats);
        this.With(CanvasWorld, Canvas, Props, Controller);
        if (!setup.IsTut)
            Add(new GoalsTarget(Level));
        if (!setup.IsTut && ReadyCookingTutorial.IsFor(Level))
            Add(new ReadyCookingTutorial(Controller, Kitchen.Lines[0].Holders[0]));
        if (DeadEndTutorial.IsFor(Level))
            Add(new DeadEndTutorial(this));
    }

    public LevelSetup Setup { get; }
    public LevelData Level { get; }
    public GameController Controller { get; }
    public Kitchen Kitchen { get; }
    public ProductFactory Products { get; }
    public CustomerFactory Customers { get; }
    /// <summary>
    /// One step below the Hud depth, so props pass under the counters even though Props is added
    /// after Canvas.
    /// </summary>
    public PropFactory Props { get; } = new() { Z = Depth.Hud - 1 };
    public ObjectiveBoard Board { get; }
    public ComboBarController ComboBar { get; }
    public PuddingItemController Pudding { get; }
    public IceCreamItem IceCream { get; } = new();

    /// <summary>Effects that float over the room.</summary>
    public Node CanvasWorld { get; } = new() { Name = "CanvasWorld" };

    /// <summary>The counters and buttons.</summary>
    public Node Canvas { get; } = new() { Name = "Canvas", Z = Depth.Hud };
}
