namespace Tilvoro.Sdl;

/// <summary>This machine cannot show a window or cannot draw; the message is one line that says so to the user.</summary>
public sealed class DisplayException(string message) : Exception(message);
