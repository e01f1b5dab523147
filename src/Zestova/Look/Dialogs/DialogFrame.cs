namespace Zestova.Look.Dialogs;

/// <summary>The wooden frame, cream page, ribbon title and round close button, fitted around some content.</summary>
public sealed class DialogFrame : Node
{
    const float Wood = 28;
    const float Margin = 36;
    const float UnderRibbon = 30;

    /// <summary>A tall frame sits lower, so that its ribbon stays clear of the counters.</summary>
    const float HighestEdge = 376;

    /// <param name="onClose">Null for a dialog without a close button.</param>
    /// <param name="ribbon">The ribbon's colours, where they are not the usual red.</param>
    public DialogFrame(Phrase title, Node content, Action? onClose, BoxStyle? ribbon = null)
    {
        var page = content.Size + new Vector2(2 * Margin, 2 * Margin + UnderRibbon);
        Size = page + new Vector2(2 * Wood);
        var corner = Size / 2;
        Position = new(0, Math.Min(-Wood, HighestEdge - corner.Y));
        Add(new Box(Size.X, Size.Y, Faces.Frame));
        Add(new Box(page.X, page.Y, Faces.Page));
        Add(content.At(0, -UnderRibbon / 2));
        Title = Add(new Ribbon(title, Math.Min(680, Size.X - 300), ribbon).At(0, corner.Y + 2)).Label;
        if (onClose is not null)
            Add(Kit.CloseButton(onClose).At(corner - new Vector2(14, 18)));
    }

    public Label Title { get; }
}
