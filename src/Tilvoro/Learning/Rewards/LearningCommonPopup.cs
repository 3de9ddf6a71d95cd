/*
 * Base for reward popups that grow from nothing when shown and shrink away when hidden. Hide
 * reaches Close when its tween ends, and a subclass with an ending of its own calls Close
 * directly.
 */
namespace Tilvoro.Learning.Rewards;

/// <summary>A reward that scales in and out.</summary>
public class LearningCommonPopup : Component
{
    [Content] public SceneObject popupRoot = null!;
    [Content] public float scaleDuration = 0.3f;

    /// <summary>Runs once, when the popup next closes.</summary>
    public Action? OnCloseAction { private get; set; }

    private protected SceneObject? CanvasObject => GetAbove<Canvas>()?.Owner;

    [Bindable]
    public virtual void Show()
    {
        Owner.IsActive = true;
        popupRoot.LocalScale = Vec3.Zero;
        popupRoot.ScaleTo(1, scaleDuration);
    }

    [Bindable] public virtual void Hide() => popupRoot.ScaleTo(0, scaleDuration).Then(Close);

    private protected void Close()
    {
        Owner.IsActive = false;
        (var onClose, OnCloseAction) = (OnCloseAction, null);
        // The property is already empty here, so an action set during this call is kept for the
        // next close.
        onClose?.Invoke();
    }
}
