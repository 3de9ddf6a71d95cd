/*
 * Packs small catalogues into a temporary folder and checks the refusals, the packed files and
 * what the engine reads back from them. Faulty content comes from the Faults table, one entry per
 * theory case; sound content comes from Sample, which Pack writes to the folder. Both calls of
 * Pack in a test use the same folder, so the second one works on the output of the first. The last
 * test packs all real content and compares it with what the build made.
 */
using System.Security.Cryptography;
using Tilvoro.Authoring;
using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Kit;
using Tilvoro.Authoring.Learning;
using Tilvoro.Packer;

namespace Tilvoro.Tests.Packing;

public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// Serves three faults: alone it points to a missing maze row, with that row it lacks an icon,
    /// and eleven copies overfill the lesson page.
    /// </summary>
    private static readonly MasterInfoContent MazeItem =
        new() { SubjectMid = 21, LessonIdex = 1, ContentTypeMid = (int)ExerciseType.morvik_maze, ContentIdex = 2, ContentOpen = 1 };

    /// <summary>
    /// Fills the columns that the vending case does not examine with ten entries, as many as its
    /// Color column has.
    /// </summary>
    private static readonly string[] Ten = [.. Enumerable.Repeat("a", 10)];

    /// <summary>
    /// Maps a part of the expected message to the action that plants the fault, so rewording a
    /// complaint in the packer means changing its key here. Two maze entries plant the same content
    /// under different keys, which holds only while one refusal lists several complaints. In the
    /// vending case eight of the ten coins are Red, so a deal of eight could be all Red and hold no
    /// Yellow. In the quiz case IncorrectImage has two stickers where three are needed.
    /// </summary>
    private static readonly Dictionary<string, Action<Catalogue>> Faults = new()
    {
        ["Page, object \"Canvas/Counter\", Counter.display: it is required but not set"] =
            content => content.Add(new SceneAsset("Page", Pieces.Overlay(Node("Counter", new Counter())))),
        ["Page, object \"Yes\", Button.Clicked.Bindings[0]: the binding to Count has no target in this tree"] =
            content => content.Add(new SceneAsset("Page", Buttons.Yes(new Counter().Count))),
        ["Counter.Unmarked is not marked as bindable"] =
            content => content.Add("Page", CounterPage(counter => counter.Unmarked)),
        ["table morvik_shape_spot, row 3, IntroSentenceAudio: there is no sound named \"hello\""] =
            content => content.Rows.Add(new MasterInfoMorvikShapeSpot { MorvikShapeSpotMid = 3, IntroSentenceAudio = "hello" }),
        ["table morvik_shape_spot, row 3, Scene: there is no scene named \"Nowhere\""] =
            content => content.Rows.Add(new MasterInfoMorvikShapeSpot { MorvikShapeSpotMid = 3, Scene = "Nowhere" }),
        ["table songs, row 1, FileName: there is no asset named \"Lullaby\""] =
            content => content.Rows.Add(new MasterInfoSongs { SongsMid = 1, FileName = "Lullaby" }),
        ["lesson 1, morvik_maze 2: there is no bundle \"morvik_maze2\""] =
            content => content.Teach(Curriculum.Colour("red"), ExerciseType.morvik_maze, new MasterInfoMorvikMaze { MorvikMazeMid = 2 },
                Shape.None),
        ["lesson 1, morvik_maze 2: its bundles hold no level \"Morvik_Maze\""] =
            content => content.Teach(Curriculum.Colour("red"), ExerciseType.morvik_maze, new MasterInfoMorvikMaze { MorvikMazeMid = 2 },
                Shape.None),
        ["lesson 1, morvik_maze 2: there is no MasterInfoMorvikMaze with this id"] = content => content.Rows.Add(MazeItem),
        ["there is no icon \"ExerciseIcon/g_icon_morvik_21_69\""] =
            content => content.Rows.AddRange([MazeItem, new MasterInfoMorvikMaze { MorvikMazeMid = 2 }]),
        ["lesson 1, morvik_color_maze 4: it has no place in the order of a lesson's items"] =
            content => content.Teach(Curriculum.Colour("red"), ExerciseType.morvik_color_maze,
                new MasterInfoMorvikColorMaze { MorvikColorMazeMid = 4 }, Shape.None),
        ["MasterInfoUnregistered: no table of MasterTables.All holds these rows"] =
            content => content.Rows.Add(new MasterInfoUnregistered { UnregisteredMid = 1 }),
        ["lesson 1: the page cannot show 11 items"] = content => content.Rows.AddRange(Enumerable.Repeat(MazeItem, 11)),
        ["bundle lesson: Lesson/One/dot and Lesson/Two/DOT share one name and type"] =
            content => _ = (content.Add("Lesson/One/dot", Dot(Palette.Red)), content.Add("Lesson/Two/DOT", Dot(Palette.Blue))),
        ["lesson 7: it holds nothing to play"] =
            content => content.Rows.Add(new MasterInfoMorvikLesson { MorvikLessonMid = 7 }),
        ["text HELLO, French: the text is missing"] =
            content => content.Text("HELLO", "Hello", "안녕", "", "Hola", "你好"),
        ["text HELLO, Spanish: no font has a glyph for \"ก\""] =
            content => content.Text("HELLO", "Hello", "안녕", "Salut", "Hola ก", "你好"),
        ["Page, object \"Text\", Label.Text: no font has a glyph"] =
            content => content.Add("Page", Pieces.Words("ก", 40)),
        ["lesson 3, vending machine 3: a deal of 8 coins could hold no Yellow coin; put Yellow in slot 0"] =
            content => content.Teach(Curriculum.Colour("yellow"), ExerciseType.morvik_vending, new MasterInfoMorvikVending
            {
                MorvikVendingMid = 3,
                Color = [.. Enumerable.Repeat("Red", 8), "Yellow", "Yellow"],
                ImagePath = Ten,
                ImageOutline = Ten,
                CoinAudio = Ten,
                VarResult = Ten,
                ResultPath = Ten,
                ResultAudio = Ten,
            }, Shape.None),
        ["shapes quiz 101: a question has fewer than 3 wrong stickers"] =
            content => content.Teach(Curriculum.Shape("circle"), ExerciseType.morvik_shape_sticker_quiz, new MasterInfoMorvikQuiz
            {
                MorvikQuizMid = 101,
                KeywordText = ["circle", "ball"],
                KeywordImage = ["circle", "ball"],
                KeywordSound = ["circle", "ball"],
                IncorrectImage = ["square", "star"],
                IncorrectImage2 = ["door", "egg", "kite"],
            }, Shape.None),
    };

    /// <summary>
    /// The test runner makes a new instance of this class for each test, so each starts with an
    /// empty folder.
    /// </summary>
    private readonly TempFolder folder = new();

    /// <summary>
    /// Declared only here, so no entry of MasterTables.All can hold its rows.
    /// </summary>
    private sealed record MasterInfoUnregistered : IMasterInfo
    {
        public int UnregisteredMid { get; init; }
        public int Version { get; init; }
    }

    /// <summary>
    /// Counter, which the sample pages contain, is declared in this assembly, so its types are
    /// registered before a test packs or loads such a page.
    /// </summary>
    public PackerTests() => ContentTypes.Register(typeof(PackerTests).Assembly);

    /// <summary>
    /// Hands out only the keys, which are plain strings the runner can list as separate cases; the
    /// test looks up the action by its key.
    /// </summary>
    public static TheoryData<string> Refusals => [.. Faults.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Faulty_content_is_refused_with_its_place_and_nothing_is_written(string complaint)
    {
        var content = new Catalogue();
        Faults[complaint](content);

        var refusal = Assert.Throws<InvalidDataException>(() => new ContentPacker(new ContentFolder(folder.Path)).Pack(content));

        Assert.Contains(complaint, refusal.Message);
        // Even one file left behind fails this, so the packer has to find the faults before it
        // starts to write.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_packed_scene_plays_from_its_bundle_and_the_store_describes_it()
    {
        var packed = Pack(Sample(Palette.Red));
        using var host = new TestHost(engine => engine.BuiltInBundle = packed.BuiltInBundle);

        // The scene "Page" is only in the Game bundle, so that bundle has to be open before the
        // scene is loaded.
        var bundle = Bundle.Open(Path.Combine(packed.Store, "game"))!;
        SceneLoader.Load("Page");
        host.Tap("Yes");

        // The label starts at "0" and one tap runs Count once, which shows that the button's
        // binding and the display reference both survived packing.
        Assert.Equal("1", Find.First<Label>()!.Text);
        // Both bundles hold a "dot". The one in Game is red and the built-in one is green, so a
        // mix-up would show in this pixel.
        Assert.Equal(Palette.Red.ToPixel(), bundle.Load<Texture>("dot")!.PixelAt(Vec2.Half));
        // The folder is stored as "Art" and asked for as "art", so the lookup must ignore case.
        Assert.Equal(["Art/dot"], BuiltIn.LoadAll<Sprite>("art").Select(sprite => $"Art/{sprite.Name}"));

        var bytes = File.ReadAllBytes(Path.Combine(packed.Store, "game"));
        var sizes = RecordJson.Read<AssetbundleFileInfoManager>(File.ReadAllText(Path.Combine(packed.Store, "fileInfo")))!;
        var manifest = BundleManifest.In(Bundle.Open(Path.Combine(packed.Store, ContentFolder.ManifestName)))!;
        // The manifest and the size list must both describe the very bytes in the store, since
        // hash and length are taken from the file itself.
        Assert.Equal((Convert.ToHexStringLower(MD5.HashData(bytes)), bytes.Length),
            (manifest.HashOf("Game"), sizes.GetFileInfo("game")!.fileSize));
    }

    [Fact]
    public void Packing_again_touches_only_what_changed_and_drops_what_is_gone()
    {
        var content = Sample(Palette.Red);
        // Only the first pack has this bundle, so the second one must delete its file.
        content.Bundle("Old").Add("dot", Dot(Palette.Red));
        var packed = Pack(content);
        var before = Directory.GetFiles(packed.Store).ToDictionary(file => Path.GetFileName(file), File.GetLastWriteTimeUtc);

        Pack(Sample(Palette.Blue));

        // For a missing file GetLastWriteTimeUtc returns a fixed date in 1601 and does not throw,
        // so the deleted "old" counts as touched. Only names from before the second pack are
        // compared.
        var touched = before.Keys.Where(name => File.GetLastWriteTimeUtc(Path.Combine(packed.Store, name)) != before[name]);
        // The new dot colour changes game, and with it the hash in manifest; any other file
        // written again would appear here too.
        Assert.Equal(["fileInfo", "game", "manifest", "old"], touched.Order());
        Assert.False(File.Exists(Path.Combine(packed.Store, "old")));
    }

    [IsolatedFact]
    public void All_content_packed_afresh_is_byte_for_byte_what_the_build_packed()
    {
        // A difference means that packing is not repeatable or that the build's output is older
        // than the content.
        var (built, fresh) = (ContentFolder.Find()!, Pack(AllContent.Gather()));

        Assert.Equal(Digests(built), Digests(fresh));

        // Gives one line of name and MD5 for each store file and for the built-in bundle, sorted
        // because GetFiles promises no order.
        static IEnumerable<string> Digests(ContentFolder packed) => Directory.GetFiles(packed.Store).Append(packed.BuiltInBundle)
            .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(MD5.HashData(File.ReadAllBytes(file)))}").Order();
    }

    private static Picture Dot(Colour colour) => new(20, 20, Draw.Disc(0, 0, 10, colour));

    /// <summary>
    /// The function picks the method on the same counter that stands on the page, so the binding
    /// has its target in the tree. Passing Unmarked plants a fault, passing Count makes a working
    /// page.
    /// </summary>
    private static SceneObject CounterPage(Func<Counter, Action> method)
    {
        var counter = new Counter();
        return Pieces.Overlay(counter, Pieces.Words("0", 40).Its(out counter.display), Buttons.Yes(method(counter)));
    }

    /// <summary>
    /// The colour affects only the dot in Game; the built-in dot stays green, so two samples differ
    /// in that bundle alone.
    /// </summary>
    private static Catalogue Sample(Colour colour)
    {
        var content = new Catalogue();
        content.Add("Art/dot", Dot(Palette.Green));
        content.Bundle("Game").Add("Pictures/dot", Dot(colour));
        content.Bundle("Game").Add(new SceneAsset("Page", CounterPage(counter => counter.Count)));
        return content;
    }

    private ContentFolder Pack(Catalogue content)
    {
        var packed = new ContentFolder(folder.Path);
        new ContentPacker(packed).Pack(content);
        return packed;
    }

    public sealed class Counter : Component
    {
        /// <summary>
        /// Has to be set before packing, as CounterPage does; a Counter without it is one of the
        /// faults above.
        /// </summary>
        [Content] public Label display = null!;

        /// <summary>
        /// Keeps its count in the label's text, so that text must be a whole number: int.Parse
        /// throws on anything else.
        /// </summary>
        [Bindable]
        public void Count() => display.Text = $"{int.Parse(display.Text) + 1}";

        /// <summary>
        /// Does the same as Count but lacks the Bindable mark, which is the one thing the packer
        /// objects to.
        /// </summary>
        public void Unmarked() => Count();
    }
}
