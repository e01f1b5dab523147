namespace Zestova.Core.Scenes;

/// <summary>The screen that covers a scene switch, and the start of the game.</summary>
public sealed class LoadingSceneController : Node
{
    const float BarWidth = 1386;
    const float FadeSeconds = 0.35f;
    const float SecondsUntilRemoved = 0.25f;

    readonly ProgressBar bar = new(BarWidth, 62, Faces.Gold);
    readonly Sprite wheel = new("title/slice", 112);

    public LoadingSceneController()
    {
        Z = Depth.Loading;
        this.With(
            new Shade(SKColors.Transparent),
            new Sprite("title/backdrop"),
            new Sprite("title/logo").At(0, 230),
            new Sprite("title/feast").At(0, -150),
            bar.At(0, -420).With(wheel)
        );
        UpdateLoadingBar(0);
    }

    /// <summary>Fills the bar, and rolls a slice of orange along at its tip.</summary>
    public void UpdateLoadingBar(float fill)
    {
        bar.Value = fill;
        wheel.At((fill - 0.5f) * (BarWidth - 40), 0).Rotated(fill * -720);
    }

    /// <summary>Begins to fade, and returns the real seconds after which the screen may be removed.</summary>
    public float FadeOutScene()
    {
        FadeTo(0, FadeSeconds).Real();
        return SecondsUntilRemoved;
    }
}
