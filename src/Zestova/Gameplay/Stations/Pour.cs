namespace Zestova.Gameplay.Stations;

/// <summary>A stream into an empty cup, and the drink rising in it.</summary>
sealed class Pour : Node
{
    static readonly Clip Gush = new("Gush", 0.24f, Channel.ScaleX(1, 1.35f, 1)) { Loops = true };

    // The full cup lies over the empty one, and shows through a window that opens upwards.
    readonly Node window = new() { ClipsChildren = true };
    readonly Sprite fullCup = new(null);
    SKRect bounds;

    public Pour(string color, float cupScale)
    {
        var rim = 16 * cupScale;
        this.With(
            new Node().Scaled(cupScale).With(window.With(fullCup)),
            new Box(8, 38, new BoxStyle(SKColor.Parse(color))).At(0, rim + 22).Playing(Gush),
            new Particles(StationEffects.Splash(color)).At(0, rim + 8)
        );
    }

    public void SetDrink(string art) => (fullCup.Art, bounds) = (art, App.Art[art].Bounds);

    public void Fill(float share)
    {
        window.Size = new(bounds.Width, bounds.Height * Math.Min(share, 1));
        window.Position = new(bounds.MidX, window.Size.Y / 2 - bounds.Bottom);
        fullCup.Position = -window.Position;
    }
}
