namespace Tilvoro.Engine.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/> on its object and those under it. What no playing clip moves is left to the game, after
/// being put back as it was found. Disabling pauses it; deactivating its object starts it afresh.
/// </summary>
public sealed class Animator : AnimationDriver
{
    private readonly Dictionary<string, int> parameters = [];
    private LayerPlayer[]? layers;

    /// <summary>Setting another machine starts afresh.</summary>
    [Content]
    public StateMachine? Machine
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Restart();
        }
    }

    [Content] public float Speed { get; set; } = 1;

    private LayerPlayer[] Layers => layers ??= [.. Machine?.Layers.Select((layer, index) => new LayerPlayer(this, layer, index)) ?? []];

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => Set(name, 1);

    public void ClearTrigger(string name) => parameters[name] = 0;

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, int value)
    {
        parameters[name] = value;
        Poke();
    }

    public bool Flag(string name) => Number(name) != 0;

    public int Number(string name) =>
        parameters.TryGetValue(name, out var value) ? value : Machine?.StartValues.GetValueOrDefault(name) ?? 0;

    /// <summary>The state that is playing; during a cross-fade, the one that is fading in.</summary>
    public StateInfo State(int layer = 0) => layer < Layers.Length ? Layers[layer].Info : new("", "", 0, layer);

    public bool IsFading(int layer = 0) => layer < Layers.Length && Layers[layer].IsFading;

    /// <summary>Goes to a state in the next animator pass, whatever the transitions say. An unknown name is an error.</summary>
    /// <param name="layer">None means the first layer that has the state.</param>
    /// <param name="progress">Where to begin, as a share of the clip.</param>
    public void Play(string state, float fade = 0, int? layer = null, float progress = 0)
    {
        var player = Layers.Where((_, index) => (layer ?? index) == index).FirstOrDefault(each => each.Layer.FindState(state) is not null);
        if (player is null)
            Log.Error(NoSuchState(state).Message);
        else
            player.Request(player.Layer.FindState(state)!, fade, progress);
        Poke();
    }

    public void SetLayerWeight(string layer, float weight) => FindLayer(layer)?.Weight = Mix.Clamp01(weight);

    /// <summary>Puts back all that it moved, forgets states and parameters, and looks its objects up anew.</summary>
    public void Rebind()
    {
        Restart();
        Poser.Release();
    }

    internal InvalidOperationException NoSuchState(string name) => new($"{this} has no state \"{name}\".");

    /// <summary>Whether all conditions hold; if so, the triggers among them are used up.</summary>
    internal bool TryConsume(List<Condition> conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(Number(condition.Parameter)))
                return false;
        }

        foreach (var condition in conditions)
        {
            if (condition.Comparison == Comparison.Triggered)
                ClearTrigger(condition.Parameter);
        }

        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Owner.IsActiveInScene)
            Restart();
    }

    private protected override bool IsIdleNow => Array.TrueForAll(Layers, static layer => layer.IsIdle);

    private protected override bool IsStillNow => Array.TrueForAll(Layers, static layer => layer.IsStill);

    internal override bool CanStir => IsStill && Array.Exists(Layers, static layer => layer.CanStir)
        && Array.TrueForAll(Layers, static layer => layer.CanStir || layer.IsStill);

    internal override void Stir()
    {
        foreach (var layer in Layers)
            layer.Stir();
    }

    private protected override void Advance(float seconds, List<ClipEvent> due, bool mayRest)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds * Speed, due, mayRest);
        foreach (var layer in Layers)
            layer.Pose(Poser);
        Poser.Apply();
    }

    private LayerPlayer? FindLayer(string name) => Array.Find(Layers, each => each.Layer.Name == name);

    private void Restart()
    {
        parameters.Clear();
        layers = null;
    }
}
