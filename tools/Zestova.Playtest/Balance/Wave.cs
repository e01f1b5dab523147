namespace Zestova.Playtest.Balance;

/// <summary>The customers of a stage and the dishes that they share between them, as the two texts of a level file.</summary>
sealed record Wave(int Customers, string Text, string Shares)
{
    public const int LargestOrder = 3;

    public static Wave Compose(StagePlan plan, int customers, float order, Random random)
    {
        var sizes = OrderSizes(plan.Goal.Crowd, customers, order, random);
        var dishes = Deal(plan.Menu, sizes.Sum(), random);
        var digits = new Queue<int>(dishes.Select(dish => dish.ingredientIds.Length));
        var orders = sizes.Select(size =>
            string.Concat(Enumerable.Range(0, size).Select(_ => digits.Dequeue()).OrderDescending())
        );
        return new(
            customers,
            string.Join('_', orders),
            string.Join(
                '-',
                dishes.GroupBy(dish => dish.ingredientIds.Length).OrderBy(size => size.Key).SelectMany(SharesOf)
            )
        );
    }

    /// <summary>A wave text with each dish changed to the nearest of some sizes.</summary>
    public static string KeepTo(int[] sizes, string text) =>
        string.Join(
            '_',
            text.Split('_')
                .Select(order =>
                    string.Concat(order.Select(digit => sizes.MinBy(size => Math.Abs(digit - '0' - size))))
                )
        );

    /// <summary>Everyone orders one dish, and each further dish goes to whoever is hungriest.</summary>
    static int[] OrderSizes(Crowd crowd, int customers, float order, Random random)
    {
        float Appetite(int customer) =>
            (crowd, customer) switch
            {
                (_, 0) => 0,
                (Crowd.Swell, _) => 3f * customer / customers + random.NextSingle() / 2,
                (Crowd.Parties, _) => (customer % 5 >= 3 ? 3 : 0) + random.NextSingle(),
                _ => 1.8f * random.NextSingle(),
            };

        var appetites = Enumerable.Range(0, customers).Select(Appetite).ToArray();
        var sizes = Enumerable.Repeat(1, customers).ToArray();
        while (sizes.Sum() < (int)MathF.Round(customers * Math.Min(order, LargestOrder)))
            sizes[
                Enumerable.Range(0, customers).Where(i => sizes[i] < LargestOrder).MaxBy(i => appetites[i] - sizes[i])
            ]++;
        return sizes;
    }

    /// <summary>Samples the menu at even steps, so that even a short wave has its proportions, and shuffles the result.</summary>
    static FoodBaseScriptableObject[] Deal(
        (FoodBaseScriptableObject Dish, float Weight)[] menu,
        int count,
        Random random
    )
    {
        var step = menu.Sum(entry => entry.Weight) / count;
        var reach = -step * random.Between(0.05f, 0.95f);
        List<FoodBaseScriptableObject> dealt = [];
        foreach (var (dish, weight) in menu)
            for (reach += weight; reach > 0; reach -= step)
                dealt.Add(dish);
        return [.. dealt.OrderBy(_ => random.Next())];
    }

    /// <summary>The game rounds each share of a size down, so all but the last are written just over the mark.</summary>
    static IEnumerable<string> SharesOf(IEnumerable<FoodBaseScriptableObject> ofOneSize)
    {
        var counts = ofOneSize.CountBy(dish => dish.foodId).OrderBy(dish => dish.Key).ToList();
        var (total, left) = (counts.Sum(dish => dish.Value), 100);
        foreach (var (foodId, count) in counts)
        {
            var percent = Math.Min(left, 100 * count / total + 1);
            left -= percent;
            yield return $"{foodId}_{percent}";
        }
    }
}
