namespace Tilvoro.Exercises.Colours.ShapesColouring;

/// <summary>A face to stick on a shape. Its animator wiggles on "affordance" and plays the face on "emoAni".</summary>
public sealed class EmotionItem : EmotionDragHandler
{
    [Content] public Animator animator = null!;

    public void SetAnimator(string trigger) => animator.Trigger(trigger);

    public void SetImage(Canvas onCanvas, Action<List<UiHit>, EmotionDragHandler, SceneObject?> onDrop) => Attach(onCanvas, onDrop);

    public void StopAnimation()
    {
    }
}
