namespace Zestova.Playtest.Bot;

/// <summary>Looks over the order boards and the worktop, and picks what to tap next. It touches nothing itself.</summary>
sealed class Chef(LevelScene scene, Player player)
{
    /// <summary>When each waiting customer's order was first seen.</summary>
    Dictionary<CustomerController, float> seenAt = [];

    public Move? NextMove(float now)
    {
        seenAt = scene
            .Customers.activeCustomers.Where(customer => customer.isWaiting)
            .ToDictionary(customer => customer, customer => seenAt.GetValueOrDefault(customer, now));
        var orders = seenAt
            .Keys.Where(customer => now - seenAt[customer] >= player.Reaction)
            .OrderBy(customer => customer.remainTime)
            .SelectMany(customer =>
                customer.activeProducts.Select(icon => new Order(icon.foodBase, customer.remainTime))
            )
            .ToList();
        return scene
            .Kitchen.Lines.SelectMany(line => new LinePlan(line, orders).Moves())
            .MinBy(move => (move.Chore, move.SecondsLeft));
    }
}
