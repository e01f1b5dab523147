namespace Zestova.Menu.Options;

/// <summary>A picture and a word over a switch. A tap on any of them throws it.</summary>
public sealed class SettingSwitch : ButtonClickAudio
{
    /// <param name="subject">Names its icon and its phrase.</param>
    public SettingSwitch(string subject, bool isOn, Action<bool> onChange)
    {
        var picture = new Box(116, 116, Faces.Orange.Round().Flat()).With(new Sprite($"icons/{subject}", 74));
        var word = Kit.Body(Phrase.Of($"settings_{subject}"), 250);
        var slider = new SliderController();
        (Name, PressScale) = (subject, 0.95f);
        Size = Add(new Row(16, picture, new Column(10, word, slider))).Size;

        picture.IsGreyed = !isOn;
        slider.SetSlideValue(isOn ? 1 : 0);
        slider.Switched += isNowOn =>
        {
            picture.IsGreyed = !isNowOn;
            onChange(isNowOn);
        };
        Clicked += () => slider.SetSlideValue(slider.IsOn ? 0 : 1);
    }
}
