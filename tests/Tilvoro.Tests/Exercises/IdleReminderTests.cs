/*
 * Checks the idle reminders at two levels. The theory opens each game in the whole app, lets
 * AwaitReminder watch the shared Reminders service on a first play, then leaves and launches an
 * item again for the replay. The fact runs a bare IdleTimer inside the small Waiting component and
 * checks the exact times. Two tables hold the exceptions: screens left out of the theory, and
 * games with another first wait.
 */
using Tilvoro.Exercises.Colours.ColourMatch;
using Tilvoro.Exercises.Colours.ColourMixing;
using Tilvoro.Exercises.Colours.PaintBucket;
using Tilvoro.Exercises.Number.CountingSheep;
using Tilvoro.Exercises.Number.FiveBalls;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Exercises;

/// <summary>A game that waits for the child reminds it what to do, on a first play and on a replay, and rests when nobody comes.</summary>
public sealed class IdleReminderTests
{
    /// <summary>Screens that play an item but give no reminder there, and why.</summary>
    private static readonly Dictionary<SceneLevel, string> WithoutReminder = new()
    {
        [SceneLevel.Exercise_Song] = "a song plays by itself to its end",
        [SceneLevel.Exercise_Book] = "a picture book turns its own pages",
        [SceneLevel.Morvik_Exercise_Picker] = "free drawing and stickers, whose rules give no reminder",
        [SceneLevel.Exercise_ColorsColoring] = "the page of pictures to choose from; the colouring scene after it reminds",
        [SceneLevel.Exercise_NumbersColoring] = "the page of pictures to choose from; the colouring scene after it reminds",
        [SceneLevel.Exercise_ShapesColoring] = "the page of pictures to choose from; the colouring scene after it reminds",
        [SceneLevel.Morvik_Exercise_LetterCatch] =
            "it opens on the card that shows how to play, whose rules give no reminder; the catching after it reminds",
    };

    /// <summary>Games whose own rules give another wait before the first reminder.</summary>
    private static readonly Dictionary<SceneLevel, float> FirstWait = new()
    {
        [SceneLevel.Morvik_Exercise_Numbers_FiveBalls] = FiveBalls_GameManager.HintGap,
        [SceneLevel.Morvik_Exercise_Match_Color] = MorvikMatchColorGameManager.FirstHintSeconds,
        [SceneLevel.Morvik_Exercise_OneColor] = MorvikOneColorGameManager.FirstHintSeconds,
        [SceneLevel.Morvik_Exercise_MixedColor] = MorvikMixedColorGameManager.PotHintSeconds,
        [SceneLevel.Morvik_Exercise_Numbers_CountingSheep] = Sheep_GameManager.HintPauseSeconds,
    };

    /// <summary>
    /// A screen in Screens.OfItems is tested unless WithoutReminder names it, so a new game must
    /// either remind the child or be entered there with a reason.
    /// </summary>
    public static TheoryData<SceneLevel> Games => [.. Screens.OfItems.Where(screen => !WithoutReminder.ContainsKey(screen))];

    [IsolatedTheory]
    [MemberData(nameof(Games))]
    public void Five_seconds_idle_in_a_waiting_state_bring_a_reminder_on_a_first_play_and_on_a_replay(SceneLevel game)
    {
        using var app = new TestApp().ReachHub();
        app.Open(game);
        var wait = FirstWait.GetValueOrDefault(game, IdleTimer.UsualSeconds);
        AwaitReminder(app, wait, "a first play");

        // The replay goes straight through ExerciseLauncher with the first item listed for the
        // game, and AwaitExercise must see that item's type and index before the wait is measured
        // again.
        var item = Screens.ItemsOf(game)[0];
        app.LeaveExercise();
        ExerciseLauncher.Launch(item.ToExercise());
        app.AwaitExercise((ExerciseType)item.ContentTypeMid, item.ContentIdex);
        AwaitReminder(app, wait, "a replay");
    }

    [Fact]
    public void Reminders_come_5_s_apart_twice_then_wait_longer_each_time_and_activity_brings_the_usual_wait_back()
    {
        using var host = new TestHost();
        host.Show(Node("Game", new Waiting().As(out var waiting)));
        waiting = Find.First<Waiting>()!;

        host.Run(201);
        // The gaps are 5, 5, 10, 20 and then 40 seconds each time: the wait doubles after the
        // second reminder and stops growing at 40.
        Assert.Equal([5, 10, 20, 40, 80, 120, 160, 200], waiting.RemindedAt.ConvertAll(seconds => MathF.Round(seconds)));

        waiting.RemindedAt.Clear();
        waiting.IsChildActive = true;
        host.Run(1);
        waiting.IsChildActive = false;
        host.Run(11);
        // The clock runs on from 201. Activity lasts until 202, so the next reminders fall at 202
        // + 5 = 207 and at 212, which shows that the 40-second gap is forgotten.
        Assert.Equal([207, 212], waiting.RemindedAt.ConvertAll(seconds => MathF.Round(seconds)));
    }

    /// <summary>
    /// Once the game has waited a second undisturbed, the reminder is due within the rest of its wait. A game may start its wait
    /// again itself as it moves on (a ball in flight), but only a few times before it reminds.
    /// </summary>
    private static void AwaitReminder(TestApp app, float wait, string play)
    {
        const float Settled = 1;
        const int Restarts = 3;
        var reminders = World.Current.Service<Reminders>();
        // The count is taken before any waiting, so a reminder that comes while the game is still
        // settling also ends the loop.
        var (given, idle) = (reminders.Given, 0.0);
        for (var restart = 0; reminders.Given == given; restart++)
        {
            // Restart counts from zero, so the first wait and three more are allowed, and the
            // fourth restart fails the test.
            Assert.True(restart <= Restarts, $"The game started its wait again {restart} times without a reminder in {play}.");
            app.RunUntil(() => reminders.IdleSeconds >= Settled || reminders.Given > given, withinSeconds: 40,
                description: $"a wait for the child in {play}");
            if (reminders.Given > given)
                break;

            Assert.Equal(wait, reminders.WaitSeconds);
            idle = reminders.IdleSeconds;
            // One second has already passed when this wait begins. For a usual wait of 5 seconds,
            // 4 are left, and 0.2 is added as slack.
            app.RunUntil(RemindedOrRestarted, withinSeconds: wait - Settled + 0.2f, description: $"a reminder in {play}");
        }

        // Each call compares the idle time with that of the call before and then stores it, so a
        // fall means that the wait began again. The outer loop then settles anew, unless a
        // reminder was given.
        bool RemindedOrRestarted()
        {
            var (before, now) = (idle, reminders.IdleSeconds);
            idle = now;
            return reminders.Given > given || now < before;
        }
    }

    /// <summary>
    /// Feeds the timer once a frame and notes the component's own running time at each reminder.
    /// The clock is never reset, so later times include all that went before.
    /// </summary>
    private sealed class Waiting : Component
    {
        private readonly IdleTimer timer = new();
        private float clock;

        public bool IsChildActive { get; set; }

        public List<float> RemindedAt { get; } = [];

        protected override void OnFrame()
        {
            clock += GameClock.Delta;
            if (timer.Tick(IsChildActive))
                RemindedAt.Add(clock);
        }
    }
}
