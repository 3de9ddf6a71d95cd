/*
 * Plays a hand gliding from one object to another as a demonstration. Initialize must come first,
 * as it hangs the two markers on the given objects and the hand on the start marker; StartTutorial
 * then runs the animation and calls back when it is over. Positions are carried by parenting, so
 * the glide itself only has to reach local zero.
 */
namespace Tilvoro.Exercises.Letter.PhonicsMatch;

/// <summary>A hand that shows one drag: it appears on the start, glides to the destination and fades away.</summary>
public sealed class TutorialHands : Component
{
    private const float FadeSeconds = 0.5f;
    private const float PauseSeconds = 0.25f;
    private const float GlideSeconds = 0.75f;

    [Content] public SceneObject hand = null!;

    /// <summary>Marks where the hand starts; its own picture and text are hidden.</summary>
    [Content] public SceneObject startObject = null!;

    [Content] public SceneObject destinationObject = null!;

    private Image handImage = null!;

    /// <summary>
    /// A null start or destination leaves that marker where it is. The offset shifts the end point
    /// along the destination's own Y axis.
    /// </summary>
    public void Initialize(SceneObject? start, SceneObject? destination, float offset)
    {
        if (start is not null)
        {
            startObject.SetParent(start);
            startObject.LocalPosition = Vec3.Zero;
        }

        if (destination is not null)
        {
            destinationObject.SetParent(destination);
            destinationObject.LocalPosition = new Vec3(0, offset, 0);
        }

        hand.SetParent(startObject);
        hand.LocalPosition = Vec3.Zero;
    }

    public void StartTutorial(Action onComplete) => StartRoutine(ShowTheWay(onComplete));

    protected override void OnCreate()
    {
        handImage = hand.Require<Image>();
        handImage.Colour = Colour.White.WithAlpha(0);
        foreach (var marker in new[] { startObject, destinationObject })
        {
            // Only the picture is switched off; the marker stays active because the hand is its
            // child while fading in.
            if (marker.Get<Image>() is { } image)
                image.IsEnabled = false;
            if (marker.GetBelow<Label>() is { } text)
                text.IsEnabled = false;
        }
    }

    private IEnumerable<Wait> ShowTheWay(Action onComplete)
    {
        startObject.SetParent(Owner);
        destinationObject.SetParent(Owner);
        hand.Activate();
        yield return handImage.FadeTo(1, FadeSeconds);
        // Under this parent local zero is the destination, which the glide below relies on.
        hand.SetParent(destinationObject);
        yield return Wait.Seconds(PauseSeconds);
        yield return hand.MoveTo(Vec3.Zero, GlideSeconds, Space.Local);
        yield return Wait.Seconds(PauseSeconds);
        yield return handImage.FadeTo(0, FadeSeconds);
        hand.SetParent(Owner);
        hand.Deactivate();
        // Reached after 0.5 + 0.25 + 0.75 + 0.25 + 0.5 = 2.25 seconds, and only if the routine
        // runs to its end.
        onComplete();
    }
}
