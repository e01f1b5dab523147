/*
 * Tells TextLayout where a line's spare width goes; Center also balances the lines.
 */
namespace Zestova.Engine.Drawing.Lettering;

public enum Align
{
    Center,
    Left,
    Right,
}
