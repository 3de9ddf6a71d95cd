/*
 * Numbers the colours from 0 for Eraser to 11 for White.
 */
namespace Tilvoro.Exercises.Colours.Colouring;

public enum ColoringPaletteColor
{
    Eraser,
    Red,
    Blue,
    Yellow,
    Purple,
    Orange,
    Green,
    Pink,
    Brown,
    Black,
    Gray,
    White,
}
