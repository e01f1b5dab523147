namespace Zestova.Look.Controls;

/// <summary>A bar in a dark trough, with room for its figures on top.</summary>
public class ProgressBar : Box
{
    readonly Box bar;
    (int Count, int Goal)? shown;
    Phrase written;

    public ProgressBar(float width, float height, BoxStyle face)
        : base(width, height, Faces.Trough)
    {
        var inset = height * 0.3f;
        bar = Add(
            new Box(width - inset, height - inset, face.Flat().Round() with { Outline = default, OutlineWidth = 0 })
            {
                Fill = 0,
            }
        );
        Label = Add(new Label("", Texts.OnColor(MathF.Round(Math.Max(26, height * 0.62f))), width - height));
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => bar.Fill;
        set => bar.Fill = Math.Clamp(value, 0, 1);
    }

    public void Show(int count, int goal)
    {
        Value = goal > 0 ? (float)count / goal : 1;

        // Asked every frame while a count rolls on, so the figures are written only when they read differently.
        if ((count, goal) == shown && Label.Text.Equals(written))
            return;
        (shown, written) = ((count, goal), $"{count}/{goal}");
        Label.Text = written;
    }
}
