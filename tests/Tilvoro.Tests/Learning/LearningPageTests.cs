/*
 * Checks the learning page, where a lesson's exercises appear as tiles that are open, ticked,
 * locked or hidden. Most tests put their own rows or progress in place, open a lesson through the
 * app and read the page back, often as a string with one mark per tile. Rows live in the static
 * tables and progress in the app manager's data controller, so both need a running app and are
 * best set before the page opens. The rest covers paging, a late server list, starts that fail and
 * the testers' commands.
 */
namespace Tilvoro.Tests.Learning;

public sealed class LearningPageTests
{
    private const ExerciseType Spot = ExerciseType.morvik_shape_spot;
    private const int Circle = 22;
    private const int Square = 23;

    /// <summary>
    /// Looked up afresh on each use, so it follows a change of data controller. It needs a running
    /// app whose progress has loaded.
    /// </summary>
    private static ContentDataInfo Progress => AppManager._instance.DataController.DataInfo!;

    /// <summary>
    /// Items: g a game, G a cleared one, s a song, c one that is coming soon. Marks: o open, t ticked, x locked, - hidden.
    /// </summary>
    [IsolatedTheory]
    [InlineData("G", "g", "o")]
    [InlineData("G", "Ggsg", "toxo")]
    [InlineData("g", "sgg", "xxx")]
    [InlineData("g", "gGg", "xto")]
    [InlineData("Gsc", "sgcgc", "oo-x-")]
    [InlineData("", "GGGggggggg", "tttoxxxxxx")]
    public void Items_unlock_in_turn_once_the_lesson_before_is_clear(string lessonBefore, string items, string marks)
    {
        using var app = TestApp.InHub();
        app.ExpectError("not found Sprite");
        // With the lesson before clear, "Ggsg" gives "toxo": the game after a cleared one opens,
        // the song after an uncleared game is locked, and the game after the song is open. With it
        // uncleared, "gGg" gives "xto": a cleared game keeps its tick and still opens the next.
        // "Gsc" counts as clear, since neither the song nor the coming item holds it back, and so
        // does a lesson without items.
        Tables.Replace([.. Items(Circle, lessonBefore), .. Items(Square, items)]);

        var page = app.OpenLesson(Square);
        app.Run(1);
        app.Shot($"LearningScene-{items}");

        // The page has ten tile places, so "toxo" is compared as "toxo------".
        Assert.Equal(marks.PadRight(10, '-'), Marks(page));
        var comingSoon = items.Count('c');
        // The picture's name carries the number of coming items: "sgcgc" needs learning_btn_cs_2,
        // and with none the image must not run at all.
        Assert.Equal(comingSoon > 0 ? $"learning_btn_cs_{comingSoon}" : null,
            page.ComingSoonImage.IsRunning ? page.ComingSoonImage.Sprite!.Name : null);
        Assert.All(page.ExerciseItems.Where(item => item.IsRunning), item => app.Reach(item.GetBelow<Button>()!, withinSeconds: 0));

        // However many there are, the tiles stand apart on the panel. Each leans a little, so its box is a little larger than it.
        var panel = UiSpace.ScreenArea(Find.First<ItemArrangement>()!.panel);
        var tiles = page.ExerciseItems.Where(item => item.IsRunning)
            .Select(item => UiSpace.ScreenArea(item.GetBelow<Button>()!.Owner.Rect!)).ToList();
        // Clamping a tile's corners to the panel changes nothing only when the tile already lies
        // wholly inside it.
        Assert.All(tiles, tile => Assert.Equal(tile, Rect.Between(panel.Clamp(tile.Min), panel.Clamp(tile.Max))));
        // Each tile is compared just with those after it, so a pair is checked once and no tile
        // meets itself. The other tile is shrunk to 95 percent, which allows for the box being
        // larger than the leaning tile.
        Assert.All(tiles.Index(), each => Assert.DoesNotContain(tiles[(each.Index + 1)..],
            other => Rect.Around(other.Centre, other.Size * 0.95f).Overlaps(each.Item)));
    }

    [IsolatedFact]
    public void A_colour_lesson_puts_its_title_on_its_colour_pure_in_a_colour_that_reads_on_it()
    {
        using var app = TestApp.InHub();
        foreach (var (lesson, pure, title) in new[] { (1, 0xEE1C25, Colour.White), (3, 0xFFE014, Ink), (11, 0xFFFFFF, Ink) })
        {
            app.OpenLesson(lesson);
            app.Run(1);
            app.Shot($"LearningScene-colour-{lesson}");
            var chip = UiSpace.ScreenArea(Find.First<LessonBadge>()!.chip.Owner.Rect!);
            // The picture is taken as wide as the screen, so screen coordinates serve directly as
            // pixel positions. Smoothing is off because the next line asks for the exact colour.
            var seen = app.Picture((int)Screen.Size.X, isSmooth: false).PixelAt((int)chip.Max.X - 90, (int)chip.Centre.Y + 30);
            // Shifting and casting picks out one channel at a time: 0xEE1C25 gives EE, 1C and 25,
            // as each cast keeps only the lowest eight bits.
            Assert.Equal(new Pixel((byte)(pure >> 16), (byte)(pure >> 8), (byte)pure), seen);
            Assert.Equal(title, Find.First<LessonBadge>()!.title.Colour);
        }
    }

    private static readonly Colour Ink = Colour.FromRgb(0x3B2F5C);

    [IsolatedFact]
    public void Paging_against_a_locked_lesson_does_not_lose_the_place()
    {
        using var app = TestApp.InHub();
        app.OpenLesson(Square);
        Progress.GetDataInfo(Square + 1)!.IsLock = true;

        // Two taps are needed to tell: if the first refused step had moved the page's own place,
        // the second would start from the wrong lesson.
        app.Tap("Next");
        app.Tap("Next");
        app.Run(1);
        Assert.Equal(Square, GlobalStateData.lessonID);

        AssetbundleManager.UseAssetbundle = false;
        app.ExpectError("not found Sprite");
        // The page is fetched before the tap and read after it, so paging must refill the same
        // page. Circle is the first lesson of its topic, hence the inactive Prev button.
        var page = app.LearningPage;
        app.Tap("Prev");
        Assert.Equal(("Circle", false), (page.TitleText.Text, page.PrevButton.IsActive));
    }

    [IsolatedFact]
    public void The_page_waits_for_the_servers_list()
    {
        using var app = TestApp.SignedIn();
        app.OpenLesson(Circle);
        // The new controller has not loaded, so the reloaded scene has no list to show. Tiles may
        // appear only after Load is called below.
        var store = AppManager._instance.dataController = new WebDataController();

        AppManager._instance.ReloadCurrentScene();
        app.Run(2);
        Assert.Empty(Find.All<LearningExerciseItem>());

        store.Load();
        Assert.False(app.Item(Spot, 1).IsLock);
    }

    [IsolatedFact]
    public void An_item_that_cannot_be_started_changes_nothing()
    {
        using var app = TestApp.InHub();
        app.ExpectError("Cannot start");
        var page = app.OpenLesson(Circle);
        // Row 1 keeps its scene because the tap further down uses it; rows 2 to 4 get scene names
        // that must be refused.
        Tables.Replace(MasterTableMorvikShapeSpot.Rows.Select(row =>
            row with { Scene = row.MorvikShapeSpotMid switch { 2 => "Nowhere", 3 => "999", 4 => "AppManagerScene", _ => row.Scene } }));

        // Going through a loose item skips the page's tiles, so targets that no tile offers can be
        // tried as well.
        foreach (var (type, id) in new[] { (Spot, 99), (Spot, 2), (Spot, 3), (Spot, 4), (ExerciseType.morvik_color_maze, 1) })
            new LearningExerciseItem().GotoExercise(1, type, id);

        // As for a bundle that the server has changed since the first start, which only a network brings.
        AssetbundleManager.ClearCachedVersion("SpotTheShapes_Scenes");
        // With the cached version forgotten, the start needs the network, and being offline makes
        // it end in the failure popup.
        app.World.Host.Network = NetworkState.Offline;
        app.Tap(app.Item(Spot, 1).GetBelow<Button>()!);
        app.Answer("DNS_FAILURE");
        app.Run(1);

        // Five direct starts and one tap together leave three errors. The checks after it show
        // that the page was not replaced, no exercise is noted as running and the music plays on.
        Assert.Equal(3, app.Errors.Count);
        Assert.Same(page, app.LearningPage);
        Assert.Equal(default, CommonGlobalStateData.exerciseInfo);
        Assert.True(SoundManager.FindAudioSource(SoundChannel.Music)!.IsPlaying);
    }

    [IsolatedFact]
    public void The_testers_commands_work_only_while_the_log_is_on()
    {
        using var app = TestApp.InHub();
        Tables.Replace(Items(Circle, "gg"));
        app.OpenLesson(Circle);

        // With the log off the command changes nothing. With it on, Clear ticks the first game,
        // which opens the second, and Reset takes both back.
        Assert.StartsWith("ox-", After("Clear"));
        Log.IsEnabled = true;
        Assert.StartsWith("to-", After("Clear"));
        Assert.StartsWith("ox-", After("Reset"));

        string After(string command)
        {
            app.Tap(command);
            app.Run(0.5f);
            return Marks(app.LearningPage);
        }
    }

    /// <summary>
    /// The order of the questions matters: a hidden tile is never asked for its lock, and a locked
    /// one shows x even if it has been cleared.
    /// </summary>
    private static string Marks(LearningManager page) =>
        string.Concat(page.ExerciseItems.Select(item => !item.IsRunning ? '-' : item.IsLock ? 'x' : item.IsSuccess ? 't' : 'o'));

    /// <summary>
    /// Besides building rows, this writes progress: each G is also marked as cleared, so the data
    /// controller must have loaded. Ids come from lesson and position, so the third item of lesson
    /// 23 is 2302. Exercise numbers run from 1 to 8 and then start again, so the ninth item has
    /// number 1.
    /// </summary>
    private static List<MasterInfoContent> Items(int lesson, string kinds)
    {
        var rows = kinds.Select((kind, i) => new MasterInfoContent
        {
            ContentMid = 100 * lesson + i,
            SubjectMid = 23,
            LessonIdex = lesson,
            ContentTypeMid = (int)(kind is 's' ? ExerciseType.song : Spot),
            ContentIdex = i % 8 + 1,
            ContentOpen = kind is 'c' ? 0 : 1,
        }).ToList();
        foreach (var cleared in rows.Where((_, i) => kinds[i] is 'G'))
            Progress.Unlock(lesson).ClearExercise(cleared.ContentMid);
        return rows;
    }
}
