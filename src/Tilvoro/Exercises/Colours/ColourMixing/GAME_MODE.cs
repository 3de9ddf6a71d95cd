namespace Tilvoro.Exercises.Colours.ColourMixing;

/// <summary>Where a game of colour mixing stands.</summary>
public enum GAME_MODE
{
    PAINT_INTRO = 0,
    PAINT_POUR_WAIT = 1,
    PAINT_POUR = 2,
    PAINT_MIXED_WAIT = 3,
    PAINT_MIXED = 4,
    PAINT_MIXED_END = 5,
}
