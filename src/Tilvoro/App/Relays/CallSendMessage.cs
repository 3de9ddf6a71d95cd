namespace Tilvoro.App.Relays;

/// <summary>After a wait, calls a method of the object with a given name, if there is one.</summary>
public sealed class CallSendMessage : TargetStateMachine
{
    [Content] public string sceneObjectName = "";
    [Content] public string methodName = "";

    /// <summary>The method's argument, unless it is empty.</summary>
    [Content] public string valueName = "";

    [Content] public float waitingTime;

    protected override void Apply(Animator animator, StateInfo state)
    {
        if (Find.Named(sceneObjectName) is { } receiver)
            WaitForSeconds(waitingTime, () => receiver.Send(methodName, valueName is "" ? null : valueName));
    }
}
