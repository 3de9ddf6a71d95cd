/*
 * Saves assets into a bundle in memory, opens it again and checks what survives and what is
 * refused. Card builds the sample content, Packed writes it, and Rewritten changes the text of one
 * zip entry to forge a file. A bad archive or index is refused on opening, which AssertRefused
 * checks, while a bad asset shows up when it is loaded or its signal is raised.
 */
using System.IO.Compression;
using System.Text;
using Tilvoro.Engine.Tests.Scenes;

namespace Tilvoro.Engine.Tests.Assets;

public sealed class BundleTests : IDisposable
{
    private readonly TestHost host = new();

    public BundleTests() => ContentTypes.Register(typeof(BundleTests).Assembly);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Content_survives_saving_and_cloning_with_its_references_remapped()
    {
        var template = Bundle.Open(Packed(("Cards/Card", new Template(Card()))))!.Load<Template>("card")!;

        var (first, second) = (template.Spawn().Require<Sample>(), template.Spawn().Require<Sample>());
        // Changes to the second copy must not reach the first. Take empties the notes, so "second
        // ring" can come just from the signal, which has to call the probe of its own copy.
        second.probe.Owner.Name = "second";
        second.numbers.Add(3);
        Probe.Take();
        second.rang.Raise();

        Assert.Equal("second ring", Probe.Take());
        Assert.Same(first.Owner.Children[0], first.places["face"]);
        Assert.Equal([1.5f, float.PositiveInfinity], first.numbers);
        Assert.Equal((SceneMode.Additive, new Vec3(1, 2, 3), 0), (first.mode, first.probe.Owner.Position, first.runTime));
        Assert.True(first.layers.Contains("Touch") && !first.layers.Contains("Default"));
        Assert.Equal("shared", first.text!.Text);
        // The text is an asset, so both copies share it, whereas their scene objects are made
        // anew.
        Assert.Same(first.text, second.text);
    }

    [Fact]
    public void Assets_answer_to_name_path_and_type_and_keep_their_order()
    {
        // "page1" names both a template and a text, and the type asked for decides between them.
        // Letter case doesn't count, and folder and ending may be left out: "SKY" finds
        // "Book/Page2/Sky.bytes".
        var bundle = Bundle.Open(Packed(
            ("Book/Page2/Sky.bytes", DataAsset.FromText("sky")),
            ("Book/Page1", new Template(Node("page"))),
            ("Book/Words/page1", DataAsset.FromText("words")),
            ("Reader", new SceneAsset("Reader", Node("reader")))))!;

        Assert.Equal("sky", bundle.Load<DataAsset>("SKY")!.Text);
        Assert.True(bundle.Contains("book/page2/sky.bytes"));
        Assert.Equal("words", bundle.Load<DataAsset>("page1")!.Text);
        Assert.Null(bundle.Load<Template>("sky"));
        Assert.Equal(["sky", "words"], bundle.LoadAll<DataAsset>().Select(each => each.Text));

        SceneLoader.Load("reader");
        host.Step();
        Assert.NotNull(Find.Named("reader"));

        bundle.Unload();
        host.ExpectError("no scene");
        SceneLoader.Load("reader");
        host.Step();
        Assert.Single(host.Errors);
    }

    [Theory]
    [InlineData("Tilvoro.Engine.Tests.Scenes.Probe", "System.Diagnostics.Process", "is unknown")]
    [InlineData("Tilvoro.Engine.Tests.Scenes.Probe", "Tilvoro.Engine.World", "is unknown")]
    [InlineData("\"Note\"", "\"Unmarked\"", "not bindable")]
    [InlineData("\"format\":1", "\"format\":2", "format")]
    [InlineData("\"assets\":", "\"other\":", "cannot be loaded")]
    public void A_forged_index_loads_as_none(string truth, string lie, string complaint) =>
        AssertRefused(Rewritten("index.json", text => text.Replace(truth, lie)), complaint);

    [Fact]
    public void A_cut_file_an_escaping_entry_or_an_absurd_size_loads_as_none()
    {
        var whole = Packed(("Card", new Template(Card())));
        AssertRefused(whole[..(whole.Length / 2)], "cannot be loaded");
        AssertRefused(Rewritten("../escape", _ => "x"), "bad name");

        const int SizeField = 24;
        // In a zip's central directory record the uncompressed size stands at offset 24. The first
        // record now claims about 2 GB, which must be refused by the number alone.
        BitConverter.GetBytes(int.MaxValue).CopyTo(whole, whole.AsSpan().IndexOf("PK\x01\x02"u8) + SizeField);
        AssertRefused(whole, "size");
    }

    [Fact]
    public void An_asset_that_hides_an_unmarked_method_from_the_index_still_cannot_call_it()
    {
        // The index still says "Note", so the bundle opens; the method has to be checked again
        // when the signal is raised.
        var bundle = Bundle.Open(Rewritten("assets/0.json", text => text.Replace("\"Note\"", "\"Unmarked\"")))!;
        var sample = bundle.Load<Template>("Card")!.Spawn().Require<Sample>();
        host.ExpectError("no bindable method");
        Probe.Take();

        sample.rang.Raise();

        Assert.Equal("", Probe.Take());
    }

    [Fact]
    public void A_damaged_asset_loads_as_none()
    {
        host.ExpectError("cannot be read");

        // No object has the number 99, so the parent can't be found. The bundle still opens, and
        // the failure comes from Load.
        Assert.Null(Bundle.Open(Rewritten("assets/0.json", text => text.Replace("\"$parent\":0", "\"$parent\":99")))!.Load("Card"));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void The_manifest_lists_dependencies_of_all_levels_once()
    {
        var manifest = new BundleManifest
        {
            Entries = { new() { Name = "a", Dependencies = ["b"] }, new() { Name = "b", Hash = "12", Dependencies = ["c", "a"] } },
        };

        var loaded = BundleManifest.In(Bundle.Open(Packed(("manifest", manifest))))!;

        // The search goes from "a" to "b" and on to "c". The way back to "a" must neither loop nor
        // list "a" itself. "c" is listed though it has no entry, which is why its hash is null.
        Assert.Equal(["b", "c"], loaded.DependenciesOf("A"));
        Assert.Equal(("12", null), (loaded.HashOf("B"), loaded.HashOf("c")));
    }

    private static SceneObject Card()
    {
        var face = Node("face", new Probe().As(out var probe)).At(1, 2, 3);
        var sample = new Sample
        {
            probe = probe,
            places = { ["face"] = face },
            numbers = [1.5f, float.PositiveInfinity],
            mode = SceneMode.Additive,
            layers = LayerSet.Only("Touch"),
            text = DataAsset.FromText("shared"),
            runTime = 7,
        };
        sample.rang.Bind(probe.Note, "ring");
        return Node("card", sample, face);
    }

    private static byte[] Packed(params (string, Asset)[] assets) => new BundleWriter("test", assets).ToBytes();

    private static byte[] Rewritten(string entry, Func<string, string> change)
    {
        using var file = new MemoryStream();
        file.Write(Packed(("Card", new Template(Card()))));
        // The archive is written back when it is disposed, so this block has to end before
        // ToArray; leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Update, leaveOpen: true))
        {
            using var stream = (zip.GetEntry(entry) ?? zip.CreateEntry(entry)).Open();
            var text = change(new StreamReader(stream).ReadToEnd());
            // Without this, a shorter new text would leave the tail of the old one behind it.
            stream.SetLength(0);
            stream.Write(Encoding.UTF8.GetBytes(text));
        }

        return file.ToArray();
    }

    private void AssertRefused(byte[] file, string complaint)
    {
        host.ExpectError(complaint);
        // A test may refuse several files in a row; clearing lets Single count the errors of this
        // one alone.
        host.Errors.Clear();

        Assert.Null(Bundle.Open(file));
        Assert.Contains(complaint, Assert.Single(host.Errors));
    }

    public sealed class Sample : Component
    {
        [Content] public Probe probe = null!;
        [Content] public Dictionary<string, SceneObject> places = [];
        [Content] public List<float> numbers = [];
        [Content] public SceneMode? mode;
        [Content] public LayerSet layers;
        [Content] public DataAsset? text;
        [Content] public Signal rang = new();
        /// <summary>
        /// Has no Content mark, so the 7 set by Card isn't saved and a copy starts at 0.
        /// </summary>
        public int runTime;
    }
}
