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
