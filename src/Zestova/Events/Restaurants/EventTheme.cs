namespace Zestova.Events.Restaurants;

/// <summary>How an event restaurant is dressed in the menu.</summary>
/// <param name="Sheet">Its kitchen's sheet of art.</param>
/// <param name="Ornament">What hangs in the sky over its building.</param>
public sealed record EventTheme(string Sheet, string Dish, string Ornament, BoxStyle Face, BoxStyle Sky)
{
    static readonly EventTheme Festival = new(
        "festival",
        "festival/corn",
        "festival/firework:gold",
        Faces.Red,
        new(0xff8f86d9, 0xffffc9a8)
    );
    static readonly EventTheme Moonlight = new(
        "moonlight",
        "moonlight/bun",
        "moonlight/crescent:gold",
        Faces.Purple,
        new(0xff2c3470, 0xff6a63ad)
    );
    static readonly BoxStyle Lawn = new(0xffa8e06a, 0xff6dbb4a);

    public static EventTheme Of(int chapter) => chapter == EventDataController.Festival ? Festival : Moonlight;

    /// <summary>The building on its lawn, under its sky.</summary>
    public Box Postcard(float width, float height)
    {
        var (ground, top) = (110 - height / 2, height / 2);
        return new Box(width, height, Sky).With(
            new Box(width, 110, Lawn).At(0, ground - 55),
            new Sprite(Ornament, 110).At(width * 0.28f, top - 76),
            new Sprite("effects/sparkle:white", 40).At(width * -0.32f, top - 56),
            new Sprite("effects/sparkle:gold", 28).At(width * -0.1f, top - 110),
            new Sprite($"{Sheet}/building").Scaled(width / 440).At(0, ground - 50)
        );
    }
}
