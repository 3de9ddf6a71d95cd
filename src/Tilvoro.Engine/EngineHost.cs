namespace Tilvoro.Engine;

/// <summary>Everything a <see cref="World"/> takes from outside. The desktop window and the test host each fill one in.</summary>
public sealed class EngineHost
{
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public int RandomSeed { get; set; }

    /// <summary>Without one the game runs silently, at the same pace.</summary>
    public ISoundOutput? SoundOutput { get; set; }

    /// <summary>The logical screen, which the window scales to fit.</summary>
    public Vec2 ScreenSize { get; set; } = new(1920, 1080);
}
