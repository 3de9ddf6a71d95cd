/*
 * Checks that objects survive writing and reading in the .NET binary object format, and that bad
 * input ends in an InvalidDataException and nothing else. Sample gives the graph for the round
 * trips, and Stream puts together by hand the records that ObjectFile is asked to read from other
 * writers. NrbfDecoder serves as a second, independent reader of what was written. The later tests
 * change or cut files byte by byte, with a digest or a text index behind the record.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Tilvoro.Engine.Tests.Storage;

public sealed class ObjectFileTests
{
    private enum Mood
    {
        Calm,
        /// <summary>
        /// Differs from its position in the enum, so that writing the position instead of the value
        /// would show.
        /// </summary>
        Glad = 7,
    }

    [Fact]
    public void AGraphComesBackWholeAndSharedObjectsStayOne()
    {
        var saved = Sample();

        // The zeros after the end of the record must be ignored.
        var read = ObjectFile.Read<Shelf>([.. ObjectFile.Write(saved), 0, 0, 0]);

        Assert.Equivalent(saved, read, strict: true);
        // Equal contents are not enough: the favourite must be the very object in the list.
        Assert.Same(read.books[1], read.favourite);
        Assert.Equal(DateTimeKind.Utc, read.since.Kind);
    }

    /// <summary>
    /// Names and their order are part of the format: fields as declared, then the property, and a
    /// list under the names of the framework's own private fields.
    /// </summary>
    [Fact]
    public void TheStreamNamesClassesAndListsAsOtherAppsExpect()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ObjectFile.Write(Sample())));

        Assert.Equal("Library.Shelf", root.TypeName.FullName);
        Assert.Equal(["favourite", "books", "since", "mood", "label", "notes", "ids", "Stars"], root.MemberNames);
        var books = root.GetClassRecord("books")!;
        Assert.StartsWith("System.Collections.Generic.List`1[[Book, Tilvoro, ", books.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], books.MemberNames);
        Assert.Equal(7, root.GetClassRecord("mood")!.GetInt32("value__"));
    }

    /// <summary>
    /// A run of nulls is stored as a count, so a few bytes can claim two billion places. That must
    /// be refused before memory is set aside for them.
    /// </summary>
    [Fact]
    public void ItemsPastAListsSizeAreIgnoredButNeverWithoutBound()
    {
        Assert.Equal(["a"], ObjectFile.Read<List<string>>(ListOfOneText(capacity: 4)));
        Assert.Throws<InvalidDataException>(() => ObjectFile.Read<List<string>>(ListOfOneText(capacity: 2_000_000_000)));
    }

    [Fact]
    public void RecordsThatOtherWritersUseAreReadToo()
    {
        // A boxed number, references ahead, a library given inside an array, a class described before and a run of nulls.
        const string ListOfBooks = "System.Collections.Generic.List`1[[Book, Third]]";
        // Crate 1 points ahead to list 5, and that to array 6 with four places. Book 7 brings its
        // own description, book 8 borrows that of 7, and the last record stands for two nulls,
        // which the list's size of 2 leaves out.
        var bytes = Stream(
            (byte)0, 1, -1, 1, 0,
            (byte)12, 2, "Other, Version=1.0.0.0",
            (byte)5, 1, "Crate", 2, "count", "books", (byte)2, (byte)3, ListOfBooks, 2,
            (byte)8, (byte)8, 3, (byte)9, 5,
            (byte)4, 5, ListOfBooks, 3, "_items", "_size", "_version", (byte)5, (byte)0, (byte)0, (byte)8, (byte)8,
            (byte)9, 6, 2, 2,
            (byte)16, 6, 4,
            (byte)12, 3, "Third", (byte)5, 7, "Book", 2, "Id", "IsRead", (byte)0, (byte)0, (byte)9, (byte)1, 3, 7L, true,
            (byte)1, 8, 7, 8L, false,
            (byte)13, (byte)2,
            (byte)11);

        var crate = ObjectFile.Read<Crate>(bytes);

        Assert.Equal(3, crate.count);
        Assert.Equal([new Book(7, true), new Book(8, false)], crate.books);
    }

    [Fact]
    public void AnotherTypeOrAnyDamageIsOneKindOfError()
    {
        var bytes = ObjectFile.Write(Sample());
        Assert.Throws<InvalidDataException>(() => ObjectFile.Read<Book>(bytes));
        // A reader that calls itself for each level would run out of stack here, which no test
        // could catch.
        Assert.Throws<InvalidDataException>(() => ObjectFile.Read<Crate>(Nested(100_000)));

        for (var at = 0; at < bytes.Length; at++)
        {
            Assert.Throws<InvalidDataException>(() => ObjectFile.Read<Shelf>(bytes[..at]));
            // Some changes still give a readable file, such as another digit in a number, so no
            // error is fine too; any other kind of exception is not.
            foreach (var noise in new byte[] { 0, 1, 9, 10, 0x7F, 0xFF })
            {
                var error = Record.Exception(() => ObjectFile.Read<Shelf>([.. bytes[..at], noise, .. bytes[(at + 1)..]]));
                Assert.True(error is null or InvalidDataException, $"Byte {at} as {noise}: {error}");
            }
        }
    }

    /// <summary>
    /// A record without a mark is accepted, but one with a changed or shortened mark is not, so
    /// damage can't pass for a file that never had a digest.
    /// </summary>
    [Fact]
    public void TheDigestIsLookedForWhereTheRecordEndsSoAChangedOrCutMarkIsDamage()
    {
        var saved = Sample();
        var (body, file) = (ObjectFile.Write(saved), ObjectFile.WriteWithDigest(saved));
        Assert.Equivalent(saved, ObjectFile.ReadWithDigest<Shelf>(file), strict: true);
        Assert.Equivalent(saved, ObjectFile.ReadWithDigest<Shelf>(body), strict: true);

        for (var at = body.Length; at < file.Length; at++)
        {
            // Cut exactly at the end of the body, the file is simply one without a mark, which is
            // valid.
            if (at > body.Length)
                Assert.Throws<InvalidDataException>(() => ObjectFile.ReadWithDigest<Shelf>(file[..at]));
            var changed = file.ToArray();
            changed[at] ^= 0x20;
            Assert.Throws<InvalidDataException>(() => ObjectFile.ReadWithDigest<Shelf>(changed));
        }
    }

    [Fact]
    public void OfAFileWhoseDigestFailsTheTextsThatAreWholeAreStillGivenBack()
    {
        // Holds an empty text and one of several bytes a letter, where lengths in letters and in
        // bytes differ.
        List<string> texts = ["bumblebee", "honey", "토끼", "", "wasp"];
        var file = ObjectFile.WriteWithTextIndex(texts);
        Assert.Equal(texts, ObjectFile.ReadWithDigest<List<string>>(file));
        Assert.Equal(texts, ObjectFile.ReadWholeTexts(file)!.Value.Whole);
        // Without an index there is nothing to go by, so the answer is null and not an empty list.
        Assert.Null(ObjectFile.ReadWholeTexts(ObjectFile.WriteWithDigest(texts)));

        for (var at = 0; at < file.Length; at++)
        {
            var changed = file.ToArray();
            changed[at] ^= 0x02;
            // Where a change does not fail the digest, the texts must be unchanged.
            if (Record.Exception(() => ObjectFile.ReadWithDigest<List<string>>(changed)) is null)
            {
                Assert.Equal(texts, ObjectFile.ReadWithDigest<List<string>>(changed));
                continue;
            }

            // Only the text that holds the changed byte may be missing, and no text comes back changed.
            var (whole, written) = ObjectFile.ReadWholeTexts(changed)!.Value;
            Assert.Equal(5, written);
            // Six results are allowed: all five texts, or the five with any one left out, in their
            // order.
            var allowed = Enumerable.Range(0, texts.Count).Select(lost => texts.Where((_, index) => index != lost)).Prepend(texts);
            Assert.True(allowed.Any(whole.SequenceEqual), $"Byte {at} changed gives back {string.Join(", ", whole)}.");
        }
    }

    private static Shelf Sample()
    {
        // The first number is too large for 32 bits. The second book is also the favourite, which
        // makes the shared reference.
        List<Book> books = [new(5_000_000_000, true), new(2, false)];
        return new Shelf
        {
            favourite = books[1],
            books = books,
            since = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc),
            mood = Mood.Glad,
            label = new Label { text = "토끼" },
            notes = ["a", ""],
            ids = [1, 2],
            Stars = 4,
        };
    }

    /// <summary>
    /// One text, then a single record that stands for capacity - 1 nulls, so the stream stays
    /// equally short for any capacity. The list's size is 1.
    /// </summary>
    private static byte[] ListOfOneText(int capacity) => Stream(
        (byte)0, 1, -1, 1, 0,
        (byte)4, 1, "System.Collections.Generic.List`1[[System.String, mscorlib]]", 3, "_items", "_size", "_version",
        (byte)6, (byte)0, (byte)0, (byte)8, (byte)8, (byte)9, 40, 1, 9,
        (byte)17, 40, capacity, (byte)6, 77, "a", (byte)14, capacity - 1, (byte)11);

    /// <summary>A crate whose one member holds a crate, and so on: each inside the one before, not referred to.</summary>
    private static byte[] Nested(int depth) => Stream(
    [
        (byte)0, 1, -1, 1, 0, (byte)12, 2, "Other",
        (byte)5, 1, "Crate", 1, "inner", (byte)4, "Crate", 2, 2,
        .. Enumerable.Range(2, depth).SelectMany(id => new object[] { (byte)1, id, 1 }),
        (byte)10, (byte)11,
    ]);

    private static byte[] Stream(params object[] parts)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        // Dynamic picks the overload by the type of each part: a byte takes one byte, an int four,
        // and a string gets its length in front. The casts in the callers therefore decide the
        // layout.
        foreach (var part in parts)
            writer.Write((dynamic)part);
        return bytes.ToArray();
    }

    /// <summary>
    /// The parameter names are the member names in the hand-made streams, hence the lower case.
    /// </summary>
    [StoredAs("Crate")]
    private sealed record Crate(int count, List<Book> books);

    /// <summary>
    /// Member names and order are checked against the written stream, so renaming or moving one
    /// changes the format.
    /// </summary>
    [StoredAs("Library.Shelf")]
    private sealed class Shelf
    {
        public Book? favourite;
        public List<Book> books = [];
        public DateTime since;
        public Mood mood;
        public Label label;
        public List<string> notes = [];
        public List<long>? ids;

        public int Stars { get; set; }
    }

    [StoredAs("Book")]
    private sealed record Book(long Id, bool IsRead);

    private struct Label
    {
        public string text;
    }
}
