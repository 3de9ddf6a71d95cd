namespace Tilvoro.App.Sounds;

/// <summary>The channels that the whole app agrees on. Any other number works too.</summary>
public static class SoundChannel
{
    public const int Music = -1;

    /// <summary>Voices and effects.</summary>
    public const int Default = 0;

    /// <summary>A game's background loop.</summary>
    public const int GameLoop = 99;
}
