/*
 * Plays the drawing board in a TestApp through DrawingBoardPlayer, which draws, places stickers,
 * finishes the picture and presses the buttons of the room that follows. Results are read from
 * outside: painted pixels, sounds heard, reported JSON, saved pictures and summaries. A test hears
 * the intro and awaits the board before it touches the paper, and opens the sticker panel before
 * it uses Entries. After Done the board closes, and the room offers Again, for a fresh board, or
 * Done, to leave.
 */
using Tilvoro.Exercises.Colours.ColourSticker;
using Tilvoro.Exercises.Kits.Gallery;
using Tilvoro.Tests.Exercises.Kits.Gallery;
using static Tilvoro.Tests.Exercises.Colours.ColourSticker.DrawingBoardPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColourSticker;

public sealed class DrawingBoardTests
{
    private const string Wrong = "common_wrong_answer";

    /// <summary>
    /// False both when the scene has no SequenceManager and when there is one that is not waiting
    /// for a choice.
    /// </summary>
    private static bool IsOutroShown => Find.First<SequenceManager>() is { AwaitsChoice: true };

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Two_pictures_are_drawn_saved_and_shown_and_Done_clears_the_board_on_a_first_play_and_a_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 1);
        app.FrameTime = 1f / framesPerSecond;
        var player = new DrawingBoardPlayer(app);
        app.HearIntro();
        player.AwaitBoard();
        app.Shot($"{app.Scene}-start");
        // Clear can be tapped only when there is something to clear: not on the blank board, but
        // after the first stroke.
        Assert.False(app.CanTap("Clear"));

        app.Hand.Tap(OnDesk);
        Assert.Equal(Wrong, app.Heard[^1]);
        app.Shot($"{app.Scene}-miss");
        player.Choose("Crayon4");
        player.Scribble();
        app.Run(0.5f);
        // Only every third row and column is sampled, so 1000 hits stand for roughly 9000 painted
        // pixels.
        Assert.True(PaintedPixels() > 1000, "the stroke stays after the release");
        Assert.True(app.CanTap("Clear"));
        player.OpenStickers();
        player.Place(0, 0.5f, 0.5f);
        app.Shot($"{app.Scene}-middle");
        player.Finish();
        // The picture is saved by the time the room appears, without a further press.
        Assert.Single(app.Pictures());
        app.Run(2);
        app.Hand.Tap(OnFloor);
        Assert.Equal(Wrong, app.Heard[^1]);
        app.Shot($"{app.Scene}-room");
        // On a first play the room keeps its own buttons and no outro comes up, even after 2
        // seconds.
        Assert.Equal(("Wow! It’s a nice picture!", false), (Sequence.talkBox.textMesh.Text, IsOutroShown));

        player.PressInRoom(PickerSequence.AgainName);
        player.AwaitBoard();
        app.Run(0.5f);
        Assert.False(Find.First<SequenceManager>() is { Owner.IsActive: true });
        // Again must give a board like the first: no paint, no stickers, Back usable and Clear
        // not.
        Assert.True(PaintedPixels() == 0 && Stickers.Count == 0 && app.CanTap("BackButton") && !app.CanTap("Clear"));
        // The first picture was finished from the sticker panel, yet the new board opens on the
        // crayons.
        Assert.True(Find.Named("Crayons")!.IsActive);
        player.Scribble();
        player.Finish();
        player.PressInRoom(PickerSequence.DoneName);
        app.WaitForScene(SceneLevel.LearningScene);

        Assert.True(app.Item(Game, 1).IsSuccess);
        Assert.Equal(2, app.Pictures().Length);
        Assert.Equal((1, true, 1), (app.Summaries()[0].exercisePercentage, app.Summaries()[0].isCompleted, app.Summaries()[0].version));
        // Leaving by Done completes the exercise and must not be reported as breaking it off.
        Assert.DoesNotContain("unit_close", app.EventNames());

        // The outro waits for Vimbo's bubble, and its buttons stand in for the room's.
        app.Launch(Game, 1);
        // The exercise is completed by now, so this launch is a replay, and it ends in the outro
        // that the first play did not show.
        player.DrawAndFinish();
        app.AwaitOutro();
        Assert.Equal(0, Sequence.talkBox.Owner.LocalScale.X);
        Assert.All(Sequence.roomButtons, button => Assert.False(button.IsActiveInScene));
        app.EndExercise();
        Assert.Equal(3, app.Pictures().Length);
    }

    [IsolatedFact]
    public void In_each_lesson_of_a_board_its_frame_and_its_crayon_tab_are_of_the_lesson_s_colour()
    {
        using var app = TestApp.InHub();
        // The same exercise, number 2, is opened from three lessons, so the differences in frame
        // and crayon can only come from the lesson.
        foreach (var (lesson, frame, crayon) in new[] { (4, "frame_flowers", "crayon_0"), (5, "frame_dots", "crayon_1"), (6, "frame_stars", "crayon_2") })
        {
            // Single also checks that each of these lessons contains exactly one drawing board.
            var item = MasterTableContent.Rows.Single(row => row.LessonIdex == lesson && row.ContentTypeMid == (int)Game);
            TestApp.ClearWhatPrecedes(item);
            app.OpenLesson(lesson);
            app.Launch(Game, 2);
            app.Run(1);
            app.Shot($"{app.Scene}-lesson-{lesson}");
            Assert.Equal((Resources.Load<Sprite>($"color_sticker2/{frame}")!.Texture, crayon), (Sequence.material.MainTexture, Sequence.paintTab!.Sprite?.Name));
            // Leaves the board, so that the next round can open another lesson.
            app.Tap(Sequence.backButton);
        }
    }

    [IsolatedFact]
    public void Back_after_each_step_leaves_nothing_playing_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        // Back is tried with the board just opened, with paint on it and with a sticker on it;
        // none of these may count as completed.
        app.LeaveAfterEachStep(
            () =>
            {
                app.HearIntro();
                player.AwaitBoard();
            },
            () => player.Scribble(),
            () =>
            {
                player.OpenStickers();
                player.Place(0, 0.5f, 0.5f);
            });
        Assert.All(app.Summaries(), summary => Assert.False(summary.isCompleted));
    }

    [IsolatedFact]
    public void Without_its_row_the_board_starts_nothing_and_Back_leads_out()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.Run(1);
        app.ExpectError("not found MasterInfoMorvikColorSticker id : 999");
        // Puts an id without a row straight into the global state and reloads, since the scene
        // takes its exercise from there. The expected error is announced first.
        CommonGlobalStateData.exerciseInfo.exerciseID = 999;
        AppManager._instance.ReloadCurrentScene();
        app.Run(3);
        app.LeaveUnplayed();
    }

    [IsolatedFact]
    public void Clear_wipes_only_the_layer_of_its_mode_and_each_tab_asks_about_its_own()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        app.HearIntro();
        player.AwaitBoard();
        player.Scribble();
        player.OpenStickers();
        Array.ForEach([0.3f, 0.5f, 0.7f], x => player.Place(1, x, 0.5f));
        // Taken with three stickers on the paper and compared after they are gone: the count is
        // equal, so it measures paint alone.
        var painted = PaintedPixels();

        // One sticker goes back to the list and is on its way out when Clear takes the others.
        app.Hand.Drag(app.Reach(Stickers[0]), app.ScreenPointOf(Find.Named("ClearOn")!));
        app.Tap("Clear");
        app.Run(0.5f);
        Assert.Empty(Stickers);
        Assert.Equal(painted, PaintedPixels());
        // The paint is still there, but the sticker panel is open, so Clear looks only at the
        // stickers.
        Assert.False(app.CanTap("Clear"));
        var stickerRecords = app.Responses().FindAll(json => json.Contains("stickerDetached"));
        // The sticker thrown away by hand is reported alone, and Clear then reports the other two.
        // Three in all, so the one on its way out is not reported twice.
        Assert.Equal(
        [
            """{"coordinate":{"x":"0.00","y":"0.00"},"stickerAttached":"","stickerDetached":["rocket"]}""",
            """{"coordinate":{"x":"0.00","y":"0.00"},"stickerAttached":"","stickerDetached":["rocket","rocket"]}""",
        ], stickerRecords[^2..]);

        app.Tap("PaintTab");
        // Changing the tab is enough to bring Clear back, because the paint was left untouched.
        Assert.True(app.CanTap("Clear"));
        app.Tap("StickerTab");
        player.Place(0, 0.5f, 0.5f);
        app.Tap("PaintTab");
        app.Tap("Clear");
        app.Run(0.5f);
        // The other way round: the paint is wiped and the sticker stays.
        Assert.Equal((0, 1), (PaintedPixels(), Stickers.Count));
        Assert.False(app.CanTap("Clear"));
    }

    [IsolatedFact]
    public void A_sticker_is_pulled_onto_the_paper_dropped_beside_it_or_thrown_away_and_each_placing_is_reported()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        app.HearIntro();
        player.AwaitBoard();
        player.OpenStickers();

        // At 1.05 the release is beyond the right edge, and no sticker is made. At 0.98 it is on
        // the paper, and the sticker is pulled in until its edge meets the paper's.
        player.Place(0, 1.05f, 0.5f);
        Assert.Empty(Stickers);
        player.Place(0, 0.98f, 0.5f);
        var sticker = Assert.Single(Stickers);
        Assert.Equal(Paper.Max.X, UiSpace.ScreenArea(sticker.Require<UiRect>()).Max.X, 1);
        // A sticker already placed behaves differently from one out of the list: released below
        // the paper, it is kept and set at the lower edge.
        app.Hand.Drag(app.Reach(sticker), Paper.At((0.5f, -0.2f)));
        Assert.Equal(Paper.Min.Y, UiSpace.ScreenArea(sticker.Require<UiRect>()).Min.Y, 1);

        // A tap places a sticker too, and the whole of it must lie on the paper.
        app.Tap(Entries[2]);
        Assert.Equal(2, Stickers.Count);
        var tapped = UiSpace.ScreenArea(Stickers[1].Require<UiRect>());
        Assert.True(Paper.Contains(tapped.Min) && Paper.Contains(tapped.Max));

        app.Hand.Drag(app.Reach(Stickers[0]), app.ScreenPointOf(Find.Named("ClearOn")!));
        Assert.Equal("common_whoosh", app.Heard[^1]);
        app.Run(0.5f);
        Assert.Single(Stickers);

        var records = app.Responses().FindAll(json => json.Contains("sticker"));
        // Two placings and one throwing away make three records; the miss and the move along the
        // paper add none.
        Assert.Equal(3, records.Count);
        Assert.StartsWith("""{"coordinate":{"x":"260.80","y":"-10.00"},"stickerAttached":"butterfly""", records[0]);
        Assert.Contains("\"stickerAttached\":\"rainbow\"", records[1]);
        Assert.EndsWith("\"stickerDetached\":[\"butterfly\"]}", records[2]);
        Assert.Equal(2, app.Heard.Count(sound => sound is "sticker_butterfly"));
    }

    [IsolatedFact]
    public void The_list_scrolls_a_row_at_a_time_and_stops_at_its_ends()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        app.HearIntro();
        player.AwaitBoard();
        player.OpenStickers();
        var list = Find.First<PickerStickerUI>()!.StickerButtonParent;

        List<float> heights = [];
        for (var press = 0; press < 5; press++)
        {
            app.Tap("Down");
            heights.Add(list.LocalPosition.Y);
        }

        for (var press = 0; press < 5; press++)
        {
            app.Tap("Up");
            heights.Add(list.LocalPosition.Y);
        }

        // Each press moves the list by 200 within 250 and 950. The fourth press down therefore
        // goes only from 850 to 950, and the fifth changes nothing; the way up ends likewise at
        // 250.
        Assert.Equal([450, 650, 850, 950, 950, 750, 550, 350, 250, 250], heights);
    }

    [IsolatedFact]
    public void Each_stroke_reports_its_colour_and_the_eraser_paints_white_but_nothing_is_reported_from_the_sticker_panel()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        app.HearIntro();
        player.AwaitBoard();
        var crayons = Find.First<PickerBrushUI>()!;

        player.Choose("Crayon4");
        // One crayon sets two brushes, each with a texture of its own.
        Assert.Equal(("colour_blue", crayons.brushs[1], crayons.brushs[5]), (app.Heard[^1], crayons.brush[0].OwnMaterial.MainTexture, crayons.brush[1].OwnMaterial.MainTexture));
        player.Scribble();
        app.Run(0.3f);
        var painted = PaintedPixels();
        player.Choose("Eraser");
        Assert.Equal(Colour.White, crayons.brush[0].OwnMaterial.Colour);
        // Follows the same zigzag as the blue stroke, so white covers it; at most a fiftieth of
        // the painted pixels may remain.
        player.Scribble();
        app.Run(0.3f);
        Assert.InRange(PaintedPixels(), 0, painted / 50);
        player.OpenStickers();
        // With the sticker panel open a touch on the paper must not paint, so the list below ends
        // after two strokes.
        app.Hand.Tap(Paper.At((0.5f, 0.5f)));

        var strokes = app.Responses().ConvertAll(json => RecordJson.Read<PickerBrush.ColorData>(json)!);
        Assert.Equal(["blue", "eraser"], strokes.Select(stroke => stroke.colorSelected));
        Assert.NotEmpty(strokes[0].line);
    }

    /// <summary>
    /// The limit lies between the two cases: 9 megabytes free are too few to save, and 10 are
    /// enough.
    /// </summary>
    [IsolatedTheory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Little_free_space_shows_the_message_waits_for_it_and_saves_nothing_each_time(int freeMegabytes, bool saves)
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        app.Disk.Space = new DiskSpace(freeMegabytes * DiskSpace.Megabyte, 1000 * DiskSpace.Megabyte);
        app.HearIntro();
        player.AwaitBoard();
        // Two pictures in one sitting, since the message must come up again for the second.
        for (var picture = 0; picture < 2; picture++)
        {
            player.Scribble();
            app.Tap("DoneButton");
            if (!saves)
            {
                // The message is left unanswered for 5 seconds, and the game must not go on to the
                // room in that time.
                app.Run(5);
                Assert.True(Sequence.IsBoardOpen || Sequence.State != PickerSequence.SequenceState.Finish);
                app.Answer(VeskGalleryManager.NoSpaceKey);
            }

            // The room is reached whether or not the picture was saved, so a full device does not
            // stop the play.
            player.AwaitRoom();
            player.PressInRoom(PickerSequence.AgainName);
            player.AwaitBoard();
        }

        Assert.Equal(saves ? 2 : 0, app.Pictures().Length);
    }

    [IsolatedFact]
    public void Only_the_first_press_on_Done_in_the_room_counts()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        player.DrawAndFinish();

        // Two presses within a frame, before the scene can change: each would take a step back in the history.
        Sequence.OnDoneButton();
        Sequence.OnDoneButton();
        app.Run(3);

        Assert.Equal($"{SceneLevel.LearningScene}", app.Scene);
        // The second press must not end the exercise again, so there is one summary, and the app
        // is back in the lesson and no further.
        Assert.Single(app.Summaries());
        Assert.True(app.Item(Game, 1).IsSuccess);
    }
}
