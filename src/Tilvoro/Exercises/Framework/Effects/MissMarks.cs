namespace Tilvoro.Exercises.Framework.Effects;

/// <summary>
/// Answers a press that found nothing, gently and at once: a soft ring squashes where the finger landed and a quiet sound
/// plays. It sits on an overlay canvas, where a world unit is a logical pixel.
/// </summary>
public sealed class MissMarks : Component
{
    private const float SquashSeconds = 0.07f;
    private const float SpringBackSeconds = 0.3f;
    private const float FadeSeconds = 0.45f;
    private const float WobbleSeconds = 0.4f;

    private static readonly Vec3 Squashed = (1.3f, 0.7f, 1);
    private static readonly Vec3 Wobble = (0.14f, -0.1f, 0);

    [Content] public Template mark = null!;
    [Content] public SoundClip? sound;

    public void Show(Vec2 screenPoint)
    {
        var shown = mark.Spawn(Owner);
        shown.Position = new Vec3(screenPoint.X, screenPoint.Y, 0);
        Tweens.InTurn(shown.ScaleTo(Squashed, SquashSeconds), shown.ScaleTo(1, SpringBackSeconds));
        shown.Require<Image>().FadeTo(0, FadeSeconds);
        shown.Destroy(afterSeconds: FadeSeconds);
        Require<SoundSource>().PlayOnce(sound);
    }

    /// <summary>Answers a press on something that must wait its turn: it wobbles in place, with the same quiet sound.</summary>
    public void ShowWait(SceneObject thing)
    {
        thing.Punch(Wobble, WobbleSeconds, swingsPerSecond: 8);
        Require<SoundSource>().PlayOnce(sound);
    }

    /// <summary>Answers this frame's new press where it finds nothing to take it.</summary>
    public void AnswerPressOnNothing()
    {
        if (Pointer.WentDown && FindsNothing(Pointer.Position))
            Show(Pointer.Position);
    }

    /// <summary>
    /// Whether a press here misses: nothing on the screen takes a press or a tap, and none of the bodies under it, in front or
    /// behind, can be pressed or dragged.
    /// </summary>
    public static bool FindsNothing(Vec2 screenPoint) => !IsOnUiThatTakesIt(screenPoint) && !IsOnPressableBody(screenPoint);

    private static bool IsOnUiThatTakesIt(Vec2 screenPoint) => UiInput.FrontAt(screenPoint)?.Target is { } front
        && (PointerDelivery.Receiver(front, Gesture.Press) ?? PointerDelivery.Receiver(front, Gesture.Tap)) is not null;

    private static bool IsOnPressableBody(Vec2 screenPoint) => Camera.Main is { } camera
        && RayCasts.All(camera.RayThrough(screenPoint)).Exists(hit => hit.Object.GetAbove<DragHandler>() is not null
            || hit.Object.GetAbove<IColliderPointer>() is not null);
}
