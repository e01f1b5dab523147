namespace Zestova.Menu.Levels.Widgets;

/// <summary>One row of a <see cref="LevelList"/>, filled from the left.</summary>
public sealed class LevelBtnContainer : Node
{
    public const int Slots = 3;
    public const int Height = 227;
    const float SlotWidth = 204;

    static readonly BoxStyle Hollow = new(0xffeac78b) { Radius = 44 };

    /// <param name="marksFreeSlots">Keeps a short list from looking bare.</param>
    public LevelBtnContainer(IReadOnlyList<Node> contents, bool marksFreeSlots)
    {
        Size = new(Slots * SlotWidth, Height);
        for (var slot = 0; slot < (marksFreeSlots ? Slots : contents.Count); slot++)
            Add(contents.ElementAtOrDefault(slot) ?? new Box(140, 140, Hollow)).At((slot - 1) * SlotWidth, 6);
    }
}
