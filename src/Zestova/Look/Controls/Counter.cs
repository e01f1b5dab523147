namespace Zestova.Look.Controls;

/// <summary>An amount in a dark pill behind its picture, with a plus button if there is a way to get more.</summary>
public class Counter : Node
{
    const float Height = 62;

    public Counter(string icon, Phrase text, Action? onPlus = null, float width = 300)
    {
        Size = new(width + 50, 88);
        var plusRoom = onPlus is null ? 0 : 34;
        Add(new Box(width, Height, Faces.Trough));
        Label = Add(new Label(text, Texts.OnColor(38), width - 76 - plusRoom).At(22 - plusRoom / 2, 0));
        Icon = Add(new Sprite(icon, 84).At(8 - width / 2, 0));
        if (onPlus is not null)
            Add(Kit.IconButton("icons/plus", Faces.Green, onPlus, 58).At(width / 2 - 14, 4));
    }

    public Label Label { get; }
    public Sprite Icon { get; }
}
