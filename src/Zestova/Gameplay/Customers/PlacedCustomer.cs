namespace Zestova.Gameplay.Customers;

/// <summary>A customer whom a lesson places: the seat, counted from 0 at the left, and the food ids of the order.</summary>
public sealed record PlacedCustomer(int Seat, params int[] Orders)
{
    public const float Speed = 2.75f;
    public const float WaitTime = 30;

    /// <summary>The skin; by default each seat has a different one.</summary>
    public int CustomerId { get; init; } = Person.All[Seat].Id;

    /// <summary>The share of full patience to start with.</summary>
    public float WaitTimePercent { get; init; } = 1;

    /// <summary>Waits outside until the lesson calls, while the others are a step from their seats as the scene opens.</summary>
    public bool IsLate { get; init; }
}
