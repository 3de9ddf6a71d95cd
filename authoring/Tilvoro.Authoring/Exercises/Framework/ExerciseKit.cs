using Tilvoro.Exercises.Framework.Effects;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Framework;

/// <summary>What the scenes of all games share.</summary>
public static class ExerciseKit
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The way out of a game, which stays bright above the intro. Its component defaults to the standard one.</summary>
    public static SceneObject WayOut(Component? handler = null) => BackButton().AboveIntro().With(handler ?? new ExerciseBackButton());

    /// <summary>For a back button that is bound to a game's own way of leaving.</summary>
    public static SceneObject AboveIntro(this SceneObject button) =>
        button.With(new Canvas { SortsAlone = true, SortOrder = SequenceManager.BackButtonSortOrder });

    /// <summary>
    /// A hand that appears on the trigger "fadein", keeps tapping the object's origin, and goes on "fadeout". One that
    /// <paramref name="pointsFirst"/> hovers there as soon as it is active, and taps from "fadein" on. One whose tapping
    /// <paramref name="rests"/> stays in view for as long as a game waits: a resting screen holds it raised beside the object,
    /// and a stir taps once.
    /// </summary>
    public static SceneObject TappingHand(string name = "TutorialHand", bool pointsFirst = false, bool rests = false)
    {
        const float TapSeconds = 0.8f;
        var hidden = Idle("hidden", 1).Fade("Hand", (0, 0)).Fade("Ripple", (0, 0));
        var tapping = (rests ? Idle("tapping", TapSeconds) : Loop("tapping", TapSeconds))
            .Fade("Hand", (0, 1))
            .Move("Hand", x: [(0, 26), (0.25f, 0), (0.4f, 0), (TapSeconds, 26)], y: [(0, -40), (0.25f, 0), (0.4f, 0), (TapSeconds, -40)])
            .Grow("Hand", (0, 1.05f), (0.25f, 0.88f), (0.4f, 0.88f), (TapSeconds, 1.05f))
            .Fade("Ripple", (0.24f, 0), (0.25f, 1), (TapSeconds, 0))
            .Grow("Ripple", (0.25f, 0.3f), (TapSeconds, 1.1f, Ease.OutQuad));
        var pointing = Loop("pointing", 1.2f).Fade("Hand", (0, 0), (FadeSeconds, 1)).Fade("Ripple", (0, 0))
            .Move("Hand", y: Sway(0, 22, 1.2f));
        var machine = Machine(name, pointsFirst ? [State(pointing), State(hidden), State(tapping)] : [State(hidden), State(tapping)])
            .OnAny("fadein", "tapping", FadeSeconds)
            .OnAny("fadeout", "hidden", FadeSeconds);

        return Node(name, new Animator { Machine = machine }, Pic("Ripple", new Picture(170, 170, Hoop(0, 0, 76, White, 12))), HintHand());
    }

    /// <summary>Answers a press that finds nothing. It goes late in a game's overlay, so that its rings show over the picture.</summary>
    public static SceneObject MissMarks(out MissMarks marks)
    {
        var ring = new Picture(160, 160, Disc(0, 0, 50, White.WithAlpha(0.35f)), Hoop(0, 0, 60, Violet.WithAlpha(0.5f), 22), Hoop(0, 0, 60, White, 10));
        var answer = new MissMarks { mark = new Template(Pic("Miss", ring)), sound = CommonSounds.Wrong };
        return Node("MissMarks", answer, new SoundSource()).Its(out marks);
    }

    /// <summary>Lines for a row: their texts, and their voices, which are added to the catalogue.</summary>
    public static (string[] Texts, string[] Voices) Lines(this Catalogue content, Speaker speaker, string name, params string[] texts) =>
        (texts, content.Sounds(texts.Select((text, i) => speaker.Says($"{name}_{i + 1}", text))));
}
