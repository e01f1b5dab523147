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

    /// <summary>Seconds of walking to the seat. The order shows a third of a second after that.</summary>
    public float WalkTime { get; init; } = 0.3f;
}
