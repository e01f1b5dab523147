namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>
/// The lesson for a dish that has just been ordered for the first time. One that waits its turn behind another may
/// find that customer gone, so it looks for the dish on the boards afresh, and waits until one shows it.
/// </summary>
public abstract class FoodTutorialPanel(FoodTutorial dish, Vector2 order) : LevelLesson
{
    Product? lit;
    Node? light;

    protected FoodTutorial Dish => dish;

    /// <summary>The dish on a customer's board, which there is whenever the lesson has begun.</summary>
    protected Product Order => Ordered ?? throw new InvalidOperationException($"No board shows dish {dish.foodId}.");

    protected override bool IsReady => base.IsReady && Ordered is not null;

    Product? Ordered => Level.Find<Product>(product => product.FoodId == dish.foodId);

    protected Phrase Sentence(int step) => Phrase.Of(dish.sentences[step]);

    /// <summary>The line that makes the dish: its sentences send the player to its bread, its ovens, its plates and its toppings.</summary>
    protected override IReadOnlyList<Node> InSight =>
        [
            .. Level
                .Kitchen.Lines.Where(line =>
                    Array.Exists(line.Holders, holder =>
                        SumsTo(dish.foodId - holder.foodId, [.. line.Toppings.Select(tray => tray.foodId)])
                    )
                )
                .SelectMany(line => line.Parts),
        ];

    /// <summary>Whether some of these toppings, each at most once, add up to the rest of a dish's id.</summary>
    protected static bool SumsTo(int rest, int[] toppings) =>
        rest == 0
        || toppings.Index().Any(each => each.Item <= rest && SumsTo(rest - each.Item, toppings[(each.Index + 1)..]));

    /// <summary>Keeps the order in sight while the hole is over the worktop, for as long as it is on its board.</summary>
    protected void LightOrder()
    {
        lit = Ordered;
        light = Add(new Box(170, 150, Faces.Bubble).At(lit?.WorldPosition ?? order).AtDepth(Depth.Lesson - 1))
            .With(Level.Kitchen.Picture(dish.foodId).Scaled(0.8f))
            .Playing(Clips.Appear);
    }

    protected override void Update()
    {
        base.Update();
        if (light is null)
            return;
        if (lit is { IsShown: true })
            light.WorldPosition = lit.WorldPosition;
        else
            light.Active = false;
    }
}
