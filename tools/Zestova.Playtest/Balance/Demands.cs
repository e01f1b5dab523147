namespace Zestova.Playtest.Balance;

/// <summary>How much a stage asks.</summary>
/// <param name="Taps">A second, of the player for whom the stage is paced.</param>
/// <param name="Effort">The orders that come in, as a share of all that this player could serve.</param>
/// <param name="Order">Dishes a customer, on average.</param>
/// <param name="Patience">Seconds, for a customer with one dish; more is given if the player needs it.</param>
/// <param name="Share">The objective, as a share of this player's worst score.</param>
sealed record Demands(float Taps, float Effort, float Order, float Seconds, float Patience, float Share)
{
    /// <summary>Slower hands than the casual bot's go with slower eyes, as a person's do who has to think.</summary>
    public Player Player => new("paced", Taps, Reaction: Math.Min(1, 0.9f / Taps));

    public Demands Towards(Demands other, float way) =>
        new(
            float.Lerp(Taps, other.Taps, way),
            float.Lerp(Effort, other.Effort, way),
            float.Lerp(Order, other.Order, way),
            float.Lerp(Seconds, other.Seconds, way),
            float.Lerp(Patience, other.Patience, way),
            float.Lerp(Share, other.Share, way)
        );
}
