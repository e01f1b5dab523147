namespace Zestova.Menu.Levels.Widgets;

/// <summary>A page of a restaurant's panel: a list in a hollow on the left, and the details of what is selected on the right.</summary>
public sealed class SplitPage : Row
{
    const float Gutter = 32;

    public static readonly Vector2 Extent = new(LevelList.Width + Gutter + LevelGoals.Width, LevelList.Height);

    public SplitPage(Node list, Node details)
        : base(
            Gutter,
            new Box(LevelList.Width, LevelList.Height, Faces.Well).With(list),
            new Node().Sized(LevelGoals.Width, LevelList.Height).With(details)
        ) { }
}
