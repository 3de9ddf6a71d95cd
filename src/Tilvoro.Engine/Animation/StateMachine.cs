namespace Tilvoro.Engine.Animation;

/// <summary>The states an <see cref="Animator"/> moves through. Its parameters need no declaring: all start at 0, or false.</summary>
public sealed class StateMachine : Asset
{
    /// <summary>A later layer plays over the earlier ones.</summary>
    [Content] public List<StateLayer> Layers { get; private set; } = [];

    /// <summary>The parameters that start at another value; true is 1.</summary>
    [Content] public Dictionary<string, int> StartValues { get; private set; } = [];

    public IEnumerable<MotionClip> Clips => Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<MotionClip>();

    public MotionClip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);
}

/// <summary>States of which one plays at a time, beginning with the first.</summary>
public sealed class StateLayer
{
    [Content] public string Name { get; set; } = "";

    [Content] public float Weight { get; set; } = 1;

    [Content] public List<MotionState> States { get; private set; } = [];

    /// <summary>Tried before the state's own. They re-enter the state that is playing only on a trigger.</summary>
    [Content] public List<Transition> FromAnyState { get; private set; } = [];

    public MotionState? FindState(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}

public sealed class MotionState
{
    [Content] public string Name { get; set; } = "";

    [Content] public string Tag { get; set; } = "";

    /// <summary>A state without a clip moves nothing, and counts as one second long.</summary>
    [Content] public MotionClip? Clip { get; set; }

    [Content] public float Speed { get; set; } = 1;

    /// <summary>The first one that is open is taken.</summary>
    [Content] public List<Transition> Transitions { get; private set; } = [];

    [Content] public List<StateBehaviour> Behaviours { get; private set; } = [];
}
