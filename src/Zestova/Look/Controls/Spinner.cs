namespace Zestova.Look.Controls;

/// <summary>A ring of dots that turns while the game waits for something from outside.</summary>
public sealed class Spinner : Node
{
    const int Dots = 8;
    const float Radius = 54;

    static readonly Clip Turn = new("Turn", 1.2f, Channel.Rotation(0, -360).Eased(Ease.Linear))
    {
        Loops = true,
        IsReal = true,
    };

    public Spinner()
    {
        Size = new(2 * Radius + 44);
        for (var dot = 0; dot < Dots; dot++)
        {
            var (sin, cos) = float.SinCosPi(2f * dot / Dots);
            var size = 42 - 3 * dot;
            Add(new Box(size, size, Faces.Orange.Flat().Round().Matte()).At(Radius * cos, Radius * sin));
        }
        Play(Turn);
    }
}
