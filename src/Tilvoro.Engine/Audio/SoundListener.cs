namespace Tilvoro.Engine.Audio;

/// <summary>Marks where a scene is heard from. Sound is not positional, so any listener hears the same mix.</summary>
public sealed class SoundListener : Component;
