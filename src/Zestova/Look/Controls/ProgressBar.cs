namespace Zestova.Look.Controls;

/// <summary>A bar in a dark trough, with room for its figures on top.</summary>
public class ProgressBar : Box
{
    readonly Box bar;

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
        Label.Text = $"{count}/{goal}";
    }
}
