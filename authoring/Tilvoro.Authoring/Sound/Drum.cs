/*
 * Gives each drum an explicit key number, so entries can be reordered freely, but changing a
 * number changes which drum is meant.
 */
namespace Tilvoro.Authoring.Sound;

/// <summary>General MIDI percussion keys.</summary>
public enum Drum
{
    Kick = 36,
    SideStick = 37,
    Snare = 38,
    Clap = 39,
    HiHat = 42,
    LowTom = 45,
    Crash = 49,
    Tambourine = 54,
    Cowbell = 56,
    HighBongo = 60,
    LowBongo = 61,
    Conga = 63,
    Maracas = 70,
    Claves = 75,
    HighWoodblock = 76,
    LowWoodblock = 77,
    Triangle = 81,
    Shaker = 82,
    SleighBells = 83,
}
