namespace Zestova.Gameplay.Kitchens.Description;

public sealed partial record KitchenData
{
    public string Room => Own("room");
    public string Counter => Own("counter");
    public string Building => Own("building");

    /// <summary>The full name of a sprite; one without a sheet is in the kitchen's own.</summary>
    public string Own(string art) => art.Contains('/') ? art : $"{Art}/{art}";

    public string ArtOf(int ingredientId) => Own(LineOf(ingredientId).Ingredients[ingredientId]);

    /// <summary>A piece of the kitchen, or one of its layers such as "-front"; blank if it has no such layer.</summary>
    public Sprite Layer(Piece piece, string layer = "")
    {
        var name = $"{Own(piece.Art ?? "")}{layer}{(piece.Paint is null ? "" : ":")}{piece.Paint}";
        return new Sprite(piece.Art is not null && (layer == "" || App.Current.Art.Has(name)) ? name : null).Scaled(
            piece.Scale
        );
    }

    /// <summary>A piece with the finish of an upgrade level.</summary>
    public Node Upgraded(Piece piece, int level) => new Node().With(Layer(piece), Layer(piece, $"-{level}"));

    public Node Filled(TrayData tray, int level) =>
        Upgraded(tray, level).With(new Sprite($"{ArtOf(tray.Food)}-heap").Scaled(tray.Scale));

    /// <summary>A station, its plates or an ingredient at an upgrade level, fitted into a box.</summary>
    public Node PictureOf(int id, int upgradeLevel, Vector2 box)
    {
        var pieces = Lines
            .SelectMany(line => line.Stations)
            .Where(station => station.Id == id)
            .Cast<Piece>()
            .Concat(Lines.Select(line => line.Plates).Where(plates => plates?.Id == id).OfType<Piece>());
        var picture =
            pieces.FirstOrDefault() is { } piece ? Upgraded(piece, upgradeLevel).With(Layer(piece, "-front"))
            : Dishes.FirstOrDefault(dish => dish.foodId == id) is { } dish
                ? new FoodPicture(this, dish.ingredientIds, _ => upgradeLevel)
            : Filled(LineOf(id).Trays.First(tray => tray.Food == id), upgradeLevel);
        return Fitted(picture, box);
    }

    static Node Fitted(Node picture, Vector2 box)
    {
        var bounds = picture
            .FindAll<Sprite>()
            .Select(sprite =>
                sprite.Art is { } art
                    ? SKMatrix.CreateScale(sprite.Scale.X, sprite.Scale.Y).MapRect(sprite.App.Art[art].Bounds)
                    : SKRect.Empty
            )
            .Aggregate(SKRect.Union);
        var zoom = Math.Min(box.X / bounds.Width, box.Y / bounds.Height);
        return new Node().Sized(box.X, box.Y).With(picture.Scaled(zoom).At(-bounds.MidX * zoom, bounds.MidY * zoom));
    }
}
