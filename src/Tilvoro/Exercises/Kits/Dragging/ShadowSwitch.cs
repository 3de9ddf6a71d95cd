namespace Tilvoro.Exercises.Kits.Dragging;

/// <summary>Hides the shadow of whichever character is held, not only its own. A drop on nothing brings the shadow back.</summary>
public sealed class ShadowSwitch : Component
{
    [Content] public bool turnOnShadowWhenHit;

    public void Initialize(bool showsAfterHit) => turnOnShadowWhenHit = showsAfterHit;

    protected override void OnCreate()
    {
        DragHandler.OnPress += Hide;
        DragHandler.OnRelease += Show;
    }

    protected override void OnDestroy()
    {
        DragHandler.OnPress -= Hide;
        DragHandler.OnRelease -= Show;
    }

    private static void Hide(DragHandler pressed) => pressed.CharacterRef?.Shadow?.IsEnabled = false;

    private void Show(DragHandler released, SceneObject? hit)
    {
        if (hit is null || turnOnShadowWhenHit)
            released.CharacterRef?.Shadow?.IsEnabled = true;
    }
}
