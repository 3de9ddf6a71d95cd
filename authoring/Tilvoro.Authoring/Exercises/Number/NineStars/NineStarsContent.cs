/*
 * Puts the star counting game into the catalogue: a row of texts and sounds, one extra voice line,
 * and a scene drawn wholly on a canvas. Scene creates the manager, the tutorial and the tracer
 * first, then builds the canvas, whose nodes are written into their fields on the way. Only after
 * that can it gather the small stars from the finished bar. The big star has a state machine of
 * its own, driven by the tutorial's triggers.
 */
using Tilvoro.Exercises.Number.NineStars;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Number.NineStars;

/// <summary>The counting game of lesson 9: a big star wakes the sky, and nine small stars are carried up into it.</summary>
public static class NineStarsContent
{
    /// <summary>
    /// Taken from the game's own answer, so the bar holds as many stars as the game counts. The
    /// spoken lines say nine in words and would need changing by hand.
    /// </summary>
    private const int Stars = NumbersStarGameManager.answerNumber;
    private const float BarSpacing = 14;
    /// <summary>
    /// Shared by the shelf and the bar, which have the same anchor, so the stars stay centred on
    /// the shelf.
    /// </summary>
    private const float BarLift = 150;

    public static void AddTo(Catalogue content)
    {
        var row = content.CountingRow(Stars, Speaker.Fennu, "Tap the big star! Then put nine stars up in the sky.",
            "Hooray! Nine stars shine in the sky!", "Well done! You counted nine stars!") with
        {
            Bgm = content.Sound(CommonMusic.Stars),
            ObjectImage = "star",
            ObjectAudio = content.Sound(Speaker.Fennu.Names("Counting/star_star", "Star!")),
            StartsoundAudio = content.Sound(CommonSounds.Sparkle),
            CorrectAnswerAudio = content.Sounds(
                Speaker.Fennu.Says("Counting/star_praise_1", "Great!"),
                Speaker.Fennu.Says("Counting/star_praise_2", "Lovely!"),
                Speaker.Fennu.Says("Counting/star_praise_3", "Well done!")),
        };
        // Not part of the row: the line is stored under the game's own constant, and the value
        // returned is not needed here.
        content.Sound(Speaker.Zubo.Says(NumbersStarGameManager.NinthStarVoice, "Nine stars!"));
        content.TeachCounting(Scene(), row, NightSky.Icon());
    }

    private static SceneAsset Scene()
    {
        var (game, tutorial, trace) = (new NumbersStarGameManager(), new NumbersStarTutorial(), new CountDataCollection());
        // The sky node is an image with zero alpha: it shows nothing, but gives the tutorial an
        // area to use as its touch place. The moon node takes its place and its width of 140 from
        // the painted moon, so both move together. Nine stars need 9 * 184 + 8 * 14 = 1768, which
        // just fits the shelf of 1800.
        var canvas = Overlay(
            Node("bg", Backdrop(NightSky.Drawing()),
                Node(NumbersStarGameManager.SkyName, new Image { Colour = White.WithAlpha(0) })
                    .Anchored(0.5f, 1).Sized(1840, 700).At(0, -390).As(out tutorial.touchPlace),
                Node("Moon").Sized(2 * NightSky.MoonRadius, 2 * NightSky.MoonRadius).At(Picture.OnScreen(NightSky.MoonAt.X, NightSky.MoonAt.Y))
                    .As(out game.moon)).Stretched(),
            Pic("Shelf", new Picture(1800, 230, Box(-900, -115, 1800, 230, 115, Ink.WithAlpha(0.28f)))).Anchored(0.5f, 0).At(0, BarLift),
            Node("UnderBar", new RowLayout { Spacing = BarSpacing }).With(Enumerable.Range(0, Stars).Select(SmallStar))
                .Anchored(0.5f, 0).At(0, BarLift).Sized(Stars * NightSky.StarSize + (Stars - 1) * BarSpacing, NightSky.StarSize)
                .As(out game.underBar),
            Node("Tutorial", tutorial,
                BigStar(tutorial).At(0, 110),
                ExerciseKit.TappingHand("hand").At(40, 40).Its(out tutorial.anim_hand),
                Pic("dragHand", CountingKit.PressingHand).Its(out tutorial.dragHand).Inactive()).Stretched().Its(out game.tuto),
            BackButton(game.GoBackPreviousScene).AboveIntro(),
            ExerciseKit.MissMarks(out game.missMarks)).Its(out game.canvas);
        trace.CanvasRect = canvas.Rect;
        // Has to follow the canvas, which sets underBar. The examples keep the order of the bar,
        // from Star_0 on.
        game.examples = [.. game.underBar.Children.Select(star => star.Require<NumbersStarExample>())];
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_NineStars), canvas, Node("GameManager", game, trace));
    }

    /// <summary>
    /// Starts with the pale picture and carries the shining one along for the game to swap in. The
    /// rim is a child that stays inactive until the star is to be pointed out.
    /// </summary>
    private static SceneObject SmallStar(int index) =>
        Pic($"Star_{index}", NightSky.Waiting, Pic("Outline", NightSky.Rim).Inactive())
            .With(new NumbersStarExample { shineStar = NightSky.Shining });

    /// <summary>It pops up and breathes until tapped; then it spins with joy for a beginner, and shrinks away.</summary>
    private static SceneObject BigStar(NumbersStarTutorial tutorial)
    {
        // Clicked has no follow-on state, so the star stays at 1.25 until Hide. Gone therefore
        // starts at 1.25, and the full turn ends where it began, so the cut without a fade shows
        // no jump. Hide without a click goes through leaving instead, which starts at 1. The 0.05
        // fades cover the breathing, which may stand anywhere from 1 to 1.06 when the trigger
        // comes.
        var machine = Machine("Star",
            State(Idle("hidden", 1).Grow("", Hold(0))).On(NumbersStarTutorial.Show, "showing", 0),
            State(Clip("showing", 0.5f).Grow("", Pop(0, 1, 0.5f))).Then("shown", 0),
            State(Idle("shown", 1.6f).Grow("", Sway(1, 1.06f, 1.6f)))
                .On(NumbersStarTutorial.Click, "clicked", 0.05f).On(NumbersStarTutorial.Hide, "leaving", 0.05f),
            State(Clip("clicked", 1).Grow("", Pop(1, 1.25f, 0.4f)).Turn("", z: Go(0, 360, 1))).On(NumbersStarTutorial.Hide, "gone", 0),
            State(Clip("gone", 0.5f).Grow("", Go(1.25f, 0, 0.5f))),
            State(Clip("leaving", 0.5f).Grow("", [.. Pop(1, 1.2f, 0.2f), (0.5f, 0f)])));
        return Pic("Star", NightSky.Big).Pressable(tutorial.FinishFirstTutorial).With(new Animator { Machine = machine })
            .Its(out tutorial.anim_star);
    }
}
