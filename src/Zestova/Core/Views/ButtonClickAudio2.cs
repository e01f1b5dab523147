namespace Zestova.Core.Views;

/// <summary>For large things, such as a building, which swell a little instead.</summary>
public class ButtonClickAudio2 : ButtonClickAudio
{
    public ButtonClickAudio2(Action? onClick = null)
        : base(onClick) => PressScale = 1.05f;
}
