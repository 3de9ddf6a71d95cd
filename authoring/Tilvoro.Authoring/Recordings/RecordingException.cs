namespace Tilvoro.Authoring.Recordings;

/// <summary>A recording is badly declared or could not be made; the message is meant for its author.</summary>
public sealed class RecordingException(string message) : Exception(message);
