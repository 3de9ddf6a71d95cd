namespace Tilvoro.Engine.Ui.Controls;

/// <summary>Something to press. It shows its state by tinting its face, and by swapping the face's sprite where it has one to swap in.</summary>
public abstract class Control : Component, IPressTarget, IHoverTarget
{
    private bool isHovered;

    /// <summary>A control that is not interactable does nothing, but still keeps presses from what is behind it.</summary>
    [Content]
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowState();
        }
    } = true;

    /// <summary>The graphic that shows the state; without one, the graphic of the control's own object.</summary>
    [Content] public Graphic? Face { get; set; }

    [Content] public Colour HoveredTint { get; set; } = Colour.White;
    [Content] public Colour PressedTint { get; set; } = new(0.88f, 0.87f, 0.92f);
    [Content] public Colour DisabledTint { get; set; } = new(0.8f, 0.79f, 0.85f, 0.6f);
    [Content] public Sprite? PressedSprite { get; set; }
    [Content] public Sprite? DisabledSprite { get; set; }

    /// <summary>From a press on it to the release, wherever the pointer goes meanwhile.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Running, interactable, and in no group that is switched off.</summary>
    public bool IsUsable => IsRunning && IsInteractable && UiGroup.LetsControlsAnswer(Owner);

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        IsHeld = IsUsable;
        ShowState();
        if (IsUsable)
            OnPress(pointer);
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        IsHeld = false;
        ShowState();
    }

    void IHoverTarget.OnEnter(PointerEvent pointer)
    {
        isHovered = true;
        ShowState();
    }

    void IHoverTarget.OnLeave(PointerEvent pointer)
    {
        isHovered = false;
        ShowState();
    }

    protected virtual void OnPress(PointerEvent pointer)
    {
    }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        (IsHeld, isHovered) = (false, false);
        Show(Colour.White, null);
    }

    private void ShowState()
    {
        if (!IsInteractable)
            Show(DisabledSprite is null ? DisabledTint : Colour.White, DisabledSprite);
        else if (IsHeld)
            Show(PressedSprite is null ? PressedTint : Colour.White, PressedSprite);
        else
            Show(isHovered ? HoveredTint : Colour.White, null);
    }

    private void Show(Colour tint, Sprite? sprite)
    {
        var face = Face ?? Get<Graphic>();
        face?.Tint = tint;
        (face as Image)?.StandIn = sprite;
    }
}
