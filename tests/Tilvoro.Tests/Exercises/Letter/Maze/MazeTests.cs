/*
 * Plays the maze in a running TestApp, mostly by pointer through MazePlayer, and checks Fennu's
 * walk, the sounds, the recorded answers and the way out. A turn goes from speech to waiting to
 * walking, and MazePlayer waits for the right stage before it taps, while some tests tap at the
 * wrong stage on purpose. Tests that need a faulty or unusual row replace it in the shared master
 * table before the scene that reads it is loaded.
 */
using Tilvoro.Exercises.Letter.Maze;
using static Tilvoro.Tests.Exercises.Letter.Maze.MazePlayer;

namespace Tilvoro.Tests.Exercises.Letter.Maze;

public sealed class MazeTests
{
    private const ExerciseType Game = ExerciseType.morvik_maze;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Fennu_reaches_the_goal_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 1);
        app.FrameTime = 1f / framesPerSecond;
        var player = new MazePlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            // Only the first play stops at the tutorial; the replay goes straight on to the walk.
            if (isFirstPlay)
            {
                app.Run(0.5f);
                Assert.Equal(GameStage.tutorial, MazePlayer.Game.Stage);
                app.Shot($"{app.Scene}-tutorial");
            }

            var start = Fennu.LocalPosition;
            player.WalkToTheGoal(missOnce: true);
            Assert.NotEqual(start, Fennu.LocalPosition);
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, 1);
        }

        // Five verdicts for each play: a right step, the wrong tap, then three right steps. The
        // press on nothing leaves no verdict.
        Assert.Equal([true, false, true, true, true, true, false, true, true, true], app.Verdicts());
        // Two for each play: one for the wrong thing and one for the press on nothing.
        Assert.Equal(4, app.Heard.Count(sound => sound is "common_wrong_answer"));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void Taps_count_only_while_Fennu_waits_and_a_wrong_one_leaves_her_where_she_is()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new MazePlayer(app);
        app.HearIntro();
        // Comes before Fennu waits, as does the tap after the bubble, so neither may count. The
        // two responses read at the end prove it.
        app.Tap(Next.Owner);
        app.RunUntil(() => MazePlayer.Game.Stage is GameStage.speech);
        app.Step(5);
        var bubble = Find.All<MazeSpeechBubbleObject>().Single();
        Assert.Equal("Let's walk on red!", bubble.speechBubbleText.Text);
        // The bubble is 100 wider than its text but at least 270: a text of 150 gives 270, one of
        // 200 gives 300.
        Assert.Equal(MathF.Max(bubble.speechBubbleText.PreferredWidth + 100, 270), bubble.speechBubbleImage.Size.X, 0.5f);
        app.Shot($"{app.Scene}-speech");
        app.Tap(Next.Owner);

        var start = Fennu.LocalPosition;
        player.TapWrong();
        app.Step(3);
        Assert.Equal((start, "common_wrong_answer", true), (Fennu.LocalPosition, app.Heard[^1],
            MazePlayer.Game.fennu.ani.Flag(Maze2Character.WrongFlag)));
        Assert.Equal(GameStage.wait, MazePlayer.Game.Stage);
        // The first tap starts the walk and the second falls into it, so together they may leave
        // only one response.
        app.Tap(Next.Owner);
        app.Step();
        app.Tap(Next.Owner);
        app.RunUntil(() => MazePlayer.Game.Stage is GameStage.speech);
        // The sign of the wrong answer must be gone once the next step has been walked.
        Assert.False(MazePlayer.Game.fennu.ani.Flag(Maze2Character.WrongFlag));

        var responses = app.Responses().ConvertAll(json => RecordJson.Read<MazeData>(json)!);
        // Five taps were made on things, and just the two made while she waited are recorded.
        Assert.Equal([false, true], responses.Select(answer => answer.isCorrect));
        Assert.Equal([$"{MazePlayer.Game.Map}", "0", "on red"], responses[0].randomInfo);
        // The map and its route are drawn by chance, so the test cannot know the exact word, only
        // that a wrong one belongs to another colour and a right one is red.
        Assert.Contains(responses[0].answer, new[] { "blueberries", "jeans", "book", "whale", "banana", "lemon", "chick", "star" });
        Assert.Contains(responses[1].answer, new[] { "apple", "strawberry", "tomato", "fire engine" });
        Assert.Matches(@"^-?\d+\.\d\d$", responses[1].coordinate.x);
    }

    [IsolatedFact]
    public void A_press_on_nothing_answers_gently_and_waiting_brings_the_hint_again_and_again()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new MazePlayer(app);
        app.HearIntro();
        player.AwaitTurn();
        // One right step first, so that exactly one response exists and the press on nothing can
        // be shown to add none.
        player.TapNext();
        player.AwaitTurn();

        app.Hand.Tap(Nothing);
        Assert.Equal("common_wrong_answer", app.Heard[^1]);
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        app.Shot($"{app.Scene}-miss");
        Assert.Empty(app.Responses().Skip(1));

        var hintsBefore = app.Heard.Count(sound => sound is "common_alarm");
        // Still silent 4.8 seconds after the press, and heard by 5.2. The press itself must not
        // count as a hint.
        app.Run(4.8f);
        Assert.Equal(hintsBefore, app.Heard.Count(sound => sound is "common_alarm"));
        app.Run(0.4f);
        Assert.Equal(hintsBefore + 1, app.Heard.Count(sound => sound is "common_alarm"));
        var pulsing = MazePlayer.Game.Objects.Where(thing => thing.IsPulsing).Select(thing => thing.Id).Order();
        // The things next to where she stands pulse, both the right one and the others, so the
        // hint does not give the answer away.
        Assert.Equal(NeighboursOfFennu(), pulsing);
        app.Shot($"{app.Scene}-hint");
        // The second hint takes longer than the first: none in another 5.6 seconds, but one by
        // 6.2.
        app.Run(1 + 4.6f);
        Assert.Equal(hintsBefore + 1, app.Heard.Count(sound => sound is "common_alarm"));
        app.Run(0.6f);
        Assert.Equal(hintsBefore + 2, app.Heard.Count(sound => sound is "common_alarm"));
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_voice_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new MazePlayer(app);
        // The moments at which the child may leave: in the intro, in the tutorial, during a walk,
        // after a wrong tap and after reaching the goal.
        Action[] play =
        [
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => app.Run(1),
            () => player.TapNext(),
            () => app.Run(0.3f),
            () => player.TapWrong(),
            () => player.WalkToTheGoal(),
            () => app.Run(1),
        ];

        app.LeaveAfterEachStep(play);
    }

    [IsolatedFact]
    public void Without_its_row_nothing_starts_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.Run(1);
        // Must be announced before the reload, which makes the scene look for the row that does
        // not exist.
        app.ExpectError("not found MasterInfoMorvikMaze id : 999");
        CommonGlobalStateData.exerciseInfo.exerciseID = 999;
        AppManager._instance.ReloadCurrentScene();
        app.Run(3);

        app.LeaveUnplayed();
    }

    [IsolatedFact]
    public void A_route_that_cannot_be_walked_is_logged_and_nothing_starts()
    {
        using var app = TestApp.InHub();
        // The table is cast to a dictionary that can be written to, and changed from the hub,
        // before the maze has read its row.
        var rows = (IDictionary<int, MasterInfoMorvikMaze>)MasterTableMorvikMaze.GetDic()!;
        // All routes get the same fault, because map and route are drawn by chance. The way from 0
        // to 5 exists, so the check has to get as far as 5 to 12.
        rows[1] = rows[1] with { CorrectLoot = [.. rows[1].CorrectLoot.Select(_ => "0,5,12")] };
        app.ExpectError("cannot be played: no way leads from node 5 to node 12");
        app.OpenExercise(Game, 1);
        app.Run(3);

        Assert.Empty(MazePlayer.Game.Objects);
        app.LeaveUnplayed();
    }

    [IsolatedFact]
    public void Missing_pictures_and_voices_are_logged_and_the_game_goes_on()
    {
        using var app = TestApp.InHub();
        var rows = (IDictionary<int, MasterInfoMorvikMaze>)MasterTableMorvikMaze.GetDic()!;
        var row = rows[1];
        // Spoils one picture and one voice in each group of four, never of the same thing, and the
        // second of the game's own sounds.
        rows[1] = row with
        {
            CorrectLootImg = [.. row.CorrectLootImg.Select((name, i) => i % 4 == 0 ? "nothing" : name)],
            CorrectKeywordAudio = [.. row.CorrectKeywordAudio.Select((name, i) => i % 4 == 1 ? "" : name)],
            MazeSound = [row.MazeSound[0], "none", .. row.MazeSound.Skip(2)],
        };
        app.ExpectError(" is null !");
        app.OpenExercise(Game, 1);
        app.HearIntro();
        // Twelve things with one picture in four missing make three. They stay in the maze with an
        // alpha of 0 instead of being left out, so the route can still be finished.
        Assert.Equal(3, MazePlayer.Game.Objects.Count(thing => thing.Owner.Require<Image>().Alpha == 0));
        new MazePlayer(app).WalkToTheGoal();
        app.EndExercise();

        // Three voices with an empty name, one sound and three pictures. In ordinal order a space
        // comes before letters, and none before nothing.
        Assert.Equal([.. Enumerable.Repeat(" is null !", 3), "none is null !", .. Enumerable.Repeat("nothing is null !", 3)],
            app.Errors.Order(StringComparer.Ordinal));
    }

    [IsolatedFact]
    public void Exercises_that_leave_out_the_first_map_never_show_it_and_others_may_colour_the_trail_by_map()
    {
        using var app = TestApp.InExercise(Game, 1);
        var rows = (IDictionary<int, MasterInfoMorvikMaze>)MasterTableMorvikMaze.GetDic()!;
        var red = rows[1];
        rows[20002] = red with { MorvikMazeMid = 20002 };
        rows[20004] = red with { MorvikMazeMid = 20004, MapColor = ["#111111", "#222222", "#333333", "#444444", "#555555", "#666666"] };
        // Their pictures would come from bundles of their own, which the red lesson's do not stand in for.
        app.ExpectError(" is null !");
        var maps = new List<int>();
        // Even seeds play the exercise that leaves out the first map, odd ones the one that
        // colours by map, six times each. The fixed seeds make the draws repeatable.
        for (var seed = 0; seed < 12; seed++)
        {
            Chance.Seed(seed);
            CommonGlobalStateData.exerciseInfo.exerciseID = seed % 2 == 0 ? 20002 : 20004;
            var before = MazePlayer.Game;
            AppManager._instance.ReloadCurrentScene();
            // Waits for a game other than the old one, which already has its objects and would
            // otherwise be taken for the new.
            app.RunUntil(() => MazePlayer.Game is { Objects.Count: > 0 } now && now != before);
            var game = MazePlayer.Game;
            if (seed % 2 == 0)
                maps.Add(game.Map);
            else
                Assert.Equal(Colour.FromHtml(rows[20004].MapColor[2 * game.Map]), game.TrailColour);
        }

        Assert.DoesNotContain(0, maps);
        // Both remaining maps must turn up, so the first is not avoided merely by showing the same
        // one each time.
        Assert.Equal([1, 2], maps.Distinct().Order());
    }

    [IsolatedTheory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(11)]
    public void Every_map_can_be_walked_along_each_route_past_things_of_the_lessons_colour(int lesson)
    {
        using var app = TestApp.InExercise(Game, lesson);
        var game = MazePlayer.Game;
        var row = game.Row;
        foreach (var (index, bitmap) in game.mapBmp.Index())
        {
            var map = new Maze2MapData();
            map.GetPixelData(bitmap);
            // The start leads to node 5 alone, and each map has twelve nodes, enough for the 4
            // right and 8 other things given to the check below.
            Assert.Equal([5], map.GetNeighbor(0));
            Assert.Equal(12, map.GetPoint().Count);
            // Routes are stored map by map, three for each: route 1 of map 2 is at index 7.
            for (var route = 0; route < Maze2GameManager.RoutesPerMap; route++)
                Assert.Null(MazeRowCheck.MapProblem(map, row.CorrectLoot[route + 3 * index].Split(','), route, 4, 8));
        }

        app.HearIntro();
        app.Shot($"{app.Scene}-lesson-{lesson}");
        var ofTheColour = row.CorrectKeyword.Take(4).ToList();
        // Holds in both directions: things on the route carry one of the first four keywords, and
        // things off it none of them, so the colour alone shows the way.
        Assert.All(game.Objects, thing => Assert.Equal(game.AnswerString.Contains($"{thing.Id}"), ofTheColour.Contains(thing.Keyword)));
        new MazePlayer(app).WalkToTheGoal();
        app.EndExercise();
    }

    /// <summary>
    /// Reads the bitmap afresh instead of asking the running game, so the hint is compared with the
    /// map itself. Node 0 is dropped because the start has no thing to pulse, and the order matches
    /// the sorted ids in the test.
    /// </summary>
    private static List<int> NeighboursOfFennu()
    {
        var map = new Maze2MapData();
        map.GetPixelData(MazePlayer.Game.mapBmp[MazePlayer.Game.Map]);
        return [.. map.GetNeighbor(int.Parse(MazePlayer.Game.AnswerString[MazePlayer.Game.AnswerCount])).Where(node => node != 0).Order()];
    }
}
