/*
 * Receiver climbs from the hit object to the first one with a component that takes the gesture,
 * and Send then calls the matching components of that one object. Both ask Takes, so they agree on
 * who answers.
 */
namespace Tilvoro.Engine.Ui.Events;

/// <summary>Finds the objects that take a gesture, and calls their targets.</summary>
public static class PointerDelivery
{
    /// <summary>The nearest object, from <paramref name="hit"/> upwards, that takes the gesture.</summary>
    public static SceneObject? Receiver(SceneObject? hit, Gesture gesture)
    {
        for (var candidate = hit; candidate is not null; candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (Takes(candidate.Components[i], gesture))
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls each matching component, not just the first. A null receiver makes the loop condition
    /// false, so callers need not check for one.
    /// </summary>
    internal static void Send<T>(SceneObject? receiver, Gesture gesture, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is T target && Takes(receiver.Components[i], gesture))
                Log.Guard((call, target, pointer), static it => it.call(it.target, it.pointer));
        }
    }

    private static bool Takes(Component component, Gesture gesture) =>
        component.IsRunning && component is IPointerTarget target && Hears(target, gesture) && target.Takes(gesture);

    /// <summary>
    /// Wheel is the fallback arm, so a new gesture needs an arm of its own or it would go to wheel
    /// targets.
    /// </summary>
    private static bool Hears(IPointerTarget target, Gesture gesture) => gesture switch
    {
        Gesture.Press => target is IPressTarget,
        Gesture.Tap => target is ITapTarget,
        Gesture.Hover => target is IHoverTarget,
        Gesture.Drag => target is IDragTarget,
        Gesture.Drop => target is IDropTarget,
        _ => target is IWheelTarget,
    };
}
