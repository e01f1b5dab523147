namespace Zestova.Core.Views;

/// <summary>A button that shrinks under a press and clicks when tapped.</summary>
public class ButtonClickAudio(Action? onClick = null) : Button(onClick)
{
    public string? BtnClickAudio { get; init; } = Sfx.Tap;

    protected override void OnClicked()
    {
        if (BtnClickAudio is { } click)
            AudioController.Instance.PlaySfx(click);
        base.OnClicked();
    }
}

/// <summary>For large things, such as a building, which swell a little instead.</summary>
public class ButtonClickAudio2 : ButtonClickAudio
{
    public ButtonClickAudio2(Action? onClick = null)
        : base(onClick) => PressScale = 1.05f;
}
