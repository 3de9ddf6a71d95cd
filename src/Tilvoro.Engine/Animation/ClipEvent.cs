namespace Tilvoro.Engine.Animation;

/// <summary>
/// Calls a <see cref="BindableAttribute"/> method each time a clip passes a moment. The call goes to the animated object or, if
/// nothing there has the method, to its nearest ancestor that does; an event that nobody receives is an error.
/// </summary>
public sealed class ClipEvent(float time, string method, object? argument = null)
{
    public ClipEvent() : this(0, "")
    {
    }

    /// <summary>Seconds from the start of the clip.</summary>
    [Content] public float Time { get; private set; } = time;

    [Content] public string Method { get; private set; } = method;

    [Content] public object? Argument { get; private set; } = argument;

    internal void SendFrom(SceneObject animated)
    {
        for (var receiver = animated; receiver is not null; receiver = receiver.Parent)
        {
            if (receiver.Send(Method, Argument))
                return;
        }

        Log.Error($"\"{animated.Path}\" has no receiver for the clip event {Method}.");
    }
}
