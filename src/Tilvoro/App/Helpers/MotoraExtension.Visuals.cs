namespace Tilvoro.App.Helpers;

public static partial class MotoraExtension
{
    /// <summary>When recursive, also moves everything below that is drawn in the world or can be hit.</summary>
    public static void SetLayer(this SceneObject target, string layer, bool recursive)
    {
        target.Layer = layer;
        foreach (var part in recursive ? target.GetAllBelow<Component>(includeInactive: true) : [])
        {
            if (part is Collider or Visual)
                part.Owner.Layer = layer;
        }
    }

    /// <summary>
    /// Where a world point appears on the canvas, measured from its centre; without a camera, as the main one sees it.
    /// </summary>
    public static Vec2 WorldToCanvas(this Canvas canvas, Vec3 worldPosition, Camera? camera = null) =>
        ((camera ?? Camera.Main!).WorldToViewport(worldPosition).XY - Vec2.Half) * canvas.Require<UiRect>().Size;

    public static void ChangeSprite(this Image image, Sprite? sprite) => image.Sprite = sprite;

    public static void LoadSprite(this string? path, SpriteVisual? target)
    {
        if (path.IsValidText() && target.Exists())
            target.Sprite = Resources.Load<Sprite>(path);
    }

    public static void LoadImage(this string? path, Image? target)
    {
        if (path.IsValidText() && target.Exists())
            target.Sprite = Resources.Load<Sprite>(path);
    }

    public static void SetText(this string text, Label? label) => label.IfAlive()?.Text = text;

    /// <summary>Makes the clip call <see cref="AnimationEventController.CallSendMessage"/>, for everyone who plays it.</summary>
    public static void AddAnimationEvent(this Animator animator, string clipName, float seconds) =>
        animator.Machine?.FindClip(clipName)?.Events.Add(new ClipEvent(seconds, nameof(AnimationEventController.CallSendMessage)));

    public static void ClearAnimationEvent(this Animator animator, string clipName) =>
        animator.Machine?.FindClip(clipName)?.Events.Clear();

    /// <summary>Gives the clip exactly these events, for everyone who plays it.</summary>
    public static void ReplaceEvents(this MotionClip clip, IEnumerable<ClipEvent> events)
    {
        clip.Events.Clear();
        clip.Events.AddRange(events);
    }
}
