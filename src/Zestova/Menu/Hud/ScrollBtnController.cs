/*
 * Adds two arrow buttons to a row, each of which eases the given scroll view sideways by its whole
 * range.
 */
namespace Zestova.Menu.Hud;

/// <summary>A pair of arrows that send a horizontal scroll view to either end.</summary>
public sealed class ScrollBtnController : Row
{
    readonly ScrollView scrollRect;

    public ScrollBtnController(ScrollView scrollRect)
        : base(16)
    {
        this.scrollRect = scrollRect;
        Add(Arrow(OnLeftScroll).Named("scroll-left"));
        Add(Arrow(OnRightScroll).Named("scroll-right")).Children[^1].Scale = new(-1, 1);
    }

    public void OnLeftScroll() => Page(-1);

    public void OnRightScroll() => Page(1);

    static Button Arrow(Action onClick) => Kit.IconButton("icons/back", Faces.Blue.Round(), onClick, 76);

    /// <summary>
    /// A step of the whole range reaches the end from any offset. From 200 of 600, right asks for
    /// 800 and left for -400.
    /// </summary>
    void Page(int direction) =>
        scrollRect.ScrollTo(scrollRect.Offset + direction * scrollRect.MaxOffset, 0.25f, Ease.QuintOut);
}
