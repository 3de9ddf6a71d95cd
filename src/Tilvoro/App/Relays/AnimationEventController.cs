namespace Tilvoro.App.Relays;

/// <summary>Passes a clip event on to a method of the object with a given name, if there is one.</summary>
public sealed class AnimationEventController : Component
{
    [Content] public string sceneObjectName = "";
    [Content] public string methodName = "";

    /// <summary>The method's argument, unless it is empty.</summary>
    [Content] public string valueName = "";

    [Bindable] public void CallSendMessage() => Find.Named(sceneObjectName)?.Send(methodName, valueName is "" ? null : valueName);
}
