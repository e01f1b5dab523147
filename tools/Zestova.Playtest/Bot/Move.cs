namespace Zestova.Playtest.Bot;

/// <summary>What a tap is for, the most pressing first.</summary>
enum Chore
{
    SaveFromBurning,
    Serve,
    ThrowAway,
    Cook,
    Dress,
    DishUp,
    StockUp,
}

/// <summary>Something worth tapping. Of two moves with the same chore, the one with fewer seconds left comes first.</summary>
sealed record Move(Chore Chore, Node Target, float SecondsLeft = float.MaxValue)
{
    public bool IsDoubleTap { get; init; } = Chore == Chore.ThrowAway;
}
