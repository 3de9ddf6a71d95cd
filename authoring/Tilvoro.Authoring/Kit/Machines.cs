namespace Tilvoro.Authoring.Kit;

/// <summary>
/// Writes state machines. A state is named after its clip, and the first is the one to begin in:
/// <c>Machine("Dog", State(sit).On("Success", "cheer").When(Is("Drag"), "held"), State(cheer).Then("sit"), ...)</c>.
/// </summary>
public static class Machines
{
    /// <summary>Long enough to hide the join, short enough to feel at once.</summary>
    public const float UsualFade = 0.15f;

    public static StateMachine Machine(string name, params IEnumerable<MotionState> states) =>
        new StateMachine { Name = name }.WithLayer("Base", weight: 1, states);

    /// <summary>Adds a layer that plays over the earlier ones, on the things its clips move.</summary>
    public static StateMachine WithLayer(this StateMachine machine, string name, float weight, params IEnumerable<MotionState> states)
    {
        machine.Layers.Add(new StateLayer { Name = name, Weight = weight });
        machine.Layers[^1].States.AddRange(states);
        return machine;
    }

    /// <summary>Lets a trigger start a state from anywhere in its layer.</summary>
    public static StateMachine OnAny(this StateMachine machine, string trigger, string to, float fade = UsualFade) =>
        machine.WhenAny([Triggered(trigger)], to, fade);

    public static StateMachine WhenAny(this StateMachine machine, Condition[] conditions, string to, float fade = UsualFade)
    {
        var layer = machine.Layers.Find(each => each.FindState(to) is not null)
            ?? throw new ArgumentException($"{machine} has no state \"{to}\".", nameof(to));
        layer.FromAnyState.Add(Way(conditions, to, fade, after: 0));
        return machine;
    }

    public static MotionState State(MotionClip clip, float speed = 1) => State(clip.Name, clip, speed);

    /// <summary>Without a clip, everything stands as it was authored.</summary>
    public static MotionState State(string name, MotionClip? clip = null, float speed = 1) =>
        new() { Name = name, Clip = clip, Speed = speed };

    /// <summary>Leaves when a trigger is set.</summary>
    public static MotionState On(this MotionState state, string trigger, string to, float fade = UsualFade) =>
        state.When(Triggered(trigger), to, fade);

    public static MotionState When(this MotionState state, Condition condition, string to, float fade = UsualFade, float after = 0) =>
        state.When([condition], to, fade, after);

    /// <summary>Leaves when all conditions hold and the share <paramref name="after"/> of the clip has played.</summary>
    public static MotionState When(this MotionState state, Condition[] conditions, string to, float fade = UsualFade, float after = 0)
    {
        state.Transitions.Add(Way(conditions, to, fade, after));
        return state;
    }

    /// <summary>Leaves when the clip has played.</summary>
    public static MotionState Then(this MotionState state, string to, float fade = UsualFade, float after = 1) =>
        state.When([], to, fade, after);

    public static MotionState Tagged(this MotionState state, string tag)
    {
        state.Tag = tag;
        return state;
    }

    public static MotionState Running(this MotionState state, StateBehaviour behaviour)
    {
        state.Behaviours.Add(behaviour);
        return state;
    }

    public static Condition Triggered(string trigger) => new(trigger, Comparison.Triggered);

    public static Condition Is(string flag) => new(flag, Comparison.NotEqual, 0);

    public static Condition Is(string number, int value) => new(number, Comparison.Equal, value);

    public static Condition IsNot(string parameter, int value) => new(parameter, Comparison.NotEqual, value);

    public static Condition IsNot(string flag) => Is(flag, 0);

    private static Transition Way(Condition[] conditions, string to, float fade, float after)
    {
        var way = new Transition { To = to, Fade = fade, After = after };
        way.Conditions.AddRange(conditions);
        return way;
    }
}
