namespace Zestova.Menu.Map;

/// <summary>The name under something on the map.</summary>
public sealed class NamePlate : Box
{
    public NamePlate(Phrase name, float width = 330)
        : base(width, 50, Faces.Trough) => Add(new Label(name, Texts.OnColor(30), width - 28));
}
