using System.Globalization;

namespace Zestova.Engine.Widgets;

/// <summary>One line to type in, shown on a label. It takes the keyboard when tapped.</summary>
public class TextField : Node
{
    readonly Label label;
    readonly Phrase hint;

    public TextField(Node background, Label label, Phrase hint)
    {
        Size = Add(background).Size;
        Tappable = true;
        this.label = Add(label);
        this.hint = hint;
    }

    public event Action? Submitted;

    public string Text { get; set; } = "";
    public int MaxLength { get; init; } = 40;

    protected override void OnPress() => App.Input.Focus = this;

    protected override void Update()
    {
        var hasFocus = App.Input.Focus == this;
        var showsHint = Text == "" && !hasFocus;
        // The caret is always there and only blinks in colour, so that the text beside it stands still.
        var caret = Time.Real % 1 < 0.5f ? "|" : "<color=#00000000>|";
        label.Text = showsHint ? hint : Text + (hasFocus ? caret : "");
        label.Alpha = showsHint ? 0.45f : 1;
    }

    internal void Type(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Text += letter;
    }

    internal void Strike(Key key)
    {
        if (key == Key.Enter)
            Submitted?.Invoke();
        else if (key == Key.Backspace && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }
}
