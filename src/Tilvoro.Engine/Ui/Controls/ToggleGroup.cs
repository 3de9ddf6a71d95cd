namespace Tilvoro.Engine.Ui.Controls;

/// <summary>Keeps at most one of its toggles on. The old choice hears of the change before the new one.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    /// <summary>Whether a tap on the chosen toggle switches it off.</summary>
    [Content] public bool AllowsNone { get; set; }

    public Toggle? Chosen => chosen.IfAlive();

    internal void Choose(Toggle? toggle)
    {
        var previous = Chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }

    internal void Leave(Toggle toggle)
    {
        if (chosen == toggle)
            chosen = null;
    }
}
