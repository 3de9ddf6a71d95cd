/*
 * Runs the star reward as one timed routine: the earned stars appear in array order, then copies
 * of them leap away in reverse. The effect of the first star carries Close, so the popup closes
 * when the last leap ends.
 */
namespace Tilvoro.Learning.Rewards;

/// <summary>Shows the stars that were earned one by one, flies them off, and closes by itself.</summary>
public sealed class LearningStarPopup : LearningCommonPopup
{
    [Content] public Image[] starImages = [];
    [Content] public float startDelay = 0.5f;
    [Content] public float starDelay = 0.3f;
    [Content] public LearningStarEffect learningStarEffect = null!;
    [Content] public SceneObject? targetTransform;

    [Bindable]
    public void Show(int starCount)
    {
        Show();
        foreach (var star in starImages)
            star.Deactivate();
        // A repeated Show would otherwise leave the earlier sequence running beside the new one.
        StopAllRoutines();
        StartRoutine(ShowStars([.. starImages.Take(starCount)]));
    }

    /// <summary>
    /// Dismissing does nothing, since ShowStars closes the popup itself.
    /// </summary>
    public override void Hide()
    {
    }

    private IEnumerable<Wait> ShowStars(List<Image> earned)
    {
        yield return Wait.Seconds(startDelay);
        foreach (var star in earned)
        {
            star.Activate();
            yield return Wait.Seconds(starDelay);
        }

        // With no star there is no effect to carry Close.
        if (earned is [])
            Close();

        // Of three stars the third leaps first, and earned[0] comes last.
        foreach (var star in Enumerable.Reverse(earned))
        {
            var effect = learningStarEffect.Owner.Clone(CanvasObject);
            effect.Position = star.Owner.Position;
            effect.Require<LearningStarEffect>().StartMove(star, targetTransform, star == earned[0] ? Close : null);
            yield return Wait.Seconds(starDelay);
        }
    }
}
