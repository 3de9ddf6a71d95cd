namespace Tilvoro.Engine.Audio;

/// <summary>Marks where a scene is heard from. Sound is not positional, so the mix is the same whichever listener is enabled.</summary>
public sealed class SoundListener : Component;
