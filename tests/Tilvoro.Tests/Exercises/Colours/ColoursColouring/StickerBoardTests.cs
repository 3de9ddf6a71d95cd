/*
 * Checks the sticker board that follows the painted page, and how the exercise ends from there: by
 * Done, by Back, with a full disk or with a failing one. The constructor paints the whole page and
 * waits for the stickers, so each test begins with an empty board and a filled list. Tests then
 * drag stickers through ColoursColouringPlayer and read back the board, the responses, the
 * summaries and the album. Disk and link behaviour is set on the app before Done is tapped, since
 * the photo is saved after that.
 */
using Tilvoro.Exercises.Colours.ColoursColouring;
using Tilvoro.Exercises.Kits.Gallery;
using Tilvoro.Tests.Exercises.Kits.Gallery;
using static Tilvoro.Tests.Exercises.Colours.ColoursColouring.ColoursColouringPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColoursColouring;

public sealed class StickerBoardTests : IDisposable
{
    private const ExerciseType Game = ExerciseType.morvik_colors_coloring;

    /// <summary>
    /// Made before the constructor body runs, which needs it for the player. xUnit builds a new
    /// instance for each test case, so no board is shared.
    /// </summary>
    private readonly TestApp app = TestApp.InExercise(Game, 1);
    private readonly ColoursColouringPlayer player;

    public StickerBoardTests()
    {
        player = new ColoursColouringPlayer(app);
        player.PaintRegions();
        player.AwaitStickers();
    }

    public void Dispose() => app.Dispose();

    [IsolatedFact]
    public void Stickers_land_slip_back_return_and_are_wiped_and_each_is_reported()
    {
        app.Run(1.8f);
        app.Shot($"{app.Scene}-empty");
        // A drop at 1.05 lies past the board's edge and must leave nothing behind, not even an
        // available Done.
        player.Place(0, 1.05f, 0.5f);
        Assert.Empty(Stickers);
        Assert.False(app.CanTap("Done") || app.CanTap("Trash"));

        // The figures fit a board of 896 by 640 measured from its centre: 0.2505 of 896 is about
        // 224, and -0.2505 of 640 about -160, reported without fractions. The later drag to 1.1
        // must stop at the edge, 448, and not leave the board.
        player.Place(2, 0.7505f, 0.2495f);
        player.Move(Stickers[0], Board.At((1.1f, 0.75f)));
        Assert.Equal((448, 160), (Stickers[0].Owner.LocalPosition.X, MathF.Round(Stickers[0].Owner.LocalPosition.Y)));
        // The frog came from entry 2 but is dropped on entry 1, so a sticker need not return to
        // its own entry.
        player.PutBack(Stickers[0]);
        app.Run(0.5f);
        Assert.True(Stickers is [] && app.CanTap("Trash") && app.CanTap("Done"));
        Assert.Equal(3, app.Heard.Count(sound => sound is "painted_frog"));

        Array.ForEach([0.01f, 0.99f], x => player.Place(0, x, 0.5f));
        app.Tap("Trash");
        // Refusing must keep both stickers, and so must the second question while it stands
        // unanswered. After consent they go one at a time, hence one left after 0.7 seconds and
        // none after 1.4.
        app.Answer(ColorsColoringPlayManager.AskDeleteKey, "No");
        app.Tap("Trash");
        Assert.Equal(2, Stickers.Count);
        app.Answer(ColorsColoringPlayManager.AskDeleteKey);
        app.Run(0.7f);
        Assert.Single(Stickers);
        app.Run(0.7f);
        Assert.True(Stickers is [] && !app.CanTap("Trash"));

        var actions = app.Responses().FindAll(response => response.Contains("sticker"));
        Assert.Equal(
        [
            """{"coordinate":"{\"x\":224,\"y\":-160}","stickerAttached":"green frog","stickerDetached":[]}""",
            """{"coordinate":"{\"x\":0,\"y\":0}","stickerAttached":"","stickerDetached":["green frog"]}""",
            """{"coordinate":"{\"x\":0,\"y\":0}","stickerAttached":"","stickerDetached":["red apple","red apple"]}""",
        ], [actions[0], actions[1], actions[^1]]);
        // Two for the frog placed and put back, two for the apples and one for the wipe. The
        // missed drop, the move across the board and the refused wipe add none.
        Assert.Equal(5, actions.Count);
    }

    /// <summary>
    /// The frog goes down first and 100 apples follow, making 101. With a limit of 100, only apples
    /// may remain.
    /// </summary>
    [IsolatedFact]
    public void The_hundred_and_first_sticker_pushes_the_oldest_off()
    {
        player.Place(2, 0.9f, 0.9f);
        for (var i = 0; i < 100; i++)
            player.Place(0, 0.1f, 0.8f);
        app.Step();

        Assert.Equal(Enumerable.Repeat("red apple", 100), Stickers.Select(sticker => sticker.WordText));
    }

    [IsolatedFact]
    public void The_list_wiggles_for_an_idle_child_but_not_under_a_held_sticker()
    {
        // The sticker is held over the board without release for longer than the idle time, so the
        // hold itself must keep the list still. After the release the same wait must set every
        // entry wiggling.
        app.Hand.Press(app.Reach(Entries[0]));
        app.Hand.MoveTo(Board.Centre);
        app.Run(5.1f);
        Assert.DoesNotContain(Entries, IsWiggling);

        app.Hand.Release();
        app.Run(5.1f);
        Assert.All(Entries, entry => Assert.True(IsWiggling(entry)));

        static bool IsWiggling(StickersButton entry) => entry.Require<ClipPlayer>().Playing is not null;
    }

    [IsolatedTheory]
    [InlineData("Done")]
    [InlineData("BackButton")]
    public void Only_the_first_press_counts(string name)
    {
        player.Place(0, 0.5f, 0.5f);
        var button = Find.Named(name)!.Require<Button>();

        // Both clicks land without a step between them, so the second arrives before the scene can
        // change. Back still reports a percentage of 1 here, but not as completed.
        button.Click();
        button.Click();

        var isDone = name is "Done";
        if (isDone)
            app.EndExercise();
        Assert.Equal(isDone, app.Item(Game, 1).IsSuccess);
        Assert.Equal(isDone ? 1 : 0, app.Heard.Count(sound => sound is "coloring_screenshot_01"));
        Assert.Single(app.EventNames(), "unit_close");
        Assert.Equal((1, isDone), (Assert.Single(app.Summaries()).exercisePercentage, app.Summaries()[0].isCompleted));
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 9 megabytes must bring the message and open
    /// the album folder, while 10 must save the photo and open nothing.
    /// </summary>
    [IsolatedTheory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void With_too_little_space_the_game_ends_without_a_photo_and_the_album_opens(int freeMegabytes, int photos)
    {
        List<string> opened = [];
        app.Apps.LinkOpened += opened.Add;
        app.Disk.Space = new DiskSpace(freeMegabytes * DiskSpace.Megabyte, 1000 * DiskSpace.Megabyte);
        player.Place(0, 0.5f, 0.5f);

        app.Tap("Done");
        if (photos == 0)
            app.Answer(VeskGalleryManager.NoSpaceKey);
        app.EndExercise();

        Assert.Equal(photos, app.Pictures().Length);
        Assert.Equal(photos == 0 ? [$"file://{Files.Root}/Pictures/Tilvoro"] : [], opened);
    }

    [IsolatedFact]
    public void An_unwritable_album_costs_only_the_photo()
    {
        app.ExpectError("The picture could not be saved");
        // Fails only flushes to paths containing Pictures, so other saving goes on and the
        // exercise can still finish.
        app.Disk.FailWhen = (operation, path) => operation is nameof(IFileSystem.FlushToDisk) && path.Contains("Pictures");
        player.Place(0, 0.5f, 0.5f);

        app.Tap("Done");
        app.EndExercise();

        Assert.Empty(app.Pictures());
        Assert.Single(app.Errors);
    }
}
