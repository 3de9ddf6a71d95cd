using Tilvoro.Exercises.Number.OwlNest;
using static Tilvoro.Tests.Exercises.Number.OwlNest.OwlNestPlayer;

namespace Tilvoro.Tests.Exercises.Number.OwlNest;

public sealed class OwlNestTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Two = 2;
    private const int OwlsSeed = 1;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Two_owls_go_into_their_nests_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Two);
        app.FrameTime = 1f / framesPerSecond;
        var player = new OwlNestPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TouchFirstOwl(isFirstPlay);
            var perch = Owl(2).Position;
            player.Miss(2);
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            Assert.True(Vec3.Distance(perch, Owl(2).Position) < 0.06f);
            player.PutBothIn();
            Assert.True(Character(1).Done && Character(2).Done);
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, Two);
        }

        Assert.Equal([false, true, true, false, true, true], app.Verdicts());
        Assert.Equal(["owl", "one", "two", "owl", "one", "two"], app.WordsPlayed().Where(word => !word.Contains(' ')));
        Assert.Equal(["count_one", "count_two", "count_one", "count_two"], app.Heard.Where(sound => sound.StartsWith("count_")));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    /// <summary>On its way an owl may touch the other nest; whichever nest it is let go in counts.</summary>
    [IsolatedTheory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void An_owl_let_go_in_either_nest_is_counted_even_after_it_touched_the_other(int firstNest, int secondNest)
    {
        using var app = TestApp.InExercise(Game, Two);
        var player = new OwlNestPlayer(app);
        app.HearIntro();
        player.TouchFirstOwl(isFirstPlay: true);

        player.PutIn(1, firstNest, app.ScreenPointOf(Nest(secondNest)) + (0, -60));
        Assert.True(Character(1).Done);
        Assert.True(Vec3.Distance(Owl(1).LocalPosition, Character(1).EndPos) < 0.06f, "It sits on its own spot.");
        player.PutIn(2, secondNest, app.ScreenPointOf(Nest(firstNest)) + (0, -60));
        Assert.True(Character(2).Done);
        app.RunUntil(() => app.IsGuideShowing, withinSeconds: 3.5f);

        Assert.Equal([true, true], app.Verdicts());
        Assert.Equal(["count_one", "count_two"], app.Heard.Where(sound => sound.StartsWith("count_")));
    }

    [IsolatedFact]
    public void Each_owl_waits_its_turn_the_second_only_once_it_has_flown_in_and_a_replay_skips_the_demonstration()
    {
        using var app = TestApp.InExercise(Game, Two);
        var player = new OwlNestPlayer(app);
        app.HearIntro();
        app.Run(0.5f);
        Assert.True(ShowsHand("ClickHand"));
        app.Tap(Owl(1));
        app.Run(0.3f);
        Assert.DoesNotContain("owl_owl", app.Heard);
        app.Run(1.5f);
        app.Tap(Owl(1));
        Assert.Contains("owl_owl", app.Heard);

        // Flying in, and while the way is shown, the second owl cannot be caught, nor the first carried.
        app.Run(1.6f);
        Assert.Equal(OwlNestCharacter.Moving, Character(2).State);
        app.Hand.Press(app.ScreenPointOf(Owl(2)));
        app.Run(0.2f);
        app.Hand.Release();
        app.Run(1.2f);
        Assert.True(ShowsHand("DragHand"));
        app.Drag(Owl(1), Nest(1));
        app.Drag(Owl(2), Nest(2));
        Assert.False(Character(1).Done || Character(2).Done);
        Assert.Empty(app.Verdicts());
        app.RunUntil(() => Character(2).State == OwlNestCharacter.Still, withinSeconds: 1.5f);
        Assert.True(Vec3.Distance(Owl(2).LocalPosition, Character(2).StartPos) < 0.01f);

        player.PutBothIn();
        app.RestartExercise();
        app.Run(0.2f);
        app.Tap(Owl(1));
        Assert.Contains("owl_owl", app.Heard.SkipWhile(sound => sound != "count_two"));
        app.Run(2.6f);
        Assert.False(ShowsHand("DragHand"));
        Assert.Equal((OwlNestCharacter.Still, OwlNestCharacter.Still), (Character(1).State, Character(2).State));
    }

    [IsolatedFact]
    public void An_idle_child_sees_the_next_owl_to_place_pulse_every_seven_seconds()
    {
        using var app = TestApp.InExercise(Game, Two);
        var player = new OwlNestPlayer(app);
        app.HearIntro();
        player.TouchFirstOwl(isFirstPlay: true);

        app.Run(4.8f);
        Assert.Equal(Vec3.One, Owl(1).LocalScale);
        app.RunUntil(() => Owl(1).LocalScale.X > 1.05f, withinSeconds: 0.5f);
        app.Run(2);
        Assert.Equal(Vec3.One, Owl(1).LocalScale);

        player.PutIn(1, 1);
        app.Run(4.5f);
        Assert.Equal(Vec3.One, Owl(2).LocalScale);
        app.RunUntil(() => Owl(2).LocalScale.X > 1.05f, withinSeconds: 2);
        Assert.Equal(Vec3.One, Owl(1).LocalScale);
    }

    [IsolatedFact]
    public void A_loop_that_ends_asks_for_another_idle_only_of_an_owl_nobody_holds()
    {
        using var app = TestApp.InExercise(Game, Two);
        app.HearIntro();
        new OwlNestPlayer(app).TouchFirstOwl(isFirstPlay: true);
        var relay = new PirkaLoopAni();
        var animator = Character(1).Ani!;
        StateInfo Leaving(string tag) => new("hover", tag, 1, 0);
        bool AsksAfter(int loops)
        {
            animator.ClearTrigger(OwlNestCharacter.IdleTrigger);
            for (var i = 0; i < loops; i++)
                relay.OnLeave(animator, Leaving(PirkaLoopAni.FirstLoop));
            return animator.Flag(OwlNestCharacter.IdleTrigger);
        }

        Assert.True(AsksAfter(40));
        app.Hand.Press(app.Reach(Owl(1)));
        app.Run(0.1f);
        Assert.False(AsksAfter(40));
        app.Hand.Release();

        animator.Trigger(OwlNestCharacter.IdleTrigger);
        relay.OnLeave(animator, Leaving(""));
        Assert.True(animator.Flag(OwlNestCharacter.IdleTrigger));
        relay.OnLeave(animator, Leaving(PirkaLoopAni.SecondLoop));
        Assert.False(animator.Flag(OwlNestCharacter.IdleTrigger));
    }

    /// <summary>
    /// Left alone, the owls settle on their perches with their wings folded and fall silent. Each stir plays one owl's next move,
    /// a hover or the bob or look it chooses, with its wings heard, and the screen rests on, through the reminders' pulses too. The first press is answered at once.
    /// </summary>
    [IsolatedFact]
    public void Left_alone_the_owls_settle_on_their_perches_and_a_stir_plays_a_move_with_its_wings_heard()
    {
        using var app = TestApp.InExercise(Game, Two);
        app.World.Host.Display = new ShownDisplay();
        app.HearIntro();
        new OwlNestPlayer(app).TouchFirstOwl(isFirstPlay: true);
        var (rest, reminders) = (app.World.Service<Rest>(), app.World.Service<Reminders>());
        app.RunUntil(() => rest.IsOn, withinSeconds: 10);

        var given = reminders.Given;
        var owls = new[] { Character(1), Character(2) };
        var at = owls.Select(owl => owl.Ani!.State()).ToArray();
        var (moves, heldAndHeard, movingAndHeard) = (new HashSet<string>(), 0, 0);

        // Whether a hover ends in a look is chance, drawn among all the draws that loading made on its way, as many as its
        // threads took frames; drawn from here by a seed of its own, the owls choose alike in every run.
        Chance.Seed(OwlsSeed);
        var awake = app.WatchAtRest(180, () =>
        {
            for (var i = 0; i < owls.Length; i++)
            {
                var (state, isHeard) = (owls[i].Ani!.State(), SoundManager.FindAudioSource(owls[i].SoundId) is { IsPlaying: true, Volume: > 0 });
                var isMoving = state != at[i];
                at[i] = state;
                if (isMoving)
                    moves.Add(state.Name);
                heldAndHeard += !isMoving && isHeard ? 1 : 0;
                movingAndHeard += isMoving && isHeard ? 1 : 0;
            }
        }).Woken;

        Assert.Equal(["hover", "hover_bob", "look"], moves.Order());
        Assert.True(movingAndHeard > 0, "The wings are heard while they beat.");
        Assert.True(heldAndHeard == 0, $"The wings were heard in {heldAndHeard} frames while they stood still.");
        Assert.True(awake == 0, $"The rest ended for {awake} frames.");
        Assert.InRange(reminders.Given - given, 3, int.MaxValue);

        app.Hand.Press(app.ScreenPointOf(Owl(1)));
        app.Step();
        Assert.Equal(OwlNestCharacter.Dragged, Character(1).State);
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, Two);
        app.FrameTime = 1 / 20f;
        var player = new OwlNestPlayer(app);

        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TouchFirstOwl(isFirstPlay: true),
            () => player.PutIn(1, 1),
            () => player.PutIn(2, 2),
            () => app.Run(1.5f));
    }

    [IsolatedFact]
    public void Without_a_row_nothing_starts_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Game, Two);
        app.ReopenWithoutRow(5);

        app.Tap(Owl(1));
        app.Run(3);
        Assert.Equal((OwlNestCharacter.Unplayable, OwlNestCharacter.Unplayable), (Character(1).State, Character(2).State));
        Assert.DoesNotContain(SoundManager.AudioSource, source => source.IsPlaying && source.Clip != GlobalStateData.bgmClip);
        app.LeaveUnplayed();
    }
}
