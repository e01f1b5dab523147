namespace Zestova.Gameplay.Customers;

/// <summary>One customer's way through the room.</summary>
/// <param name="Speed">Scene units a second.</param>
/// <param name="WaitTime">Seconds of full patience.</param>
public sealed record Visit(Vector2 Entry, Vector2 Exit, SeatController Seat, int[] Foods, float Speed, float WaitTime)
{
    public float WaitTimePercent { get; init; } = 1;
}
