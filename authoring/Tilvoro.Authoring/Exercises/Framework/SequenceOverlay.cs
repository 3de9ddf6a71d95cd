namespace Tilvoro.Authoring.Exercises.Framework;

/// <summary>
/// The guide's intro and outro. It starts with the guide off screen, and bubble and buttons at scale 0. The buttons keep to the
/// lower right corner, clear of what games leave in sight at the bottom centre and on the right.
/// </summary>
public static class SequenceOverlay
{
    private const float GuideScale = 1.9f;
    private const float BubbleWidth = 1060;
    private const float BubbleHeight = 350;

    public static void AddTo(Catalogue content)
    {
        foreach (var (guide, figure) in Enum.GetValues<SequenceManager.CharacterIndex>().Zip(Cast.Guides))
        {
            content.Add(SequenceManager.SpritePath(guide, isOutro: false), figure.Portrait(Pose.Waving, GuideScale));
            content.Add(SequenceManager.SpritePath(guide, isOutro: true), figure.Portrait(Pose.Cheering, GuideScale));
        }

        content.Add("Sequence", Template());
    }

    private static SceneObject Template()
    {
        var sequence = new SequenceManager();
        return Overlay(
            sequence,
            new UiGroup(),
            Veil("Backdrop", Colour.Black.WithAlpha(100 / 255f)).Its(out sequence.backgroundImage),
            Sparks.Confetti().As(out sequence.ending_particle),
            Node("Stage",
                Node("Guide", new Image { CatchesPointer = false }.As(out sequence.charImage), Clips.Playing(Actors.Breathing()))
                    .Pivoted(0.5f, 0).At(-1300, 0)).At(-560, -535),
            Bubble(Words("", 84).Boxed(BubbleWidth - 140, BubbleHeight - 60).At(20, 45).Its(out sequence.speechBubbleText))
                .Its(out sequence.bubbleImage).At(-245, -40).Scaled(0),
            ExerciseKit.MissMarks(out sequence.missMarks),
            RoundButton("Restart", Blue, Glyphs.Again, sequence.OnRestartGameButton, size: 190).As(out sequence.restartButton)
                .At(510, -290).Scaled(0),
            RoundButton("End", Green, Glyphs.Tick, sequence.OnEndGameButton, size: 250).As(out sequence.backButton)
                .At(775, -290).Scaled(0))
            .Ordered(SequenceManager.IntroSortOrder).Named("Sequence");
    }

    /// <summary>Its origin is the tip of its tail, so that it grows out of the guide's mouth.</summary>
    private static SceneObject Bubble(SceneObject text)
    {
        var drawing = Props.Bubble(BubbleWidth, BubbleHeight).At(BubbleWidth / 2 + 40, -BubbleHeight / 2 - 80);
        return Pic("Bubble", new Picture(new Rect(-12, -BubbleHeight - 90, BubbleWidth + 64, BubbleHeight + 114), drawing), text);
    }
}
