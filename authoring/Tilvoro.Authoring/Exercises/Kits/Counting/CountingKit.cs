using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Kits.Counting;

/// <summary>The rows, voices and hint hands that the counting games share.</summary>
public static class CountingKit
{
    private const string Bundle = "Counting_Scenes";
    private const float FadeSeconds = 0.3f;

    /// <summary>The hint hand with its finger down, in a ring.</summary>
    public static Picture PressingHand { get; } = new(new Rect(-72, -60, 184, 278), Hoop(0, 0, 46, White, 12) + Props.Hand.Scaled(0.9f).Raised(4));

    /// <summary>
    /// The row of the game that counts up to <paramref name="number"/>, which is also its id, with its lines, its count voices
    /// and the usual sounds. The game adds its own sounds with <c>with</c>.
    /// </summary>
    public static MasterInfoMorvikCounting CountingRow(this Catalogue content, int number, Speaker guide, string intro,
        params string[] closing)
    {
        var counted = Curriculum.Numbers.Take(number).ToList();
        return new()
        {
            MorvikCountingMid = number,
            Version = 1,
            CorrectAnswerAudio = content.Sounds(CommonSounds.Right),
            WrongAnswerAudio = content.Sound(CommonSounds.Wrong),
            CompleteAudio = content.Sounds(counted.Select(lesson => Speaker.Fennu.Names($"Counting/count_{lesson.Word}",
                $"{lesson.Word}!"))),
            CompleteAudioNarration = [.. counted.Select(lesson => lesson.Word)],
            IntroSentence = intro,
            IntroSentenceAudio = content.Sound(guide.Says($"Counting/counting_{number}_intro", intro)),
            CloseSentence = closing,
            CloseSentenceAudio = content.Lines(guide, $"Counting/counting_{number}_close", closing).Voices,
        };
    }

    /// <summary>Puts a game into the lesson of the number it counts to, whose tile carries that number in its corner.</summary>
    public static void TeachCounting(this Catalogue content, SceneAsset scene, MasterInfoMorvikCounting row, Shape icon)
    {
        content.Bundle(Bundle).Add(scene);
        var lesson = Curriculum.Number(row.MorvikCountingMid);
        var badge = Disc(0, 0, 44, White).Raised(6) + Letters($"{lesson.Number}", lesson.Number < 10 ? 62 : 50, lesson.Colour);
        content.Teach(lesson, ExerciseType.morvik_counting, row with { CountScene = scene.Name }, icon + badge.At(-82, 82));
    }

    /// <summary>A hand that keeps its finger down from the trigger "fadein" until "fadeout".</summary>
    public static SceneObject DraggingHand(string name)
    {
        var machine = Machine(name,
            State(Idle("hidden", 1).Fade("Hand", (0, 0))).On(HandFades.In, "shown", FadeSeconds),
            State(Idle("shown", 1).Fade("Hand", (0, 1))).On(HandFades.Out, "hidden", FadeSeconds));
        return Node(name, new Animator { Machine = machine }, Pic("Hand", PressingHand));
    }

    /// <summary>Makes a hand a UI object whose finger lies beside its origin, since games aim hands at a figure's feet.</summary>
    public static SceneObject Reaching(this SceneObject hand, float x, float y)
    {
        foreach (var part in hand.Children)
            part.Offset += (x, y, 0);
        return hand.Sized(0, 0);
    }

    /// <summary>The scene's <see cref="Cursor"/>, for an overlay. Until it is told to fade, it is seen whenever its image is on.</summary>
    public static SceneObject CursorHand()
    {
        var machine = Machine("Cursor",
            State("resting"),
            State(Idle("hidden", 1).Fade("Hand", (0, 0))),
            State(Loop("touching", 0.8f).Grow("Hand", Keys.Sway(1.05f, 0.85f, 0.8f))),
            State(Loop("dragging", 1).Grow("Hand", (0, 0.85f))))
            .WhenAny([Triggered(HandFades.In), Is(Cursor.TypeParameter, (int)Cursor.eCursorType.Touch)], "touching", FadeSeconds)
            .WhenAny([Triggered(HandFades.In), Is(Cursor.TypeParameter, (int)Cursor.eCursorType.Drag)], "dragging", FadeSeconds)
            .OnAny(HandFades.Out, "hidden", FadeSeconds);
        return Node("Cursor", new Animator { Machine = machine }, new Cursor(), HintHand());
    }
}
