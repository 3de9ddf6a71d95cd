/*
 * The order matters, since FindPaletteIndex casts a colour straight to its tray index.
 */
namespace Tilvoro.Exercises.Kits.Colouring;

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
