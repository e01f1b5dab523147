/*
 * Checks the kitchen definitions in KitchenData against the restaurant configs, the art and the
 * limits of the screen. The small helpers at the end flatten a kitchen into station and ingredient
 * ids, sprite names and tap areas, and the tests compare those lists with what the game's content
 * holds. A last test damages a good kitchen file on purpose and reads the error that the parser
 * raises.
 */
namespace Zestova.Tests.Gameplay;

public class KitchenContentTests
{
    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, 17), 51, 52];

    [Fact]
    public void No_two_stations_or_ingredients_in_the_game_share_an_id()
    {
        using var game = new TestGame();
        var ids = KitchenData.All.SelectMany(IdsOf).ToList();
        Assert.Distinct(ids);
        // Dish ids are sums of their parts, and 1090 + 10 gives 1100. A station or ingredient with
        // that id could not be told from the dish.
        Assert.DoesNotContain(1100, ids);
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_kitchen_agrees_with_its_definition_has_its_pictures_and_leaves_room_for_every_tap(int chapter)
    {
        using var game = new TestGame();
        var kitchen = KitchenData.For(chapter);
        var file = $"Config/{(chapter > 50 ? "Events/" : "")}RestaurantsData/res_config_{chapter}.json";
        var restaurant = Json.Parse<RestaurantData>(game.App.Content.ReadText(file));
        // ToDictionary throws on a repeated key, so a config that lists an id twice fails here
        // already.
        var unlocks = restaurant
            .machines.Select(machine => (machine.id, machine.unlock))
            .Concat(restaurant.ingredients.Select(ingredient => (ingredient.id, ingredient.unlock)))
            .ToDictionary();

        Assert.Equal(restaurant.sceneName, kitchen.Scene);
        // Both sides are sorted, so order does not matter, but an id that is missing, extra or
        // repeated on either side does.
        Assert.Equal(unlocks.Keys.Order(), IdsOf(kitchen).Order());

        // Once a dish can be ordered, everything that it passes through must be on the worktop.
        foreach (var line in kitchen.Lines)
        foreach (var dish in line.Dishes)
            Assert.All(StationIdsOf(line), id =>
                Assert.True(unlocks[id] <= dish.Max(part => unlocks[part]), $"{id} comes after {dish.Sum()}")
            );

        Assert.All(SpritesOf(kitchen), sprite => Assert.True(game.App.Art.Has(sprite), sprite));
        // The picture itself is not looked at: the check is that PictureOf gets through without
        // throwing.
        Assert.All(unlocks.Keys, id => kitchen.PictureOf(id, upgradeLevel: 3, box: new(100)));

        var areas = TapAreasOf(kitchen).ToList();
        foreach (var (i, area) in areas.Index())
        {
            Assert.True(area.Size is { X: >= 88, Y: >= 88 }, $"{area} is small");
            Assert.True(area.Min is { X: >= -960, Y: >= -540 } && area.Max.X <= 960, $"{area} is off the screen");
            // Comparing an area with the ones before it tests each pair once; the first has an
            // empty list to pass.
            Assert.DoesNotContain(areas[..i], area.Overlaps);
        }
    }

    /// <summary>
    /// Turning 40 into 25 makes the dish [1090, 40] add up to 1115, which is also 1090 + 10 + 15,
    /// and the message has to name that sum.
    /// </summary>
    [Theory]
    [InlineData("\"ToppingIngredient\"", "\"Sprinkler\"", "Sprinkler")]
    [InlineData("\"unitSize\"", "\"unitSise\"", "unitSise")]
    [InlineData("[1090, 40]", "[1090, 41]", "41")]
    [InlineData("40", "25", "1115")]
    public void A_broken_kitchen_file_is_reported_with_its_name_and_the_reason(
        string right,
        string wrong,
        string reason
    )
    {
        // Replace changes nothing when the text is not found. The file then parses, and
        // Assert.Throws fails, so a case cannot outlive the wording it relies on.
        var text = Content.BesideProgram().ReadText("Kitchens/01-breakfast.json").Replace(right, wrong);
        var error = Assert.Throws<InvalidDataException>(() => KitchenData.Parse("cafe.json", text));
        Assert.StartsWith("cafe.json", error.Message);
        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// A line may have no plates. The ids are made nullable so that the missing one can be
    /// appended, and OfType drops it again.
    /// </summary>
    static IEnumerable<int> StationIdsOf(LineData line) =>
        line.Stations.Select(station => (int?)station.Id).Append(line.Plates?.Id).OfType<int>();

    static IEnumerable<int> IdsOf(KitchenData kitchen) =>
        kitchen.Lines.SelectMany(line => StationIdsOf(line).Concat(line.Ingredients.Keys));

    /// <summary>
    /// An art name stands for three pictures, its own and those ending in -2 and -3. A dish
    /// contributes the art of its first part alone.
    /// </summary>
    static IEnumerable<string> SpritesOf(KitchenData kitchen) =>
        kitchen
            .Lines.SelectMany<LineData, string>(line =>
                [
                    .. line.Ingredients.Values,
                    .. line.Furniture.Select(piece => piece.Art ?? ""),
                    .. line.Trays.Select(tray => $"{line.Ingredients[tray.Food]}-heap"),
                    .. line.Stations.SelectMany(station => station.Foods).Select(id => $"{line.Ingredients[id]}-raw"),
                    .. line
                        .Stations.Concat<Piece?>([line.Plates, .. line.Trays])
                        .Select(piece => piece?.Art)
                        .Concat(line.Dishes.Select(dish => line.Ingredients[dish[0]]))
                        .OfType<string>()
                        .SelectMany<string, string>(art => [art, $"{art}-2", $"{art}-3"]),
                ]
            )
            .Concat([kitchen.Room, kitchen.Counter, kitchen.Building])
            .Select(kitchen.Own);

    /// <summary>
    /// A station with a unit size has one area per unit; another has a single area at TapAt, or at
    /// At if that is null.
    /// </summary>
    static IEnumerable<Area> TapAreasOf(KitchenData kitchen) =>
        kitchen.Lines.SelectMany<LineData, Area>(line =>
            [
                .. line.Trays.Select(tray => new Area(tray.At, tray.Size)),
                .. line.Plates?.Units.Select(place => new Area(place, line.Plates.UnitSize)) ?? [],
                .. line.Stations.SelectMany(station =>
                    station.UnitSize is { } size
                        ? station.Units.Select(place => new Area(place, size))
                        : [new Area(station.TapAt ?? station.At ?? default, station.Size)]
                ),
            ]
        );
}
