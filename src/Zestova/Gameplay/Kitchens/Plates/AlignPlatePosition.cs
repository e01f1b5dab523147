namespace Zestova.Gameplay.Kitchens.Plates;

/// <summary>Keeps however many plates there are in the middle of their row.</summary>
public sealed class AlignPlatePosition(KitchenLine line, PlatesData data)
    : PlateLevelController(line, data, count => Centred(data.Units, count), showsLocks: false)
{
    static IEnumerable<Vector2> Centred(Vector2[] row, int count) =>
        row[..count].Select(place => place + (row[^1] - row[count - 1]) / 2);
}
