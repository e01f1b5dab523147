namespace Zestova.Menu.Map;

/// <summary>The keys won, out of those that something locked asks for.</summary>
public sealed class KeyBanner : Box
{
    public KeyBanner(int keysRequired)
        : base(250, 64, Faces.Bubble.Round()) =>
        this.With(
            new Label($"{DataController.Instance.GetTotalKeyGranted()}/{keysRequired}", Texts.OnCream(36), 176).At(
                24,
                0
            ),
            new Sprite("icons/key", 80).At(-100, 4)
        );
}
