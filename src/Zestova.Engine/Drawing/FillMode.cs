/*
 * Tells Graphic from which side a part-filled picture is uncovered.
 */
namespace Zestova.Engine.Drawing;

public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
