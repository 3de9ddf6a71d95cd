using Tilvoro.Exercises.Framework;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Framework;

/// <summary>The counter and the clock of the games that count pages or answers and time the play. Neither takes a press.</summary>
public static class PlayCounters
{
    private const float Width = 300;
    private const float Height = 116;
    private const float TickSeconds = 4;

    /// <summary>A pill with an emblem about 90 across, the count, and a slash with the total.</summary>
    public static SceneObject PageCounter(Shape emblem, out MorvikMatchPageCount counter)
    {
        var count = new MorvikMatchPageCount();
        var pill = Pill("Counter", Width, Height, Cream,
            Pic("Emblem", new Picture(100, 100, emblem)).At(-92, 4).Its(out Image picture),
            Words("0", 70).Boxed(80, 90).At(8, 4).Named("Count").With(count),
            Words("/5", 54, Align.Left).Boxed(100, 90).At(98, 0).Named("Total").Its(out count.countTextMax));
        (count.emblem, counter) = (picture, count);
        return pill;
    }

    /// <summary>A pill with a clock whose hand turns while the play is timed, and the time in minutes and seconds.</summary>
    public static SceneObject PlayClock(out ExerciseTimer timer)
    {
        var clock = new ExerciseTimer();
        var machine = Machine("Clock",
                State(Idle("still", 1)),
                State(Idle("ticking", TickSeconds).Turn("Hand", z: Go(0, -360, TickSeconds, Ease.Linear))))
            .OnAny("PlayTimer", "ticking", 0);
        var pill = Pill("Clock", Width, Height, Cream,
            Node("Timer", clock,
                Pic("Face", new Picture(100, 100, Disc(0, 0, 44, White), Hoop(0, 0, 44, Blue, 9), Disc(0, 0, 6, Ink)),
                        Pic("Hand", new Picture(new Rect(-6, -38, 12, 44), Box(-5, -36, 10, 40, 5, Ink))))
                    .With(new Animator { Machine = machine }).At(-92, 4).Its(out clock.timerAnimator),
                Words("00:00", 54).Boxed(170, 90).At(50, 2).Its(out clock.timeText)));
        timer = clock;
        return pill;
    }
}
