namespace Tilvoro.Engine.Ui.Controls;

/// <summary>A switch, check box or, in a <see cref="ToggleGroup"/>, one choice of several.</summary>
public sealed class Toggle() : ValueControl<bool>(false), ITapTarget
{
    /// <summary>Active while the toggle is on.</summary>
    [Content] public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    [Content] public SceneObject? OffMark { get; set; }

    [Content]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsRunning)
                ShowValue();
        }
    }

    public bool IsOn
    {
        get => Value;
        set => Value = value;
    }

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (IsUsable && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void ShowValue()
    {
        OnMark?.IsActive = IsOn;
        OffMark?.IsActive = !IsOn;
        if (IsOn)
            Group?.Choose(this);
        else
            Group?.Leave(this);
    }
}
