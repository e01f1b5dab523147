namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>The lesson for a dish that has just been ordered for the first time.</summary>
public abstract class FoodTutorialPanel(FoodTutorial dish, Vector2 order) : LevelLesson
{
    protected FoodTutorial Dish => dish;
    protected Vector2 Order => order;

    protected Phrase Sentence(int step) => Phrase.Of(dish.sentences[step]);

    /// <summary>Keeps the order in sight while the hole is over the worktop.</summary>
    protected void LightOrder() =>
        Add(new Box(170, 150, Faces.Bubble).At(order).AtDepth(Depth.Lesson - 1))
            .With(Level.Kitchen.Picture(dish.foodId).Scaled(0.8f))
            .Play(Clips.Appear);
}
