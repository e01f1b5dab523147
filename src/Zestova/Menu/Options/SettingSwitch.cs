namespace Zestova.Menu.Options;

/// <summary>A picture and a word over a switch that is green while on.</summary>
public sealed class SettingSwitch : ButtonClickAudio
{
    readonly Box track = new(132, 58, Faces.Trough);
    readonly Box knob = new(62, 62, Faces.Steel.Round().Flat());
    readonly Node picture;

    /// <param name="subject">Names its icon and its phrase.</param>
    public SettingSwitch(string subject, bool isOn, Action<bool> onChange)
    {
        picture = new Box(116, 116, Faces.Orange.Round().Flat()).With(new Sprite($"icons/{subject}", 74));
        var word = Kit.Body(Phrase.Of($"settings_{subject}"), 250);
        (Name, PressScale) = (subject, 0.95f);
        Size = Add(new Row(16, picture, new Column(10, word, track.With(knob)))).Size;
        Show(isOn);
        Clicked += () =>
        {
            onChange(isOn = !isOn);
            Show(isOn);
        };
    }

    void Show(bool isOn)
    {
        picture.IsGreyed = !isOn;
        track.Style = isOn ? Faces.Green.Round().Flat() : Faces.Trough;
        knob.Position = new(isOn ? 38 : -38, 0);
    }
}
