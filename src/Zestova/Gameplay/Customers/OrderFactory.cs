namespace Zestova.Gameplay.Customers;

/// <summary>Draws the orders of one wave. The level's percentages fix how many of each dish it holds; chance only deals them out.</summary>
public sealed class OrderFactory
{
    /// <summary>For each customer, the food ids ordered.</summary>
    public readonly int[][] orders;

    readonly LevelData level;
    readonly Dictionary<int, int> percents = [];

    /// <param name="isTut">Leaves out the last orders, for the customers whom the lesson has placed.</param>
    /// <param name="dishesOfType">The dishes with a number of ingredients that can be ordered.</param>
    public OrderFactory(LevelData level, string wave, bool isTut, Func<int, int[]> dishesOfType)
    {
        this.level = level;
        foreach (var share in level.GetFoodSpawnPercent().Split('-').Where(piece => piece.Contains('_')))
        {
            var (foodId, percent) = ToolHelper.ParsePair(share);
            percents[foodId] = percent;
        }

        var placed =
            !isTut ? 0
            : LevelTutorial.Of(level) == LevelTutorial.Pudding ? 2
            : 1;
        var texts = wave.Split('_').SkipLast(placed).ToList();
        var pools = string.Concat(texts)
            .CountBy(digit => digit)
            .ToDictionary(type => type.Key, type => Pool(dishesOfType(type.Key - '0'), type.Key, type.Value));
        orders = [.. texts.Select(text => text.Select(digit => Draw(pools[digit])).ToArray())];
    }

    /// <summary>Every dish that still has an entry is as likely as any other.</summary>
    static int Draw(List<int> pool)
    {
        var dish = App.Current.Random.Pick([.. pool.Distinct()]);
        pool.Remove(dish);
        return dish;
    }

    List<int> Pool(int[] dishes, char type, int count)
    {
        if (dishes.Length == 0)
            throw new InvalidDataException(
                $"Level {level.chapter}-{level.id} orders a dish of {type} ingredients, but none is unlocked."
            );
        var unlisted = dishes.Count(dish => !percents.ContainsKey(dish));
        var rest = 100 - dishes.Sum(percents.GetValueOrDefault);
        List<int> pool = [];
        foreach (var dish in dishes[..^1])
        {
            var share = percents.TryGetValue(dish, out var percent) ? percent / 100f : rest / (unlisted * 100f);
            pool.AddRange(Enumerable.Repeat(dish, Math.Max(0, (int)(share * count))));
        }
        pool.AddRange(Enumerable.Repeat(dishes[^1], Math.Max(0, count - pool.Count)));
        return pool;
    }
}
