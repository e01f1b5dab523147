namespace Zestova.Menu.Map.Decor;

/// <summary>A car that drives off one end of the road and comes back at the other.</summary>
public sealed class CarMainMenu : Sprite
{
    const float Length = 160;

    readonly float forward;
    readonly float speed;
    readonly float roadEnd;

    CarMainMenu(string art, float x, int forward, float roadLength)
        : base($"traffic/{art}")
    {
        (this.forward, speed, roadEnd) = (forward, forward > 0 ? 130 : 100, (roadLength + Length) / 2);
        Position = new(x, forward > 0 ? -56 : -22);
        Scale = new(0.8f);
    }

    /// <summary>Both lanes, the far one first.</summary>
    public static Node[] Traffic(float roadLength) =>
        [
            new CarMainMenu("bus-left:gold", 300, -1, roadLength),
            new CarMainMenu("car-left:teal", -1000, -1, roadLength),
            new CarMainMenu("car:red", -560, 1, roadLength),
            new CarMainMenu("car:blue", 800, 1, roadLength),
        ];

    protected override void Update()
    {
        var x = Position.X + forward * speed * Time.Delta;
        Position = Position with { X = x * forward > roadEnd ? -forward * roadEnd : x };
    }
}
